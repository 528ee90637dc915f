/*
 * Places the fill on the line between From and To by a share from 0 to 1, and reads the share back
 * from its position; without a fill it reads as 0 and ignores writes.
 */
namespace Vantorel.Client;

/// <summary>A bar that slides its fill between two positions, usually under a mask.</summary>
public sealed class MaskableAnchoredPositionBar : Component
{
    private const float Tolerance = 0.00001f;

    public UiRect? Fill { get; init; }

    public Vector2 From { get; set; }

    public Vector2 To { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get
        {
            if (Fill == null || From == To) return 0;
            var length = Vector2.Distance(From, To);
            // The projection leaves out any sideways shift: from (0, 0) to (100, 0), a fill at
            // (25, 10) has travelled 2500 / 100 = 25, a share of 0.25.
            var travelled = MathF.Abs(Vector2.Dot(Fill.AnchoredPosition - From, To - From)) / length;
            return travelled < Tolerance ? 0 : MathF.Min(travelled / length, 1);
        }
        set => Fill?.AnchoredPosition = Vector2.Lerp(From, To, Math.Clamp(value, 0, 1));
    }

    public void SaveFrom() => From = Fill?.AnchoredPosition ?? From;

    public void SaveTo() => To = Fill?.AnchoredPosition ?? To;

    public void GetFrom() => Value = 0;

    public void GetTo() => Value = 1;
}
