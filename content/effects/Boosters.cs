/*
 * Builds the meshes of the pick-ups once, as static fields, and registers a factory for each kind
 * of cell item. Register hands a mesh and a tint to Add, whose lambda makes a new token, view,
 * ring and light on each call, while the mesh is shared between them. Static fields are set in the
 * order they are written, so the contours must stay above the meshes that use them.
 */
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The three pick-ups: a heart, a shield and a bolt, each afloat over a ring of its own colour.</summary>
internal static class Boosters
{
    private const float FloatHeight = 1.1f;

    private static readonly Contour HeartShape =
        Contour.Symmetric((0, 0.2f), (0, 0.2f), (0.2f, 0.4f), (0.44f, 0.3f), (0.42f, -0.02f), (0, -0.44f), (0, -0.44f));

    private static readonly Contour ShieldShape =
        Contour.Symmetric((0, 0.48f), (0, 0.48f), (0.4f, 0.34f), (0.4f, 0.34f), (0.34f, -0.16f), (0, -0.52f), (0, -0.52f));

    private static readonly Contour BoltShape =
        Contour.Polygon((0.22f, 0.6f), (-0.36f, -0.08f), (-0.05f, -0.08f), (-0.22f, -0.6f), (0.36f, 0.12f), (0.05f, 0.12f));

    private static readonly Mesh Heart = new(
        Pillow(HeartShape, 0.4f).Paint(Tint.Blood.Edge, Tint.Blood.Body.Lighter(0.2f)).Shiny().Glow(0.4f)
        + (Box(0.34f, 0.11f, 0.42f) + Box(0.11f, 0.34f, 0.42f)).Paint(Theme.Cream).Glow(0.7f).NoOutline());

    /// <summary>
    /// Each layer is deeper than the one around it, so that it shows: 0.16 for the slab, 0.36 * 0.8
    /// = 0.288 for the pillow, 0.32 for the star.
    /// </summary>
    private static readonly Mesh Shield = new(Slab(ShieldShape, 0.16f, 0.04f).Paint(Theme.Silver).Shiny()
        + Pillow(ShieldShape, 0.36f).Scale(0.8f).Paint(Tint.Royal.Edge, Tint.Royal.Body).Glow(0.4f).NoOutline()
        + Slab(Contour.Star(4, 0.22f, 0.08f), 0.32f).Paint(Theme.Cream).Glow(0.7f).NoOutline());

    private static readonly Mesh Bolt = new(Slab(BoltShape, 0.22f, 0.05f).Paint(Tint.Sun.Edge, Tint.Sun.Body).Shiny().Glow(0.5f));

    public static void Register(ContentRegistry content)
    {
        Add<HealBooster>(content, CellItemType.HealBooster, Heart, Tint.Heal);
        Add<ArmourBooster>(content, CellItemType.ArmourBooster, Shield, Tint.Royal);
        Add<PowerUpBooster>(content, CellItemType.PowerUpBooster, Bolt, Tint.Sun);
    }

    /// <summary>
    /// The tint colours only the ring and the light; the mesh brings its own paint, so the heart is
    /// Blood over a Heal ring.
    /// </summary>
    private static void Add<T>(ContentRegistry content, CellItemType type, Mesh mesh, Tint tint) where T : BoosterView, new() =>
        content.CellItem(type, () =>
        {
            var token = new SceneObject("Token") { LocalPosition = Vector3.UnitY * FloatHeight, LocalScale = new Vector3(1.3f) }
                .With(new MeshRenderer(mesh, Material.Toon(), Material.Outline(Color.Clear)));
            var view = new T
            {
                InnerTransform = token, RotationSpeed = 110, UpDownSpeed = 2.2f, ExpireDuration = 0.8f,
                CollectedSound = SoundPaths.Item(type, "collect"),
            };
            // Stain already lifts both pictures by 0.07; the further 0.05 keeps the runes clear of
            // the blot beneath them.
            var ring = (Stain(Sprites.Blot, tint.Edge.Darker(0.6f), 0.95f) + Stain(Marks.Runes, tint.Body, 0.78f).Raised(0.05f)).Build()
                .With(new Rotate(0.6f));
            // The shock ring and the pillar play once, in under a second, while the motes go on
            // until they are stopped.
            var light = Motes(Sprites.Star, tint, 0.6f, rate: 4) + ShockRing(tint, 1.1f) + Pillar(tint);
            return Item(type, view, token, ring, light.Build());
        });
}
