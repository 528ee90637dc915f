/*
 * Draws the six ability icons as layered vector shapes, centred near (64, 64), with y running
 * downwards. Later calls paint over earlier ones, so the order of a chain is its depth. `Dagger`
 * is shared by three icons, which turn, move and scale it. `All` draws them when the class
 * initializes, so the colours must stay above it.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The icons of Blink's abilities.</summary>
internal static class BlinkIcons
{
    private const string HoodPath = "M64 22Q76 6 98 14Q82 18 86 34Q108 58 104 88Q98 112 64 114Q30 112 24 88Q20 50 64 22Z";

    private static readonly Color Night = Color.Hex(0x24124F);
    /// <summary>
    /// Taken from the effects' tints, as `Cyan` is, so icons and effects change colour together.
    /// </summary>
    private static readonly Color Violet = Tint.Portal.Body;
    private static readonly Color Cyan = Tint.BlueFire.Body;

    /// <summary>
    /// The order is that of the abilities: passive, L1, L2, N1, N2 and the ultimate.
    /// </summary>
    public static AbilityIcons All { get; } = new(Backstab(), Portal(), Vanish(), Ghostfire(), Lunge(), BladeDance());

    /// <summary>
    /// The dagger is drawn point up, so a turn of 222 degrees sends it down and to the left, onto
    /// the star.
    /// </summary>
    private static Drawing Backstab() => new Drawing()
        .Shape(Star(44, 86, 35, 17, 7), Violet, 4)
        .Turned(222, 68, 60, turned => turned.Moved(68, 82, Dagger, 1.15f));

    /// <summary>
    /// The arrow comes last and its point, at y = 80, ends inside the dark hole, so it seems to
    /// lead in.
    /// </summary>
    private static Drawing Portal() => new Drawing()
        .Halo(64, 80, 62, Violet)
        .Shape(Ellipse(64, 88, 53, 27), Cyan, 4)
        .Fill(Ellipse(64, 86, 44, 20), Night)
        .Stroke("M28 88Q40 70 76 74Q104 82 84 95Q58 102 48 90Q54 80 72 85", Violet, 6)
        .Shape("M52 12H76V44H94L64 80L34 44H52Z", Tint.Portal.Core, 5);

    /// <summary>
    /// One eye is drawn and `Symmetric` adds the other. The smoke is painted last to cover the
    /// hood's lower edge.
    /// </summary>
    private static Drawing Vanish() => new Drawing()
        .Shape(HoodPath, Violet)
        .Fill("M64 42Q92 60 91 84Q84 100 64 100Q44 100 37 84Q36 60 64 42Z", Night)
        .Symmetric(side => side.Fill("M43 68L60 77Q46 88 43 68Z", Tint.BlueFire.Core))
        .Shape("M16 114Q4 98 20 92Q24 78 40 88Q54 86 56 100Q70 92 78 102Q86 84 100 92Q122 90 114 114Z", Tint.Moon.Body, 5);

    /// <summary>
    /// Eyes cut in the night colour over the pale core turn the flame into a face. The mirror line
    /// is x = 64: an eye from 43 to 60 gains a twin from 68 to 85.
    /// </summary>
    private static Drawing Ghostfire() => new Drawing()
        .Halo(64, 70, 62, Tint.BlueFire.Edge)
        .Shape("M70 9Q68 32 86 46Q94 40 95 30Q112 60 104 86Q96 116 64 116Q30 116 23 86Q19 64 33 42Q37 52 43 55Q42 26 70 9Z", Cyan)
        .Fill("M64 48Q92 70 90 88Q86 107 64 107Q40 107 37 88Q36 70 64 48Z", Tint.BlueFire.Core)
        .Symmetric(side => side.Fill("M43 76L60 85Q46 98 43 76Z", Night));

    /// <summary>
    /// Each dagger turns about its own grip at (46, 84), so the grip stays put, the blade leans
    /// inwards and the mirrored pair cross.
    /// </summary>
    private static Drawing Lunge() => new Drawing()
        .Halo(64, 60, 62, Violet)
        .Shape(Star(64, 58, 42, 24, 8), Tint.Portal.Edge, 3)
        .Symmetric(side => side.Turned(48, 46, 84, turned => turned.Moved(46, 84, Dagger, 1.2f)));

    private static Drawing BladeDance()
    {
        var drawing = new Drawing().Halo(64, 64, 64, Violet).Shape(Circle(64, 64, 36), Tint.Portal.Edge, 4);
        // Five steps of 72 degrees fill the circle. The grip sits 8 right of the centre line,
        // which gives the ring its pinwheel slant. The result is dropped, so the loop relies on
        // `Turned` adding to this same drawing.
        for (var i = 0; i < 5; i++) drawing.Turned(72 * i, 64, 64, turned => turned.Moved(72, 46, Dagger, 0.56f));
        return drawing.Sparkle(64, 64, 16);
    }

    /// <summary>
    /// Has its origin at the guard, blade up to y = -68 and handle down to 26. The guard is drawn
    /// last to hide where the two meet.
    /// </summary>
    private static void Dagger(Drawing drawing) => drawing
        .Line("M0 4V26", Violet, 10)
        .Shape("M-8 0L-15-18L-6-22Q-2-46-14-68Q30-42 10 0Z", Tint.BlueFire.Core, 3)
        .Fill("M2-2Q10-36-10-63Q26-40 9-2Z", Cyan)
        .Line("M-16-2Q0 5 16 3", Theme.Cream, 7);
}
