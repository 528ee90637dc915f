/*
 * Draws avatar portraits on the standard canvas of 128 units and lists them once, in a fixed
 * order. On starts each with a coloured ground, which Drawing keeps behind the outline. Parts that
 * stick out from behind the head come next, then the head, then the features, since later calls
 * cover earlier ones. Paired parts are given for the left side and mirrored by Symmetric to 128 -
 * x.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The creatures that a player can be known by. Profiles store the index, so new ones go at the end.</summary>
internal static class AvatarArt
{
    /// <summary>
    /// The position is the stored index, from Fox at 0 to Ember at 11, so removing or reordering
    /// entries would give players another creature.
    /// </summary>
    public static IReadOnlyList<Picture> All { get; } =
        [Fox(), Owl(), Frog(), Cat(), Bull(), Bear(), Rabbit(), Toadstool(), Ghost(), Golem(), Penguin(), Ember()];

    /// <summary>
    /// The ears come first so that the head covers their lower ends. The cream cheek ends on x =
    /// 64, where it meets its mirror image.
    /// </summary>
    private static Drawing Fox() => On(Theme.Ally)
        .Symmetric(side => side.Shape("M24 58L20 14L56 36Z", Theme.Enemy, 2).Fill("M29 46L27 25L44 36Z", Theme.Ink))
        .Shape("M64 32Q102 32 106 66L116 78Q92 106 64 114Q36 106 12 78L22 66Q26 32 64 32Z", Theme.Enemy)
        .Symmetric(side => side.Fill("M15 78Q46 72 64 98V112Q38 104 15 78Z", Theme.Cream))
        .Eyes(45, 68).Fill(Ellipse(64, 97, 9, 7), Theme.Ink);

    private static Drawing Owl() => On(Theme.Ribbon)
        .Shape("M18 18Q36 32 64 28Q92 32 110 18Q120 116 64 116Q8 116 18 18Z", Theme.Bronze)
        .Symmetric(side => side.Fill(Circle(43, 63, 22), Theme.Cream).Fill(Circle(44, 63, 14), Theme.Gold))
        .Eyes(45, 63).Shape("M64 72L73 80L64 96L55 80Z", Theme.Rare, 3);

    /// <summary>
    /// The whites need a second Symmetric after the head: they reach down to y = 54, and the head
    /// would cover their lower edge.
    /// </summary>
    private static Drawing Frog() => On(Theme.Rare)
        .Symmetric(side => side.Shape(Circle(38, 42, 20), Theme.Healing, 2))
        .Shape(Ellipse(64, 80, 51, 34), Theme.Healing)
        .Symmetric(side => side.Fill(Circle(38, 41, 13), Color.White))
        .Eyes(39, 41).Cheeks(26, 80).Stroke("M38 80Q64 104 90 80", Theme.Ink, 5);

    /// <summary>
    /// Slit pupils take the place of the shared Eyes. The mouth's halves both start at (64, 88),
    /// under the nose that is filled last.
    /// </summary>
    private static Drawing Cat() => On(Theme.Gem)
        .Symmetric(side => side.Shape("M20 62L22 16L58 40Z", Theme.Edge, 2).Fill("M28 48L29 28L44 39Z", Theme.Gem))
        .Shape(Ellipse(64, 74, 48, 39), Theme.Edge)
        .Symmetric(side => side.Fill(Ellipse(43, 68, 13, 12), Theme.Gold).Fill(Ellipse(44, 68, 4, 10), Theme.Ink)
            .Stroke("M64 88Q60 98 51 94", Theme.Ink, 4).Stroke("M38 88L18 86M39 94L22 100", Theme.Cream, 2.5f))
        .Fill("M57 81H71L64 90Z", Theme.Gem.Lighter(0.4f));

    /// <summary>
    /// The brow drops from (35, 46) to (55, 53) towards the middle, and with its mirror image makes
    /// a frown.
    /// </summary>
    private static Drawing Bull() => On(Theme.Ice)
        .Symmetric(side => side.Shape("M32 50Q16 36 22 12Q34 28 50 34Z", Theme.Cream, 3).Shape("M28 56L10 62L28 80Z", Theme.Rare, 2))
        .Shape(Rectangle(24, 30, 80, 70, 32), Theme.Red)
        .Shape(Rectangle(33, 76, 62, 38, 19), Theme.Red.Lighter(0.25f))
        .Symmetric(side => side.Fill(Ellipse(53, 89, 4, 5), Theme.Ink).Stroke("M35 46L55 53", Theme.Ink, 5))
        .Eyes(46, 62);

    private static Drawing Bear() => On(Theme.Healing)
        .Symmetric(side => side.Shape(Circle(30, 34, 17), Theme.Bronze, 2).Fill(Circle(30, 34, 8), Theme.Shade(Theme.Bronze, 0.6f)))
        .Shape(Ellipse(64, 71, 47, 43), Theme.Bronze)
        .Fill(Ellipse(64, 87, 22, 18), Theme.Cream).Fill(Ellipse(64, 79, 9, 6), Theme.Ink)
        .Eyes(43, 62).Smile(93);

    private static Drawing Rabbit() => On(Theme.Red)
        .Symmetric(side => side.Shape(Ellipse(44, 36, 13, 28), Theme.Cream, 2).Fill(Ellipse(44, 34, 5, 18), Theme.Red.Lighter(0.5f)))
        .Shape(Ellipse(64, 83, 42, 33), Theme.Cream)
        .Eyes(47, 77).Cheeks(34, 91).Fill("M58 85H70L64 92Z", Theme.Red).Smile(96);

    /// <summary>
    /// The cap is drawn after the stalk and covers its top down to y = 69 in the middle, so the
    /// face has to sit below that.
    /// </summary>
    private static Drawing Toadstool() => On(Theme.Ally)
        .Shape(Rectangle(32, 56, 64, 60, 24), Theme.Cream)
        .Shape("M12 60Q14 12 64 12Q114 12 116 60Q64 78 12 60Z", Theme.Red)
        .Fill(Circle(38, 42, 10) + Circle(68, 28, 8) + Circle(92, 48, 9) + Circle(63, 53, 5), Theme.Cream)
        .Eyes(50, 85).Smile(98);

    private static Drawing Ghost() => On(Theme.Edge)
        .Shape("M22 60Q22 14 64 14Q106 14 106 60V112L89 102L76 114L64 103L52 114L39 102L22 112Z", Theme.Silver.Lighter(0.6f))
        .Eyes(47, 56).Cheeks(35, 72).Fill(Ellipse(64, 78, 8, 10), Theme.Ink);

    /// <summary>
    /// Only the eyes are mirrored; the stone and its green top are lopsided and so are given as
    /// whole outlines.
    /// </summary>
    private static Drawing Golem() => On(Theme.Gold)
        .Shape("M32 22L90 16L110 44L106 102L84 114H38L18 98V48Z", Theme.Common, 9)
        .Shape("M28 24Q54 6 92 16L96 30Q80 40 68 30Q48 44 26 36Z", Theme.Healing, 3)
        .Symmetric(side => side.Fill("M30 54L57 60V76H32Z", Theme.Ink).Fill(Rectangle(39, 63, 13, 9, 3), Theme.Ice))
        .Stroke("M44 94L56 90L68 95L84 91", Theme.Ink, 5);

    private static Drawing Penguin() => On(Theme.Ice)
        .Shape(Ellipse(64, 65, 48, 49), Theme.Edge)
        .Fill("M64 54Q50 28 32 48Q16 98 64 108Q112 98 96 48Q78 28 64 54Z", Color.White)
        .Eyes(45, 63).Cheeks(36, 82).Shape("M50 78Q64 68 78 78L64 94Z", Theme.Rare, 3);

    private static Drawing Ember() => On(Theme.Ribbon)
        .Shape("M62 10Q86 24 86 46Q96 42 97 30Q112 52 108 78Q102 116 64 116Q22 116 20 76Q20 56 34 40Q36 50 44 52Q58 34 62 10Z", Theme.Flame)
        .Fill("M64 46Q96 66 94 86Q90 108 64 108Q36 108 34 86Q34 66 64 46Z", Theme.Gold.Lighter(0.5f), Theme.Gold)
        .Eyes(51, 80).Smile(94);

    private static Drawing On(Color ground) => new Drawing().Ground(ground.Lighter(0.3f), Theme.Shade(ground, 0.4f));

    /// <summary>
    /// The point given is the left pupil. The gleams stay outside Symmetric because both sit 2
    /// units left of their pupil: Eyes(45, 68) puts pupils at 45 and 83 and gleams at 43 and 81,
    /// where mirroring would put the second at 85.
    /// </summary>
    private static Drawing Eyes(this Drawing face, float x, float y) => face
        .Symmetric(side => side.Fill(Ellipse(x, y, 6.5f, 8), Theme.Ink))
        .Fill(Circle(x - 2, y - 3, 2.6f) + Circle(126 - x, y - 3, 2.6f), Color.White);

    /// <summary>
    /// The alpha of 0.4 lets the colour of the face show through, so one red serves different
    /// coats.
    /// </summary>
    private static Drawing Cheeks(this Drawing face, float x, float y) =>
        face.Symmetric(side => side.Fill(Ellipse(x, y, 7, 5), Theme.Red.WithAlpha(0.4f)));

    /// <summary>
    /// The curve dips half as far as its control point: Smile(93) runs from x = 56 to 72 and is
    /// lowest at y = 97.
    /// </summary>
    private static Drawing Smile(this Drawing face, float y) => face.Stroke($"M56 {y}Q64 {y + 8} 72 {y}", Theme.Ink, 4);
}
