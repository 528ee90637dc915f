using static Vantorel.Content.Crystals;
using static Vantorel.Content.Fx;

namespace Vantorel.Content;

/// <summary>Azur's effects: crystals that grow and shatter, and waves.</summary>
internal static class AzurEffects
{
    public const float LobFlight = 0.4f;
    public const float DartFlight = 0.2f;
    public const float WaveFlight = 0.5f;

    /// <summary>From the start of <see cref="Abduction"/> until it lifts its victim.</summary>
    public const float Seizure = 0.6f;

    public const float LiftSeconds = 0.45f;
    public const float LiftHeight = 4.4f;
    public const float HailFall = 0.4f;

    private static readonly Picture Snowflake = Sprites.Draw("<g fill='none' stroke='#FFF' stroke-width='4.5' stroke-linecap='round'>"
        + Marks.Spokes(6, "M0-16V-60M-13-52 0-40 13-52M-9-34 0-26 9-34M0-16 14-8") + "</g>", pixels: 256);

    private static readonly Picture Facets = Sprites.Draw("<g fill='none' stroke='#FFF' stroke-width='3.5' stroke-linejoin='round'>"
        + Marks.Spokes(6, "M0-60 52-30 31-18 0-36ZM0-60 31-18") + "</g>", pixels: 256);

    private static readonly Mesh Splinter = new(Shard(0.55f, 1.3f));
    private static readonly Mesh Column = new(Spire(0.3f, 1));
    private static readonly Mesh Outcrop = new(Cluster());
    private static readonly Mesh Wave = new(Breaker(), detail: 0.7f);
    private static readonly Mesh Plate = new(Shapes.Prism(6, (0, -0.06f), (0.5f, 0), (0.3f, 0.12f), (0, 0.12f))
        .Paint(Glacier, Frost).Turn(90, 0, 0).Shiny().Glow(0.5f));

    public static readonly Part Chill = Gather(Tint.Ice, 0.45f, 0.9f);

    public static readonly FXAsset Epiphany = (Emblem(AzurIcons.All.Passive, 1.3f, 0.9f).Raised(3.1f)
        + Scatter(Sprites.Star, Tint.Ice, size: 0.5f).Raised(1.4f) + GroundMark(Facets, Frost, 1.4f, 0.7f, spin: 160))
        .Sounding(SoundPaths.Hero("Azur", "passive"));

    public static readonly FXAsset SeedCrystal = Projectile(
        Prop(Splinter).Turned(0, 0, 50).Spinning(700) + Trail(Tint.Ice, 0.4f) + Wake(Sprites.Star, Tint.Ice),
        LobFlight,
        GroundMark(Snowflake, Snow, 1.3f, spin: 40) + ShockRing(Tint.Ice, 1.4f) + Scatter(Sprites.Shard, Tint.Ice, 10, size: 0.5f),
        arc: 1.8f, height: 0);

    public static readonly Part Lens = (Sign(Sprites.Glow, 2.4f, Cyan) + Sign(Facets, 1.5f, Snow))
        .Growing(1, 0, 1, 1, 1.4f, 1.2f, 1, 0).At(0, 1.3f, 1.5f);

    public static readonly FXAsset Lance = Beam(Tint.Ice, 0.55f, 0.4f, atSource: Flash(Tint.Ice, 1.4f)).From(Bones.Tip);

    public static readonly Part Impale = Rising(Column, 2.4f, 0.9f).Turned(-38, 0, 0).At(0, 0, 0.85f).Around(3, 0.04f)
        + Impact(Tint.Ice) + GroundMark(Facets, Frost, 1.4f) + Shatter(8).Raised(Chest).After(0.7f);

    public static readonly FXAsset Wash = Projectile(
        Prop(Wave).Growing(WaveFlight, 0.5f, 1.2f, 1.6f, 1.9f) + Wake(Sprites.Puff, Tint.Spray, 0.8f).Raised(0.2f),
        WaveFlight,
        Splash + Prop(Wave).Growing(0.5f, 0.6f, 1.1f, 0.9f, 0).Leaving(0, 0, 1.2f, 0.5f).Around(3),
        height: 0);

    public static readonly Part Whirlpool = GroundMark(Sprites.Blot, Glacier, 1.7f) + Eddy(1.5f)
        + Prop(Wave).Growing(1, 0, 0.7f, 0.9f, 0.9f, 0.6f, 0).Turned(0, -90, 0).At(0, 0, 0.8f).Around(3).Spinning(-420)
        + Motes(Sprites.Drop, Tint.Spray, rate: 26, size: 0.36f, swirl: 5).For(0.6f);

    public static readonly Part Stirring = Eddy(1.5f) + Wake(Sprites.Drop, Tint.Spray).At(1.2f, 0.9f, 0).Around(2).Spinning(640).For(0.5f);

    public static readonly FXAsset Rill = Projectile(
        Orb(Tint.Spray, 0.45f) + Wake(Sprites.Drop, Tint.Spray), 0.3f, Eddy(1.3f) + ShockRing(Tint.Spray, 1.5f), arc: 1.2f);

