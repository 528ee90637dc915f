/*
 * Builds one picture for each value of the status enum and keeps them in a table that is filled
 * when the class is initialised. Draw picks the shapes for a status, and the small helpers below
 * it supply the shield, sword and flame that several statuses share. Paired statuses start from
 * the same kind of sign and pass it to Up or Down, which lays an arrow over it. Several icons also
 * borrow signs from HudIcons, so a change to a shape there shows here too.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>An icon for every status. Where one has an opposite, an arrow tells the boon from the bane.</summary>
public static class StatusIcons
{
    /// <summary>
    /// Flame draws this path twice, once at full size and once shrunk, so an edit here reshapes
    /// both the fire and its core.
    /// </summary>
    private const string FlamePath =
        "M62 10Q92 32 90 56Q98 52 100 42Q114 62 106 86Q96 114 64 114Q32 114 22 88Q16 66 34 42Q36 56 46 58Q42 30 62 10Z";

    /// <summary>
    /// These colours must stay above Table. Static initialisers run in the order of the text, and
    /// Table calls Draw at once, so a colour declared below it would still hold its default value
    /// when the icons are drawn.
    /// </summary>
    private static readonly Color Violet = Color.Hex(0x9D7BFF);
    private static readonly Color Leaf = Color.Hex(0x6CCB4B);
    private static readonly Color Acid = Color.Hex(0xA8E632);
    /// <summary>
    /// Used by three icons: invulnerability, damage absorption and the vampire's flower. A new
    /// shade changes all of them.
    /// </summary>
    private static readonly Color Blossom = Color.Hex(0xFF8FC2);
    private static readonly Color Iron = Color.Hex(0x59608F);

    /// <summary>
    /// Draws every status up front, so a gap cannot hide until a battle needs it: one enum value
    /// without a case makes the initialisation of the whole class fail, and no icon can be had. Two
    /// enum names with the same number would also fail, as duplicate keys.
    /// </summary>
    public static ReferenceStatusesAssets Table { get; } = new(new(Enum.GetValues<HeroStatusType>().ToDictionary(type => type, Draw)));

    /// <summary>
    /// A new status needs a case here before the class can load. Each case starts a drawing of its
    /// own, because the drawing calls change the object they are called on. Where a borrowed sign
    /// is shrunk, the offset puts its middle back near the centre: the bolt at scale 0.68 moves by
    /// 20, and 20 + 64 * 0.68 is about 63.5.
    /// </summary>
    private static Picture Draw(HeroStatusType type) => type switch
    {
        HeroStatusType.Invulnerability => new Drawing()
            .Shape(Star(64, 62, 55, 41, points: 10), Theme.Gold, 4)
            .Moved(21, 21, shield => shield.Shape(HudIcons.ShieldPath, Color.White, 10), scale: 0.67f)
            .Fill(Glint(64, 60, 22), Blossom),
        HeroStatusType.Invisibility => new Drawing()
            .Shape("M9 62Q64 -2 119 62Q64 126 9 62Z", Theme.Cream)
            .Shape(Circle(64, 61, 23), Violet, 5)
            .Fill(Circle(64, 60, 10), Theme.Ink)
            .Line("M26 104L102 20", Violet, 12),
        HeroStatusType.DamageAbsorption => new Drawing()
            .Shape(Circle(64, 62, 52), Theme.Healing.Lighter(0.35f), 9)
            .Shape("M64 50C72 30 96 37 95 56C94 72 76 85 64 93C52 85 34 72 33 56C32 37 56 30 64 50Z", Blossom)
            .Shine(37, 29, 24),
        HeroStatusType.Root => new Drawing()
            .Symmetric(side => side.Line("M44 104Q12 76 26 52Q34 42 42 52", Theme.Bronze, 14))
            .Line("M64 104Q48 76 64 56Q78 38 64 20", Theme.Bronze, 16)
            .Shape("M70 34Q76 8 106 12Q102 42 70 34Z", Leaf, 4)
            .Shape("M14 114Q18 94 64 94Q110 94 114 114Z", Leaf, 5),
        HeroStatusType.HeavySilence => new Drawing()
            .Moved(13, 12, hammer => HudIcons.Hammer(hammer), scale: 0.8f)
            .Line(Circle(64, 62, 47) + "M31 29L97 95", Theme.Red, 11),
        HeroStatusType.DamageReflect => Shield(Theme.Gold)
            .Line("M42 44L76 62L52 80", Color.White, 11)
            .Shape("M34 94L42 68L60 92Z", Color.White, 2),
        HeroStatusType.Stun => new Drawing()
            .Line(Ellipse(64, 68, 46, 24), Theme.Cream, 8)
            .Shape(Star(90, 40, 25, 12, turn: 14), Theme.Gold, 4)
            .Shape(Star(44, 80, 36, 17, turn: -10), Theme.Gold, 5),
        HeroStatusType.DamageBuff => Up(Sword()),
        HeroStatusType.DamageDebuff => Down(Sword()),
        HeroStatusType.APBuff => Up(HudIcons.Boot(new Drawing())),
        HeroStatusType.APDebuff => Down(HudIcons.Boot(new Drawing())),
        HeroStatusType.ArmourBuff => Up(Shield(Theme.Silver)),
        HeroStatusType.ArmourDebuff => Down(Shield(Theme.Common).Stroke("M62 14L50 44L68 58L52 84L60 112", Theme.Ink, 6)),
        HeroStatusType.Burning => Flame(Theme.Flame, Theme.Gold),
        HeroStatusType.BlueBurning => Flame(Theme.Ally, Color.White).Sparkle(104, 24, 16),
        HeroStatusType.Poison => new Drawing()
            .Shape("M64 9Q106 56 106 78A42 38 0 0 1 22 78Q22 56 64 9Z", Acid, 8)
            .Moved(35, 44, skull => HudIcons.DeathsHead(skull, Theme.Cream), scale: 0.45f),
        HeroStatusType.HardToSoftAbilities => new Drawing()
            .Shape(Gear(64, 62, 54, 42, teeth: 8), Theme.Bronze)
            .Moved(20, 18, bolt => HudIcons.Bolt(bolt), scale: 0.68f),
        HeroStatusType.DamageRedirectOut => Shield(Theme.Ally)
            .Shape("M64 48C71 30 92 36 91 53C90 68 74 80 64 87C54 80 38 68 37 53C36 36 57 30 64 48Z", Theme.Gold, 5),
        HeroStatusType.DamageRedirectIn => Shield(Theme.Ally).Shape("M40 80L35 42L52 55L64 35L76 55L93 42L88 80Z", Theme.Gold, 5),
        HeroStatusType.AshtonL1 => new Drawing()
            .Shape(Star(64, 62, 55, 32, points: 8), Theme.Red, 5)
            .Fill(Circle(64, 61, 24), Theme.Gold, Theme.Flame)
            .Fill(Circle(64, 61, 14), Theme.Ink),
        HeroStatusType.AshtonL2 => new Drawing()
            .Line(Circle(64, 62, 37), Theme.Red, 12)
            .Line("M64 14V38M64 86V110M16 62H40M88 62H112", Theme.Cream, 10)
            .Line("M64 62v0.1", Theme.Red, 14),
        HeroStatusType.Vampire => new Drawing()
            .Line("M20 104Q22 70 56 78Q104 90 106 46", Leaf, 11)
            .Shape("M62 10Q92 44 92 60A30 28 0 0 1 32 60Q32 44 62 10Z", Blossom)
            .Shape("M104 52Q84 30 110 12Q124 34 104 52Z", Leaf, 3)
            .Shine(50, 52, 18, -60),
        HeroStatusType.AzurUlt => new Drawing()
            .Shape(Ellipse(64, 92, 52, 22), Violet, 5)
            .Fill(Ellipse(64, 90, 36, 12), Theme.Ink)
            .Shape("M64 9L88 44L64 92L40 44Z", Theme.Ice, 0)
            .Fill("M64 9L88 44L64 92Z", Theme.Ally)
            .Sparkle(98, 28, 15),
        HeroStatusType.MorkusN2 => new Drawing()
            .Line("M80 42Q88 22 102 26", Theme.Bronze, 8)
            .Shape(Circle(56, 74, 41), Iron, 8)
            .Shape(Star(103, 25, 17, 8, points: 6), Theme.Gold, 2)
            .Fill(Circle(58, 74, 13), Acid)
            .Shine(36, 55, 20),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, null),
    };

    /// <summary>
    /// A fresh shield on each call, so a caller can add its own mark on top. The two redirect
    /// statuses have the same colour and are told apart by that mark alone, a heart or a crown.
    /// </summary>
    private static Drawing Shield(Color color) => new Drawing().Shape(HudIcons.ShieldPath, color, 8);

    /// <summary>
    /// Drawn upright and then turned. The guard comes last because it hides two joints: it covers y
    /// = 82 to 95, where the blade ends at 86 and the grip begins at 92.
    /// </summary>
    private static Drawing Sword() => new Drawing().Turned(38, 60, 62, sword => sword
        .Shape(Rectangle(54, 92, 13, 26, 5), Theme.Bronze, 2)
        .Shape("M60 2L76 20V86H44V20Z", Theme.Silver.Lighter(0.5f), 2)
        .Fill("M60 2L76 20V86H60Z", Theme.Shade(Theme.Silver, 0.2f))
        .Shape(Rectangle(33, 82, 54, 13, 6), Theme.Gold, 3));

    /// <summary>
    /// The core is the same outline at 0.52 of the size. Its lowest point falls at 50 + 114 * 0.52,
    /// about 109, just inside the outer flame's 114.
    /// </summary>
    private static Drawing Flame(Color color, Color core) =>
        new Drawing().Shape(FlamePath, color).Moved(31, 50, inner => inner.Fill(FlamePath, core), scale: 0.52f);

    /// <summary>
    /// Adds the arrow to the drawing it is given, at the lower right. It has to be the last step,
    /// or the sign would cover it.
    /// </summary>
    private static Drawing Up(Drawing drawing) => drawing.Shape("M92 58L119 88H104V115H80V88H65Z", Theme.Healing, 4);

    /// <summary>
    /// The arrow of Up turned over: each y is 174 minus the one there, so the tip goes from 58 to
    /// 116 and both fill the same space. Change the two together.
    /// </summary>
    private static Drawing Down(Drawing drawing) => drawing.Shape("M92 116L119 86H104V59H80V86H65Z", Theme.Red, 4);
}
