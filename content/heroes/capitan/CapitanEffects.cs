/*
 * Composes the props, marks and projectiles that Capitan's cues show, from the shapes in
 * ShipsStores and the building blocks in Fx. Parts are joined with + and delayed with After, while
 * flying things are made by Projectile or Chained with the flight times that the cues also count
 * with. The shared Foam, CompassRose and Keg come first, since static fields are set in written
 * order and the later ones read them.
 */
using static Vantorel.Content.CapitanClips;
using static Vantorel.Content.Fx;

namespace Vantorel.Content;

/// <summary>Capitan's effects: spray, cannon smoke, and what lives in the deep.</summary>
internal static class CapitanEffects
{
    public const float KegFlight = 0.5f;
    public const float ShotFlight = 0.25f;

    private static readonly Tint Foam = Tint.Of(0xFFFFFF, 0xE2F8FF, 0x8FD4E8);

    /// <summary>
    /// A star of four long points over a shorter one turned by 45 degrees makes eight points; the
    /// long ones reach 63, past the ring at 42.
    /// </summary>
    private static readonly Picture CompassRose = Sprites.Draw(
        $"<circle r='42' fill='none' stroke='#FFF' stroke-width='4'/><path d='{Paths.Star(0, 0, 63, 13, 4)}'/>"
        + $"<path d='{Paths.Star(0, 0, 38, 12, 4, turn: 45)}'/>");

    /// <summary>
    /// ShipsStores stands the keg upright; a quarter turn lays its axis along x, which is the axis
    /// KickedKeg rolls it about.
    /// </summary>
    private static readonly Part Keg = Prop(new Mesh(ShipsStores.Keg().Turn(0, 0, 90)));

    public static readonly Part Helm = Prop(new Mesh(ShipsStores.Helm())).Spinning(300).Turned(55, 0, 0).FacingPlayer()
        .Growing(1.3f, 0, 1.2f, 1, 1, 1, 1, 0).Raised(3.2f);

    public static readonly Part FairWind = GroundMark(CompassRose, ShipsStores.Brass, 2.4f, 1.3f, spin: 50)
        + ShockRing(Tint.Spray, 1.6f * Cell, 0.7f) + DustRing(2.2f, Foam);

    /// <summary>
    /// Lasts exactly until Kick, when the cue sends KickedKeg in its place. The height of 0.38 is
    /// the keg's widest radius, so it rests on the ground.
    /// </summary>
    public static readonly Part KegAtFoot = Keg.Growing(0.2f, 0, 1.2f, 1).At(-0.2f, 0.38f, 0.95f).For(Kick);

    public static readonly FXAsset KickedKeg = Projectile(
        Keg.Animated(KegFlight, (holder, t) => holder.LocalRotation = Rotations.Euler(600 * t, 0, 0)) + Wake(Sprites.Drop, Tint.Spray),
        KegFlight, Splash(2.4f) + Pillar(Tint.Spray, 0.9f, 4) + Debris(ShipsStores.Oak, 10, 0.6f, new Mesh(Shapes.Box(0.5f, 0.15f, 1.8f))),
        arc: 2, height: 0.4f, launch: 0.4f);

    /// <summary>
    /// Takes the same flight, bite and haul times as the Hurl clip, so the anchor is back on its
    /// chain when the one in the hand reappears.
    /// </summary>
    public static readonly FXAsset ThrownAnchor = Chained(
        Prop(new Mesh(ShipsStores.Anchor().At(0, 0.3f, 0).Turn(90, 0, 0).Scale(1.15f))) + Wake(Sprites.Drop, Tint.Spray),
        Bones.HandR, AnchorFlight, AnchorBite, AnchorHaul);

    public static readonly Part AnchorBlow = Impact(Tint.Spray, 1.1f) + GroundMark(Marks.Cracks, Tint.Spray.Edge, 1.3f)
        + DustRing(1.3f, Foam);

    /// <summary>
    /// The flash waits for Fire, 0.75, which is half of the 1.5 seconds that Recoil runs over; if
    /// either number changes, the start of the recoil has to follow.
    /// </summary>
    public static readonly Part Gun = (Prop(new Mesh(ShipsStores.Cannon())).Animated(1.5f, Recoil)
        .Growing(1.5f, 0, 1.1f, 1, 1, 1, 1, 1, 1, 0)
        + DustRing(1, Foam) + (Flash(Tint.Fire, 2) + Puffs(Foam, 7, 0.8f)).At(0, 0.85f, 1.1f).After(Fire)).At(0, 0, 1.5f);

    public static readonly FXAsset Cannonball = Projectile(
        (Prop(new Mesh(Shapes.Ball(0.3f).Paint(Theme.Ink, ShipsStores.Iron).Shiny())) + Trail(Tint.Fire, 0.45f))
            .Arriving(0, 0, 2.4f, ShotFlight, Ease.Linear),
        ShotFlight, Explosion(Tint.Fire, 1.6f) + Debris(Tint.Dust.Edge), launch: Chest);

    public static readonly Part AnchorDrop = Splash(1.2f).At(0, 0, 1.4f);

    /// <summary>
    /// The cue counts its impact 0.8 after Slam, and the last splash waits the same 0.8. Lash
    /// brings a tentacle down between 0.4 and 0.5 of its 1.4 seconds, so with the delay of 0.1 the
    /// first one lands at 0.7 + 0.1 = 0.8.
    /// </summary>
    public static readonly Part Maelstrom = GroundMark(Sprites.Dot, ShipsStores.Navy, 3.4f, 1.9f)
        + GroundMark(Marks.Whirl, Tint.Spray.Body, 3.1f, 1.9f, spin: 220).Raised(0.02f)
        + (Prop(new Mesh(ShipsStores.Tentacle(), detail: 0.7f)).Animated(1.4f, Lash).Growing(1.4f, 0, 1.1f, 1, 1, 1, 1, 0)
            + Puffs(Foam, 4, 0.6f)).At(0, 0, 2.2f).Around(5, stagger: 0.03f).After(0.1f)
        + (Splash(3) + Impact(Tint.Spray, 1.4f)).After(0.8f);

    private static Part Splash(float radius) => GroundMark(Marks.Splat, Tint.Spray.Edge.WithAlpha(0.8f), radius * 0.8f)
        + ShockRing(Tint.Spray, radius) + DustRing(radius * 0.8f, Foam) + Scatter(Sprites.Drop, Tint.Spray, 18, radius, 0.5f, gravity: 9);

    /// <summary>
    /// Still until t is 0.5, then pushed back by 0.45 until t is 0.625. The clamp keeps it there,
    /// and the gun shrinks away without rolling forwards again.
    /// </summary>
    private static void Recoil(SceneObject gun, float t) =>
        gun.LocalPosition = Vector3.UnitZ * -0.45f * Ease.OutCubic.Apply(Math.Clamp((t - 0.5f) * 8, 0, 1));

    /// <summary>Rears outwards, and comes down on the middle half-way through.</summary>
    private static void Lash(SceneObject tentacle, float t) =>
        tentacle.LocalRotation = Rotations.Euler(25 * MathF.Min(t * 3, 1) - 65 * Math.Clamp((t - 0.4f) * 10, 0, 1), 0, 0);
}
