namespace Vantorel.Client;

/// <summary>A bar in two stages: the cards owned, and the cards after a purchase.</summary>
public sealed class CardProgressBar : Component
{
    public required Image BeforeFill { get; init; }

    public required Image AfterFill { get; init; }

    public required MaskableAnchoredPositionBar FrontMarker { get; init; }

    public void SetProgress(float before, float after) =>
        (BeforeFill.FillAmount, AfterFill.FillAmount, FrontMarker.Value) = (before, after, before);
}
