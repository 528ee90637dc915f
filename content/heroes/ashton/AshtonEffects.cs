/*
 * Composes the effects that Ashton's cues, statuses, wrapper and powder clips play. Small pieces
 * from Fx are joined into Parts, which are recipes: each spawn builds new objects, while the
 * meshes are made once and shared. Fields that hold an FXAsset are ready to spawn or send, and a
 * Part turns into one where it is needed. Flight times are constants, because the cues count
 * impacts from them. Fields are set in written order, so Smoke, the meshes and Muzzle must come
 * before what uses them.
 */
using static Vantorel.Content.Fx;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Ashton's effects: muzzle flashes, gun smoke, black powder and fire.</summary>
internal static class AshtonEffects
{
    public const float BulletSeconds = 0.14f;
    public const float BounceSeconds = 0.2f;
    public const float EmberSeconds = 0.25f;
    /// <summary>
    /// 1.05 + 0.14 - 0.4 = 0.79 seconds, so a keg thrown at Toss lands at 1.19, just as the bullet
    /// fired at KegShot does.
    /// </summary>
    public const float KegSeconds = AshtonClips.KegShot + BulletSeconds - AshtonClips.Toss;

    private static readonly Tint Smoke = Tint.Of(0xFFFFFF, 0xDAD5E2, 0x9A93AC);

    /// <summary>
    /// The profile is turned about y, and the quarter turn then lays the slug along z.
    /// </summary>
    private static readonly Mesh Slug = new(
        Lathe((0, -0.25f), (0.14f, -0.25f), (0.14f, -0.25f), (0.13f, 0.08f), (0, 0.3f)).Turn(90, 0, 0)
            .Paint(Tint.Sun.Body).Shiny().Glow(0.6f));

    private static readonly Mesh Keg = new(AshtonModel.Keg().Scale(1.9f).Turn(0, 0, 70));

    private static readonly Mesh Stave = new(Box(0.45f, 1.6f, 0.16f));

    private static readonly Mesh Heaps = new(Group(
        Heap(0.4f, 1).At(-0.1f, 0, 0.05f), Heap(0.26f, 2).At(0.36f, 0, -0.2f), Heap(0.18f, 3).At(-0.42f, 0, -0.36f),
        Repeat(2, i => Cylinder(0.07f, 0.36f).Paint(Tint.Blood.Body).Turn(55, 70 + 110 * i, 0).At(0.05f - 0.2f * i, 0.16f, 0.05f))));

    public static readonly Part Muzzle = Flash(Tint.Fire, 1.5f) + Sparks(Tint.Sun, 6, 1) + Puffs(Smoke, 5, 0.42f).After(0.08f);

    public static readonly Part Blast = Muzzle.Scaled(1.45f) + Ripple(Smoke, 1.2f);

    public static readonly Part Casing = Debris(Color.White, 1, 0.2f, new Mesh(Cylinder(0.3f, 1.1f).Paint(Tint.Sun.Body))).Raised(1.2f);

    public static readonly FXAsset HotLead = Projectile(Orb(Tint.Fire, 0.45f) + Wake(Sprites.Flame, Tint.Fire, 0.5f, 90), EmberSeconds,
        Impact(Tint.Blood, 0.8f)
            + (Scatter(Sprites.Drop, Tint.Fire, 16, size: 0.42f, gravity: 9) + Puffs(Tint.Soot, 4, 0.5f)).InFront().Raised(Chest)
            + GroundMark(Marks.Splat, Tint.Fire.Body, 0.9f));

    /// <summary>
    /// Core is replaced by Edge, so the beam has a dark heart instead of the tint's pale one.
    /// </summary>
    public static readonly FXAsset SightLine = Beam(Tint.Blood with { Core = Tint.Blood.Edge }, 0.09f, 0.5f);

    /// <summary>
    /// The crosshair closes in from 4.2 to 1.8, springs back to 2.1 and rests at 2. The ripple and
    /// glow wait 0.25 seconds, so they come once it has closed in.
    /// </summary>
    public static readonly Part LockOn =
        (Sprite(Material.Unlit(Marks.Crosshair, Tint.Blood.Body), 1, [4.2f, 2.6f, 1.8f, 2.1f, 2, 2, 2, 2], spin: 90)
        + (Ripple(Tint.Blood, 1.6f) + Glow(Tint.Blood, 3)).After(0.25f)).InFront().Raised(Chest + 0.2f);

    public static readonly Part Glint = Sprite(Material.Unlit(Sprites.Star), 0.35f, [0, 1.3f, 0], spin: 240);

    public static readonly FXAsset RifleShot = Projectile(
        Prop(Slug) + Trail(Tint.Sun, 0.4f, 0.35f) + Wake(Marks.Hoop, Smoke, 0.9f, 40), BulletSeconds,
        Impact(Tint.Fire, 1.35f) + DustRing(1.3f) + Scatter(Sprites.Shard, Tint.Sun, 8).Raised(Chest));

    /// <summary>
    /// The cue sends this from the rifle's tip, so it needs no launch height; Bounce names no bone
    /// and is given Chest instead.
    /// </summary>
    public static readonly FXAsset TrickShot = Bouncing(BulletSeconds, launch: 0);

