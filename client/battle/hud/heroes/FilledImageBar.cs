/*
 * Maps a share from 0 to 1 onto the image's fill amount between From and To, and back; without an
 * image it reads as 0 and ignores writes.
 */
namespace Vantorel.Client;

/// <summary>A bar that fills an image between two amounts.</summary>
public sealed class FilledImageBar : Component
{
    public Image? Fill { get; init; }

    public float From { get; set; }

    public float To { get; set; } = 1;

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        // With From 0.2 and To 0.7, a fill of 0.45 reads as 0.5; equal ends would divide by zero.
        get => Fill == null || From == To ? 0 : Math.Clamp((Fill.FillAmount - From) / (To - From), 0, 1);
        set => Fill?.FillAmount = float.Lerp(From, To, Math.Clamp(value, 0, 1));
    }

    public void SaveFrom() => From = Fill?.FillAmount ?? From;

    public void SaveTo() => To = Fill?.FillAmount ?? To;

    public void GetFrom() => Value = 0;

    public void GetTo() => Value = 1;
}
