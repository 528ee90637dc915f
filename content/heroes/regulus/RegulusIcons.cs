/*
 * Draws the six ability icons of Regulus as layered vector drawings, gathered once in All. Layers
 * are painted in call order, so backgrounds come first and details last. Guard and Mirror share
 * one Shield drawing, which each places and scales for itself. RegulusEffects also takes the L1
 * icon from here for its protective emblem.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The icons of Regulus's abilities.</summary>
internal static class RegulusIcons
{
    /// <summary>
    /// Drawn around the origin, not in icon coordinates, so that it can be moved and scaled from
    /// its middle.
    /// </summary>
    private const string ShieldPath = "M0-44Q18-33 36-33Q40 22 0 46Q-40 22-36-33Q-18-33 0-44Z";

    /// <summary>
    /// Both colours must stay above All, whose initialiser already draws with them.
    /// </summary>
    private static readonly Color Mane = Color.Hex(0xE0762A);
    private static readonly Color Fur = Color.Hex(0xFFD27A);

    /// <summary>
    /// The order of the arguments decides which ability gets which drawing.
    /// </summary>
    public static AbilityIcons All { get; } = new(Roar(), Guard(), Mirror(), Smite(), Pounce(), Sunfall());

    /// <summary>
    /// Built from back to front: mane, ears, face, then the mouth with tongue and teeth. Symmetric
    /// takes the left side only and adds its mirror image.
    /// </summary>
    private static Drawing Roar() => new Drawing()
        .Shape(Star(64, 62, 55, 43, 12), Mane)
        .Symmetric(side => side.Shape(Circle(41, 37, 9), Fur, 2))
        .Shape("M64 30Q94 30 93 62Q90 100 64 103Q38 100 35 62Q34 30 64 30Z", Fur, 5)
        .Fill("M47 72Q64 64 81 72Q80 96 64 96Q48 96 47 72Z", Theme.Ink)
        .Fill(Ellipse(64, 90, 9, 5), Theme.Red)
        .Symmetric(side => side.Fill("M50 71L58 69L54 82Z", Color.White).Stroke("M44 47L56 54", Theme.Ink, 6))
        .Fill("M56 58H72L64 68Z", Theme.Ink);

    /// <summary>
    /// The wings come before the shield, so it covers their inner ends.
    /// </summary>
    private static Drawing Guard() => new Drawing()
        .Halo(64, 62, 64, Tint.Royal.Body)
        .Symmetric(side => side.Shape("M44 40Q24 40 9 22Q6 46 18 56L11 59Q16 73 28 75L24 81Q34 92 48 88Z", Theme.Cream, 4))
        .Moved(64, 66, Shield, 0.92f);

    private static Drawing Mirror() => new Drawing()
        .Halo(70, 62, 58, Tint.Ice.Body)
        .Moved(44, 64, Shield, 0.88f)
        .Line("M110 108L76 68L102 36", Tint.Ice.Body, 11)
        .Shape("M117 15L114 50L85 26Z", Tint.Ice.Body, 3)
        .Sparkle(72, 67, 22);

    /// <summary>
    /// The sword is drawn upright and turned 42 degrees as a whole. The healing cross is added
    /// outside that turn and so stays straight.
    /// </summary>
    private static Drawing Smite() => new Drawing()
        .Halo(70, 56, 62, Tint.Sun.Body)
        .Turned(42, 62, 62, sword => sword
            .Line("M62 96V116", Mane, 10)
            .Shape("M62-4L76 16L73 90H51L48 16Z", Theme.Cream, 3)
            .Stroke("M62 18V84", Theme.Gold, 5)
            .Shape(Rectangle(37, 86, 50, 13, 6), Theme.Gold, 3))
        .Line("M96 80V110M81 95H111", Theme.Healing, 13);

    private static Drawing Pounce() => new Drawing()
        .Shape(Star(84, 86, 32, 17, 8, turn: 22), Theme.Gold, 4)
        .Fill(Star(84, 85, 17, 9, 8, turn: 22), Tint.Sun.Core)
        .Shape("M11 110Q10 14 58 13Q88 14 95 46L110 44L86 78L55 52L71 49Q66 34 54 36Q26 42 11 110Z", Tint.Royal.Body, 5);

    private static Drawing Sunfall() => new Drawing()
        .Halo(64, 56, 64, Tint.Fire.Body)
        .Shape(Star(64, 58, 51, 32, 10), Tint.Fire.Body, 3)
        .Shape(Circle(64, 58, 27), Theme.Gold.Lighter(0.3f), 5)
        .Shine(55, 46, 18)
        .Symmetric(side => side.Shape("M10 96L44 80L56 93L49 101L58 115H16Z", Color.Hex(0x8A7BA8), 6));

    /// <summary>
    /// The same outline is painted twice, gold at full size and blue at 0.76. The corner at 36
    /// shrinks to about 27, which leaves a gold rim without a second path.
    /// </summary>
    private static void Shield(Drawing drawing) => drawing
        .Shape(ShieldPath, Theme.Gold)
        .Moved(0, -2, face => face.Fill(ShieldPath, Tint.Royal.Body, Tint.Royal.Edge), 0.76f)
        .Fill(Star(0, -3, 20, 11, 8), Theme.Gold)
        .Fill(Circle(0, -3, 8), Tint.Sun.Core);
}
