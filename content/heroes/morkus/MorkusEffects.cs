/*
 * Builds the effects for Morkus's abilities, his death, the stuck bomb and the spider out of Fx
 * pieces and meshes from Workshop. Props such as Flask and Bomb are made once and reused in hand,
 * in flight and on a bearer. Static fields are initialised in the order they are written, so
 * tints, pictures, meshes and props must stay above the effects, including CogMesh, which is
 * reached through Cogs. Durations tied to a clip come from the constants in MorkusClips.
 */
using static Vantorel.Content.Fx;
using static Vantorel.Content.MorkusClips;

namespace Vantorel.Content;

/// <summary>Morkus's effects: acid, steam, rockets and flying cogs.</summary>
internal static class MorkusEffects
{
    public const float FlaskFlight = 0.5f;
    public const float BombFlight = 0.38f;

    /// <summary>
    /// In cells, so the blasts keep their size relative to the board. BombBlast, BlastWarning and
    /// BoilerBlast all scale from it.
    /// </summary>
    private const float BlastRadius = 1.5f * Cell;

    private static readonly Tint Steam = Tint.Of(0xFFFFFF, 0xEAF2F0, 0xB4C6C8);
    private static readonly Tint Brass = Tint.Of(0xFFF0B0, 0xF5C451, 0xD9612B);

    /// <summary>
    /// The even-odd rule turns the circle of radius 38 into a hole in the gear. The three spokes
    /// are 40 long, so they overlap the rim by 2 and leave no gap.
    /// </summary>
    private static readonly Picture CogMark = Sprites.Draw(
        $"<path fill-rule='evenodd' d='{Paths.Gear(0, 0, 62, 49, 12)}{Paths.Circle(0, 0, 38)}'/>"
        + "<circle r='12'/>" + Marks.Spokes(3, "M-4 0V-40H4V0Z"));

    private static readonly Mesh CogMesh = new(Workshop.Cog(0.85f), detail: 0.6f);
    private static readonly Part Flask = Prop(new Mesh(Workshop.Flask()));
    private static readonly Part Bomb = Prop(new Mesh(Workshop.Bomb())) + Fuse().Raised(0.62f);
    private static readonly Part Rocket = Prop(new Mesh(Workshop.Rocket().Scale(1.6f)))
        + (Trail(Tint.Fire, 0.45f, 0.12f) + Wake(Sprites.Puff, Steam, size: 0.7f, rate: 50)).Raised(-0.5f);

    /// <summary>
    /// Pops up past full size, then settles. It is shown at 0 and lasts for Release, so it vanishes
    /// just as ThrownFlask starts from the same hand.
    /// </summary>
    public static readonly Part FlaskInHand = Flask.Raised(0.3f).Growing(0.15f, 0, 1.2f, 1).For(Release);

    /// <summary>
    /// FlaskFlight is given both to the tumbling and to the projectile, so the spin lasts as long
    /// as the flight. The second splat is raised by 0.02 to keep the two flat marks from lying in
    /// the same plane and flickering.
    /// </summary>
    public static readonly FXAsset ThrownFlask = Projectile(
        Tumbling(Flask.Scaled(1.3f), FlaskFlight) + Wake(Marks.Blister, Tint.Acid), FlaskFlight,
        GroundMark(Marks.Splat, Tint.Acid.Edge, 2.9f, 1.3f)
            + GroundMark(Marks.Splat, Tint.Acid.Body, 2, 1.1f).Turned(0, 50, 0).Raised(0.02f)
            + Puffs(Tint.Acid, 7, 1.1f) + DustRing(2.5f, Tint.Acid) + Scatter(Sprites.Drop, Tint.Acid, 18, 2.6f, 0.5f, gravity: 9)
            + Scatter(Sprites.Shard, Steam, 8, 2) + Motes(Marks.Blister, Tint.Acid, 2.2f, rate: 24, size: 0.45f).For(0.6f),
        arc: 2.2f, height: 0.2f);

    /// <summary>
    /// One rocket from each side of the boiler. The delay of 0.18 matches the gap between the two
    /// recoil keys in Salvo, so change both together.
    /// </summary>
    public static readonly Part Launch = Liftoff(0.45f) + Liftoff(-0.45f).After(0.18f) + DustRing(1.5f, Steam);

    public static readonly Part DropZone = GroundMark(Marks.Crosshair, Tint.Acid.Core, 0.85f, 1, spin: 120);

    /// <summary>
    /// Flight, bite and haul are the same three times that the clip adds up, which keeps the chain
    /// in step with his arms.
    /// </summary>
    public static readonly FXAsset ThrownHook = Chained(
        Prop(new Mesh(Workshop.Hook().Scale(1.5f).Turn(90, 0, 0))), Bones.HandR, HookFlight, HookBite, HookHaul);

    public static readonly Part Snag = Impact(Brass, 0.9f) + Slash(Steam, 2.4f, angle: 120).InFront().Raised(Chest) + DustRing(1.1f);

    public static readonly Part BombInHand = Bomb.Raised(0.35f).Growing(0.15f, 0, 1.2f, 1).For(Release);

