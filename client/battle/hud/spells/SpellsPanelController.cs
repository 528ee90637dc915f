namespace Vantorel.Client;

/// <summary>Gives the spells panel the planning state and the tooltips.</summary>
public sealed class SpellsPanelController(BattleVisualState battleVisualState, BattleHud battleHud) : IViewController
{
    public BattleVisualState BattleVisualState => battleVisualState;

    public TooltipPanel TooltipPanel => battleHud.TooltipPanel;

    public void Confirm() => battleVisualState.ConfirmHeroesActions();
}
