namespace Vantorel.Runtime.Battle.Views;

/// <summary>Shows a passive's cooldown on its hero's panel at the moment of the replay at which it changed.</summary>
public sealed class AbilityViewHandler(BattleVisualState battleVisualState, HeroHudView heroHudView, Ability model)
    : IAbilityHandler, IPlayableView
{
    public void OnCurrentCooldownChanged(sbyte value) =>
        battleVisualState.ScheduleViewEvent(new ViewEvent(this, AbilityAction.CooldownChanged, value));

    public Type GetInnerType() => GetType();

    public GameTask PlayViewEvent(ViewEvent viewEvent)
    {
        if (viewEvent is { ActionType: AbilityAction.CooldownChanged, CustomData: sbyte cooldown })
        {
            heroHudView.PassiveIconView.SetCooldown(cooldown, model.MaxCooldown);
        }

        return GameTask.Completed;
    }
}
