/*
 * Draws Lyphia's ability icons as layered vector shapes centred near (64, 64). Later calls paint
 * over earlier ones, so each drawing starts with its halo and ends with its highlights or front
 * pieces. Shot and Rain share one Arrow, drawn about the origin and then moved, scaled and turned
 * into place.
 */
using static Vantorel.Content.Moonlight;
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The icons of Lyphia's abilities.</summary>
internal static class LyphiaIcons
{
    private const string CocoonPath = "M64 20Q96 34 94 70Q90 104 64 117Q38 104 34 70Q32 34 64 20Z";

    /// <summary>
    /// The order of the arguments matters. After Moth, the icons follow the same order as the cues
    /// in LyphiaContent: dust, cocoon, shot, rain, moon.
    /// </summary>
    public static AbilityIcons All { get; } = new(Moth(), Dust(), Cocoon(), Shot(), Rain(), Moon());

    private static Drawing Moth() => new Drawing()
        .Halo(64, 64, 64, Violet)
        .Symmetric(side => side
            .Shape("M62 66Q30 62 26 84Q28 100 36 114Q58 100 62 66Z", Violet, 4)
            .Shape("M62 56Q42 24 11 26Q8 70 60 72Z", Lilac, 4)
            .Fill(Circle(32, 47, 10), Dusk).Fill(Circle(32, 47, 5), Pearl)
            .Line("M61 44Q58 26 48 17", Pearl, 5))
        .Shape(Ellipse(64, 66, 9, 26), Silver, 4);

    private static Drawing Dust() => new Drawing()
        .Halo(64, 64, 64, Lilac)
        .Shape("M32 76A19 19 0 0 1 32 38A26 26 0 0 1 80 30A23 23 0 1 1 94 76Z", Lilac)
        .Shine(50, 32, 18)
        .Shape(Glint(34, 98, 15) + Glint(66, 100, 19) + Glint(97, 95, 13), Pearl, 2);

    /// <summary>
    /// The silk strokes run from x = 30 to 98, past the outline's 34 to 94. Drawing them inside the
    /// same CocoonPath keeps them from spilling over its edge.
    /// </summary>
    private static Drawing Cocoon() => new Drawing()
        .Halo(64, 68, 62, Lilac)
        .Line("M34 14Q64 24 94 14", Violet, 7)
        .Shape(CocoonPath, Silver)
        .Inside(CocoonPath, silk => silk.Stroke("M30 52L96 34M30 52L98 66L30 80L96 94L40 106", Lilac, 5))
        .Sparkle(100, 46, 15);

    private static Drawing Shot() => new Drawing()
        .Halo(64, 64, 62, Violet)
        .Turned(-45, 64, 64, bow => bow
            .Line("M54 14L26 64L54 114", Lilac, 3)
            .Shape("M50 10Q128 64 50 118Q96 64 50 10Z", Pearl, 3)
            .Moved(66, 64, Arrow, 1.1f));

    /// <summary>
    /// Arrow points right, so the quarter turn makes it point down and swaps the axes: a y given to
    /// Moved ends up as a place across the icon. The arrow at (54, 32) lands at (96, 54), and the
    /// one at (60, 64) at (64, 60), with its tip in the puddle.
    /// </summary>
    private static Drawing Rain() => new Drawing()
        .Halo(64, 70, 62, Violet)
        .Shape(Ellipse(64, 103, 48, 13), Violet, 4)
        .Turned(90, 64, 64, down => down.Moved(54, 32, Arrow, 0.75f).Moved(54, 96, Arrow, 0.75f).Moved(60, 64, Arrow, 0.95f));

    /// <summary>
    /// The crescent follows the rim of the dark disc, which stays visible as the unlit side of the
    /// moon.
    /// </summary>
    private static Drawing Moon() => new Drawing()
        .Halo(64, 64, 64, Lilac)
        .Shape(Circle(64, 64, 50), Dusk, 3)
        .Shape("M72 14A50 50 0 1 0 110 84A41 41 0 0 1 72 14Z", Pearl)
        .Fill(Circle(32, 62, 6) + Circle(50, 90, 8), Pearl.Darker(0.2f))
        .Sparkle(88, 50, 19);

    /// <summary>About the origin, pointing right.</summary>
    private static void Arrow(Drawing drawing) => drawing
        .Shape("M-48-12H-34L-22 0L-34 12H-48L-40 0Z", Lilac, 2)
        .Line("M-34 0H28", Silver, 6)
        .Shape("M50 0L22-14L27 0L22 14Z", Silver, 2);
}
