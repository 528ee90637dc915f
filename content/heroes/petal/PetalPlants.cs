/*
 * Builds the views of the three things Petal grows: a flower, a tree and a patch of roots. Each
 * public method dresses a two-bone skeleton with a ready mesh, adds an idle sway and any clips of
 * its own, and wraps the result as a cell item. Skeletons and meshes are static and shared, while
 * the view, animator wrapper and effects controller are new on each call. The flower and tree grow
 * by scaling the whole object, whereas the roots grow through a clip.
 */
using static Vantorel.Content.Flora;
using static Vantorel.Content.Looks;
using static Vantorel.Content.PetalEffects;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>What Petal grows on the field: flowers, roots and her tree. Each is a foot on the ground and a crown that moves.</summary>
internal static class PetalPlants
{
    /// <summary>
    /// Shapes are bound to bones by these names and poses move them by the same names, so all three
    /// plants can share the clip helpers.
    /// </summary>
    private const string Foot = "Foot";
    private const string Crown = "Crown";

    /// <summary>
    /// Must stay above the meshes: FlowerShape and TreeShape read the crown's place from these
    /// skeletons while the static fields are being filled.
    /// </summary>
    private static readonly Skeleton Low = Stem(0.3f);
    private static readonly Skeleton Tall = Stem(1.5f);

    private static readonly Mesh FlowerMesh = new(FlowerShape(), detail: 0.7f);
    private static readonly Mesh TreeMesh = new(TreeShape(), detail: 0.7f);
    private static readonly Mesh RootsMesh = new(RootsShape(), detail: 0.6f);

    private static Pose Rest => Pose.Rest;

    public static CellItemView Flower()
    {
        // With a peak of 0.4 the bud is gathered at 0.28 and flung open at 0.46. The pollen at
        // 0.36 therefore bursts while it is opening.
        var open = Pulse(PetalFlowerAnimatorWrapper.OpenKey, 0.4f,
            gathered: Rest.Scale(Crown, 0.5f, 1.7f, 0.5f).Turn(Crown, 0, -40, 0),
            flung: Rest.Scale(Crown, 1.5f, 0.8f, 1.5f).Move(Crown, 0, 0.25f, 0).Turn(Crown, 0, 30, 0));
        var model = Animated(CellItemType.PetalFlower, Low.Dress("Flower", FlowerMesh, SolidMaterials()),
            new PetalFlowerAnimatorWrapper(), new PetalFlowersFxController(), [Sway(7)],
            new Cue(open, impact: 0.5f).Show(0.36f, PollenBurst));
        return Item(CellItemType.PetalFlower, new PetalFlowerView { IsDissolveSpawn = false, ExpireDuration = 0.8f },
            Sprouting(model, 0.5f), Pollinating.Raised(0.4f).Build());
    }

    public static CellItemView Tree()
    {
        // A peak of 0.5 puts the gathered pose at 0.35 and the flung pose at 0.575, with the
        // petals released between them at 0.46. The state name is also a key in the tree's sound
        // sheet.
        var shake = Pulse("spell", 0.5f,
            gathered: Rest.Scale(Foot, 1.1f, 0.82f, 1.1f).Scale(Crown, 0.85f).Turn(Crown, 0, -25, 0),
            flung: Rest.Scale(Foot, 0.95f, 1.12f, 0.95f).Scale(Crown, 1.25f).Turn(Crown, 0, 20, 0));
        var model = Animated(CellItemType.PetalTree, Tall.Dress("Tree", TreeMesh, SolidMaterials()),
            new PetalTreeAnimatorWrapper(), new PetalTreeFxController(), [Sway(3)], new Cue(shake, impact: 0.7f).Show(0.46f, Petalfall));
        return Item(CellItemType.PetalTree, new PetalTreeView { IsDissolveSpawn = false },
            Sprouting(model, 0.8f), Drifting.Raised(1.8f).Build());
    }

    public static CellItemView Roots()
    {
        // Takes the place of Sprouting: the roots start almost flat and twisted by 70 degrees,
        // overshoot a little through OutBack, and go on to idle. Wrapping them in Sprouting as
        // well would scale them twice.
        var spawn = new Clip("spawn")
            .Key(0, Rest.Scale(Foot, 0.5f, 0.01f, 0.5f).Turn(Foot, 0, -70, 0))
            .Key(0.45f, Rest, Ease.OutBack)
            .Then(AnimatorWrapper.IdleKey);
        return Item(CellItemType.PetalRoots, new PetalRootsView { IsDissolveSpawn = false, ExpireDuration = 0.8f },
            Animated(CellItemType.PetalRoots, Low.Dress("Roots", RootsMesh, SolidMaterials()),
                new PetalRootsAnimatorWrapper(), new PetalRootsFxController(), [Sway(4), spawn]));
    }

    /// <summary>
    /// The foot is the root bone at the origin and the crown its child, so turning the foot carries
    /// the crown along.
    /// </summary>
    private static Skeleton Stem(float height) => new Skeleton().Bone(Foot, "", 0, 0, 0).Bone(Crown, Foot, 0, height, 0);

