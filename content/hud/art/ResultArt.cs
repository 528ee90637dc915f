/*
 * Composes three large emblems on a canvas of 320 by 240, each built once with the class. They
 * share the sword and the shield outlines, and later shapes cover earlier ones, so the order of
 * the calls decides what lies in front.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The emblems of the three ways in which a battle ends.</summary>
internal static class ResultArt
{
    private const string Shield = "M160 62Q190 80 222 78Q228 176 160 222Q92 176 98 78Q130 80 160 62Z";
    private const string Field = "M160 78Q184 91 209 91Q210 168 160 205Q110 168 111 91Q136 91 160 78Z";
    /// <summary>
    /// Both halves run along the same crack, through 146 104, 168 130 and 148 166. A point moved in
    /// one must move in the other, or the halves no longer fit.
    /// </summary>
    private const string LeftHalf = "M160 62L146 104L168 130L148 166L160 222Q92 176 98 78Q130 80 160 62Z";
    private const string RightHalf = "M160 62Q190 80 222 78Q228 176 160 222L148 166L168 130L146 104Z";

    /// <summary>
    /// Must stay above Defeat: static initialisers run from top to bottom, and Defeat reads this
    /// colour while it is drawn.
    /// </summary>
    private static readonly Color Slate = Color.Hex(0x7A82B4);

    public static Picture Victory { get; } = Canvas()
        .Symmetric(Laurel)
        .Symmetric(side => Sword(side, 42, Theme.Gold))
        .Shape(Shield, Theme.Gold, 9)
        .Shape(Field, Theme.Ally, 8)
        .Shape(Star(160, 138, 38, 18), Theme.Gold, 6)
        .Shape("M124 72L114 26L140 44L160 14L180 44L206 26L196 72Q160 62 124 72Z", Theme.Gold, 7)
        .Shape(Regular(160, 50, 9, 4), Theme.Red, 2)
        .Sparkle(120, 96, 14).Sparkle(212, 24, 11).Sparkle(40, 66, 9);

    /// <summary>
    /// The whole field is painted in the ally's colour first, then its right half, from x = 160, is
    /// painted over in the enemy's.
    /// </summary>
    public static Picture Tie { get; } = Canvas()
        .Symmetric(side => Sword(side, 42, Theme.Bronze))
        .Shape(Shield, Theme.Silver, 9)
        .Shape(Field, Theme.Ally, 8)
        .Inside(Rectangle(160, 0, 160, 240), half => half.Shape(Field, Theme.Enemy, 8))
        .Line("M136 122H184M136 150H184", Color.White, 14);

    /// <summary>
    /// The sword goes first, to stand behind the break. The halves turn opposite ways about points
    /// near the shield's tip, so the gap widens towards the top. Each clips the full field to its
    /// own outline, which cuts it along the crack.
    /// </summary>
    public static Picture Defeat { get; } = Sword(Canvas(), 8, Slate)
        .Turned(-13, 150, 226, half => half.Moved(-8, 0, left => left.Shape(LeftHalf, Slate, 9)
            .Inside(LeftHalf, face => face.Shape(Field, Theme.Edge, 8))))
        .Turned(16, 170, 226, half => half.Moved(10, 0, right => right.Shape(RightHalf, Slate, 9)
            .Inside(RightHalf, face => face.Shape(Field, Theme.Edge, 8))))
        .Shape("M62 196L80 186L84 208Z", Slate, 3)
        .Shape("M246 200L264 192L258 214L242 212Z", Slate, 3);

    private static Drawing Canvas() => new(320, 240);

    private static Drawing Sword(Drawing drawing, float degrees, Color hilt) => drawing.Turned(degrees, 160, 136, sword => sword
        .Shape(Rectangle(153, 222, 14, 12, 3), Theme.Bronze, 2)
        .Shape("M160 10L175 32V214H145V32Z", Theme.Silver.Lighter(0.5f), 2)
        .Fill("M160 10L175 32V214H160Z", Theme.Shade(Theme.Silver, 0.2f))
        .Shape(Rectangle(131, 210, 58, 13, 6), hilt, 3));

    private static void Laurel(Drawing side)
    {
        // Runs backwards so that each leaf overlaps the one drawn before it, from 290 degrees down
        // to 205.
        for (var leaf = 5; leaf >= 0; leaf--)
        {
            var degrees = 205 + 17 * leaf;
            var at = Around(160, 118, 100, degrees);
            // The leaf's base is near its own origin, so it is moved to the point and turned about
            // that same point, which keeps the base on the arc.
            side.Turned(degrees + 62, at.X, at.Y, turned => turned.Moved(at.X, at.Y, place => place
                .Shape("M0 4Q-20 -18 0 -44Q20 -18 0 4Z", Theme.Healing, 4)));
        }
    }
}
