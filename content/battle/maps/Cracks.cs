/*
 * Builds the cracked form of a cell's top and the particles for its breaking. Shards works out
 * cracks that neighbouring pieces share, and Shard turns each outline into a tilted slab with gaps
 * around it, through which the glow beneath shows. Effect makes the emitters, while Debris gives
 * the mesh, picture and colours that go with one map; MapArt hands both on to the client. The Web
 * picture is fixed and does not follow the cracks that a seed gives the shards.
 */
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>How a doomed cell looks: dark shards over a glow, and the debris of the moment in which it breaks.</summary>
internal static class Cracks
{
    private static readonly Color Ember = Color.Hex(0xFF7A2E);
    private static readonly Color Scorch = Color.Hex(0x4A3550);
    private static readonly Mesh Chip = new(Props.Boulder(0.5f, seed: 3));

    /// <summary>
    /// Five cracks leave the middle, and a sixth branches off the last of them at its first bend.
    /// </summary>
    private static readonly Picture Web = Sprites.Draw("""
        <path fill="none" stroke="#FFF" stroke-width="5" stroke-linejoin="round" stroke-linecap="round"
              d="M0 0 14-18 10-34 26-52M0 0 22 6 36-4 58 6M0 0 8 22 22 32 20 54
                 M0 0-18 14-22 32-44 40M0 0-20-8-34-2-54-20M-20-8-18-30-28-48"/>
        """);

    /// <summary>The top of a cell in six pieces, each between two crooked cracks from the middle to the rim.</summary>
    public static Shape Shards(Color top, int seed)
    {
        // A seed gives the same cell again only while the random numbers are drawn in the same
        // order, so adding a Jitter call changes what follows it.
        var random = new Random(seed);
        float Jitter(float amount) => (random.NextSingle() * 2 - 1) * amount;

        var heart = new Vector2(Jitter(0.2f), Jitter(0.2f));
        var corners = Enumerable.Range(0, 6).Select(i => new Vector2(float.CosPi(i / 3f), float.SinPi(i / 3f)) * Tile.Radius).ToArray();
        // Each crack ends between 0.28 and 0.72 of the way along its side, never at a corner.
        // ToArray fixes the points, since both neighbouring shards must read the same ones.
        var mouths = corners.Select((corner, i) => Vector2.Lerp(corner, corners[(i + 1) % 6], 0.5f + Jitter(0.22f))).ToArray();
        var kinks = mouths.Select(mouth => Vector2.Lerp(heart, mouth, 0.5f) + new Vector2(-mouth.Y, mouth.X) * Jitter(0.18f)).ToArray();
        // Piece i lies between cracks i and i + 1 and holds corner i + 1; the remainder closes the
        // circle, so piece 5 ends on crack 0.
        var shards = Enumerable.Range(0, 6).Select(i => Shard(
            [heart, kinks[i], mouths[i], corners[(i + 1) % 6], mouths[(i + 1) % 6], kinks[(i + 1) % 6]],
            Color.Lerp(top, Scorch, 0.5f + Jitter(0.08f)), Jitter(5))).ToArray();
        var glow = Tile.Hexagon((Tile.Radius - 0.07f, -0.3f), (Tile.Radius - 0.07f, -0.1f), (0, -0.07f))
            .Paint(at => Color.Lerp(Theme.Gold, Theme.Flame, at.Length())).Glow();
        return Group(shards) + glow;
    }

    public static BrokenHexFxSettings Debris(Ground ground) => new()
    {
        Mesh = Chip,
        Tex = Web,
        MeshColor = ground.Soil,
        DotsColor = Theme.Gold,
        DotPlaneColor = Ember,
        CrackPlaneColor = Theme.Gold,
    };

    /// <summary>
    /// Nothing plays by itself: the object starts inactive, and its emitters do not start on being
    /// enabled. Only the embers have a rate besides their burst.
    /// </summary>
    public static HexCrackFx Effect()
    {
        var chips = new ParticleEmitter(Material.Toon())
        {
            PlaysOnEnable = false, Mesh = Chip, Burst = 7, Source = Sources.Fountain(0.7f, 35), Speed = (3, 5.5f), Gravity = 16,
            Life = (0.5f, 0.75f), Size = (0.16f, 0.32f), Spin = (-400, 400), SizeOverLife = [1, 1, 1, 0],
        };
        var embers = new ParticleEmitter(Material.Additive(Sprites.Glow))
        {
            PlaysOnEnable = false, Burst = 6, Rate = 2.5f, Source = Sources.Fountain(0.8f, 12), Speed = (0.4f, 0.9f),
            Life = (0.9f, 1.5f), Size = (0.14f, 0.26f),
        };
        var dust = new ParticleEmitter(Material.Unlit(Sprites.Puff))
        {
            PlaysOnEnable = false, Burst = 6, Source = Sources.Ring(0.7f, 25), Speed = (1, 1.8f), Drag = 3, Life = (0.5f, 0.8f),
            Size = (0.6f, 0.95f), SizeOverLife = [0.5f, 1, 1.1f], AlphaOverLife = [0.8f, 0.5f, 0], StartColor = Theme.Cream,
        };
        var (wave, web) = (Flash(Sprites.Shockwave, [0.6f, 1.3f, 1.6f]), Flash(Web, [0.5f, 1, 1, 1]));
        return new SceneObject("Debris") { Active = false, LocalPosition = new Vector3(0, 0.08f, 0) }.With(chips, embers, wave, web, dust)
            .Add(new HexCrackFx { Mesh = chips, Dots = embers, DotPlane = wave, CrackPlane = web, Smoke = dust });
    }

    private static ParticleEmitter Flash(Picture picture, float[] growth) => new(Material.Additive(picture))
    {
        PlaysOnEnable = false, Burst = 1, Facing = Facing.Ground, Life = 0.55f, Size = Tile.Width, SizeOverLife = growth,
    };

    /// <summary>
    /// The outline is centred first, so that shrinking and tilting happen about the piece's own
    /// middle. It is painted once it lies flat, when its face looks up, and only then tilted and
    /// moved out to 1.05 of its place.
    /// </summary>
    private static Shape Shard(Vector2[] outline, Color color, float tilt)
    {
        var middle = outline.Aggregate(Vector2.Add) / outline.Length;
        var contour = Contour.Polygon([.. outline.Select(point => (point - middle) * 0.87f).Select(point => (point.X, point.Y))]);
        return Slab(contour, thickness: 0.26f, bevel: 0.03f).Turn(90, 0, 0).Paint(Theme.Shade(color, 0.5f)).PaintTop(color)
            .Turn(tilt, 0, tilt / 2).At(middle.X * 1.05f, -0.14f, middle.Y * 1.05f);
    }
}