    /// <summary>
    /// The sizes are steps spread over the given time: up to 1.18, down to 0.97, and 1 at the end,
    /// so the plant keeps its modelled size. The lambda returns the one plant passed in, not a new
    /// one, so the part is good for a single Build.
    /// </summary>
    private static SceneObject Sprouting(SceneObject plant, float seconds) =>
        new Part(() => plant).Growing(seconds, 0.05f, 0.6f, 1.05f, 1.18f, 1.05f, 0.97f, 1).Build();

    /// <summary>
    /// Only the crown moves, which keeps the plant rooted. The second wave uses another axis and
    /// lags the first, so the crown wanders instead of rocking along one line.
    /// </summary>
    private static Clip Sway(float degrees) => new Clip(AnimatorWrapper.IdleKey).Hold(3.2f).Loop()
        .Wave(Rest.Turn(Crown, degrees, degrees, 0)).Wave(Rest.Turn(Crown, 0, 0, degrees).Scale(Crown, 1.03f), lag: 0.25f);

    /// <summary>
    /// Every key is a multiple of the peak, so one number stretches the whole pulse. The flung pose
    /// comes at 1.15 times the peak, just after it, and the plant is at rest again at 2.3 times.
    /// </summary>
    private static Clip Pulse(string state, float peak, Pose gathered, Pose flung) => new Clip(state)
        .Key(0, Rest).Key(peak * 0.7f, gathered, Ease.OutCubic).Key(peak * 1.15f, flung, Ease.OutBack).Key(peak * 2.3f, Rest)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// The blossom is first moved to the crown bone's place and then bound to it, so it turns about
    /// its own base. Changing the height of Low moves it along.
    /// </summary>
    private static Shape FlowerShape() =>
        (Leaf(0.42f, 0.9f).Whorl(4, 24).At(0, 0.04f, 0) + Cylinder(0.07f, 0.34f).Paint(Green)).On(Foot)
        + Group(
            Petal(0.36f, 0.62f, curl: 0.25f).Detail(0.6f).Paint(Pollen, Color.White).Whorl(7, 36),
            Lathe((0.19f, 0.06f), (0.17f, 0.2f), (0, 0.27f)).Paint(Rose, Pink).Glow(0.8f)).At(Low[Crown]).On(Crown);

    // Golden, so that it is not taken for one of the pink trees that stand on the maps.
    private static Shape TreeShape()
    {
        var stem = Tube((0.75f, -0.05f, -0.2f, 0.07f), (0.3f, 0.16f, 0, 0.17f), (0.03f, 0.7f, 0.14f, 0.18f), (-0.15f, 1.3f, 0.05f, 0.15f),
            (-0.45f, 1.85f, -0.35f, 0.1f)).Paint(Bark, Wood);
        // One puff of foliage, used six times below. A call binds tighter than +, so each At moves
        // only the piece it follows.
        var cloud = Ellipsoid(0.56f, 0.42f, 0.56f).Detail(0.6f).Paint(Honey, Pollen).Glow(0.4f)
            + Leaf(0.42f, 0.62f, curl: 0.55f).Detail(0.5f).Paint(Color.White, Pollen).Glow(0.5f).NoOutline()
                .Whorl(6, 6).At(0, 0.45f, 0)
            + Floret(0.26f, Rose).At(0, 0.49f, 0);
        // Five puffs ring the crown and a larger one sits 1.05 above it. With the crown bone at
        // 1.5, that top puff is centred at 2.55.
        return (stem.Around(3) + Leaf(0.34f, 0.75f).Whorl(3, 30, 0.2f)).On(Foot) + Group(
            cloud.At(0, 0.5f, 0.68f).Around(5),
            cloud.Scale(1.2f).At(0, 1.05f, 0),
            Leaf(0.42f, 0.75f).Whorl(5, 0, 0.75f).At(0, 0.4f, 0),
            Acorn().Detail(0.4f).Scale(0.36f).At(0, -0.05f, 1).Around(5)).At(Tall[Crown]).On(Crown);
    }

    private static Shape RootsShape()
    {
        var creeper = Tube((0.7f, 0, 0.2f, 0.1f), (0.4f, 0.2f, 0.25f, 0.1f), (0, 0, 0.35f, 0.08f), (-0.3f, 0.1f, 0.1f, 0.03f));
        var shoot = Briar(Wood, Lime).Scale(1, 0.58f, 0.9f) + Leaf(0.26f, 0.45f).Turn(-65, 70, 0).At(0, 0.2f, -0.08f);
        var soil = Prism(9, (0.86f, 0), (0.72f, 0.07f), (0, 0.09f)).Paint(Bark).NoOutline();
        // The shoots are split by height instead of bound whole: a point at 0.2 stays with the
        // foot, one at 0.45 sways with the crown. The limit of 0.3 equals the crown height of Low,
        // so change the two together.
        return (soil + creeper.Paint(Wood).Glow(0.4f).Around(3)).On(Foot)
            + shoot.Glow(0.45f).Turn(0, 25, 0).At(0, 0, -0.62f).Around(4).On(at => at.Y > 0.3f ? Crown : Foot);
    }
}
