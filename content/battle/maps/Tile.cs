using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>One variant of a cell: a thick bevelled hexagon on a tapering rock, whole and cracked. Its top is at height 0.</summary>
/// <param name="trim">What lies or grows on its top; it must stay low, or off the middle where heroes stand.</param>
internal sealed class Tile(Ground ground, Color top, int seed, params Shape[] trim)
{
    /// <summary>From one cell's middle to the next.</summary>
    public const float Width = 2;

    /// <summary>To the corners, which leaves a gap between neighbours.</summary>
    public const float Radius = 1.11f;

    private const string Slab = "Slab";

    private static readonly Clip[] Clips =
    [
        new Clip(AnimatorWrapper.IdleKey).Key(0, Pose.Rest).Hold(1.7f).Key(1.76f, Tipped(1.1f, -0.01f)).Key(1.84f, Tipped(-1.1f, -0.02f))
            .Key(1.92f, Tipped(0.6f, -0.01f)).Key(2, Pose.Rest).Loop(),
        new Clip(HexAnimatorWrapper.BrokenKey).Key(0, Pose.Rest).Key(0.07f, Tipped(4, -0.24f), Ease.OutQuad).Key(0.2f, Tipped(-3.5f, 0.07f))
            .Key(0.33f, Tipped(2, -0.06f)).Key(0.46f, Tipped(-1, 0.02f)).Key(0.6f, Pose.Rest),
        new Clip(HexAnimatorWrapper.FallKey).Key(0, Pose.Rest).Key(0.08f, Tipped(4, -0.12f)).Key(0.18f, Tipped(-4, -0.05f))
            .Key(1.2f, Tipped(38, -13).Scale(Slab, 0.7f), Ease.InQuad).Key(1.5f, Tipped(60, -21).Scale(Slab, 0), Ease.Linear),
    ];

    private readonly Mesh _whole = new(Block(ground, top, seed) + Group(trim));
    private readonly Mesh _cracked = new(Cracks.Shards(top, seed) + Underside(ground, seed));

    public IEnumerable<Mesh> Meshes => [_whole, _cracked];

    /// <summary>A bare cell.</summary>
    public static Shape Block(Ground ground, Color top, int seed) => Group(
        Hexagon((Radius - 0.04f, -0.3f), (Radius, -0.22f), (Radius, -0.09f)).Paint(Theme.Shade(top, 0.42f), Theme.Shade(top, 0.22f)),
        Hexagon((Radius, -0.09f), (Radius - 0.1f, 0)).Paint(top.Lighter(0.14f)),
        Hexagon((Radius - 0.1f, 0), (0, 0)).Paint(at => Color.Lerp(top.Lighter(0.07f), Theme.Shade(top, 0.06f), at.Length())),
        Underside(ground, seed)).NoOutline();

    /// <summary>A profile with its corners along x, as the cells lie.</summary>
    public static Shape Hexagon(params (float Radius, float Y)[] profile) => Prism(6, profile).Turn(0, 30, 0);

    public HexView Build()
    {
        var whole = Surface("Whole", _whole);
        var normal = whole.Object.Add(new HexNormalView(whole));
        var slab = Surface(Slab, _cracked).Object;
        var wrapper = new HexBrokenAnimatorWrapper();
        var broken = new SceneObject("Cracked") { Active = false }.With(slab).With(new Animator(Clips), wrapper)
            .Add(new HexBrokenView { FallingRoot = slab, Wrapper = wrapper, IsReturnToIdleState = true });
        return new SceneObject("Cell").With(normal.Object, broken.Object).Add(new HexView { Normal = normal, Broken = broken });
    }

    private static Shape Underside(Ground ground, int seed)
    {
        var depth = 2.7f + seed * 7 % 5 * 0.4f;
        var soil = Hexagon((0.96f, -0.85f), (Radius - 0.06f, -0.7f), (Radius - 0.06f, -0.28f))
            .Paint(Theme.Shade(ground.Soil, 0.25f), ground.Soil);
        var rock = Hexagon((0, -depth), (0.45f, -depth * 0.72f), (0.8f, -depth * 0.45f), (0.92f, -0.7f)).Rough(0.11f, seed)
            .Paint(Theme.Shade(ground.Rock, 0.35f), ground.Rock);
        return soil + rock;
    }

    private static MeshRenderer Surface(string name, Mesh mesh) =>
        new SceneObject(name).Add(new MeshRenderer(mesh, new Material(Shading.Toon) { Rim = 0 }));

    private static Pose Tipped(float degrees, float height) => Pose.Rest.Turn(Slab, degrees, 0, -degrees * 0.6f).Move(Slab, 0, height, 0);
}
