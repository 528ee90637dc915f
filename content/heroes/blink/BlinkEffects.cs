/*
 * Composes the rogue's effects from small parts: `+` shows parts together, `After` delays one, and
 * `Raised` lifts it off the ground. The helpers at the end build the recurring portal, ghost and
 * cut, and the public fields combine them for `BlinkContent` to place and time. The tint, mesh and
 * pictures must stay above the public effects, because the helpers read them while those fields
 * initialize.
 */
using static Vantorel.Content.Fx;

namespace Vantorel.Content;

/// <summary>Blink's effects: violet portals, blue flame and thin bright cuts.</summary>
internal static class BlinkEffects
{
    /// <summary>How far below a portal a hero is out of sight.</summary>
    public const float PortalDepth = 2.4f;

    /// <summary>
    /// The dark violet of smoke, dust, the portal's pit and the rift.
    /// </summary>
    private static readonly Tint Shade = Tint.Of(0xA45BFF, 0x5429B0, 0x24124F);

    /// <summary>
    /// Made from the hero's own dagger, so a change to that model shows here as well.
    /// </summary>
    private static readonly Mesh Blade = new(BlinkModel.Dagger().Scale(1.5f));

    /// <summary>
    /// Drawn about the origin, from y = -62 down to 60. The body names no fill while the eyes are
    /// given a dark one, so they stay distinct when `Ghost` tints the picture.
    /// </summary>
    private static readonly Picture Spook = Sprites.Draw("""
        <path d='M8-62C4-38 44-26 44 16A44 44 0 0 1-44 16C-44-4-34-14-32-32C-24-26-22-20-20-16C-18-36-8-52 8-62Z'/>
        <path d='M-30 6-6 18Q-26 34-30 6ZM30 6 6 18Q26 34 30 6Z' fill='#226'/>
        """);

    /// <summary>A tear in the air, with stars beyond it.</summary>
    private static readonly Picture Rift = Sprites.Draw($"""
        <path d='M4-60 12-36 23-24 19-6 26 10 13 32-4 60-10 36-23 22-18 4-25-12-10-34Z' fill='{Shade.Edge}'
          stroke='{Tint.BlueFire.Body}' stroke-width='5' stroke-linejoin='round'/>
        <path d='M2-38 13-6 8 16-2 38-13 4-8-16Z' fill='{Shade.Body}'/><path d='{Paths.Glint(2, -10, 9)}{Paths.Glint(-4, 14, 6)}'/>
        """);

    /// <summary>
    /// A thin slit 126 long. Its sides bulge by half their control points, 8.5 one way and 4.5 the
    /// other, which gives the cut a slight curve.
    /// </summary>
    private static readonly Picture Gash = Sprites.Draw("<path d='M0-63Q17 0 0 63Q-9 0 0-63Z'/>");

    public static readonly Part Stab =
        (Cut(Tint.Portal, 65, 3.2f) + Flash(Tint.Portal, 1.2f) + Sparks(Tint.BlueFire, 8)).InFront().Raised(Chest);

    /// <summary>
    /// The whirl hangs high and opens, holds and shuts; the runes are added after `Raised`, so they
    /// stay on the ground.
    /// </summary>
    public static readonly Part Beckon = Disc(Marks.Whirl, Tint.BlueFire.Body, 0.7f).Spinning(600).Growing(0.9f, 0, 1, 1, 1, 0).Raised(2.9f)
        + GroundMark(Marks.Runes, Tint.Portal.Body, 1.1f, spin: 90);

    public static readonly Part Entrance = Portal(1.2f, 1.3f);

    /// <summary>
    /// The same size and length as `Entrance`, so the two read as a pair; the pillar and sparks
    /// wait 0.5 s for the portal to open.
    /// </summary>
    public static readonly Part Exit =
        Portal(1.2f, 1.3f) + (Pillar(Tint.Portal, 0.8f, 3) + Sparks(Tint.BlueFire, from: Sources.Dome(0.5f))).After(0.5f);

    public static readonly Part SmokeScreen = Puffs(Shade, 16, 1.15f, 0.9f).Raised(0.7f) + DustRing(1.7f, Shade)
        + Scatter(Sprites.Star, Tint.BlueFire, 10, size: 0.45f).Raised(Chest);

    /// <summary>
    /// Lasts 0.48 s, slightly past the launch at 0.45 in `BlinkContent`, so there is no gap between
    /// the kindled ghost and the flying one.
    /// </summary>
    public static readonly Part Kindle = (Gather(Tint.BlueFire, 0.45f) + Ghost(1.2f).Growing(0.48f, 0, 0.7f, 1, 1.1f).For(0.48f)).Raised(3);

    /// <summary>
    /// The second group is what bursts out on arrival. Six small ghosts leave the centre, rising as
    /// they go, and shrink away over the same 0.8 s, while a ring of flames stands 2 units out. The
    /// flight time of 0.35 is counted into the cue's impact, so change both.
    /// </summary>
    public static readonly FXAsset Ghostfire = Projectile(
        Ghost(1.3f) + Trail(Tint.BlueFire, 0.7f) + Wake(Sprites.Flame, Tint.BlueFire, 0.55f),
        seconds: 0.35f,
        Flash(Tint.BlueFire, 3).Raised(0.5f) + ShockRing(Tint.BlueFire, 1.5f * Cell)
            + GroundMark(Marks.Whirl, Tint.BlueFire.Edge, 2.6f, spin: 120)
            + Flames(Tint.BlueFire, 0.8f, 1.4f, 45).For(0.35f)
            + (Ghost(0.9f).Growing(0.8f, 0, 1, 1, 1, 0).Leaving(0, 2, 2.2f, 0.8f)
                + Flames(Tint.BlueFire, 0.5f, 1, 30).For(0.3f).At(0, 0, 2)).Around(6).Raised(0.1f),
        arc: 0.6f, height: 0.3f, launch: 2.4f);

