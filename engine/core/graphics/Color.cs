/*
 * Blends and tints colours channel by channel through Vector4, directly on the sRGB values.
 * Results may leave the range 0 to 1; only the text form clamps them.
 */
namespace Vantorel.Engine;

/// <summary>An sRGB colour with straight alpha; channels run from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>A colour from its 0xRRGGBB form.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>
    /// t is not clamped, so values outside 0 to 1 extrapolate.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) => From(Vector4.Lerp(from.ToVector4(), to.ToVector4(), t));

    public static Color From(Vector4 rgba) => new(rgba.X, rgba.Y, rgba.Z, rgba.W);

    /// <summary>
    /// Alphas multiply too: 0.5 times 0.5 gives 0.25.
    /// </summary>
    public static Color operator *(Color a, Color b) => From(a.ToVector4() * b.ToVector4());

    public Color WithAlpha(float alpha) => this with { A = alpha };

    /// <summary>
    /// White takes this colour's alpha, so only R, G and B move: 0.2 lightened by 0.5 becomes 0.6.
    /// </summary>
    public Color Lighter(float amount) => Lerp(this, White.WithAlpha(A), amount);

    public Color Darker(float amount) => Lerp(this, Black.WithAlpha(A), amount);

    public Vector4 ToVector4() => new(R, G, B, A);

    /// <summary>"#RRGGBB", as SVG wants it.</summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}";

    /// <summary>
    /// Clamping first keeps a channel such as 1.06 at FF, within two digits.
    /// </summary>
    private static int Byte(float channel) => (int)MathF.Round(Math.Clamp(channel, 0, 1) * 255);
}
