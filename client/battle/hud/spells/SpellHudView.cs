namespace Vantorel.Client;

/// <summary>The button of one ability. While it cannot be used it takes no clicks, but a hold still opens its tooltip.</summary>
public sealed class SpellHudView : CooldownIconHudView
{
    public required LongPressButton LongPressButton { get; init; }

    public void Initialize(string? text, bool canUse, int current, int max)
    {
        Initialize(text, current, max);
        LongPressButton.CanBePressed = canUse;
    }
}
