/*
 * Draws one icon for each of Capitan's abilities out of vector paths laid out around the point
 * (64, 64). Every method starts a new Drawing and adds layers from back to front, so the order of
 * the calls decides what covers what. The icons are drawn once, when All is first needed, with the
 * colours of ShipsStores so that they match the props.
 */
using static Vantorel.Content.Paths;
using static Vantorel.Content.ShipsStores;

namespace Vantorel.Content;

/// <summary>The icons of Capitan's abilities.</summary>
internal static class CapitanIcons
{
    /// <summary>
    /// The barrel's outline, mirrored about x = 64. Its sides bulge to x = 31 and x = 97 half-way
    /// down.
    /// </summary>
    private const string KegPath = "M40 24H88Q106 66 88 108H40Q22 66 40 24Z";

    /// <summary>
    /// The icons are told apart by position alone: passive, L1, L2, N1, N2 and ult.
    /// </summary>
    public static AbilityIcons All { get; } = new(Compass(), Wheel(), Barrel(), Flukes(), Broadside(), Deep());

    /// <summary>
    /// The coral needle lies over the upper point of the cream star: both have their tip at y = 63
    /// - 54 = 9.
    /// </summary>
    private static Drawing Compass() => new Drawing()
        .Shape(Circle(64, 64, 46), Brass)
        .Fill(Circle(64, 63, 36), Marine, Navy)
        .Fill(Star(64, 63, 33, 10, 4, turn: 45), Tint.Spray.Body)
        .Shape(Star(64, 63, 54, 14, 4), Theme.Cream, 2)
        .Fill("M64 9L74 53L64 63L54 53Z", Coral)
        .Fill(Circle(64, 63, 6), Navy);

    private static Drawing Wheel() => new Drawing()
        .Halo(64, 64, 64, Tint.Spray.Body)
        .Line("M64 14V114M14 64H114M29 29L99 99M99 29L29 99", Oak.Lighter(0.25f), 8)
        .Line(Circle(64, 64, 33), Oak, 11)
        .Shape(Circle(64, 64, 13), Brass, 4);

    /// <summary>
    /// The hoops run from x = 24 to 104, wider than the barrel, and rely on Inside to cut them off
    /// at its outline.
    /// </summary>
    private static Drawing Barrel() => new Drawing()
        .Shape(Star(64, 66, 56, 36, 9), Tint.Spray.Body, 3)
        .Turned(20, 64, 66, keg => keg
            .Shape(KegPath, Oak.Lighter(0.15f))
            .Inside(KegPath, staves => staves
                .Stroke("M55 24Q48 66 55 108M73 24Q80 66 73 108", Oak.Darker(0.35f), 3)
                .Stroke("M24 42Q64 50 104 42M24 86Q64 94 104 86", Iron, 9)));

    private static Drawing Flukes() => new Drawing()
        .Halo(64, 66, 62, Tint.Spray.Body)
        .Line(Circle(64, 23, 9), Brass, 7)
        .Line("M64 36V104M26 78Q34 106 64 106Q94 106 102 78", Steel, 12)
        .Symmetric(side => side.Shape("M19 58L42 80L13 88Z", Steel.Lighter(0.4f), 2))
        .Line("M42 46H86", Brass, 10);

    /// <summary>
    /// The barrel is drawn level and then turned by -35 degrees about (52, 70), which lifts its
    /// muzzle to the flash. The wheel stays outside the turn.
    /// </summary>
    private static Drawing Broadside() => new Drawing()
        .Halo(90, 40, 50, Tint.Fire.Body)
        .Shape(Star(95, 35, 26, 14, 8), Theme.Gold, 3)
        .Turned(-35, 52, 70, gun => gun
            .Shape("M30 50L88 57V83L30 90A20 20 0 0 1 30 50Z", Steel.Darker(0.25f))
            .Shape(Rectangle(82, 52, 13, 36, 4), Brass, 3)
            .Shine(44, 60, 26, 5))
        .Shape(Circle(54, 95, 21), Oak, 4)
        .Shape(Circle(54, 94, 7), Brass, 2);

    /// <summary>
    /// The waves come last to hide the straight cut at the foot of the tentacle, at y = 104.
    /// </summary>
    private static Drawing Deep() => new Drawing()
        .Halo(64, 60, 62, Tint.Spray.Body)
        .Shape("M32 104Q46 76 34 50Q28 14 66 12Q100 14 98 44Q94 62 76 58Q68 52 74 46Q84 46 82 36Q70 24 60 38Q56 50 68 68Q78 86 76 104Z",
            Coral)
        .Fill(Circle(62, 84, 6) + Circle(55, 66, 5) + Circle(49, 49, 4) + Circle(52, 33, 3), Theme.Cream)
        .Shape("M12 92Q26 102 38 90Q51 102 64 90Q77 102 90 90Q102 102 116 92Q114 116 92 116H36Q14 116 12 92Z", Tint.Spray.Body, 5);
}