    /// <summary>
    /// Used wherever he or his target slips through the air: the rift leaps open from 0.3 to 3.2
    /// and closes to nothing within 0.4 s.
    /// </summary>
    public static readonly Part Slip = Sprite(Material.Unlit(Rift), 0.4f, [0.3f, 3.2f, 3, 2.4f, 0]).Raised(1.2f)
        + Scatter(Sprites.Shard, Tint.Portal, 8).Raised(Chest) + DustRing(1, Shade);

    /// <summary>
    /// Two mirrored slashes, the second 0.05 s behind so that they read as separate strokes. The
    /// shock ring is added last, outside the lift, and stays on the ground.
    /// </summary>
    public static readonly Part CrossCut = (Cut(Tint.BlueFire, 42, 4) + Cut(Tint.BlueFire, -42, 4).After(0.05f) + Glow(Tint.Portal, 3.5f)
        + Sparks(Tint.Portal, 16)).InFront().Raised(Chest) + ShockRing(Tint.Portal, 1.6f);

    /// <summary>
    /// Each dagger is tilted, set 1.5 from the centre and repeated six times before `Spinning`, so
    /// the ring turns as a whole. Spinning earlier would turn each blade on the spot.
    /// </summary>
    public static readonly Part DanceFloor = Portal(1.6f, 1) + ShockRing(Tint.Portal, 4 * Cell, 0.8f).After(0.4f)
        + (Prop(Blade) + Trail(Tint.BlueFire, 0.3f).Raised(0.8f)).Turned(70, 70, 0).At(0, 1.1f, 1.5f).Around(6).Spinning(420)
            .Growing(0.9f, 0, 1, 1.1f, 1.1f, 1.2f, 0);

    /// <summary>
    /// The brighter disc sits 0.03 above the wider one, which keeps the two from being drawn in the
    /// same plane.
    /// </summary>
    public static readonly Part Whirlwind =
        (Disc(Sprites.Slash, Tint.BlueFire.Body, 1.7f) + Disc(Sprites.Slash, Tint.BlueFire.Core, 1.45f).Raised(0.03f))
        .Around(2).Spinning(1100).Growing(0.36f, 0.4f, 1, 1, 1.1f, 0).Raised(Chest) + Portal(0.9f, 0.45f);

    /// <summary>
    /// Three cuts start at 0, 0.05 and 0.1 s at unlike angles, to look like many.
    /// </summary>
    public static readonly Part Flurry = (Cut(Tint.Portal, 20, 2.8f) + Cut(Tint.BlueFire, 100, 2.8f).After(0.05f)
        + Cut(Tint.Portal, -40, 2.8f).After(0.1f) + Sparks(Tint.BlueFire)).InFront().Raised(Chest);

    /// <summary>
    /// The ring and shards wait 0.3 s, until `DanceOut` brings him to the ground.
    /// </summary>
    public static readonly Part Homecoming = Portal(1.3f, 0.8f)
        + (ShockRing(Tint.BlueFire, 2.2f) + Scatter(Sprites.Shard, Tint.Portal, size: 0.5f).Raised(0.4f)).After(0.3f);

    /// <summary>
    /// No length is set here, unlike the timed bursts above. The veil comes from a factory, so each
    /// showing gets a scene object of its own.
    /// </summary>
    public static readonly Part Unseen = Fumes(Shade, 0.7f, 0.55f, 4) + Motes(Sprites.Star, Tint.BlueFire, rate: 7, size: 0.36f)
        + new Part(() => new SceneObject().With(new Veil()));

    /// <summary>A whirling hole in the ground that opens, holds and shuts.</summary>
    private static Part Portal(float radius, float seconds) =>
        (Disc(Sprites.Dot, Shade.Edge, radius * 1.15f) + Disc(Marks.Whirl, Tint.Portal.Body, radius).Spinning(-420).Raised(0.02f)
            + Disc(Marks.Whirl, Tint.BlueFire.Body, radius * 0.55f).Spinning(-700).Raised(0.04f)
            + Disc(Sprites.Ring, Tint.BlueFire.Body, radius * 1.18f).Raised(0.06f))
        .Growing(seconds, 0, 1.1f, 1, 1, 1, 1, 0).Raised(0.09f)
        + Motes(Sprites.Shard, Tint.Portal, radius, rate: 22, size: 0.36f, swirl: 200).For(seconds * 0.6f);

    /// <summary>
    /// A glow twice the ghost's size lies behind it; `InFront` applies to the ghost alone.
    /// </summary>
    private static Part Ghost(float size) =>
        Sign(Sprites.Glow, size * 2, Tint.BlueFire.Edge) + Sign(Spook, size, Tint.BlueFire.Core).InFront();

    /// <summary>
    /// A coloured gash with a brighter, smaller one over it. At length 4 the body grows to 4.4 and
    /// the core to 3.2, and the core goes out 0.05 s sooner, so a coloured rim surrounds it and
    /// outlasts it.
    /// </summary>
    private static Part Cut(Tint tint, float angle, float length) =>
        Sprite(Material.Unlit(Gash, tint.Body), 0.4f, [0.3f, 1, 1.05f, 1.1f], angle: angle).Scaled(length)
        + Sprite(Material.Additive(Gash, tint.Core), 0.35f, [0.2f, 0.7f, 0.75f, 0.8f], angle: angle).Scaled(length);
}
