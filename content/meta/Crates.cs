/*
 * Builds the three crates out of primitive shapes, as two meshes apiece, a body and a lid, so that
 * an animation can swing the lid on its own. Make bakes the meshes once, while All is initialised;
 * Assets then takes pictures of the finished crates for the UI, and the reveal stage calls Build
 * for scene objects made from the same meshes. Static initialisers run in textual order, so All
 * has to stand above Assets, which reads it.
 */
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The three kinds of loot box: their models, which face +z, and the pictures that are taken of them.</summary>
internal static class Crates
{
    /// <summary>The part that swings about the back edge.</summary>
    public const string Lid = "Lid";

    private const float Width = 1.7f;
    private const float Depth = 1.16f;
    private const float Height = 0.78f;

    public static IReadOnlyDictionary<LootBoxType, Crate> All { get; } = new Dictionary<LootBoxType, Crate>
    {
        [LootBoxType.Silver] = Make(wood: Color.Hex(0x4F7FD8), Theme.Silver.Lighter(0.2f), Theme.Ice, jewels: 0),
        [LootBoxType.Golden] = Make(wood: Color.Hex(0xC2453C), Theme.Gold, Theme.Rare, jewels: 1),
        [LootBoxType.Jade] = Make(wood: Color.Hex(0x22B58A), Color.Hex(0xFFE9A8), Theme.Healing, jewels: 3),
    };

    public static ReferenceLootBoxAssets Assets { get; } = new(All.ToDictionary(each => each.Key, each => (Picture)new ModelPicture(
        new Vector2(384), each.Value.Build, new Shot(new Vector3(0, 0.72f, 0), Height: 2.35f, Turn: -24, Tilt: 18))));

    private static Crate Make(Color wood, Color metal, Color gleam, int jewels)
    {
        // The body stands on y = 0 with its front at +z. The plank centres lie at 0.15, 0.39 and
        // 0.63, a step of 0.24 for boxes 0.25 high, so neighbours overlap by 0.01 and leave no
        // gap. The thin glowing sheet just above Height is hidden by the lid until it opens.
        var body = Group(
            Repeat(3, plank => Box(Width - 0.06f, 0.25f, Depth - 0.06f, 0.04f).At(0, 0.15f + 0.24f * plank, 0))
                .Paint(Theme.Shade(wood, 0.35f), wood),
            Group(
                Box(Width + 0.08f, 0.14f, Depth + 0.08f, 0.05f).At(0, 0.07f, 0),
                Box(Width + 0.08f, 0.12f, Depth + 0.08f, 0.05f).At(0, Height - 0.06f, 0),
                Box(0.22f, Height, Depth + 0.04f, 0.04f).At(0.62f, Height / 2, 0).Mirrored(),
                Box(0.46f, 0.46f, 0.14f, 0.07f).At(0, Height - 0.16f, Depth / 2 + 0.04f)).Paint(Theme.Shade(metal, 0.2f), metal).Shiny(),
            Ellipsoid(0.13f, 0.15f, 0.08f).Paint(gleam).Glow(0.6f).At(0, Height - 0.16f, Depth / 2 + 0.11f),
            Box(Width - 0.2f, 0.02f, Depth - 0.2f, 0.005f).Paint(gleam.Lighter(0.25f)).Glow().NoOutline().At(0, Height + 0.005f, 0));
        // Subtracting (jewels - 1) / 2f centres the row of jewels: three land at x = -0.33, 0 and
        // 0.33, and a single one at 0.
        var lid = Group(
            Vault(Width - 0.04f, Depth / 2 - 0.02f).Paint(Theme.Shade(wood, 0.1f), wood.Lighter(0.25f)),
            Group(
                Vault(0.24f, Depth / 2 + 0.03f).At(0.62f, 0, 0).Mirrored(),
                Box(Width + 0.08f, 0.1f, Depth + 0.08f, 0.04f).At(0, 0.06f, 0)).Paint(metal).Shiny(),
            Repeat(3, plank => Box(Width - 0.2f, 0.04f, 0.3f, 0.015f).At(0, 0.015f, 0.32f * (plank - 1)))
                .Paint(Theme.Shade(wood, 0.55f)).NoOutline(),
            Repeat(jewels, i => Prism(5, (0.15f, 0), (0.12f, 0.09f), (0, 0.15f)).Paint(gleam.Lighter(0.2f)).Glow(0.5f).Turn(50, 0, 0)
                .At(0.33f * (i - (jewels - 1) / 2f), 0.38f, 0.36f)));
        // The lid is shaped round its own middle, then pushed forward by half the depth so that
        // its back edge lies on the mesh's origin. Build places that origin at z = -Depth / 2,
        // which cancels the shift, and turning the piece then swings it like a hinge.
        return new Crate(new Mesh(body), new Mesh(lid.At(0, 0, Depth / 2)), gleam);
    }

    /// <summary>The upper half of a barrel that lies along x.</summary>
    private static Shape Vault(float length, float radius) => Cylinder(radius, length).At(0, -length / 2, 0).Turn(0, 0, 90)
        .Warp(at => at with { Y = MathF.Max(at.Y, 0.02f) });

    internal sealed record Crate(Mesh Body, Mesh Cover, Color Gleam)
    {
        public SceneObject Build() => Piece(nameof(Crate), Body, default).With(Piece(Lid, Cover, new Vector3(0, Height, -Depth / 2)));

        private static SceneObject Piece(string name, Mesh mesh, Vector3 place) =>
            new SceneObject(name) { LocalPosition = place }.With(new MeshRenderer(mesh, Material.Toon(), Material.Outline(Theme.Ink)));
    }
}
