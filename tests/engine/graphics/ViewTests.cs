/*
 * Checks that the camera, hex grid, draw list and skinned meshes agree on where things are and in
 * which order they are drawn. The constructor puts one camera 20 up and 20 back, looking at the
 * origin, and Add places further objects in the scene beside it. Points go from world to screen
 * and back through that camera, so both directions are tested against each other.
 */
namespace Vantorel.Tests.Engine;

public sealed class ViewTests : EngineTest
{
    private readonly Camera _camera;

    public ViewTests()
    {
        _camera = Add(new Vector3(0, 20, -20), new Camera());
        _camera.Object.LookAt(Vector3.Zero);
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    public void A_press_where_a_cell_is_drawn_finds_that_cell(int width, int height)
    {
        Screen.Size = new Vector2(width, height);
        var grid = Add(new Vector3(-3, 0, 1), new HexGrid(cellWidth: 2));
        grid.Object.Rotation = Rotations.Euler(0, 90, 0);
        // The box is 1 high with its centre at -0.5, so its top is the grid's plane at y = 0 and a
        // ray meets it where the cell lies.
        grid.Object.Add(new BoxCollider(new Vector3(40, 1, 40), center: new Vector3(0, -0.5f, 0)));

        foreach (var cell in Enumerable.Range(0, 25).Select(i => new GridCell(i % 5 - 2, i / 5 - 2, 0)))
        {
            // In a regular hexagon 2 wide the corners are 2/√3, about 1.155, from the middle, so
            // 1.1 towards a corner is still just inside the cell.
            var nearCorner = grid.CellToWorld(cell) + grid.Object.Right * 1.1f;
            Assert.True(_camera.ScreenRay(_camera.WorldToScreen(nearCorner)).Cast(out var hit));
            Assert.Equal(cell, grid.WorldToCell(hit.Point));
        }

        Assert.Same(grid.Object, Pointer.HitTest(Screen.Size / 2));
        Assert.False(new Ray(Vector3.UnitY, Vector3.UnitY).Cast(out _));
    }

    [Fact]
    public void Odd_rows_are_shifted_by_half_a_cell_and_the_screen_shows_x_to_the_right_and_z_upwards()
    {
        var grid = Add(Vector3.Zero, new HexGrid(cellWidth: 2));

        var fromMiddle = _camera.WorldToScreen(grid.CellToWorld(new GridCell(0, 1, 0))) - Screen.Size / 2;

        Assert.Equal(1, grid.CellToWorld(new GridCell(0, 1, 0)).Z);
        Assert.True(fromMiddle is { X: > 0, Y: > 0 });
    }

    [Fact]
    public void Solids_are_drawn_first_and_blended_things_from_far_to_near_unless_ordered()
    {
        Material Show(float z, Material material, int order = 0, Layer layer = Layer.World) =>
            Add(Vector3.UnitZ * z, new MeshRenderer(Mesh.Quad, material) { Order = order, Layer = layer }).Material;

        var near = Show(0, Material.Additive());
        // This quad is the farthest of the blended ones, so distance alone would draw it before
        // them; only its order puts it last.
        var onTop = Show(9, Material.Unlit(), order: 1);
        var far = Show(5, Material.Unlit());
        var solid = Show(7, Material.Toon());
        // The expected list holds neither this overlay quad nor the toon quad with _Power set to
        // 1.
        Show(0, Material.Toon(), layer: Layer.Overlay);
        Show(0, Material.Toon()).SetFloat(MaterialProperty.Id("_Power"), 1);

        var list = new DrawList();
        list.Compose(_camera);

        Assert.Equal([solid, far, near, onTop], list.Draws.ToArray().Select(draw => draw.Material));
    }

    [Fact]
    public void A_baked_mesh_keeps_the_pose_of_that_moment()
    {
        var model = new Skeleton().Bone("Hand", "", 1, 0, 0).Dress("Model", new Mesh(Shapes.Ball(0.1f).At(1, 0, 2).On("Hand")));
        model.Position = new Vector3(50, 0, 0);
        model.Find("Hand")!.LocalRotation = Rotations.Euler(0, 90, 0);

        // The ball is 2 along Z from the bone at x = 1; the quarter turn swings that to X, giving
        // 1 + 2 = 3. The model's own 50 stays out of the vertices.
        var baked = model.Get<SkinnedRenderer>().Bake();
        model.Find("Hand")!.LocalRotation = Quaternion.Identity;

        Assert.All(baked.Data.Vertices, vertex => Assert.Equal(0.1f, Vector3.Distance(vertex.Position, new Vector3(3, 0, 0)), 0.001f));
    }

    private static T Add<T>(Vector3 position, T component) where T : Component
    {
        new SceneObject { LocalPosition = position }.With(component).SetParent(null);
        return component;
    }
}
