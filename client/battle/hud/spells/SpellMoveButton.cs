namespace Vantorel.Client;

/// <summary>The button that goes back to planning the hero's move.</summary>
public sealed class SpellMoveButton : DimmableHudView
{
    public required LongPressButton LongPressButton { get; init; }
}
