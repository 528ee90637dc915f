namespace Vantorel.Client;

/// <summary>Gives the hero panels the planning state and the tooltips.</summary>
public sealed class HeroesPanelsController(BattleVisualState battleVisualState, BattleHud battleHud) : IViewController
{
    public BattleVisualState BattleVisualState => battleVisualState;

    public TooltipPanel TooltipPanel => battleHud.TooltipPanel;

    /// <summary>False when the hero was selected already, and no longer is.</summary>
    public bool SelectHero(ushort heroId)
    {
        battleVisualState.SetStateToSelectingHero(heroId, canDefault: true);
        return battleVisualState.SelectedState is IHeroState;
    }
}
