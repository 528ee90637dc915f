using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>
/// The pieces that effects are made of; import them with <c>using static</c>. Sizes are world units, times seconds. The pieces of this
/// file play once. Shapes are opaque and saturated, so that they read on bright ground; only their glows add light.
/// </summary>
public static partial class Fx
{
    /// <summary>The width of a cell, which is about a hero's height.</summary>
    public const float Cell = 2;

    /// <summary>The height at which blows land.</summary>
    public const float Chest = 0.9f;

    /// <summary>No particle of a lasting piece lives longer.</summary>
    internal const float LongestAfterglow = 1.5f;

    /// <summary>Keeps flat things clear of the ground and its highlights.</summary>
    private const float Lift = 0.07f;

    private static readonly float[] Pop = [0.3f, 1.1f, 1, 0.9f, 0.6f, 0];
    private static readonly float[] Expand = [0.1f, 0.52f, 0.74f, 0.87f, 0.95f, 0.99f, 1];
    private static readonly float[] Shrink = [1, 0.9f, 0.6f, 0];
    private static readonly float[] Opaque = [1];
    private static readonly Spread AnyAngle = (0, 360);

    private static readonly Mesh Shaft = new(
        Lathe((1, 0), (1, 0.15f), (1, 0.5f), (1, 1)).Paint(at => Color.White.WithAlpha(MathF.Pow(1 - at.Y, 1.5f))));
    private static readonly Mesh Shell = new(Ball(1));
    private static readonly Mesh Pebble = new(Prism(5, (0, -0.4f), (0.5f, -0.15f), (0.42f, 0.25f), (0, 0.4f)).Rough(0.1f));

    /// <summary>An emitter of your own.</summary>
    public static Part Particles(Func<ParticleEmitter> make)
    {
        var sample = make();
        return new Part(() => new SceneObject().With(make()), sample.Delay + (sample.Rate > 0 ? sample.Duration : 0) + sample.Life.Max);
    }

    /// <summary>One picture that goes through sizes and fades out.</summary>
    public static Part Sprite(Material look, float seconds, float[] sizes, Facing facing = Facing.Free, float angle = 0, float spin = 0) =>
        Particles(() => new(look.Copy())
        {
            Burst = 1, Life = seconds, SizeOverLife = sizes, AlphaOverLife = [1, 1, 1, 0.8f, 0],
            Facing = facing, Angle = angle, Spin = spin,
        });

    /// <summary>A soft light that swells and fades.</summary>
    public static Part Glow(Tint tint, float size, float seconds = 0.4f) => Particles(() => new(Material.Additive(Sprites.Glow, tint.Body))
    {
        Burst = 1, Life = seconds, Size = size, SizeOverLife = [0.7f, 1, 1], AlphaOverLife = [0.9f, 0.6f, 0.25f, 0],
    });

    /// <summary>The jagged star of a blow or a shot.</summary>
    public static Part Flash(Tint tint, float size = 2) => Glow(tint, size * 1.7f)
        + Sprite(Material.Unlit(Sprites.Burst, tint.Body), 0.28f, Pop, angle: 20).Scaled(size)
        + Particles(() => new(Material.Unlit(Sprites.Burst, tint.Core))
        {
            Order = 1, Burst = 1, Life = 0.24f, Size = size * 0.68f, SizeOverLife = Pop, AlphaOverLife = Opaque,
        });

    /// <summary>Streaks that shoot out, in every direction unless told otherwise.</summary>
    public static Part Sparks(Tint tint, int count = 12, float reach = 1.8f, ParticleSource? from = null) =>
        Particles(() => new(Material.Unlit(Sprites.Spark))
        {
            Order = 1, Burst = count, Source = from ?? Sources.Ball(0.15f), Life = (0.4f, 0.7f),
            Speed = (reach * 3.5f, reach * 6.5f), Drag = 5.5f,
            Size = (0.24f, 0.38f), Stretch = 2.6f, Facing = Facing.Velocity, SizeOverLife = Shrink,
            AlphaOverLife = Opaque, ColorOverLife = tint.Cooling,
        });

