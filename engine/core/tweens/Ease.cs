/*
 * Maps linear progress to eased progress, deriving the Out curves and two of the InOut curves from
 * their In forms through Apply.
 */
namespace Vantorel.Engine;

public enum Ease { Linear, InSine, OutSine, InOutSine, InQuad, OutQuad, InOutQuad, InCubic, OutCubic, InOutCubic, InBack, OutBack }

/// <summary>The standard easing functions. Each runs from 0 at 0 to 1 at 1.</summary>
public static class Eases
{
    /// <summary>
    /// Makes InBack dip below 0, to about -0.088 at 0.5, and OutBack rise as far above 1.
    /// </summary>
    private const float Overshoot = 1.70158f;

    /// <summary>
    /// The two range checks come first, so an undefined ease throws only between 0 and 1.
    /// </summary>
    public static float Apply(this Ease ease, float t) => ease switch
    {
        _ when t <= 0 => 0,
        _ when t >= 1 => 1,
        Ease.Linear => t,
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutSine => Out(Ease.InSine, t),
        Ease.OutQuad => Out(Ease.InQuad, t),
        Ease.OutCubic => Out(Ease.InCubic, t),
        Ease.OutBack => Out(Ease.InBack, t),
        Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.InOutQuad => InOut(Ease.InQuad, t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        _ => throw new ArgumentOutOfRangeException(nameof(ease), ease, null),
    };

    private static float Out(Ease easeIn, float t) => 1 - easeIn.Apply(1 - t);

    /// <summary>
    /// Joins two half-size ease-ins, the second turned round: InOutQuad gives 0.125 at 0.25 and
    /// 0.875 at 0.75.
    /// </summary>
    private static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.Apply(2 * t) / 2 : 1 - easeIn.Apply(2 - 2 * t) / 2;
}