    public static readonly FXAsset ThrownBomb = Projectile(
        Tumbling(Bomb.Scaled(1.3f), BombFlight) + Wake(Sprites.Puff, Tint.Soot, 0.45f), BombFlight,
        (Ripple(Tint.Blood, 1.2f) + Ripple(Tint.Blood, 1.6f).After(0.2f) + Sparks(Brass, 8, 1.2f)).InFront().Raised(Chest)
            + GroundMark(CogMark, Tint.Blood.Body, 1.3f, spin: -90),
        arc: 1.1f);

    /// <summary>On its bearer until it goes off.</summary>
    public static readonly Part StuckBomb = Bomb.FacingPlayer().Growing(0.3f, 0, 1.4f, 1).InFront().Raised(Chest * 0.8f)
        + Stain(CogMark, Tint.Blood.Body.WithAlpha(0.8f), 1.05f);

    public static readonly Part BombBlast = Explosion(Tint.Fire, BlastRadius * 0.8f) + Debris(Workshop.Iron, 10, 0.8f)
        + ShockRing(Tint.Blood, BlastRadius).After(0.1f);

    public static readonly Part Pressure = Gather(Tint.Acid, 0.5f, 1.6f) + Fumes(Steam, 0.3f, 0.7f, rate: 26).For(0.5f);

    /// <summary>
    /// The big cog turns one way and the three small ones the other, like gears that mesh. The
    /// small one is set 2.35 off centre before Around, which spreads the copies in a circle and
    /// starts them 0.06 apart.
    /// </summary>
    public static readonly Part Overdrive = GroundMark(CogMark, Brass.Body, 1.7f, 1.3f, spin: 170)
        + GroundMark(CogMark, Tint.Acid.Body, 0.9f, 1.2f, spin: -320).At(0, 0, 2.35f).Around(3, stagger: 0.06f)
        + Pillar(Tint.Acid, 0.9f, 5) + DustRing(2, Steam) + Cogs(7) + Sparks(Tint.Acid, 16, 2.4f).Raised(Chest);

    public static readonly Part Leak = Fumes(Tint.Acid, 0.5f, 0.8f, rate: 24).For(0.7f) + Sparks(Brass, 6).Around(3, stagger: 0.22f);

    /// <summary>
    /// Its length is Burst less the 0.2 at which the cue shows it, 0.8 in all, so it runs out at
    /// the burst.
    /// </summary>
    public static readonly Part BlastWarning = GroundMark(CogMark, Tint.Blood.Body.WithAlpha(0.6f), BlastRadius * 0.9f, Burst - 0.2f, 60);

    public static readonly Part BoilerBlast = Explosion(Tint.Acid, BlastRadius * 0.9f) + Cogs(14) + DustRing(BlastRadius, Tint.Soot)
        + Puffs(Tint.Fire, 8, 1.3f).Raised(2.2f).After(0.12f) + GroundMark(Marks.Cracks, Tint.Acid.Body, 2.4f, 1.6f).Raised(0.02f);

    public static readonly Part SpiderLanding = DustRing(1.1f) + Sparks(Tint.Fire, 8, 1.2f, Sources.Dome(0.2f))
        + GroundMark(Marks.Cracks, Tint.Soot.Edge, 0.8f, 0.9f);

    public static readonly Part SpiderHop = DustRing(0.7f, Steam) + ShockRing(Tint.Acid, 0.9f, 0.35f);

    public static readonly Part SpiderBlast = Explosion(Tint.Acid, 1.7f) + Cogs(6) + Puffs(Tint.Fire, 4, 0.7f, 0.5f).Raised(0.8f);

    public static readonly Part SpiderWreck = Cogs(3) + Fumes(Tint.Soot, 0.2f, 0.6f, rate: 12).For(0.5f);

    private static Part Cogs(int count) => Debris(Workshop.Brass, count, 0.6f, CogMesh).Raised(0.5f);

    /// <summary>
    /// The sign of side mirrors both the starting place and the drift: 0.45 drifts to 0.9 and -0.45
    /// to -0.9. For matches the 0.55 of the climb, so the rocket is removed at the top and does not
    /// hang there.
    /// </summary>
    private static Part Liftoff(float side) =>
        (Rocket.Leaving(side * 2, 11, 2.5f, 0.55f, Ease.InQuad).For(0.55f) + Flash(Tint.Fire, 1.5f) + Puffs(Steam, 4, 0.6f))
        .At(side, 1.9f, -0.45f);

    /// <summary>
    /// At t = 1 the angle is 540 degrees, one and a half turns. The rotation is assigned, not
    /// added, so it replaces whatever rotation the holder had.
    /// </summary>
    private static Part Tumbling(Part thing, float seconds) =>
        thing.Animated(seconds, (holder, t) => holder.LocalRotation = Rotations.Euler(540 * t, 0, 0));

    /// <summary>
    /// Belongs to Bomb, so it burns in hand, in flight and on the bearer. The sparks shrink to 0
    /// over their life and so fade out without a visible cut.
    /// </summary>
    private static Part Fuse() => Particles(() => new(Material.Unlit(Sprites.Star))
    {
        Order = 1, Rate = 22, Life = (0.15f, 0.3f), Speed = (0.4f, 1.4f), Size = (0.25f, 0.45f), Angle = (0, 90),
        SizeOverLife = [1, 0.7f, 0], ColorOverLife = Tint.Fire.Cooling,
    });
}
