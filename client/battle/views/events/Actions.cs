namespace Vantorel.Runtime.Battle.Views.ViewEventsSystem.Actions;

public enum HeroAction { Move, PlayAbility, ActionPointChanged }

public enum HeroStatusAction { PlayStatus }

public enum CellItemAction { Spawn, PlayActionAnimation, MoveToPosition }

public enum BCellAction { Broke, Fall }

public enum AbilityAction { CooldownChanged }

public enum BattleInfoAction { ChangePhaseStage }

/// <summary>The end of a hero, a status or a cell item. It equals only itself, so the replay never takes two of them for a run.</summary>
public sealed class DestroyAction(bool isFall)
{
    public bool IsFall => isFall;
}
