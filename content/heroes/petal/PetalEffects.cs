/*
 * Composes Petal's effects out of pictures, meshes and ready-made pieces: + plays parts together,
 * After delays a part and Raised lifts it. PetalContent shows the parts on its cues and sends the
 * projectiles and the beam. Tints, pictures and meshes come before the parts because static fields
 * are set from top to bottom and the parts read them at once. Several times and heights are
 * matched to PetalContent's cues, so they have to change together.
 */
using static Vantorel.Content.Flora;
using static Vantorel.Content.Fx;

namespace Vantorel.Content;

/// <summary>Petal's effects: petals and pollen for what heals, briars for what hurts.</summary>
internal static class PetalEffects
{
    /// <summary>
    /// In seconds. PetalContent adds these to the launch times to find the impact, and the
    /// projectiles below fly for the same time, so change the length of a flight here.
    /// </summary>
    public const float SeedFlight = 0.4f;
    public const float AcornFlight = 0.45f;

    private static readonly Tint Sap = new(Color.Hex(0xE4FFB0), Lime, Moss);
    private static readonly Tint Golden = new(Color.Hex(0xFFFBD8), Pollen, Honey);

    private static readonly Picture BlossomMark = Sprites.Draw("<circle r='7'/><g fill-opacity='0.3' stroke='#FFF' stroke-width='3'>"
        + Marks.Spokes(5, "M0-12C-28-26-26-56-9-61L0-54 9-61C26-56 28-26 0-12Z") + "</g>", pixels: 256);

    private static readonly Picture Wreath = Sprites.Draw("<circle r='51' fill='none' stroke='#FFF' stroke-width='2'/>"
        + Marks.Spokes(14, "M0-51Q3-62 15-60Q12-50 0-51ZM6-50Q16-50 17-40Q7-40 6-50Z"), pixels: 256);

    // The stem's ends meet, so that it tiles along a beam.
    private static readonly Picture Vine = Sprites.Draw($"""
        <g stroke="{Theme.Ink}" stroke-width="6" stroke-linejoin="round">
          <path d="M-44-22-26-60-20-20ZM20 20 38 60 44 22Z" fill="{Rose}"/>
          <path d="M-4 0Q2-50 44-52Q44-12-4 0Z" fill="{Pink}"/>
        </g>
        <g fill="none"><path d="M-96 14Q-80 14-64 0Q-32-28 0 0T64 0Q80-14 96-14" stroke="{Theme.Ink}" stroke-width="38"/>
          <path d="M-96 14Q-80 14-64 0Q-32-28 0 0T64 0Q80-14 96-14" stroke="{Lime}" stroke-width="26"/></g>
        """);

    private static readonly Mesh GreatPetal = new(Petal(1.6f, 2.4f, curl: 0.5f));
    private static readonly Mesh GreatLeaf = new(Leaf(0.55f, 1).Paint(Lime, Pollen).Glow(0.5f));
    private static readonly Mesh Root = new(Briar(Bark, Wood.Lighter(0.2f)));
    /// <summary>
    /// The shoot is narrowed to 0.75 along x before the leaf and the floret are added, so those two
    /// keep their proportions.
    /// </summary>
    private static readonly Mesh Bramble = new(Briar(Moss, Lime).Glow(0.4f).Scale(0.75f, 1, 1)
        + Leaf(0.16f, 0.3f).Aim(1, 0.6f, -0.6f).At(0.04f, 0.55f, -0.16f) + Floret(0.14f, Pink).Turn(-40, 0, 0).At(0, 0.94f, 0.05f));
    private static readonly Mesh Nut = new(Acorn());
    private static readonly Mesh Dewdrop = new(Shapes.Lathe((0, -0.36f), (0.33f, -0.14f), (0.2f, 0.25f), (0, 0.62f))
        .Paint(Tint.Heal.Body, Color.White).Shiny().Glow(0.6f));

