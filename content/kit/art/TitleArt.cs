/*
 * Composes two pictures once, when the class is initialised. Paint lays the Scenery brushes from
 * the sky to the nearest clouds and sets Keep's castle, built with Tower, on the main island.
 * Letter draws the word as pen strokes, with a full pass over the word for each layer: ink, depth,
 * light edge, gold. Keep, Tower and Waterfall draw about an origin that Moved puts in place, with
 * negative y above it.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The title picture: a castle among floating islands at dusk, and the game's name to lay over its sky.</summary>
public static class TitleArt
{
    /// <summary>
    /// Initialisers run in textual order, so these colours and Letters must stay above Painting and
    /// Logo; Letters would otherwise still be null when Logo is drawn.
    /// </summary>
    private static readonly Color Air = Color.Hex(0xC873A8);
    private static readonly Color Stone = Color.Hex(0xC9B3DE);
    private static readonly Color Sunlight = Color.Hex(0xFFD9A0);

    /// <summary>Each letter as pen strokes in a box 100 high, with its width.</summary>
    private static readonly (string Strokes, float Width)[] Letters =
    [
        ("M0 -22L44 112L88 -22", 72),
        ("M0 100L37 0L74 100M14 72H60", 76),
        ("M0 100V0L62 100V0", 62),
        ("M0 0H68M34 0V100", 60),
        (Ellipse(42, 50, 42, 51), 86),
        ("M0 100V0H28C70 0 70 56 28 56H0M28 56L60 100", 62),
        ("M52 0H0V100H52M0 49H42", 54),
        ("M0 -22V100H58", 58),
    ];

    public static Picture Painting { get; } = Paint();

    public static Picture Logo { get; } = Letter();

    /// <summary>
    /// Haze drops from 0.72 to 0.04 as the islands come nearer. The main island gets no trees
    /// because Keep plants its own. The waterfall ends at y = 994, so the cloud bank at 965 must
    /// come after it to hide its foot.
    /// </summary>
    private static Drawing Paint() => new Drawing(Scenery.Width, Scenery.Height)
        .Fill(Rectangle(0, 0, Scenery.Width, Scenery.Height),
            Color.Hex(0x1A1D55), Color.Hex(0x3D3494), Color.Hex(0x9A52AE), Color.Hex(0xFF8E80), Color.Hex(0xFFD08A))
        .Stars(count: 150, above: 520)
        .Glow(1640, 760, 900, Color.Hex(0xFFC27A, 0.75f))
        .Fill(Circle(1640, 760, 150), Color.Hex(0xFFF6D6), Color.Hex(0xFFD98E))
        .Wisps()
        .Island(830, 730, 120, Air, haze: 0.72f, seed: 11)
        .Island(1900, 720, 130, Color.Hex(0xF08E92), haze: 0.72f, seed: 12)
        .Island(470, 300, 170, Color.Hex(0x5A3E9C), haze: 0.62f, seed: 13)
        .Island(2400, 330, 200, Color.Hex(0x5A3E9C), haze: 0.62f, seed: 14)
        .CloudBank(880, Color.Hex(0xFFC2A0), Color.Hex(0xE07FA0), seed: 21)
        .Island(2010, 520, 330, Air, haze: 0.3f, seed: 15)
        .Island(560, 590, 380, Color.Hex(0x9A52AE), haze: 0.25f, seed: 16, trees: 5)
        .Island(1260, 660, 600, Air, haze: 0.04f, seed: 17, trees: 0)
        .Moved(1260, 662, Keep)
        .Waterfall(1420, 694)
        .CloudBank(965, Color.Hex(0xE58CB4), Color.Hex(0x8450A8), seed: 22)
        .CloudBank(1045, Color.Hex(0x7650B0), Color.Hex(0x2A2668), seed: 23);

    private static Drawing Wisps(this Drawing sky)
    {
        // The two bars overlap by 10 units but form one path, so the translucent colour is laid
        // only once there.
        foreach (var (x, y, length) in
            ((float, float, float)[])[(1480, 640, 380), (1700, 792, 420), (640, 470, 320), (2080, 400, 300), (150, 680, 380)])
            sky.Fill(Rectangle(x, y, length, 24, 12) + Rectangle(x + length * 0.22f, y - 18, length * 0.45f, 28, 14),
                Color.Hex(0xFFD2C0, 0.32f));
        return sky;
    }

    private static Drawing Waterfall(this Drawing sky, float x, float y) => sky.Moved(x, y, fall => fall
        .Fill("M-70 -30Q-20 -34 14 -12Q34 0 36 40L46 300H-22L-16 44Q-16 12 -36 -2Q-50 -14 -92 -20Z",
            Theme.Ice, Theme.Ice.Lighter(0.3f), Color.White.WithAlpha(0.5f))
        .Stroke("M-2 26L-4 130M20 50L24 200M8 150L9 260", Color.White.WithAlpha(0.75f), 5));

    /// <summary>The castle and its trees, with the foot of the gate at the origin.</summary>
    private static void Keep(Drawing ground)
    {
        var leaves = Color.Hex(0x2FA067);
        // Depth is the order of calls: back trees, rear towers, wall, flanking towers, gate, front
        // trees. The glow comes before the front trees and so leaves them unlit.
        ground.Pine(-205, -14, 150, leaves).Pine(200, -16, 135, leaves)
            .Fill(Ellipse(-30, 6, 190, 20), Theme.Shade(leaves, 0.2f).WithAlpha(0.45f))
            .Fill("M-24 0H24Q10 30 -30 50L-110 46Q-30 28 -24 0Z", Sunlight.WithAlpha(0.8f))
            .Tower(-62, 54, 150, Theme.Ribbon).Tower(66, 50, 130, Theme.Ribbon).Tower(0, 84, 185, Theme.Red)
            .Fill(Rectangle(-120, -76, 240, 80)
                + string.Concat(Enumerable.Range(-3, 7).Select(i => Rectangle(i * 30 - 10, -92, 20, 20, 3))),
                Stone, Theme.Shade(Stone, 0.3f))
            .Tower(-128, 58, 104, Theme.Ally).Tower(128, 58, 104, Theme.Ally)
            .Fill("M-31 4V-34a31 31 0 0 1 62 0V4Z", Theme.Shade(Stone, 0.6f))
            .Fill("M-23 4V-33a23 23 0 0 1 46 0V4Z", Theme.Rare, Sunlight)
            .Glow(0, -20, 80, Theme.Gold.WithAlpha(0.55f))
            .Pine(-255, 8, 110, leaves).Pine(252, 4, 100, leaves).Pine(-178, 24, 76, leaves);
    }

    private static Drawing Tower(this Drawing ground, float x, float width, float height, Color roof) => ground.Moved(x, -height, tower =>
    {
        // For a width of 50, half is 25, the eaves reach 34 and so overhang by 9, and the peak is
        // at -55, above the wall's top at 0.
        var (half, eaves, peak) = (width / 2, width * 0.68f, -width * 1.1f);
        tower.Fill(Rectangle(-half, 0, width, height + 8, 6), Theme.Shade(Stone, 0.12f), Theme.Shade(Stone, 0.42f))
            .Fill(Rectangle(half * 0.3f, 0, half * 0.7f, height + 8, 6), Sunlight, Color.Lerp(Stone, Sunlight, 0.4f))
            .Fill(Rectangle(-half, 0, width, 18), Theme.Ink.WithAlpha(0.25f))
            .Fill("M-8 56V38a8 8 0 0 1 16 0V56Z", Sunlight.Lighter(0.5f), Theme.Gold)
            .Glow(0, 44, 30, Theme.Gold.WithAlpha(0.5f))
            .Stroke($"M0 {peak + 6}v-32", Theme.Shade(Stone, 0.4f), 3)
            .Fill($"M0 {peak - 27}q-14 -4 -32 9q18 6 32 7Z", Theme.Gold)
            .Fill($"M{-eaves} 2Q0 16 {eaves} 2Q{half * 0.4f} {peak * 0.4f} 0 {peak}Q{-half * 0.4f} {peak * 0.4f} {-eaves} 2Z",
                roof, Theme.Shade(roof, 0.4f))
            .Fill($"M{half * 0.35f} 8.5Q{half} 7 {eaves} 2Q{half * 0.4f} {peak * 0.4f} 0 {peak}Z", Sunlight.WithAlpha(0.42f));
    });

    private static Drawing Letter()
    {
        // Gap is 8 more than Pen, so the gold of neighbouring letters stays apart, while their
        // ink, 51 wide, runs together into one outline.
        const float Pen = 29;
        const float Gap = 37;
        var logo = new Drawing(900, 240);

        // Layer by layer over the whole word, so that the letters share one outline and one depth.
        void Layer(float drop, Action<string> paint)
        {
            // The widths add up to 530 and the seven gaps to 259, so a start at 56 leaves 55 on
            // the right of the 900. Changed letters need a new start to stay centred.
            var x = 56f;
            foreach (var (strokes, width) in Letters)
            {
                // Runs from -1 at the left edge to 1 at the right. The first letter, centred at
                // 92, gets about -0.8, so it hangs 11.4 units lower and leans 4 degrees to the
                // left.
                var fromMiddle = (x + width / 2 - 450) / 450;
                // The callback draws on logo itself, which is the same object that Moved and
                // Turned pass on, so its strokes land inside the groups they have opened.
                logo.Moved(x, 48 + drop + 18 * fromMiddle * fromMiddle,
                    letter => letter.Turned(5 * fromMiddle, width / 2, 50, _ => paint(strokes)));
                x += width + Gap;
            }
        }

        foreach (var drop in (float[])[16, 0]) Layer(drop, strokes => logo.Stroke(strokes, Theme.Ink, Pen + 22));
        foreach (var drop in (float[])[12, 6]) Layer(drop, strokes => logo.Stroke(strokes, Theme.Shade(Theme.Gold, 0.72f), Pen));
        Layer(-1.5f, strokes => logo.Stroke(strokes, Theme.Cream, Pen));
        // User space here is the letter's own box, so the gold runs over the same heights in each
        // letter, whatever the bounds of its strokes.
        logo.Svg("<linearGradient id='gilt' gradientUnits='userSpaceOnUse' x2='0' y1='-10' y2='110'>"
            + $"<stop stop-color='{Theme.Gold.Lighter(0.6f)}'/><stop offset='0.5' stop-color='{Theme.Gold}'/>"
            + $"<stop offset='1' stop-color='{Theme.Shade(Theme.Gold, 0.32f)}'/></linearGradient>");
        // Lying 3 units below the cream and 1 narrower, the gold leaves 3.5 units of cream along
        // upper edges.
        Layer(1.5f, strokes => logo.Svg($"<path d='{strokes}' fill='none' stroke='url(#gilt)' stroke-width='{Pen - 1}'/>"));
        // At this scale the gem is about 58 wide and sits in the hollow of the fifth letter, whose
        // middle is at x = 517.
        return logo.Moved(483, 68, gem => Icons.Jewel(gem), scale: 0.54f).Sparkle(62, 30, 24).Sparkle(838, 156, 18);
    }
}
