/*
 * Bakes the fixed scenery of the meta scene into two meshes, one for the team's island and one for
 * a round stage, and wraps them in scene objects. The meshes are built at type initialisation from
 * Ground, Blossom and Cells, so those fields must stay above them in the text. Home adds what is
 * kept out of the mesh: the islets, the motes and the team's stand.
 */
using static Vantorel.Content.Props;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The ground of the meta scene.</summary>
internal static class Islands
{
    private static readonly Ground Ground = Meadow.Art.Ground;
    private static readonly Color Blossom = Color.Hex(0xFF8FB8);

    /// <summary>The cells of the team's island, as steps from the middle: half cells across, rows back.</summary>
    private static readonly (int X, int Row)[] Cells =
    [
        (-1, -1), (1, -1), (-3, -1), (3, -1),
        (0, 0), (-2, 0), (2, 0), (-4, 0), (4, 0),
        (-1, 1), (1, 1), (-3, 1), (3, 1),
        (-2, 2), (0, 2), (2, 2),
    ];

    private static readonly Mesh HomeMesh = new(Group(
        Group(Cells.Select(Cell)),
        RoundTree(Blossom).Scale(1.35f).At(-3.5f, 0, 2), Pine(Ground.Leaves).Scale(1.4f).At(3.3f, 0, 2.2f),
        Pine(Ground.Leaves).At(2.1f, 0, 3.8f), Column(Ground, 1.7f).Scale(0.8f).At(-2, 0, 3.7f),
        Rocks(Ground).Scale(0.6f).At(4.3f, 0, 0.1f), Bush(Blossom).At(3.2f, 0, -1.6f), Bush(Ground.Leaves).Scale(1.3f).At(-4.3f, 0, 0),
        Crystals(Theme.Gem).Scale(0.5f).At(-3.2f, 0, -1.7f)));

    /// <summary>
    /// The profiles are (radius, height) pairs. The last prism ends at height 0, the floor for
    /// whatever stands on the stage, and the gold ring sits 0.01 higher so that the two surfaces
    /// don't coincide. The crystals and the bush stand on the moss at -0.3.
    /// </summary>
    private static readonly Mesh DaisMesh = new(Group(
        Prism(7, (0, -5), (1.2f, -3.2f), (2.3f, -1.5f), (2.7f, -0.6f)).Rough(0.18f, 3).Paint(Theme.Shade(Ground.Rock, 0.3f), Ground.Soil)
            .NoOutline(),
        Prism(12, (2.7f, -0.62f), (2.85f, -0.45f), (2.7f, -0.3f), (0, -0.3f)).Paint(Ground.Moss).NoOutline(),
        Prism(12, (2, -0.3f), (2, -0.18f), (1.7f, -0.16f), (1.7f, -0.04f), (1.6f, 0), (0, 0))
            .Paint(Ground.Stone, Ground.Stone.Lighter(0.3f)).NoOutline(),
        Annulus(1.36f, 1.46f).Paint(Theme.Gold).Glow().NoOutline().At(0, 0.01f, 0),
        Crystals(Theme.Ice).Scale(0.7f).At(-2.1f, -0.3f, 0.9f), Bush(Blossom).At(2.1f, -0.3f, 0.8f)));

    /// <summary>
    /// The last two lie beyond the side stages, which MetaScene puts at x = -30 and 30. There may
    /// be more places than islet models in the meadow, because Home wraps the index.
    /// </summary>
    private static readonly Vector3[] IsletPlaces =
        [new(-13, -1, 17), new(14, 0.5f, 21), new(-9.5f, -4, 7), new(10.5f, -4.5f, 9), new(-39, -1.5f, 18), new(40, -1.5f, 18)];

    /// <summary>The island that the team stands on, and those about it.</summary>
    public static SceneObject Home() => Scenery("Home", HomeMesh)
        .With([.. IsletPlaces.Select((place, i) => Surroundings.Islet(Meadow.Art.Islets[i % Meadow.Art.Islets.Count], place, phase: i))])
        .With(new SceneObject("Motes") { LocalPosition = new Vector3(0, 2, 4) }.With(Meadow.Art.Motes()))
        .With(new SceneObject("Team").With(new TeamStand()));

    /// <summary>A small island with a round stage, whose top is at height 0.</summary>
    public static SceneObject Dais() => Scenery(nameof(Dais), DaisMesh);

    private static SceneObject Scenery(string name, Mesh mesh) => new SceneObject(name).With(new MeshRenderer(
        mesh, new Material(Shading.Toon) { Rim = 0.15f }, new Material(Shading.Outline) { Color = Theme.Ink, Width = 0.03f }));

    /// <summary>
    /// Select passes the cell's index as the seed, so the look is the same on each run, and
    /// reordering Cells changes it. Seed 5 gives a top blended 5 % 3 * 0.14 = 0.28 towards the leaf
    /// colour, a cream flower, and trim turned by 385, in effect 25, degrees.
    /// </summary>
    private static Shape Cell((int X, int Row) cell, int seed)
    {
        var top = Color.Lerp(Ground.Top, seed % 2 == 0 ? Ground.Moss.Lighter(0.1f) : Ground.Leaves, seed % 3 * 0.14f);
        var trim = Grass(Ground.Moss).At(0.6f, 0, 0.2f) + Flower(seed % 2 == 0 ? Blossom : Theme.Cream).At(-0.5f, 0, -0.45f);
        // Neighbours in a row are 2 apart. The next row is shifted by 1 and lies sqrt(3) back,
        // which is again a distance of 2, so the blocks interlock. This holds only while a cell's
        // X and Row are both odd or both even.
        return (Tile.Block(Ground, top, seed).Turn(0, 30, 0) + trim.Turn(0, 77 * seed, 0)).At(cell.X, 0, cell.Row * MathF.Sqrt(3));
    }
}