    /// <summary>
    /// Animated hands Unfold a fraction of the 1.4 seconds. The petals tip from 75 to 25 degrees in
    /// the first quarter, hold, and from 0.52, or 0.73 seconds, swing open to 95; the burst waits
    /// 0.75 seconds to go off with them.
    /// </summary>
    public static readonly Part Bud = Prop(GreatPetal).Animated(1.4f, Unfold).At(0, 0, 0.55f).Around(6)
        .Growing(1.4f, 0, 1, 1, 1, 1, 1, 1, 0.9f, 0)
        + (Petals(22, 2.4f).Raised(1.2f) + ShockRing(Tint.Blossom, 2.2f) + Bubble(Golden, 1.2f, 0.7f).Raised(Chest)).After(0.75f);

    public static readonly Part Twirl = Wake(Sprites.Leaf, Tint.Blossom, 0.4f, 40).At(0.9f, 0.8f, 0).Around(2).Spinning(700).For(0.45f);

    public static readonly Part Bed = GroundMark(Wreath, Golden.Core, 1.5f * Cell, 1.3f, spin: 25);

    public static readonly FXAsset Seed = Projectile(
        Orb(Golden, 0.35f) + Prop(GreatLeaf).Scaled(0.6f).Turned(70, 0, 0).Around(2).Spinning(900) + Wake(Sprites.Dot, Golden, 0.16f),
        SeedFlight,
        GroundMark(BlossomMark, Pink, 1.1f, 0.9f, spin: 60) + Petals(6, 1.3f),
        arc: 1.8f, height: 0);

    public static readonly Part Kindle = Gather(Sap, 0.4f, 0.9f);

    /// <summary>
    /// The drop comes down from 1.8 above its place in 0.4 seconds, and the healing waits those
    /// same 0.4, so it begins as the drop lands.
    /// </summary>
    public static readonly Part Dew = Prop(Dewdrop).Growing(0.4f, 0, 1.2f, 1.3f, 1.3f).Arriving(0, 1.8f, 0, 0.4f, Ease.InBack)
        .For(0.4f).Raised(2)
        + (Healing() + Scatter(Sprites.Drop, Tint.Heal, 12).Raised(2) + GroundMark(Wreath, Golden.Core, 1.5f, spin: -90)
            + Prop(GreatLeaf).Turned(0, 0, 35).Growing(1.1f, 0, 1.1f, 1, 1, 1, 0).At(0, 0.4f, 1.2f).Around(6).Spinning(260)).After(0.4f);

    public static readonly Part Stamp = GroundMark(Marks.Cracks, Plum, 1.6f) + ShockRing(Sap, 2.4f) + Leaves(12, 2);

    public static readonly Part Upheaval = Prop(Root).Scaled(1.9f).Growing(0.7f, 0, 1.1f, 1, 0.7f, 0).Spinning(240) + Debris(Bark, 3);

    public static readonly FXAsset Whip = Beam(Sap, 0.75f, 0.6f, atSource: Aura(Sap), texture: Vine).From(Bones.Tip);

    /// <summary>
    /// The briars stand 0.95 behind the middle, five around, and hook towards +z, which is inwards.
    /// Clench swings them from -50 to 5 degrees in 0.3 seconds, so they close on the target.
    /// </summary>
    public static readonly Part Snare = Prop(Bramble).Scaled(2.1f).Animated(0.3f, Clench).Growing(1, 0, 1.1f, 1, 1, 1, 1, 0)
        .At(0, 0, -0.95f).Around(5)
        + GroundMark(Marks.Cracks, Plum, 1.3f) + (Impact(Tint.Blossom, 0.8f) + Leaves(10, 1.8f).Raised(Chest)).After(0.16f);

    /// <summary>
    /// Shown at 0.15 and ended after 0.7, the hovering nut vanishes at 0.85, just when PetalContent
    /// sends GreatAcorn. Both use the height 3.6, so the two look like one acorn.
    /// </summary>
    public static readonly Part Quicken = GroundMark(BlossomMark, Pink, 1.9f, 1.2f, spin: 80)
        + Motes(Sprites.Leaf, Tint.Blossom, 1.3f, rate: 36, size: 0.42f, swirl: 4).For(0.7f)
        + (Gather(Golden, 0.75f, 1.6f) + (Sign(Sprites.Glow, 3, Pollen) + Prop(Nut).Spinning(400))
            .Growing(0.7f, 0, 0.9f, 1.2f, 1.3f).For(0.7f)).Raised(3.6f);

