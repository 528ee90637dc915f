/*
 * Paints landscapes onto a Drawing with flat fills and glows, so nothing here gets ink or an
 * outline. Stars, CloudBank, Island and Pine add to the drawing and return it, so the order of the
 * chain is the order of depth, farthest first. The irregular shapes come from a Random with a
 * fixed seed, read in a fixed order, so the same arguments give the same picture, and an added or
 * moved draw changes what follows it.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>
/// The evening sky with its floating islands, painted flat: the backdrop of screens, and the brushes for other views of it.
/// </summary>
public static class Scenery
{
    /// <summary>Paintings are wide enough for 21:9; narrower screens see their middle.</summary>
    public const float Width = 2520;
    public const float Height = 1080;

    /// <summary>
    /// Static initialisers run from top to bottom and Backdrop paints with these colours, so they
    /// must stay above it.
    /// </summary>
    private static readonly Color Turf = Color.Hex(0x7FD45C);
    private static readonly Color Leaves = Color.Hex(0x2FA067);
    private static readonly Color Rock = Color.Hex(0x8A5A86);
    private static readonly Color Sunlight = Color.Hex(0xFFC48A);

    public static Picture Backdrop { get; } = new Drawing(Width, Height)
        .Fill(Rectangle(0, 0, Width, Height), Color.Hex(0x1B1F4E), Color.Hex(0x2C2F7C), Color.Hex(0x4A3C9A), Color.Hex(0x9456AC))
        .Glow(1260, 1240, 1000, Color.Hex(0xFF9A7A, 0.6f))
        .Stars(count: 110, above: 700)
        .Island(480, 600, 300, Color.Hex(0x3F3890), haze: 0.86f, seed: 1)
        .Island(2060, 470, 240, Color.Hex(0x35337F), haze: 0.86f, seed: 2)
        .Island(1760, 800, 150, Color.Hex(0x5A449F), haze: 0.88f, seed: 3)
        .Island(120, 380, 150, Color.Hex(0x2F3080), haze: 0.88f, seed: 4)
        .CloudBank(970, Color.Hex(0xA368B8), Color.Hex(0x6B48A2), seed: 5)
        .CloudBank(1060, Color.Hex(0x6E4CA8), Color.Hex(0x3A3184), seed: 6);

    public static Drawing Stars(this Drawing sky, int count, float above)
    {
        var random = new Random(count);
        for (var i = 0; i < count; i++)
        {
            // The alpha falls with y, from 0.85 at the top through 0.425 halfway to 0 at the
            // limit, so the field has no hard lower edge.
            var (x, y, size) = (random.Between(0, Width), random.Between(0, above), random.Between(1, 2.8f));
            sky.Fill(i % 9 == 0 ? Glint(x, y, size * 5) : Circle(x, y, size), Theme.Cream.WithAlpha(0.85f * (1 - y / above)));
        }

        return sky;
    }

    /// <summary>Billows across the whole width, filled down to the bottom.</summary>
    public static Drawing CloudBank(this Drawing sky, float top, Color lit, Color shaded, int seed)
    {
        var random = new Random(seed);
        // The path starts left of the picture and 60 units below it, and the loop runs on to the
        // right edge or past it, so the bank's sides and foot stay out of sight.
        var outline = $"M-100 {Height + 60}V{top}";
        for (var x = -100f; x < Width;)
        {
            var span = random.Between(70, 230);
            x += span;

            // The bank rises towards the sides, and so frames the middle.
            var rise = 110 * MathF.Pow((x - Width / 2) / (Width / 2), 2);
            // An arc that bulges upwards; its horizontal radius of 0.6 spans exceeds the half span
            // it has to bridge. The rise is 0 at x = 1260, 27.5 at 630 and 110 at the picture's
            // edges.
            outline += $"A{span * 0.6f} {span * 0.52f} 0 0 1 {x} {top - rise + random.Between(-16, 16)}";
        }

        outline += $"V{Height + 60}Z";
        // The same outline painted again 7 units lower leaves a lighter rim along the top of the
        // billows.
        return sky.Fill(outline, lit.Lighter(0.14f)).Moved(0, 7, body => body.Fill(outline, lit, shaded));
    }

    /// <summary>
    /// An island whose turf has its middle at (x, y), lost in the colour of the air by <paramref name="haze"/>, from 0 to 1.
    /// </summary>
    public static Drawing Island(this Drawing sky, float x, float y, float width, Color air, float haze, int seed, int trees = 4)
    {
        var random = new Random(seed);
        Color Far(Color color) => Color.Lerp(color, air, haze);

        return sky.Moved(x, y, scale: width / 200, draw: island =>
        {
            // Crags from the rim inwards, so that the longest hang in front.
            foreach (var across in (float[])[-78, 78, -54, 54, -28, 30, 0])
            {
                // Crags shorten towards the rim: before the random factor, the length is 128 at
                // the middle and 46.1 at 78 units from it.
                var tip = new Vector2(across * 0.88f + random.Between(-5, 5),
                    (128 - MathF.Abs(across) * 1.05f) * random.Between(0.82f, 1.08f));
                var half = 32 - MathF.Abs(across) * 0.14f;
                var ridge = new Vector2(across + random.Between(-6, 6), tip.Y * 0.45f);
                Vector2 left = new(across - half, 2), right = new(across + half, 2);
                Vector2 leftKnee = new(tip.X - half * 0.72f, tip.Y * 0.62f), rightKnee = new(tip.X + half * 0.7f, tip.Y * 0.52f);
                // The whole crag goes down in shade, then the part right of the ridge is painted
                // over it in sunlit colours.
                island.Fill(Polygon([left, leftKnee, tip, rightKnee, right]), Far(Theme.Shade(Rock, 0.62f)), Far(Theme.Shade(Rock, 0.3f)))
                    .Fill(Polygon([new(across, 2), ridge, tip, rightKnee, right]),
                        Far(Theme.Shade(Rock, 0.2f)), Far(Color.Lerp(Rock, Sunlight, 0.5f)));
            }

            // The tufts follow the turf's front edge. Their positions run from -90 to 90, and 9000
            // exceeds 90 * 90, which keeps the root real. The string is built once, so the shadow
            // and the turf share one fringe.
            var fringe = string.Concat(Enumerable.Range(0, 13).Select(i => (i - 6) * 15f).Select(at =>
                Ellipse(at, 5 + 15 * MathF.Sqrt(1 - at * at / 9000), 11, random.Between(5, 10))));
            island.Moved(0, 4, shadow => shadow.Fill(fringe, Far(Theme.Shade(Rock, 0.8f))))
                .Fill(fringe + Ellipse(0, 4, 103, 18), Far(Theme.Shade(Turf, 0.42f)))
                .Fill(Ellipse(0, 0, 102, 17), Far(Color.Lerp(Turf, Sunlight, 0.45f)), Far(Turf));
            // Each tree keeps to its own slot of 132 / trees units: with 4 trees, number 1 stands
            // between -29.7 and -3.3.
            for (var i = 0; i < trees; i++)
                island.Pine(-66 + 132 * (i + random.Between(0.1f, 0.9f)) / trees, random.Between(-6, 6),
                    random.Between(30, 58), Far(Leaves));
        });
    }

    /// <summary>A tree with its foot at (x, y).</summary>
    public static Drawing Pine(this Drawing ground, float x, float y, float height, Color leaves) =>
        ground.Moved(x, y, scale: height / 100, draw: tree =>
        {
            tree.Fill(Rectangle(-5, -20, 10, 22, 3), Theme.Shade(leaves, 0.4f));
            // Tiers go from the bottom up, and each tip reaches above the next tier's foot (-58
            // against -42), so the higher tier overlaps the lower.
            foreach (var (foot, half) in ((float, float)[])[(-18, 32), (-42, 25), (-64, 17)])
            {
                tree.Fill($"M{-half} {foot}Q0 {foot + 12} {half} {foot}L0 {foot - 40}Z", leaves, Theme.Shade(leaves, 0.16f))
                    .Fill($"M{half / 4} {foot + 5}Q{half * 0.7f} {foot + 4} {half} {foot}L0 {foot - 40}Z",
                        Sunlight.WithAlpha(leaves.G * 0.4f));
            }
        });

    private static float Between(this Random random, float min, float max) => MathF.Round(float.Lerp(min, max, random.NextSingle()), 2);
}
