/*
 * Draws Morkus's ability icons as layered shapes, with colours from Workshop, Theme and the effect
 * tints. Later calls cover earlier ones, and the drawings rely on this to hide joints and to show
 * only the tips of shapes beneath. Symmetric draws one side and its mirror image, and Turned tilts
 * only what is drawn within its callback.
 */
using static Vantorel.Content.Paths;
using static Vantorel.Content.Workshop;

namespace Vantorel.Content;

/// <summary>The icons of Morkus's abilities.</summary>
internal static class MorkusIcons
{
    private const string FlaskPath = "M53 26H75V48Q102 60 102 84Q100 116 64 116Q28 116 26 84Q26 60 53 48Z";

    /// <summary>
    /// The order of the arguments matters. After LastLaugh come flask, spider, hook, bomb and
    /// overdrive, while the clips are keyed L1, L2, N1, N2 and ult.
    /// </summary>
    public static AbilityIcons All { get; } = new(LastLaugh(), Poison(), Spider(), Grapple(), StickyBomb(), Overdrive());

    /// <summary>
    /// Nine points stand 40 degrees apart, so the turn of 20 sets the points of the inner star
    /// midway between those of the outer one.
    /// </summary>
    private static Drawing LastLaugh() => new Drawing()
        .Halo(64, 64, 64, Acid)
        .Shape(Star(64, 64, 57, 38, 9), Acid, 4)
        .Fill(Star(64, 63, 43, 31, 9, turn: 20), PaleAcid)
        .Shape("M64 33Q93 33 93 60Q93 74 81 79V94H47V79Q35 74 35 60Q35 33 64 33Z", Theme.Cream, 4)
        .Symmetric(side => side.Fill(Circle(51, 60, 12), Rust).Fill(Circle(51, 60, 8), Theme.Ink).Stroke("M58 84V93", Theme.Ink, 3))
        .Fill("M64 69L69 78H59Z", Theme.Ink);

    /// <summary>
    /// The liquid is drawn from x = 20 to 110, wider than the flask, and cut to shape by using
    /// FlaskPath again. The stopper comes after the flask to cover the top of its neck. The two
    /// loose bubbles are outside Turned, so their coordinates are not tilted.
    /// </summary>
    private static Drawing Poison() => new Drawing()
        .Halo(64, 78, 58, Acid)
        .Turned(16, 64, 70, flask => flask
            .Shape(FlaskPath, Steel, 4)
            .Inside(FlaskPath, liquid => liquid.Fill("M20 78Q44 64 64 68T110 52V120H20Z", PaleAcid, Acid, Tint.Acid.Edge))
            .Shape(Rectangle(47, 13, 34, 18, 5), Rust, 4)
            .Fill(Circle(56, 94, 7) + Circle(77, 83, 5) + Circle(76, 101, 4), PaleAcid)
            .Shine(44, 68, 16))
        .Shape(Circle(25, 38, 9), Acid, 3)
        .Shape(Circle(39, 19, 6), Acid, 2);

    /// <summary>
    /// Legs and fangs are drawn before the body and head, which cover the ends where they join.
    /// </summary>
    private static Drawing Spider() => new Drawing()
        .Halo(64, 62, 62, Acid)
        .Symmetric(side => side.Line("M48 54L27 28L14 50M44 68L20 64L12 90M50 80L32 90L32 113", Brass, 8))
        .Symmetric(side => side.Line(Circle(55, 19, 6) + "M64 22V34", Steel, 5))
        .Shape(Circle(64, 58, 26), Acid)
        .Shine(54, 46, 14)
        .Symmetric(side => side.Shape("M51 96L60 99L58 113Z", Steel, 1))
        .Shape(Ellipse(64, 86, 21, 17), Rust, 4)
        .Symmetric(side => side.Fill(Circle(55, 85, 7), Theme.Ink).Fill(Circle(55, 85, 4), PaleAcid));

    /// <summary>
    /// The hook is drawn upright and then tilted by -42 degrees. The collar comes last because it
    /// hides the seam between the shaft, which ends at y = 42, and the hook, which starts at 48.
    /// </summary>
    private static Drawing Grapple() => new Drawing()
        .Halo(70, 62, 60, Rust)
        .Turned(-42, 64, 64, hook => hook
            .Line(Ellipse(64, 12, 8, 12), Copper, 6)
            .Line("M64 22V42", Copper, 8)
            .Shape("M56 48H72V62Q96 70 96 92Q94 120 64 121Q34 119 33 92L30 70L53 87L47 91Q49 105 64 105Q79 104 80 92Q79 78 56 73Z",
                Steel, 4)
            .Shape(Rectangle(48, 38, 32, 17, 4), Brass, 4))
        .Sparkle(104, 42, 14);

    /// <summary>
    /// The star's inner radius of 33 is less than the casing's 37, so only its points show, as
    /// spikes 11 long. The red wedge has the same radius as the clock face, 17, and so ends exactly
    /// at its edge. The spark goes on last, over the end of the fuse.
    /// </summary>
    private static Drawing StickyBomb() => new Drawing()
        .Halo(62, 70, 62, Tint.Blood.Body)
        .Line("M80 40Q86 22 102 24", Copper, 6)
        .Shape(Star(57, 74, 48, 33, 8, turn: 22), Steel, 2)
        .Shape(Circle(57, 74, 37), Iron.Lighter(0.12f))
        .Shape(Circle(57, 73, 23), Brass, 2)
        .Fill(Circle(57, 73, 17), Theme.Cream)
        .Fill("M57 73V56A17 17 0 0 1 72 65Z", Theme.Red)
        .Stroke("M57 60V73L48 80", Theme.Ink, 4)
        .Shape(Star(104, 23, 17, 8, 7), Theme.Gold, 2);

    /// <summary>
    /// The dark disc of 28 on the brass one of 33 leaves a ring 5 wide, and the bolt lies over
    /// everything.
    /// </summary>
    private static Drawing Overdrive() => new Drawing()
        .Halo(64, 64, 64, Acid)
        .Shape(Gear(64, 64, 54, 42, 10), Rust)
        .Fill(Circle(64, 63, 33), Brass)
        .Fill(Circle(64, 63, 28), Theme.Ink)
        .Shape("M78 12L38 70H59L49 116L92 52H69Z", Acid.Lighter(0.25f), 3);
}
