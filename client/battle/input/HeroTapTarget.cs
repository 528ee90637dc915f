namespace Vantorel.Client;

/// <summary>While an ability is aimed, a tap on a hero's body lands on its cell. Otherwise taps pass through it.</summary>
public sealed class HeroTapTarget(HeroView view, BoxCollider body) : Component
{
    protected override void OnFrame() => body.Enabled = view.BattleVisualState?.SelectedState is SelectingAbilityVisualState;
}
