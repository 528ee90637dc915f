/*
 * Draws shared icons as SVG on a canvas of 128 by 128 units, building each one when the class is
 * initialised and keeping it in a static field. A chain of calls on a Drawing paints back to
 * front, and assigning the result to a Picture turns it into finished SVG. Coin and Jewel take the
 * drawing to paint on, so larger pictures can hold the same coin or gem.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The icons that many screens share.</summary>
public static class Icons
{
    public static readonly Picture Gold = Coin(new Drawing());

    public static readonly Picture Gem = Jewel(new Drawing());

    /// <summary>
    /// Both ends of a handle, (36, 28) and (44, 64), lie within the bowl, so the handles must be
    /// drawn before the bowl that covers them.
    /// </summary>
    public static readonly Picture Goblet = new Drawing()
        .Symmetric(side => side.Line("M36 28H20Q10 28 13 42Q17 60 44 64", Theme.Rare, 8))
        .Shape("M55 70H73Q70 90 82 98H46Q58 90 55 70Z", Theme.Rare, 3)
        .Shape(Rectangle(36, 97, 56, 18, 6), Theme.Gold, 5)
        .Shape("M32 16H96Q98 74 64 79Q30 74 32 16Z", Theme.Gold, 8)
        .Shape(Rectangle(27, 10, 74, 12, 6), Theme.Gold.Lighter(0.3f), 3)
        .Fill(Star(65, 48, 17, 8), Theme.Shade(Theme.Gold, 0.6f))
        .Stroke("M42 32Q42 50 49 60", Color.White.WithAlpha(0.8f), 5);

    /// <summary>
    /// Both strokes are one path, so the ink of both goes down before the white of either and no
    /// ink line cuts through the crossing.
    /// </summary>
    public static readonly Picture Close = new Drawing().Line("M34 32L94 92M94 32L34 92", Color.White, 24);

    public static readonly Picture Back = new Drawing().Shape("M58 18V44H108Q113 44 113 49V77Q113 82 108 82H58V108L12 63Z", Color.White);

    public static readonly Picture Settings = new Drawing()
        .Shape(Gear(64, 62, 54, 40, 8), Theme.Silver.Lighter(0.4f))
        .Fill(Circle(64, 61, 25), Theme.Shade(Theme.Silver, 0.25f))
        .Fill(Circle(64, 61, 17), Theme.Ink);

    /// <summary>
    /// The shackle ends at y = 58, below the top of the body at 54, which hides the ends because it
    /// is drawn later.
    /// </summary>
    public static readonly Picture Lock = new Drawing()
        .Line("M42 58V40a22 22 0 0 1 44 0V58", Theme.Silver, 13)
        .Shape(Rectangle(22, 54, 84, 61, 14), Theme.Gold, 8)
        .Fill(Circle(64, 77, 10), Theme.Ink)
        .Stroke("M64 80V95", Theme.Ink, 9);

    public static readonly Picture Check = new Drawing().Line("M24 66L51 93L104 32", Theme.Healing, 24);

    public static readonly Picture Plus = new Drawing().Line("M64 26V98M28 62H100", Color.White, 25);

    /// <summary>
    /// Three colours put the gradient's stops at 0, 0.5 and 1, so the silver has turned white by
    /// the middle of the face.
    /// </summary>
    public static readonly Picture Clock = new Drawing()
        .Shape(Rectangle(50, 8, 28, 16, 6), Theme.Rare, 3)
        .Shape(Circle(64, 69, 47), Theme.Ally)
        .Fill(Circle(64, 67, 36), Theme.Ink)
        .Fill(Circle(64, 67, 33), Theme.Silver, Color.White, Color.White)
        .Stroke("M64 45V68L80 78", Theme.Ink, 8);

    public static readonly Picture ArrowUp = new Drawing().Shape("M64 11L112 64H85V112H43V64H16Z", Theme.Healing, 7);

    /// <summary>
    /// ArrowUp with y replaced by 125 - y: 11 becomes 114, 64 becomes 61. Turning the drawing
    /// instead would also turn its lit top upside down.
    /// </summary>
    public static readonly Picture ArrowDown = new Drawing().Shape("M64 114L112 61H85V13H43V61H16Z", Theme.Gold, 7);

    public static readonly Picture ArrowLeft = new Drawing().Line("M82 24L42 62L82 100", Color.White, 24);

    /// <summary>
    /// The dot is a line only 0.1 long, which the picture's round line caps spread into a disc as
    /// wide as its thickness, 18 units.
    /// </summary>
    public static readonly Picture Info = new Drawing()
        .Shape(Circle(64, 62, 53), Theme.Ally, 8)
        .Line("M64 58V88", Color.White, 17)
        .Line("M64 32v0.1", Color.White, 18);

    public static readonly Picture Question = new Drawing()
        .Shape(Circle(64, 62, 53), Theme.Ribbon, 8)
        .Line("M47 44C48 24 81 24 81 44C81 57 64 55 64 68", Color.White, 14)
        .Line("M64 91v0.1", Color.White, 16);

    public static readonly Picture Warning = new Drawing()
        .Shape("M55 16Q64 3 73 16L117 98Q123 113 106 113H22Q5 113 11 98Z", Theme.Gold, 7)
        .Stroke("M64 40V70M64 92v0.1", Theme.Ink, 14);

    public static readonly Picture Heart = new Drawing()
        .Shape("M64 34C76 4 118 14 117 48C116 76 84 98 64 113C44 98 12 76 11 48C10 14 52 4 64 34Z", Theme.Red, 9)
        .Shine(33, 37, 22);

    /// <summary>
    /// The sword is drawn upright and may leave the canvas, since it is turned afterwards: its tip
    /// at (64, -4) lands at (112, 16). Symmetric then lays the mirrored sword on top.
    /// </summary>
    public static readonly Picture Swords = new Drawing().Symmetric(side => side.Turned(45, 64, 64, sword => sword
        .Shape(Rectangle(59, 96, 10, 24, 3), Theme.Bronze, 2)
        .Shape("M64 -4L75 12V90H53V12Z", Theme.Silver.Lighter(0.5f), 2)
        .Fill("M64 -4L75 12V90H64Z", Theme.Shade(Theme.Silver, 0.2f))
        .Shape(Rectangle(42, 88, 44, 11, 5), Theme.Gold, 3)
        .Shape(Circle(64, 122, 7), Theme.Gold, 3)));

    /// <summary>A white light, to be tinted.</summary>
    public static readonly Picture Glow = new Drawing().Glow(64, 64, 64, Color.White);

    /// <summary>White rays that fade outwards, to be tinted and turned behind a prize.</summary>
    public static readonly Picture Rays = new Drawing()
        .Inside(string.Concat(Enumerable.Range(0, 12).Select(Ray)),
            rays => rays.Glow(64, 64, 64, Color.White).Glow(64, 64, 64, Color.White))
        .Glow(64, 64, 48, Color.White);

    /// <summary>The gold coin, filling 128 units, for pictures of heaps and packs.</summary>
    public static Drawing Coin(Drawing drawing) => drawing
        .Shape(Circle(64, 62, 53), Theme.Gold, 9)
        .Fill(Circle(64, 58, 37), Theme.Shade(Theme.Gold, 0.55f))
        .Fill(Circle(64, 60.5f, 34.5f), Theme.Shade(Theme.Gold, 0.3f), Theme.Shade(Theme.Gold, 0.1f))
        .Fill(Star(64, 65, 27, 14), Theme.Shade(Theme.Gold, 0.6f))
        .Fill(Star(64, 61, 27, 14), Theme.Gold.Lighter(0.8f), Theme.Gold.Lighter(0.25f))
        .Shine(35, 27, 20, -42);

    /// <summary>The gem, filling 128 units, for pictures of heaps and packs.</summary>
    public static Drawing Jewel(Drawing drawing) => drawing
        .Shape("M35 16H93L118 50L64 115L10 50Z", Theme.Gem, 0)
        .Fill("M35 16L43 50H10Z", Theme.Gem.Lighter(0.5f))
        .Fill("M64 16L85 50H43Z", Theme.Gem.Lighter(0.65f))
        .Fill("M93 16L118 50H85Z", Theme.Shade(Theme.Gem, 0.1f))
        .Fill("M10 50H43L64 115Z", Theme.Shade(Theme.Gem, 0.22f))
        .Fill("M85 50H118L64 115Z", Theme.Shade(Theme.Gem, 0.48f))
        .Sparkle(38, 36, 17);

    /// <summary>
    /// A wedge of 14 degrees around 30 * index, so twelve leave gaps of 16; index 3 spans 83 to 97
    /// and points right. Its far edge lies beyond the light's radius of 64, so the light fades out
    /// before the clip can cut it.
    /// </summary>
    private static string Ray(int index) => Polygon([new(64, 64), Around(64, 64, 70, 30 * index - 7), Around(64, 64, 70, 30 * index + 7)]);
}
