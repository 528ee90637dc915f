/*
 * Builds the low-poly scenery from prisms, each given as a number of sides and a profile of radius
 * and height pairs that runs upwards or, for a flat top, in to the middle. Small shapes are
 * combined into larger ones, and Obstacle and Islet put them on a base and make the mesh. The
 * order of calls matters throughout: a shape is roughened and scaled about its own origin, then
 * moved, and a turn after a move swings it round the axis. Paint covers the shape it is called on,
 * so parts with colours of their own are added after it.
 */
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>What stands and grows on cells and islets. Each has its foot on the origin.</summary>
internal static class Props
{
    private static readonly Color Bark = Color.Hex(0x8A5540);

    /// <summary>A cell that nobody can enter: darker than its neighbours, with the shade of what stands on it.</summary>
    public static Mesh Obstacle(Ground ground, int seed, params Shape[] standing) => new(Group(
        [Tile.Block(ground, Theme.Shade(ground.Top, 0.2f), seed), Blot(0.86f, Theme.Shade(ground.Top, 0.42f), seed), .. standing]));

    /// <summary>A crag with a flat top of that radius.</summary>
    public static Mesh Islet(Ground ground, float radius, int seed, params Shape[] standing)
    {
        var turf = Prism(9, (0.95f, -0.2f), (1.02f, -0.08f), (0.9f, 0), (0, 0))
            .Paint(Theme.Shade(ground.Moss, 0.3f)).PaintTop(ground.Moss, 50);
        // The crag has no lid: its last ring, 0.93 wide at -0.14, ends inside the turf. Depth
        // scales with the radius too, so an islet of 1.9 hangs about 4 units down.
        var crag = Prism(7, (0, -2.1f), (0.36f, -1.45f), (0.55f, -0.95f), (0.86f, -0.55f), (0.93f, -0.14f)).Rough(0.09f, seed)
            .Paint(Theme.Shade(ground.Rock, 0.3f), ground.Soil);
        return new Mesh((turf + crag).Scale(radius) + Group(standing));
    }

    /// <summary>About its own middle.</summary>
    public static Shape Boulder(float radius, int seed) =>
        Prism(6, (0, -0.8f), (0.8f, -0.55f), (1, 0.1f), (0.62f, 0.75f), (0, 0.9f)).Rough(0.15f, seed).Scale(radius);

    /// <summary>
    /// Each boulder is sunk by 0.1 to 0.2, so its narrow underside stays hidden: the one of 0.38
    /// reaches 0.3 below its middle, which lies at 0.2.
    /// </summary>
    public static Shape Rocks(Ground ground) => Group(
        Boulder(0.62f, seed: 5).Scale(1, 1.4f, 1).At(-0.1f, 0.5f, 0.05f),
        Boulder(0.38f, seed: 8).At(0.52f, 0.2f, -0.3f),
        Boulder(0.3f, seed: 2).At(-0.52f, 0.14f, -0.45f),
        Boulder(0.3f, seed: 4).At(0.42f, 0.14f, 0.5f))
        .Paint(Theme.Shade(ground.Stone, 0.3f), ground.Stone.Lighter(0.15f)).PaintTop(ground.Moss, 24);

    public static Shape RoundTree(Color leaves)
    {
        var trunk = Prism(6, (0.36f, 0), (0.2f, 0.2f), (0.15f, 0.7f), (0.22f, 1.2f)).Twist(30).Paint(Theme.Shade(Bark, 0.25f), Bark);
        // Moved out first and turned afterwards, the boughs form a ring. The trunk is open at 1.2,
        // where the boughs and the top tuft hide its end.
        var boughs = Repeat(5, i => Tuffet(0.46f, i).At(0.46f, 1.2f + i % 2 * 0.14f, 0).Turn(0, 72 * i, 0));
        return trunk + (boughs + Tuffet(0.58f, 7).At(0, 1.66f, 0)).Paint(Theme.Shade(leaves, 0.28f), leaves.Lighter(0.3f));
    }

    /// <summary>
    /// The tiers start at 0.42, 0.92 and 1.42 and shrink to 1, 0.78 and 0.56, so each covers the
    /// tip of the one below. The trunk ends at 0.6, inside the lowest.
    /// </summary>
    public static Shape Pine(Color leaves) => Prism(5, (0.2f, 0), (0.13f, 0.6f)).Paint(Bark) + Repeat(3, tier =>
        Prism(7, (0, 0.1f), (0.82f, 0), (0.4f, 0.45f), (0, 1)).Rough(0.04f, tier).Paint(Theme.Shade(leaves, 0.25f), leaves.Lighter(0.25f))
            .Scale(1 - 0.22f * tier).Turn(0, 25 * tier, 0).At(0, 0.42f + 0.5f * tier, 0));

    public static Shape Bush(Color leaves) =>
        (Tuffet(0.34f, 1).At(0, 0.2f, 0) + Tuffet(0.24f, 2).At(0.34f, 0.14f, -0.1f))
            .Paint(Theme.Shade(leaves, 0.25f), leaves.Lighter(0.25f));