    /// <summary>Pictures that are thrown up and flutter down: petals, leaves, shards, drops, stars.</summary>
    public static Part Scatter(Picture sprite, Tint tint, int count = 14, float reach = 1.6f, float size = 0.35f, float gravity = 4) =>
        Particles(() => new(Material.Unlit(sprite))
        {
            Order = 1, Burst = count, Source = Sources.Dome(0.2f), Life = (0.6f, 1),
            Speed = (reach * 2, reach * 4), Drag = 3, Gravity = gravity,
            Size = (size * 0.7f, size * 1.2f), Angle = AnyAngle, Spin = (-260, 260), SizeOverLife = Shrink, AlphaOverLife = Opaque,
            StartColor = tint.Core, OtherColor = tint.Edge,
        });

    /// <summary>Solid chunks that fly up and tumble down: stones, unless given a mesh about one unit across.</summary>
    public static Part Debris(Color color, int count = 8, float radius = 0.5f, Mesh? chunk = null) => Particles(() => new(Material.Toon())
    {
        Mesh = chunk ?? Pebble, Burst = count, Source = Sources.Ring(radius, 66), Life = (0.55f, 0.8f), Speed = (4, 7.5f), Gravity = 19,
        Size = (0.18f, 0.4f), Spin = (200, 500), SizeOverLife = [1, 1, 1, 1, 0], AlphaOverLife = Opaque, StartColor = color,
    });

    /// <summary>Billows that swell and shrink away: smoke, a fireball, spray.</summary>
    public static Part Puffs(Tint tint, int count = 8, float radius = 0.8f, float seconds = 0.8f) => Billows(tint, count, seconds,
        Sources.Dome(radius * 0.25f), speed: (radius * 1.5f, radius * 3.6f), size: (radius * 0.8f, radius * 1.25f));

    /// <summary>Billows that roll outwards along the ground.</summary>
    public static Part DustRing(float radius = 1.4f, Tint? tint = null) => Billows(tint ?? Tint.Dust, (int)(6 + radius * 5), 0.7f,
        Sources.Ring(radius * 0.25f, 4), speed: (radius * 2.7f, radius * 3.3f), size: (0.45f, 0.8f)).Raised(0.2f);

    /// <summary>A wave that runs out over the ground.</summary>
    public static Part ShockRing(Tint tint, float radius, float seconds = 0.55f) =>
        (Sprite(Material.Unlit(Sprites.Shockwave, tint.Body), seconds, Expand, Facing.Ground)
            + Sprite(Material.Additive(Marks.Hoop, tint.Core), seconds, Expand, Facing.Ground)).Scaled(radius * 2.1f).Raised(Lift);

    /// <summary>A ring that opens towards the player, wherever it is.</summary>
    public static Part Ripple(Tint tint, float radius, float seconds = 0.35f) =>
        Sprite(Material.Unlit(Marks.Hoop, tint.Core), seconds, Expand).Scaled(radius * 2.1f);

    /// <summary>A picture stamped on the ground, such as one of the <see cref="Marks"/>.</summary>
    public static Part GroundMark(Picture mark, Color color, float radius, float seconds = 1.2f, float spin = 0) =>
        Particles(() => new(Material.Unlit(mark, color))
        {
            Order = -1, Burst = 1, Life = seconds, Size = radius * 2, Spin = spin, Facing = Facing.Ground,
            SizeOverLife = [0.4f, 1.04f, 1, 1, 1, 1, 1, 1, 1], AlphaOverLife = [1, 1, 1, 1, 0],
        }).Raised(Lift);

    /// <summary>A shaft of light that stands on the ground and thins away.</summary>
    public static Part Pillar(Tint tint, float radius = 0.7f, float height = 4, float seconds = 0.7f) =>
        Shaftlight(Material.Unlit(color: tint.Body.WithAlpha(0.45f)), radius, height, seconds)
        + Shaftlight(Material.Additive(color: tint.Core.WithAlpha(0.4f)), radius * 0.6f, height * 1.2f, seconds);

    /// <summary>A ball of force that pops up, holds and fades; raise it to the <see cref="Chest"/> for a shield.</summary>
    public static Part Bubble(Tint tint, float radius = 1.2f, float seconds = 0.9f) =>
        new Part(() => new SceneObject().With(new MeshRenderer(Shell, Material.Ghost(tint.Body))), seconds).Animated(seconds, (holder, t) =>
        {
            holder.LocalScale = new Vector3(radius * MathF.Max(0.01f, Ease.OutBack.Apply(t * 4)));
            holder.Children[0].Get<Renderer>().Material.Color = tint.Body.WithAlpha(MathF.Min(0.5f, 1.5f * (1 - t)));
        });

