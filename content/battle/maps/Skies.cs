using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>Brushes for a sky that drifts: whatever crosses one of its edges comes in again at the other.</summary>
internal static class Skies
{
    // A texture's sides are rounded up to powers of two, so the painting is scaled to fit such a size.
    private const float TextureWidth = 2048;
    private const float TextureHeight = 1024;
    private const float Scale = TextureWidth / Scenery.Width;

    /// <summary>How much of a sky's picture the screen shows, across and down.</summary>
    public static Vector2 ShareInView => new(1920 / Scenery.Width, Scenery.Height * Scale / TextureHeight);

    /// <summary>A sky that runs through the colours from top to bottom, painted over in the measures of <see cref="Scenery"/>.</summary>
    public static Picture Of(int[] gradient, Action<Drawing> paint) => new Drawing(TextureWidth, TextureHeight)
        .Fill(Rectangle(0, 0, TextureWidth, TextureHeight), Color.Hex(gradient[0]))
        .Moved(0, 0, scale: Scale, draw: sky =>
            paint(sky.Fill(Rectangle(0, 0, Scenery.Width, Scenery.Height), [.. gradient.Select(rgb => Color.Hex(rgb))])));

    /// <summary>A row of billows about that wide, filled down to the bottom.</summary>
    public static Drawing Billows(this Drawing sky, float top, float size, Color lit, Color shaded, int seed)
    {
        var random = new Random(seed);
        var count = (int)(Scenery.Width / size);
        var puffs = Enumerable.Range(0, count).Select(i => (
            X: (i + random.NextSingle() * 0.5f) * Scenery.Width / count,
            Y: top + size * (0.6f + 0.3f * float.SinPi(6f * i / count + seed) + 0.15f * random.NextSingle()),
            Radius: size * (0.62f + 0.36f * random.NextSingle()))).ToList();
        var outline = string.Concat(
            from lap in (float[])[-Scenery.Width, 0, Scenery.Width]
            from puff in puffs
            select Ellipse(puff.X + lap, puff.Y, puff.Radius, puff.Radius * 0.66f));
        var body = Rectangle(0, top + size * 0.95f, Scenery.Width, Scenery.Height - top - size * 0.5f);
        var crests = Rectangle(0, top - size * 0.4f, Scenery.Width, size * 1.35f);
        return sky.Fill(outline, shaded).Fill(body, shaded).Inside(outline, bank => bank.Fill(crests, lit.Lighter(0.2f), lit, shaded));
    }

    /// <summary>A long thin cloud, high up.</summary>
    public static Drawing Wisp(this Drawing sky, float x, float y, float length, Color color) =>
        sky.Fill(Rectangle(x, y, length, 20, 10), color).Fill(Rectangle(x + length * 0.3f, y - 20, length * 0.45f, 20, 10), color);
}