    /// <summary>A pillar that is broken off at that height, on a plinth.</summary>
    public static Shape Column(Ground ground, float height)
    {
        var plinth = Prism(4, (0.72f, 0), (0.72f, 0.16f), (0.64f, 0.22f), (0, 0.22f)).Turn(0, 45, 0);
        // Only points above height - 0.2 are slanted, which makes the break. The height must
        // exceed 0.62, or the collar at 0.42 would slant as well.
        var shaft = Prism(8, (0.46f, 0.22f), (0.46f, 0.34f), (0.35f, 0.42f), (0.33f, height), (0, height - 0.08f))
            .Warp(at => at with { Y = at.Y + (at.Y > height - 0.2f ? at.X * 0.45f + at.Z * 0.25f : 0) }).Faceted();
        var band = Prism(8, (0.35f, -0.06f), (0.38f, -0.04f), (0.38f, 0.04f), (0.34f, 0.06f)).Paint(ground.Gleam).Glow().NoOutline();
        return (plinth + shaft).Paint(Theme.Shade(ground.Stone, 0.2f), ground.Stone.Lighter(0.35f)) + band.At(0, height * 0.56f, 0);
    }

    public static Shape Ruin(Ground ground) => Group(
        Column(ground, 1.45f).Turn(0, 15, 0),
        Prism(8, (0, 0), (0.22f, 0), (0.22f, 0.36f), (0, 0.4f)).Paint(ground.Stone).Turn(90, 60, 0).At(0.42f, 0.2f, -0.72f),
        Bush(ground.Moss).Scale(0.7f).At(-0.66f, 0, -0.3f),
        Bush(ground.Moss).Scale(0.6f).At(0.4f, 0, 0.64f));

    public static Shape Arch(Ground ground)
    {
        var post = Prism(4, (0.42f, 0), (0.42f, 0.25f), (0.3f, 0.32f), (0.28f, 1.5f), (0.4f, 1.6f), (0, 1.6f))
            .Turn(0, 45, 0).At(0.8f, 0, 0);
        // The stones stand at -72 to 72 degrees in steps of 36, on a circle whose radius of 0.8
        // matches the posts' distance from the middle.
        var stones = Repeat(5, i => Prism(4, (0, -0.2f), (0.32f, -0.2f), (0.4f, 0.22f), (0, 0.22f)).Turn(0, 45, 0).At(0, 0.8f, 0)
            .Turn(0, 0, 36 * i - 72).At(0, 1.55f, 0));
        return (post.Mirrored() + stones).Paint(Theme.Shade(ground.Stone, 0.2f), ground.Stone.Lighter(0.3f)).PaintTop(ground.Moss, 20);
    }

    /// <summary>
    /// The first crystal is the tall one in the middle; the other three lean outwards at 120, 240
    /// and 360 degrees.
    /// </summary>
    public static Shape Crystals(Color gleam) => Repeat(4, i =>
        Prism(5, (0.12f, 0), (0.2f, 0.7f), (0, 1.05f)).Paint(Theme.Shade(gleam, 0.45f), gleam.Lighter(0.4f)).Glow(0.55f)
            .Scale(i == 0 ? 1.2f : 0.7f).Turn(i == 0 ? 6 : 32, 0, 0).At(0, 0, i == 0 ? 0 : 0.14f).Turn(0, 120 * i, 0));

    /// <summary>
    /// Tilt and offset have opposite signs, so the blades fan out instead of crossing.
    /// </summary>
    public static Shape Grass(Color color) => Repeat(3, i => Prism(3, (0.05f, 0), (0, 0.2f + 0.04f * i))
        .Paint(Theme.Shade(color, 0.16f), color.Lighter(0.25f)).Glow(0.6f).Turn(0, 0, 28 * (i - 1)).At(0.05f * (1 - i), 0, 0)).NoOutline();

    /// <summary>
    /// Petals at 0.02 and heart at 0.03 lie above a Blot's 0.008, so flat layers do not flicker
    /// through one another.
    /// </summary>
    public static Shape Flower(Color petals) =>
        (Disc(5, 0.085f).Paint(petals).At(0, 0.02f, 0) + Disc(4, 0.035f).Paint(Theme.Gold).At(0, 0.03f, 0)).NoOutline();

    public static Shape Pebble(float radius, Color color) =>
        Prism(5, (1, 0), (0.7f, 0.5f), (0, 0.6f)).Scale(radius, radius, radius * 0.8f).Paint(color).NoOutline();

    /// <summary>An uneven patch that lies flat on the ground.</summary>
    public static Shape Blot(float radius, Color color, int seed) => Disc(12, radius)
        .Warp(at => at * (0.92f + 0.08f * MathF.Sin(at.X / radius * 4 + seed) * MathF.Cos(at.Z / radius * 3 + seed)))
        .Paint(color).At(0, 0.008f, 0).NoOutline();

    /// <summary>
    /// A flat lid with no underside, to be seen from above.
    /// </summary>
    private static Shape Disc(int sides, float radius) => Prism(sides, (radius, 0), (0, 0));

    /// <summary>
    /// Reaches 0.8 of its radius below its middle, which whoever places it has to allow for: a
    /// bush's larger tuft, 0.34 at height 0.2, dips 0.07 into the ground.
    /// </summary>
    private static Shape Tuffet(float radius, int seed) =>
        Prism(7, (0, -0.8f), (0.72f, -0.6f), (1, -0.05f), (0.76f, 0.58f), (0, 0.88f)).Rough(0.07f, seed).Scale(radius);
}