    /// <summary>
    /// The landing mark and ring are sized in cells, 2.3 and 2.4 * Cell, so they follow the cell
    /// size. The delay of 0.2 belongs to the petals; the other landing pieces start at once.
    /// </summary>
    public static readonly FXAsset GreatAcorn = Projectile(
        Prop(Nut).Scaled(1.3f).Turned(-90, 0, 0) + Trail(Golden, 0.9f) + Wake(Sprites.Leaf, Tint.Blossom, 0.45f),
        AcornFlight,
        GroundMark(BlossomMark, Pink, 2.3f * Cell, 1.5f, spin: 20) + ShockRing(Tint.Heal, 2.4f * Cell, 0.8f) + Pillar(Golden, 1.1f, 7)
            + Flash(Golden, 3).Raised(0.5f) + Debris(Bark, 10, 0.8f) + Petals(36, 4.5f).Raised(2).After(0.2f),
        arc: 1.6f, height: 0, launch: 3.6f);

    public static readonly Part PollenBurst = GroundMark(BlossomMark, Pink.WithAlpha(0.85f), 1.4f * Cell, 0.8f, spin: 40)
        + ShockRing(Golden, 1.5f * Cell) + (Scatter(Sprites.Dot, Golden, 22, 2.8f, 0.2f, gravity: 1) + Petals(8, 2)).Raised(0.6f);

    public static readonly Part Petalfall = GroundMark(Wreath, Tint.Heal.Core, 2.4f * Cell, 1.1f, spin: 20)
        + ShockRing(Tint.Blossom, 2.4f * Cell, 0.7f) + (Petals(44, 5) + Glow(Tint.Blossom, 5)).Raised(2.3f);

    public static readonly Part Drifting = Particles(() => new(Material.Unlit(Sprites.Leaf))
    {
        Rate = 4, Source = Sources.Ring(1.2f), Life = (1.1f, 1.5f), Speed = (0.1f, 0.4f), Gravity = 1.4f, Size = (0.2f, 0.3f),
        Angle = (0, 360), Spin = (-160, 160), SizeOverLife = [0, 1, 1, 1, 0], StartColor = Pale, OtherColor = Pink,
    });

    public static readonly Part Pollinating = Motes(Sprites.Dot, Golden, 0.3f, rate: 3, size: 0.12f);

    public static readonly Part Drained = Stain(Wreath, Rose, 1) + Motes(Sprites.Leaf, Sap, rate: 5, swirl: 3).InFront();

    /// <summary>
    /// The with expression makes a copy of the finished beam with SetChild switched on.
    /// PetalContent gives this beam to the Vampire view and shows Drained beside it.
    /// </summary>
    public static readonly FXAsset Tether =
        Beam(Sap, 0.55f, atTarget: Aura(Tint.Blossom, 2), texture: Vine).From(Bones.Chest).To(Bones.Chest) with { SetChild = true };

    private static Part Petals(int count, float reach) => Scatter(Sprites.Leaf, Tint.Blossom, count, reach, size: 0.48f, gravity: 3);

    private static Part Leaves(int count, float reach) => Scatter(Sprites.Leaf, Sap, count, reach, size: 0.42f);

    /// <summary>A petal shuts over her, holds, and is flung open.</summary>
    private static void Unfold(SceneObject petal, float t) =>
        petal.LocalRotation = Rotations.Euler(75 - 50 * Ease.OutCubic.Apply(t * 4) + 70 * Ease.OutBack.Apply((t - 0.52f) * 5), 0, 0);

    /// <summary>
    /// InCubic starts slowly and ends fast, so the briars snap shut: at half time they have turned
    /// 55 * 0.125, about 7 degrees, and the other 48 follow in the second half.
    /// </summary>
    private static void Clench(SceneObject briar, float t) => briar.LocalRotation = Rotations.Euler(-50 + 55 * Ease.InCubic.Apply(t), 0, 0);
}