    /// <summary>The crescent of a blade, seen from the player's side; it sweeps on from <paramref name="angle"/>.</summary>
    public static Part Slash(Tint tint, float size = 2.2f, float angle = 0, float sweep = 260) =>
        Sprite(Material.Unlit(Sprites.Slash, tint.Body), 0.3f, [0.7f, 1, 1.08f], angle: angle, spin: sweep).Scaled(size)
        + Sprite(Material.Additive(Sprites.Slash, tint.Core), 0.26f, [0.62f, 0.92f, 1], angle: angle, spin: sweep).Scaled(size);

    /// <summary>Streaks that rush together: the wind-up of a spell.</summary>
    public static Part Gather(Tint tint, float seconds, float radius = 1.3f) => Particles(() => new(Material.Unlit(Sprites.Spark))
    {
        Rate = 50, Duration = MathF.Max(0.05f, seconds - 0.25f), Source = Sources.Ball(radius), Life = 0.25f, Speed = -radius * 3.6f,
        Size = (0.12f, 0.2f), Stretch = 2.6f, Facing = Facing.Velocity, AlphaOverLife = [0, 1, 1],
        ColorOverLife = [tint.Edge, tint.Body, tint.Core],
    }) + Sprite(Material.Additive(Sprites.Glow, tint.Body), seconds, [0.2f, 0.7f, 1.2f, 1.5f]).Scaled(radius);

    /// <summary>A coloured picture that pops up and holds, to say what has happened.</summary>
    public static Part Emblem(Picture picture, float size = 1.2f, float seconds = 1) => Particles(() => new(Material.Unlit(picture))
    {
        Order = 2, Burst = 1, Life = seconds, Size = size, Source = Sources.Fountain(), Speed = 0.5f,
        SizeOverLife = [0, 1.2f, 1, 1, 1, 1, 1, 1.1f], AlphaOverLife = [1, 1, 1, 1, 1, 0],
    });

    /// <summary>A blow on a hero, at the height of the chest.</summary>
    public static Part Impact(Tint tint, float size = 1) =>
        (Flash(tint) + Sparks(tint) + Ripple(tint, 1.3f)).Scaled(size).InFront().Raised(Chest);

    /// <summary>A blast on the ground that fills the radius.</summary>
    public static Part Explosion(Tint tint, float radius = 1.5f) =>
        (Puffs(Tint.Soot, 6, radius * 0.6f, 0.9f).Raised(radius * 0.4f).After(0.35f)
            + Puffs(tint, 12, radius * 0.8f, 0.75f) + Flash(tint, radius * 1.6f)
            + Sparks(tint, 16, radius * 1.5f, Sources.Dome(0.3f))).Raised(0.5f)
        + ShockRing(tint, radius * 1.2f) + GroundMark(Sprites.Blot, Tint.Soot.Edge.WithAlpha(0.6f), radius * 0.8f, 1.6f);

    /// <summary>Hit points coming back to a hero.</summary>
    public static Part Healing(Tint? tint = null) => Pillar(tint ?? Tint.Heal, 0.7f, 2.6f, 0.9f) + ShockRing(tint ?? Tint.Heal, 1.1f)
        + Motes(Sprites.Plus, tint ?? Tint.Heal, rate: 22, size: 0.42f).For(0.5f).InFront();

    private static Part Billows(Tint tint, int count, float seconds, ParticleSource source, Spread speed, Spread size) =>
        Particles(() => new(Material.Unlit(Sprites.Puff))
        {
            Burst = count, Source = source, Life = (seconds * 0.65f, seconds), Speed = speed, Drag = 4, Gravity = -1.6f, Size = size,
            Angle = (-30, 30), Spin = (-40, 40), SizeOverLife = [0.4f, 1, 1, 0.75f, 0],
            AlphaOverLife = [1, 1, 0.8f], ColorOverLife = tint.Cooling,
        });

    private static Part Shaftlight(Material look, float radius, float height, float seconds) =>
        new Part(() => new SceneObject().With(new MeshRenderer(Shaft, look.Copy())), seconds).Animated(seconds, (holder, t) =>
        {
            var width = radius * (1 - Ease.InCubic.Apply(t));
            holder.Children[0].Active = t < 1;
            holder.LocalScale = new Vector3(width, height * (0.2f + 0.8f * Ease.OutCubic.Apply(t * 3)), width);
        });
}
