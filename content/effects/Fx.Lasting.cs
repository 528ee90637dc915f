namespace Vantorel.Content;

// Pieces that go on until they are stopped: for statuses, cell items and things in flight, or with For(seconds).
public static partial class Fx
{
    /// <summary>Small pictures that drift up from a disc.</summary>
    public static Part Motes(Picture sprite, Tint tint, float radius = 0.7f, float rate = 8, float size = 0.28f, float swirl = 0) =>
        Particles(() => new(Material.Unlit(sprite))
        {
            Order = 1, Rate = rate, Source = Sources.Fountain(radius), Life = (0.7f, 1.2f),
            Speed = (1.2f, 2.2f), Drag = 0.6f, Swirl = swirl,
            Size = (size * 0.7f, size * 1.2f), SizeOverLife = [0, 1, 1, 0.8f, 0], AlphaOverLife = Opaque,
            StartColor = tint.Core, OtherColor = tint.Body,
        }).Raised(0.15f);

    /// <summary>Tongues of fire on a disc.</summary>
    public static Part Flames(Tint tint, float radius = 0.6f, float size = 0.65f, float rate = 16) =>
        Tongues([tint.Body, tint.Body, tint.Edge], radius, size, rate, order: 0)
            + Tongues([tint.Core, tint.Core, tint.Body], radius * 0.8f, size * 0.6f, rate * 0.6f, order: 1);

    /// <summary>Slow, thin clouds over a disc.</summary>
    public static Part Fumes(Tint tint, float radius = 0.6f, float size = 0.7f, float rate = 5) =>
        Particles(() => new(Material.Unlit(Sprites.Puff))
        {
            Rate = rate, Source = Sources.Fountain(radius, 20), Life = (1, LongestAfterglow),
            Speed = (0.3f, 0.8f), Size = (size * 0.7f, size * 1.2f),
            Angle = (-30, 30), Spin = (-25, 25), SizeOverLife = [0.2f, 0.9f, 1, 0.8f],
            AlphaOverLife = [0.7f, 0.7f, 0.5f, 0], ColorOverLife = [tint.Body, tint.Edge],
        }).Raised(0.2f);

    /// <summary>A steady light.</summary>
    public static Part Aura(Tint tint, float size = 1.5f) =>
        Steady(Material.Additive(Sprites.Glow, tint.Body.WithAlpha(0.5f)), size, Facing.Free);

    /// <summary>A steady picture on the ground, which fades when it is stopped.</summary>
    public static Part Stain(Picture mark, Color color, float radius) =>
        Steady(Material.Unlit(mark, color), radius * 2, Facing.Ground).Raised(Lift);

    /// <summary>A picture that always faces the player.</summary>
    public static Part Sign(Picture picture, float size, Color? color = null) =>
        new(() => new SceneObject { LocalScale = new Vector3(size) }
            .With(new MeshRenderer(Mesh.Quad, Material.Unlit(picture, color)) { Order = 1 }, new Billboard()));

    /// <summary>A picture that lies flat; turn it by 90 about x to stand it up as a portal.</summary>
    public static Part Disc(Picture picture, Color color, float radius) =>
        new(() => new SceneObject { LocalScale = new Vector3(radius * 2) }
            .With(new MeshRenderer(Mesh.Decal, Material.Unlit(picture, color))));

    /// <summary>A solid, outlined thing: a rocket, a crystal, an anchor. Its front is +z.</summary>
    public static Part Prop(Mesh mesh) =>
        new(() => new SceneObject().With(new MeshRenderer(mesh, Material.Toon(), Material.Outline(Theme.Ink))));

    /// <summary>The ribbon behind something that moves.</summary>
    public static Part Trail(Tint tint, float width = 0.5f, float seconds = 0.22f) => new(() => new SceneObject().With(
        new TrailRenderer(Material.Unlit(Sprites.Beam), seconds) { Widths = [width * 1.6f, width, 0], Colors = tint.Cooling }));

    /// <summary>Pictures that something moving leaves hanging in the air.</summary>
    public static Part Wake(Picture sprite, Tint tint, float size = 0.35f, float rate = 45) => new(() =>
    {
        var emitter = new ParticleEmitter(Material.Unlit(sprite))
        {
            InWorld = true, Rate = rate, Life = (0.3f, 0.6f), Speed = (0.2f, 1),
            Size = (size * 0.6f, size * 1.2f), Angle = AnyAngle, Spin = (-120, 120),
            SizeOverLife = Shrink, AlphaOverLife = Opaque, ColorOverLife = tint.Cooling,
        };
        return new SceneObject().With(emitter, new Effect_ParticleTrailSmooth(emitter));
    });

    /// <summary>A ball of light with a tail: the plain head of a projectile.</summary>
    public static Part Orb(Tint tint, float size = 0.5f) =>
        Trail(tint, size) + Sign(Sprites.Glow, size * 3, tint.Body) + Sign(Sprites.Dot, size, tint.Core);

    private static Part Tongues(Color[] colors, float radius, float size, float rate, int order) =>
        Particles(() => new(Material.Unlit(Sprites.Flame))
        {
            Order = order, Rate = rate, Source = Sources.Fountain(radius), Life = (0.45f, 0.75f),
            Speed = (0.1f, 0.5f), Gravity = -2.2f, Facing = Facing.Upright,
            Size = (size * 0.7f, size * 1.1f), Stretch = 1.7f, SizeOverLife = [0.3f, 1, 0.8f, 0.5f, 0],
            AlphaOverLife = Opaque, ColorOverLife = colors,
        });

    // Overlapping particles, so that it comes and goes as softly as the rest.
    private static Part Steady(Material look, float size, Facing facing) => Particles(() => new(look.Copy())
    {
        Order = facing == Facing.Ground ? -1 : 0, Rate = 2, Life = 1, Size = size, Facing = facing, AlphaOverLife = [0, 1, 0],
    });
}
