/*
 * Builds the floating mage as a skeleton, a resting pose and one shape tree, and hands them to the
 * game as a `HeroModel`. `MakeRig` runs first and adds the extra bones; `Body` then hangs each
 * piece on a bone through `Rig.On`, so a piece moves with the bone it names. The static fields
 * initialize from top to bottom, and `Model` reads the colours, `Rig` and `Stance`, so those must
 * stay above it. Coordinates inside a piece are local to its bone.
 */
using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Content.Crystals;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Azur, the floating mage: an old man of the glacier, whose robe ends in a crystal and whose shards circle him.</summary>
public static class AzurModel
{
    /// <summary>The ring of shards, which poses move and widen.</summary>
    public const string Ring = "Ring";

    /// <summary>Inside <see cref="Ring"/>. No pose touches it, so it can turn on from one clip into the next.</summary>
    public const string Orbit = "Orbit";

    /// <summary>
    /// Height of the hover, applied as upward travel in `Stance`. A pose derived from `Stance`
    /// inherits it; one started from `Pose.Rest` does not.
    /// </summary>
    public const float Hover = 0.26f;

    private static readonly Color Skin = Color.Hex(0xB5744E);
    private static readonly Color Shade = Color.Hex(0xBFD2F5);

    private static readonly HeroRig Rig = MakeRig();

    public static readonly Pose Stance = Pose.Rest.Travel(0, Hover, 0).Lean(-2, 5).Look(-5, -5)
        .RightHand(0.32f, -0.26f, 0.28f, roll: -12).LeftHand(0.26f, -0.34f, 0.2f, 30, 20, -20).Billow(6);

