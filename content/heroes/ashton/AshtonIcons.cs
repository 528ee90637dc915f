using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The icons of Ashton's abilities.</summary>
internal static class AshtonIcons
{
    private const string FlamePath = "M4-50Q4-28 20-16Q27-22 28-30Q44-4 38 18Q30 44 0 44Q-32 44-39 18Q-42-2-29-22Q-25-12-19-9Q-20-36 4-50Z";

    private static readonly Color Wood = Color.Hex(0xC98A4B);
    private static readonly Color Iron = Color.Hex(0x8C8AAE);

    public static AbilityIcons All { get; } = new(PowderTrail(), HotLead(), Sights(), RifleShot(), Ricochet(), Wildfire());

    private static Drawing PowderTrail() => new Drawing()
        .Shape("M14 114Q40 108 56 100Q72 96 84 76Q96 100 116 114Z", Tint.Soot.Core, 4)
        .Line("M70 54Q84 60 84 80", Tint.Soot.Core, 8)
        .Turned(115, 46, 44, turned => turned.Moved(46, 44, Keg, 0.9f))
        .Shape(Star(22, 103, 15, 7, 6), Tint.Fire.Core, 2);

    private static Drawing HotLead() => new Drawing()
        .Halo(64, 64, 62, Tint.Fire.Edge)
        .Turned(45, 64, 64, turned => turned.Moved(64, 60, Flame, 1.12f).Turned(180, 64, 78, back => back.Moved(64, 76, Bullet, 0.95f)));

    private static Drawing Sights() => new Drawing()
        .Halo(64, 64, 62, Tint.Blood.Body)
        .Line(Circle(64, 64, 38), Tint.Blood.Body, 11)
        .Line("M64 13V38M64 90V115M13 64H38M90 64H115", Theme.Cream, 8)
        .Shape(Circle(64, 64, 12), Tint.Blood.Body, 3);

    private static Drawing RifleShot() => new Drawing()
        .Halo(90, 40, 44, Tint.Fire.Body)
        .Shape(Star(94, 35, 27, 13, 8), Tint.Fire.Body, 3)
        .Fill(Star(94, 35, 16, 8, 8), Tint.Fire.Core)
        .Turned(45, 64, 64, rifle => rifle
            .Shape("M60 54H75V92L86 124H60L57 94Z", Wood, 4)
            .Shape(Rectangle(56, 40, 13, 48, 3), Iron, 2)
            .Shape("M48 28H77L69 45H56Z", Theme.Gold, 2)
            .Shape(Rectangle(53, 76, 23, 15, 4), Theme.Gold, 2));

    private static Drawing Ricochet() => new Drawing()
        .Halo(64, 64, 60, Tint.Sun.Edge)
        .Line("M14 108L34 30L66 98L90 52", Tint.Fire.Body, 8)
        .Shape(Star(34, 30, 21, 9, 6), Tint.Sun.Core, 2)
        .Shape(Star(66, 98, 21, 9, 6), Tint.Sun.Core, 2)
        .Turned(28, 97, 38, turned => turned.Moved(97, 38, Bullet, 0.85f));

    private static Drawing Wildfire() => new Drawing()
        .Halo(64, 64, 64, Tint.Fire.Edge)
        .Moved(64, 64, Flame, 1.15f)
        .Turned(-14, 64, 86, turned => turned.Moved(64, 86, Keg, 0.85f));

    private static void Flame(Drawing drawing) => drawing
        .Shape(FlamePath, Tint.Fire.Body)
        .Moved(0, 8, core => core.Fill(FlamePath, Tint.Fire.Core), 0.68f);

    private static void Bullet(Drawing drawing) => drawing
        .Shape("M-13 26V-6Q-13-22 0-32Q13-22 13-6V26Z", Theme.Gold, 4)
        .Fill("M-13-6Q-13-22 0-32Q13-22 13-6Z", Tint.Blood.Body)
        .Stroke("M-6 1V17", Theme.Cream, 4);

    private static void Keg(Drawing drawing) => drawing
        .Shape("M-22-32H22Q36 0 22 32H-22Q-36 0-22-32Z", Wood)
        .Stroke("M-9-30Q-14 0-9 30M9-30Q14 0 9 30", Wood.Darker(0.35f), 2.5f)
        .Line("M-26-17H26M-26 17H26", Iron, 6);
}
