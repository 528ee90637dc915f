/*
 * Draws the six ability icons of Petal as vector drawings and hands them out as one AbilityIcons
 * set. Each drawing is a chain of layers in which a later call paints over an earlier one, usually
 * a halo first, then the large shapes, then the small marks. The set is built once, when the class
 * is first initialised, and All returns that same set afterwards.
 */
using static Vantorel.Content.Flora;
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The icons of Petal's abilities.</summary>
internal static class PetalIcons
{
    /// <summary>
    /// The drawings are passed by position, so swapping two calls swaps two icons without a compile
    /// error.
    /// </summary>
    public static AbilityIcons All { get; } = new(Bud(), Flower(), Dew(), Roots(), Drain(), Tree());

    private static Drawing Bud() => new Drawing()
        .Halo(64, 62, 62, Pollen)
        .Shape("M64 11Q96 44 88 78Q82 102 64 102Q46 102 40 78Q32 44 64 11Z", Pale)
        .Symmetric(side => side.Shape("M31 30Q72 52 68 104Q22 100 31 30Z", Pink))
        .Symmetric(side => side.Shape("M12 76Q52 74 64 114Q22 118 12 76Z", Green, 5))
        .Sparkle(102, 24, 14);

    private static Drawing Flower()
    {
        var flower = new Drawing().Halo(64, 60, 62, Pink)
            .Symmetric(side => side.Shape("M12 112Q14 80 56 78Q52 116 12 112Z", Green, 4));
        // Five petals share one outline, turned about the flower's middle (64, 60) by 0, 72, 144,
        // 216 and 288 degrees, which closes the circle evenly.
        for (var i = 0; i < 5; i++)
        {
            flower.Turned(72 * i, 64, 60, petal => petal.Shape("M64 60C36 44 40 14 56 11L64 18L72 11C88 14 92 44 64 60Z", Pink, 4));
        }

        // The star and disc are centred where the petals meet and come last, so they cover the
        // joins.
        return flower.Fill(Star(64, 60, 29, 14), Rose).Shape(Circle(64, 60, 13), Pollen, 4);
    }

    private static Drawing Dew() => new Drawing()
        .Halo(64, 62, 62, Theme.Healing)
        .Symmetric(side => side.Shape("M12 54Q58 66 64 116Q10 112 12 54Z", Green).Stroke("M24 72Q36 96 56 108", Moss, 3))
        .Shape("M64 11C72 32 92 46 92 66A28 28 0 0 1 36 66C36 46 56 32 64 11Z", Color.Hex(0xBDF7E0))
        .Stroke("M64 51V79M50 65H78", Moss, 10);

    private static Drawing Roots() => new Drawing()
        .Halo(64, 62, 62, Lime)
        .Symmetric(side => side.Shape("M22 76L9 58L26 56ZM28 42L22 21L42 30Z", Pink, 2)
            .Shape("M26 106Q2 44 54 15Q30 54 48 106Z", Wood, 4))
        .Shape("M52 106Q72 84 58 66Q52 48 74 36Q66 52 76 64Q86 86 76 106Z", Green, 4)
        .Shape("M11 115Q20 96 42 100Q64 90 86 100Q108 96 117 115Z", Bark.Lighter(0.1f), 4);

    private static Drawing Drain() => new Drawing()
        .Halo(64, 62, 62, Rose)
        .Shape("M64 108C10 74 18 24 46 24Q58 24 64 38Q70 24 82 24C110 24 118 74 64 108Z", Rose)
        .Shine(42, 40, 18)
        .Shape("M34 90L46 110L52 88ZM60 76L62 54L78 70ZM88 64L108 76L102 52Z", Pale, 2)
        .Line("M14 100Q40 86 62 80Q100 68 108 34", Green, 11)
        .Shape("M107 40Q86 28 98 11Q120 18 107 40Z", Lime, 3);

    private static Drawing Tree() => new Drawing()
        .Halo(64, 62, 62, Pollen)
        .Shape("M34 115Q58 104 53 66H75Q70 104 94 115Z", Wood, 4)
        .Shape("M32 80A21 21 0 0 1 25 40A22 22 0 0 1 47 22A22 22 0 0 1 81 22A22 22 0 0 1 103 40A21 21 0 0 1 96 80Q80 88 64 79Q48 88 32 80Z",
            Pollen, 9)
        .Moved(40, 54, Floret).Moved(66, 34, Floret).Moved(88, 58, Floret);

    /// <summary>
    /// Drawn around the origin so that Tree can place it with Moved. Discs of radius 5 sit 6.5 from
    /// the middle, so neighbours are about 7.6 apart and overlap into a closed ring.
    /// </summary>
    private static void Floret(Drawing drawing)
    {
        for (var i = 0; i < 5; i++) drawing.Turned(72 * i, 0, 0, petal => petal.Fill(Circle(0, -6.5f, 5), Rose));
        drawing.Fill(Circle(0, 0, 4), Pale);
    }
}