    public static readonly Part Mail = Prop(Plate).Growing(1.1f, 0, 1.3f, 1.2f, 1.2f, 1.2f, 0).Arriving(0, 0.6f, 1.2f, 0.25f)
        .At(0, Chest, 1.15f).Around(6, 0.03f).Spinning(140) + Scatter(Sprites.Star, Tint.Ice, size: 0.5f).Raised(Chest).After(0.25f);

    public static readonly Part Summons = GroundMark(Snowflake, Frost, 2.1f, 1.7f, spin: 40)
        + Motes(Sprites.Shard, Tint.Ice, 1.5f, rate: 24, size: 0.5f, swirl: 3).For(1.2f);

    public static readonly Part Abduction = GroundMark(Facets, Snow, 1.7f, 1.5f, spin: -50)
        + (Disc(Sprites.Blot, Deep, 2.1f) + Disc(Marks.Whirl, Cyan, 1.8f).Raised(0.02f) + Disc(Facets, Snow, 2).Raised(0.04f))
            .Spinning(260).Growing(1.7f, 0, 1, 1, 1, 1, 1.1f, 0).Raised(LiftHeight)
        + Rising(Column, 2.1f, Seizure + LiftSeconds + 0.15f).Turned(-12, 0, 0).At(0, 0, 0.95f).Around(6)
            .Animated(Seizure + LiftSeconds, Lift)
        + (Pillar(Tint.Ice, 1.1f, LiftHeight + 1, 0.9f) + DustRing(1.5f, Tint.Ice)).After(Seizure)
        + (Flash(Tint.Ice, 3) + Scatter(Sprites.Shard, Tint.Ice, 16, 2.4f, 0.55f)).Raised(LiftHeight).After(Seizure + LiftSeconds);

    public static readonly Part Omen = Stain(Sprites.Blot, Deep.WithAlpha(0.7f), 1.1f) + Stain(Snowflake, Frost, 0.95f).Raised(0.01f)
        + Motes(Sprites.Shard, Tint.Ice, rate: 6, size: 0.4f);

    public static readonly Part Hailfall = (
        (Prop(Splinter).Scaled(3) + Trail(Tint.Ice, 1.6f)).Arriving(0, 9, 0, HailFall).For(HailFall).Raised(1)
        + (Rising(Outcrop, 1.5f, 1).Turned(20, 0, 0).At(0, 0, 1.9f).Around(6) + Flash(Tint.Ice, 4).Raised(Chest) + Shatter(16)
            + ShockRing(Tint.Ice, 1.6f * Cell) + GroundMark(Snowflake, Snow, 1.5f * Cell)).After(HailFall)).Grounded();

    public static readonly Part MineBurst = Rising(Outcrop, 2.7f, 0.8f) + Flash(Tint.Ice, 3).Raised(Chest) + ShockRing(Tint.Ice, 2.6f)
        + GroundMark(Snowflake, Snow, 1.7f) + Shatter(12).Raised(0.6f).After(0.55f);

    public static readonly Part WaveBurst = Eddy(2.2f) + Splash
        + Prop(Wave).Growing(0.7f, 0.3f, 1.2f, 1.3f, 0.9f, 0).Leaving(0, 0, 1.9f, 0.7f).Around(4);

    private static Part Splash => ShockRing(Tint.Spray, 2.2f) + GroundMark(Marks.Splat, Cyan.WithAlpha(0.7f), 1.5f)
        + (Puffs(Tint.Spray, 8, 0.9f, 0.6f) + Scatter(Sprites.Drop, Tint.Spray, 20, 2.6f, 0.45f, gravity: 9)).Raised(0.7f);

    /// <summary>One of a volley; it starts from where the ring is held up.</summary>
    public static FXAsset Dart(float arc) => Projectile(
        Prop(Splinter).Scaled(1.25f).Turned(90, 0, 0) + Trail(Tint.Ice, 0.35f), DartFlight,
        Impact(Tint.Ice, 0.7f) + Scatter(Sprites.Shard, Tint.Ice, 6, size: 0.6f).Raised(Chest), arc, launch: 1.8f);

    /// <summary>A crystal that shoots out of the ground, stands, and is gone.</summary>
    private static Part Rising(Mesh crystal, float size, float seconds) =>
        Prop(crystal).Scaled(size).Arriving(0, -size, 0, 0.16f, Ease.OutBack).CutOffBelow().Growing(seconds, 1, 1, 1, 1, 1, 1, 1, 1, 0);

    private static Part Shatter(int count) => Debris(Color.White, count, chunk: Splinter).Scaled(1.3f);

    private static Part Eddy(float radius) => GroundMark(Marks.Whirl, Frost, radius, 1, spin: 320);

    /// <summary>Keeps pace with the victim, whom the view drags.</summary>
    private static void Lift(SceneObject cage, float t) =>
        cage.LocalPosition = Vector3.UnitY * LiftHeight * Ease.InCubic.Apply((t * (Seizure + LiftSeconds) - Seizure) / LiftSeconds);
}
