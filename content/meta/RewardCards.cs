/*
 * Makes what a crate can show: heap pictures for gold and gems, and for each rarity a look that
 * turns a colour, a star count and a sound into a 3D card. A look makes its frame mesh once, when
 * it is constructed, and each call of Build puts a new scene tree around that shared mesh. Build
 * returns the animator that flies the card and the renderer of its face, which has no picture yet.
 * The clip finds the card and the rays by the names in Card and Rays, so objects and clip must go
 * on using the same constants.
 */
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>The cards that fly out of a crate. A rarer one has more stars, spins longer and shines brighter.</summary>
internal static class RewardCards
{
    private const string Card = "Card";
    private const string Rays = "Rays";
    private const float FaceSize = 1.7f;
    private const float FaceHeight = 0.2f;
    /// <summary>
    /// The clip time at which the card lands and the rays come on; the card settles from 1.1 to
    /// full size 0.15 later. It must stay above 0.35, the time of the key before it.
    /// </summary>
    private const float ArrivesAt = 0.6f;

    /// <summary>To the left of the reward's details.</summary>
    private static readonly Pose Presented = Pose.Rest.Move(Card, -2.35f, 2.55f, -2).Turn(Card, 10, -10, 0);

    public static IReadOnlyDictionary<RarityType, Look> All { get; } = new Dictionary<RarityType, Look>
    {
        [RarityType.Common] = new(Theme.Common, Stars: 1, "event:/Meta/card_flip"),
        [RarityType.Rare] = new(Theme.Rare, Stars: 2, "event:/Meta/card_rare"),
        [RarityType.Epic] = new(Theme.Epic, Stars: 3, "event:/Meta/card_epic"),
    };

    public static Picture Gold { get; } = Heap(Icons.Coin, Theme.Rare);

    public static Picture Gems { get; } = Heap(Icons.Jewel, Theme.Ribbon);

    /// <summary>
    /// Draws the same piece three times, the larger one last so that it lies over the two behind
    /// it.
    /// </summary>
    private static Picture Heap(Func<Drawing, Drawing> piece, Color ground) => new Drawing(512, 512)
        .Ground(ground.Lighter(0.15f), Theme.Shade(ground, 0.6f))
        .Halo(256, 240, 280, Color.White.WithAlpha(0.6f))
        .Moved(30, 236, heap => piece(heap), scale: 1.7f).Moved(264, 236, heap => piece(heap), scale: 1.7f)
        .Moved(96, 80, heap => piece(heap), scale: 2.5f)
        .Sparkle(78, 110, 40).Sparkle(436, 160, 28);

    /// <summary>It faces -z, towards the camera.</summary>
    private static Shape Frame(Color color, int stars)
    {
        var plate = Slab(
            Contour.Polygon((-0.9f, 1.3f), (-1.06f, 1.14f), (-1.06f, -1.1f), (0, -1.5f), (1.06f, -1.1f), (1.06f, 1.14f), (0.9f, 1.3f)),
            thickness: 0.12f, bevel: 0.04f).Paint(Theme.Shade(color, 0.45f), color.Lighter(0.25f)).Glow(0.7f);
        // One bar and one corner ball, repeated at quarter turns, make the whole border. A bar is
        // centred 0.85 from the middle and is 0.09 wide, so it laps 0.045 over the edge of the
        // face.
        var bezel = Repeat(4, side => Box(FaceSize + 0.1f, 0.09f, 0.1f, 0.03f).At(0, FaceSize / 2, 0).Turn(0, 0, 90 * side)
            + Ball(0.1f).At(FaceSize / 2, FaceSize / 2, -0.02f).Turn(0, 0, 90 * side)).At(0, FaceHeight, -0.08f);
        // Centres the row for any count: two stars stand at -0.24 and 0.24, three at -0.48, 0 and
        // 0.48. Dividing by 2f matters, as whole-number division would push an even row off
        // centre.
        var row = Repeat(stars, i => Pillow(Contour.Star(5, 0.24f, 0.12f), 0.14f).At(0.48f * (i - (stars - 1) / 2f), -1.02f, -0.1f));
        var crest = Pillow(Contour.Star(4, 0.28f, 0.15f), 0.2f).Paint(color.Lighter(0.5f)).Glow().At(0, 1.27f, -0.1f);
        return plate + (bezel + row).Paint(Theme.Gold, Theme.Gold.Lighter(0.5f)).Glow(0.6f).Shiny() + crest;
    }

    /// <summary>
    /// The mesh is set only by the constructor, so a copy made using "with" keeps the old frame
    /// even if its colour or stars differ.
    /// </summary>
    internal sealed record Look(Color Color, int Stars, EventReference Sound)
    {
        private readonly Mesh _frame = new(Frame(Color, Stars));

        public (Animator Director, Renderer Face) Build()
        {
            var face = new SceneObject("Face") { LocalPosition = new Vector3(0, FaceHeight, -0.075f), LocalScale = new Vector3(FaceSize) }
                .Add(new MeshRenderer(Mesh.Quad, Material.Unlit()));
            var card = new SceneObject(Card) { Active = false }
                .With(new MeshRenderer(_frame, Material.Toon(), Material.Outline(Theme.Ink)));
            // One star gives a scale of 5.1 and an opacity of 0.6, three give 6.1 and 0.8.
            var rays = new SceneObject(Rays) { LocalPosition = new Vector3(0, 0, 0.7f), LocalScale = new Vector3(4.6f + 0.5f * Stars) }
                .With(new MeshRenderer(Mesh.Quad, Material.Additive(Icons.Rays, Color.WithAlpha(0.5f + 0.1f * Stars))))
                .With(new FixedAxisRotator { AxisDoll = card, Axis = AxisType.Z, Speed = 14 });
            var glints = new SceneObject("Glints").With(RevealPlatform.Sparkles(Color, burst: 12 * Stars, rate: 3 * Stars));
            card.With(face.Object, rays, glints);
            return (new SceneObject("Cards").With(card).Add(new Animator(Flight()) { DefaultState = null }), face);
        }

        /// <summary>
        /// The first turn runs from -360 * Stars to -120 in 0.35, which is 240 degrees for one star
        /// and 960 for three, so a rarer card spins faster, not for longer. The clip switches only
        /// the rays on and off, not the card, which Build leaves inactive.
        /// </summary>
        private Clip Flight() => new Clip("fly")
            .Key(0, Pose.Rest.Move(Card, 0, 0.8f, 0).Scale(Card, 0.15f).Turn(Card, 0, -360 * Stars, 0))
            .Key(0.35f, Pose.Rest.Move(Card, -0.6f, 3.4f, -1).Scale(Card, 0.8f).Turn(Card, 0, -120, 8), Ease.OutQuad)
            .Key(ArrivesAt, Presented.Scale(Card, 1.1f), Ease.OutQuad).Key(ArrivesAt + 0.15f, Presented)
            .Switch(0, Rays, active: false).Switch(ArrivesAt, Rays, active: true)
            .Do(0.02f, _ => Sound.PlayAsSFX());
    }
}