    public static readonly FXAsset Bounce = Bouncing(BounceSeconds, launch: Chest);

    /// <summary>
    /// For gives the flames an end, since a sum lasts as long as its longest piece and an endless
    /// one would keep the effect from removing itself. At must come before Around: it moves the
    /// flames one Cell out, and the turns of 60 degrees then spread them in a ring. The last of the
    /// six starts 5 x 0.03 = 0.15 seconds late.
    /// </summary>
    public static readonly FXAsset KegToss = Projectile(Prop(Keg).Spinning(400) + Wake(Sprites.Star, Tint.Fire, 0.45f), KegSeconds,
        Explosion(Tint.Fire, 1.25f * Cell) + Puffs(Tint.Fire, 8, 1.1f).Raised(2.4f).After(0.1f)
            + Debris(Color.Hex(0xBD8449), 12, 0.6f, Stave).Raised(1)
            + Flames(Tint.Fire, 0.6f, 1.2f, 30).For(0.45f).At(0, 0, Cell).Around(6, stagger: 0.03f),
        arc: 2.6f, height: 1.8f, launch: 1.6f);

    /// <summary>
    /// Has no impact of its own, because the keg bursts at the same moment. Its height must match
    /// that of KegToss for the two to meet.
    /// </summary>
    public static readonly FXAsset KegShot = Projectile(Orb(Tint.Fire, 0.35f), BulletSeconds, Part.None, height: 1.8f);

    public static readonly Part Smoulder = Stain(Marks.Cracks, Tint.Fire.Body, 1.1f)
        + (Aura(Tint.Blood, 1.8f) + Motes(Sprites.Burst, Tint.Fire, 0.4f, rate: 7, size: 0.4f)).InFront().Raised(0.5f)
        + Fumes(Tint.Soot, 0.2f, 0.5f, 3).Raised(2);

    /// <summary>
    /// At 40 degrees per second, the mark on the ground takes nine seconds for a full turn.
    /// </summary>
    public static readonly Part InTheSights = Stain(Marks.Crosshair, Tint.Blood.Body, 1.25f).Spinning(40)
        + Motes(Marks.Crosshair, Tint.Blood with { Core = Tint.Blood.Body }, 0.1f, rate: 1, size: 0.7f).InFront().Raised(Chest);

    /// <summary>
    /// PowderHeaps reads this only when its spawn clip reaches 0.26, the key at which the heap is
    /// spread flat.
    /// </summary>
    public static readonly FXAsset Poured = Puffs(Tint.Soot, 5, 0.5f, 0.6f).Raised(0.15f) + Sparks(Tint.Fire, 5, 0.7f).Raised(0.2f);

    public static readonly FXAsset Scattered = Puffs(Tint.Soot, 7, 0.7f, 0.7f).Raised(0.1f);

    /// <summary>
    /// The powder clips move the child by its name, AshtonClips.Heaps, so the object that holds the
    /// mesh must keep that name. Solid gives the mesh two materials, which is how Looks.Item picks
    /// it out to dissolve; the stain and motes are built beside it and stay out of the animation.
    /// </summary>
    public static SceneObject[] Powder() =>
    [
        new SceneObject("Trail").With(new Animator(AshtonClips.PowderHeaps) { DefaultState = AnimatorWrapper.IdleKey })
            .With(new SceneObject(AshtonClips.Heaps).With(Looks.Solid(Heaps))),
        (Stain(Marks.Splat, Tint.Soot.Edge.WithAlpha(0.75f), 0.75f) + Motes(Sprites.Star, Tint.Fire, 0.4f, rate: 1.5f, size: 0.2f)).Build(),
    ];

    /// <summary>
    /// For a radius of 0.4 the profile runs from the rim (0.4, 0) through (0.2, 0.18) to the top
    /// (0, 0.32). Different seeds keep the three heaps from having the same bumps.
    /// </summary>
    private static Shape Heap(float radius, int seed) =>
        Lathe((radius, 0), (radius * 0.5f, radius * 0.45f), (0, radius * 0.8f)).Rough(0.025f, seed).Paint(Tint.Soot.Edge, Tint.Soot.Core);

    /// <summary>
    /// Both legs of the ricochet share this look, so they differ only in flight time and launch
    /// height. The burst is raised to Chest and drawn in front as one group, and its second ripple
    /// follows 0.08 seconds after the first.
    /// </summary>
    private static FXAsset Bouncing(float seconds, float launch) => Projectile(
        Prop(Slug) + Trail(Tint.Sun, 0.3f, 0.45f) + Wake(Sprites.Star, Tint.Sun, 0.4f, 60), seconds,
        (Sprite(Material.Unlit(Sprites.Star, Tint.Sun.Core), 0.35f, [1, 2.4f, 1.7f, 0], spin: 200) + Glow(Tint.Sun, 3)
            + Sparks(Tint.Sun, 14, 2.2f) + Ripple(Tint.Sun, 1) + Ripple(Tint.Sun, 1.5f).After(0.08f)).InFront().Raised(Chest),
        launch: launch);
}
