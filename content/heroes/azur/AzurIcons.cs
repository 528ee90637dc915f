using static Vantorel.Content.Crystals;
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The icons of Azur's abilities.</summary>
internal static class AzurIcons
{
    public static AbilityIcons All { get; } = new(Insight(), Mine(), Lance(), Volley(), Wave(), Banish());

    private static Drawing Insight() => new Drawing()
        .Halo(64, 64, 62, Cyan)
        .Line("M100 88A43 43 0 1 1 96 35", Theme.Gold, 10)
        .Shape("M114 56L82 48L107 23Z", Theme.Gold, 3)
        .Moved(63, 64, Crystal, 0.68f);

    private static Drawing Mine() => new Drawing()
        .Halo(64, 64, 62, Cyan)
        .Symmetric(side => side.Shape("M44 104L16 72L13 44L38 56L60 96Z", Glacier, 4).Fill("M13 44L38 56L56 92L48 96Z", Cyan))
        .Shape("M53 102L44 38L64 11L84 38L75 102Z", Cyan, 4)
        .Fill("M64 12L45 38L54 100H64Z", Frost)
        .Shape("M18 114L30 95H98L110 114Z", Deep.Lighter(0.15f), 4)
        .Sparkle(98, 24, 13);

    private static Drawing Lance() => new Drawing()
        .Halo(64, 64, 62, Cyan)
        .Turned(45, 64, 64, lance => lance
            .Line("M34 84A30 11 0 0 1 94 84M42 54A22 8 0 0 1 86 54", Glacier, 6)
            .Shape("M64-6L79 26L72 34L70 124H58L56 34L49 26Z", Cyan, 3)
            .Fill("M64-4L50 26L57 34L59 122H64Z", Snow)
            .Line("M34 84A30 11 0 0 0 94 84M42 54A22 8 0 0 0 86 54", Theme.Gold, 6))
        .Sparkle(26, 28, 13);

    private static Drawing Volley() => new Drawing()
        .Halo(64, 64, 62, Glacier)
        .Turned(45, 64, 64, volley => volley
            .Moved(28, 72, Crystal, 0.62f).Moved(100, 72, Crystal, 0.62f)
            .Stroke("M64 100V126", Frost, 6).Moved(64, 48, Crystal, 1.05f));

    private static Drawing Wave() => new Drawing()
        .Halo(64, 64, 62, Tint.Spray.Body)
        .Shape("M11 110Q14 24 72 18Q108 18 112 52Q94 40 80 54Q66 84 116 92V110Z", Glacier)
        .Stroke("M34 100Q36 62 60 48M56 102Q52 84 58 70", Cyan, 6)
        .Shape("M28 46Q42 16 74 15Q112 16 115 58Q104 62 100 48Q90 56 82 42Q70 48 64 36Q52 46 46 38Q38 50 28 46Z", Snow, 3)
        .Shape(Circle(104, 75, 4), Frost, 1);

    private static Drawing Banish() => new Drawing()
        .Halo(64, 64, 64, Cyan)
        .Shape(Ellipse(64, 31, 52, 19), Glacier, 4)
        .Fill(Ellipse(64, 30, 37, 10), Theme.Ink)
        .Symmetric(side => side.Line("M13 88L22 76L31 88M22 78V106", Theme.Gold, 5))
        .Shape("M64 26L88 50V94L64 116L40 94V50Z", Cyan, 4)
        .Fill("M64 27L41 50V93L64 113Z", Frost)
        .Fill(Circle(64, 60, 10), Deep)
        .Fill("M51 95Q51 72 64 72Q77 72 77 95Z", Deep);

    private static void Crystal(Drawing drawing) => drawing
        .Shape("M0-46L20 8L0 42L-20 8Z", Cyan, 4)
        .Fill("M0-44L-19 8L0 14Z", Snow)
        .Fill("M0 14L19 8L0 40Z", Glacier);
}