    /// <summary>
    /// `Flourish` starts from `Stance` and changes just the right hand and the billow, from 6 to
    /// 16. `Flutter` starts from `Pose.Rest` instead, so it holds nothing but small offsets of
    /// `Ring` and `Tip` and carries no hover or arm pose.
    /// </summary>
    public static readonly HeroModel Model = new("Azur", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x1F86B8),
        Floats = true,
        Flutter = Pose.Rest.Move(Ring, 0, 0.06f, 0).Turn(Ring, 4, 0, 3).Move(Tip, 0, 0.04f, 0).Turn(Tip, 0, 30, 0),
        Flourish = Stance.RightHand(0.22f, -0.24f, 0.4f, roll: -6).Billow(16),
    };

    private static HeroRig MakeRig()
    {
        var rig = new HeroRig(hips: 0.54f, torso: 0.6f, shoulders: 0.35f, tip: new Vector3(0, 0.52f, 0));
        // `Orbit` names `Ring` as its parent, so moving or widening `Ring` carries the shards
        // along while `Orbit` keeps its own turn.
        rig.Skeleton.Bone(Ring, Root, 0, 0.6f, 0).Bone(Orbit, Ring, 0, 0.6f, 0);
        return rig;
    }

    /// <summary>
    /// Each shard is tilted, then pushed out to z = 1, and then repeated, which spreads five of
    /// them on a circle of radius 1. Repeating before the push would leave them in one heap.
    /// </summary>
    private static Shape Body() => Group(Features(), Robe(), Sleeves(),
        Rig.On(Tip, Shard(0.32f, 0.62f).Paint(Cyan, Color.White).Glow(0.7f)),
        Rig.On(Orbit, Shard(0.22f, 0.52f).Turn(14, 0, 0).At(0, 0, 1).Around(5)));

    private static Shape Features()
    {
        // `Nose` is 0 here because the nose is modelled by hand below, as a tube.
        var face = new Face(Skin, Iris: Cyan, Brows: Snow)
        {
            Frown = 0.4f,
            EyeSize = 0.92f,
            EyeHeight = 0.02f,
            Nose = 0,
            Smile = 0.3f,
            MouthHeight = -0.235f,
            MouthReach = 0.06f,
        };
        // Modelled point up, 0.62 tall and flattened in z; `Aim` with y = -1 turns it to hang.
        // Both the beard and its side locks are scaled from it.
        var icicle = Prism(4, (0, -0.05f), (0.15f, 0.12f), (0, 0.62f)).Scale(1, 1, 0.7f).Paint(Snow, Frost);
        // Pieces off the centre line are modelled on one side and doubled by `Mirrored`; the
        // middle lock sits at x = 0 and needs no twin. The fourth number of a tube point is its
        // radius, so the small last ones draw each tube to a fine end.
        var whiskers = Group(
            icicle.Scale(1.3f, 1.05f, 1).Aim(0, -1, 0.26f).At(0, -0.24f, 0.24f),
            icicle.Scale(0.85f).Aim(-0.08f, -1, 0.24f).At(0.18f, -0.19f, 0.21f).Mirrored(),
            Tube((0.03f, -0.14f, 0.39f, 0.04f), (0.15f, -0.18f, 0.38f, 0.055f), (0.3f, -0.13f, 0.35f, 0.01f)).Paint(Snow).Mirrored(),
            Tube((0.08f, 0.145f, 0.36f, 0.032f), (0.23f, 0.19f, 0.32f, 0.048f), (0.42f, 0.16f, 0.25f, 0.008f)).Paint(Snow).Mirrored());
        var nose = Tube((0, 0.02f, 0.36f, 0.03f), (0, -0.075f, 0.42f, 0.056f)).Paint(Skin.Darker(0.08f)).Glow(0.25f).NoOutline();
        // One lock, aimed down and back. `Repeat` below fans it by 44 * (i - 2), giving -88, -44,
        // 0, 44 and 88 degrees, so the middle one hangs straight behind.
        var mane = Tuft(0.32f, 0.72f, -0.12f).Paint(Snow, Frost).Aim(0, -1, -0.3f).At(0, 0.2f, -0.3f);

        return face.On(Rig) + Rig.On(Head, whiskers.Glow(0.45f), nose) + Rig.On(Hair,
            Group(
                Ellipsoid(0.45f, 0.34f, 0.33f).Detail(0.7f).At(0, -0.04f, -0.09f).Paint(Shade, Snow),
                Repeat(5, i => mane.Turn(0, 44 * (i - 2), 0)).At(0, 0, -0.02f)).Glow(0.4f),
            Mitre());
    }

    /// <summary>
    /// The last two calls tilt and lift the whole hat, so the parts are placed as if it stood
    /// upright. The crown's foot, radius 0.37, fits inside the band's 0.41.
    /// </summary>
    private static Shape Mitre() => Group(
        Lathe((0, -0.04f), (0.4f, -0.04f), (0.4f, -0.04f), (0.41f, 0.05f), (0.35f, 0.1f)).Paint(Shade, Snow).Glow(0.3f),
        Prism(6, (0.37f, 0.06f), (0.33f, 0.24f), (0, 0.52f)).Paint(Deep, Glacier).Shiny().Glow(0.2f),
        Spire(0.2f, 0.52f).Aim(0.8f, 1, -0.35f).At(0.27f, 0.05f, 0.05f).Mirrored(),
        Shard(0.2f, 0.38f).Paint(Ember, Amber.Lighter(0.4f)).Turn(-8, 0, 0).At(0, 0.14f, 0.39f))
        .Turn(-14, 0, 0).At(0, 0.24f, -0.04f);

    private static Shape Robe()
    {
        var panel = Contour.Polygon((-0.1f, 0), (-0.19f, -0.33f), (0, -0.56f), (0.19f, -0.33f), (0.1f, 0));
        // Built about the origin, then leaned, moved out to x = 0.38 and mirrored, so one edit
        // changes both shoulders.
        var epaulette = Group(
            Prism(5, (0, -0.04f), (0.25f, -0.05f), (0.17f, 0.1f), (0, 0.14f)).Paint(Shade, Snow),
            Spire(0.15f, 0.3f).Turn(0, 0, -22).At(0.08f, 0.06f, -0.04f));
        // The hips end in a point at y = -0.68, which stands in for legs. Six panels go round to
        // match the six sides of that prism. The pale inlay is smaller than its cyan panel but
        // thicker, 0.055 against 0.04, so it shows on the surface rather than being buried in it.
        return Group(
            Rig.On(Chest,
                Lathe((0.21f, -0.28f), (0.29f, -0.05f), (0.28f, 0.14f), (0, 0.28f)).Scale(1, 1, 0.85f).Paint(Deep, Glacier),
                epaulette.Turn(0, 0, -24).At(0.38f, 0.15f, 0).Mirrored()),
            Rig.On(Hips,
                Prism(6, (0, -0.68f), (0.27f, -0.28f), (0.2f, 0.1f)).Paint(Frost, Deep).Shiny().Glow(0.5f),
                (Slab(panel, 0.04f).Paint(Cyan) + Slab(panel, 0.055f).Scale(0.76f, 0.86f, 1).Paint(Snow).Glow(0.3f).NoOutline())
                    .Turn(-22, 0, 0).At(0, 0.14f, 0.19f).Around(6),
                Turned((0.265f, 0.07f), (0.245f, 0.18f), (0.2f, 0.19f)).Paint(Deep)),
            Rig.Drape(Cloak(Glacier, Deep, width: 1.05f, length: 0.8f)));
    }

    /// <summary>
    /// `OnBoth` takes the right-hand bone and dresses its left partner too. No legs are added,
    /// since he floats.
    /// </summary>
    private static Shape Sleeves() => Group(
        Rig.Arms(Glacier, Glacier, radius: 0.085f),
        Rig.OnBoth(ForearmR, Cuff(Snow, 0.19f).Glow(0.3f)),
        Rig.OnBoth(HandR, Fist(Skin).Scale(0.9f).Glow(0.2f)));
}
