namespace Vantorel.Content;

/// <summary>The colours that a map's cells, obstacles and islets are made in.</summary>
internal sealed record Ground(Color Top, Color Soil, Color Rock, Color Stone, Color Leaves, Color Moss, Color Gleam);

/// <summary>All that sets one map apart, and the way from it to the references that the client loads.</summary>
internal sealed class MapArt
{
    private const long MeshBytes = 900_000;

    /// <summary>The cell that the camera turns about, which lies on the world's origin.</summary>
    private static readonly GridCell Centre = new(Column: 3, Row: 4);

    private static readonly HexSound Sounds = new("event:/Field/crack", "event:/Field/fall");

    public required Ground Ground { get; init; }
    public required Picture Sky { get; init; }
    public required Lighting Light { get; init; }

    /// <summary>One variant of the cells for each; a variant that is listed twice comes up twice as often.</summary>
    public required IReadOnlyList<Tile> Tiles { get; init; }

    /// <summary>A rock, a tree and a ruin, by their obstacle index, each on its cell.</summary>
    public required IReadOnlyList<Mesh> Obstacles { get; init; }

    /// <summary>What floats about the field; they take the places of <see cref="Surroundings"/> in turn.</summary>
    public required IReadOnlyList<Mesh> Islets { get; init; }

    /// <summary>What drifts through the air.</summary>
    public required Func<ParticleEmitter> Motes { get; init; }

    public static void Register(ContentRegistry content, string key, string label, Func<MapArt> art)
    {
        content.Bundled(key, () => art().References());
        content.Prepare(label, MeshBytes, () => art().Warm());
    }

    private static SceneObject Obstacle(Mesh mesh) => new SceneObject(nameof(Obstacle)).With(new MeshRenderer(
        mesh, new Material(Shading.Toon) { Rim = 0.5f }, new Material(Shading.Outline) { Color = Theme.Ink, Width = 0.03f }));

    private MapReferences References() => new()
    {
        FieldTemplate = Field,
        BrokenHexFxTemplate = Cracks.Effect,
        HexRefs = [.. Tiles.Select(tile => new HexRef(tile.Build, Cracks.Debris(Ground)))],
        Obstacles = [.. Obstacles.Select((mesh, index) => new ObstacleRef(index, () => Obstacle(mesh)))],
        BgRef = new BackgroundRef(Sky),
        BgUvSpeed = 22,
        Sounds = Sounds,
    };

    private BattleFieldProvider Field()
    {
        var grid = new SceneObject("Grid").Add(new HexGrid(Tile.Width));
        grid.Object.LocalPosition = -grid.CellToWorld(Centre);

        // Only the field's own extent: a tap on the sky is no tap on the ground.
        var ground = new BoxCollider(new Vector3(18, 1, 16), center: new Vector3(0, -0.5f, 0));
        return new SceneObject("Field").With(ground, new Lamp(Light), new Framing())
            .With(grid.Object, Surroundings.Build(Islets, Ground), new SceneObject("Motes").With(Motes()))
            .Add(new BattleFieldProvider { Grid = grid, Collider = ground });
    }

    private void Warm()
    {
        foreach (var mesh in Tiles.SelectMany(tile => tile.Meshes).Concat(Obstacles).Concat(Islets)) mesh.Prepare();
    }

    /// <summary>Lights the scene in the map's way, with a haze that begins behind and beneath the field.</summary>
    private sealed class Lamp(Lighting light) : Component
    {
        protected override void OnCreated() => Camera.Main?.Lighting = light with { HazeDistance = (38, 75), HazeHeight = (-1, -15) };
    }
}
