/*
 * Builds the body of Petal from code: a rig with extra bones for hat and braids, shapes hung on
 * those bones, and the standing pose, all joined in Model. MakeRig runs first, then Body asks each
 * part method for its shapes and groups them. Rig is shared, because the parts are placed against
 * the same bones that the poses later turn. The work happens once, during static initialisation,
 * so the order of the fields matters.
 */
using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Content.Flora;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Petal, the small forest healer: a blossom for a hat, a skirt of leaves, and a crook that carries a glowing bud.</summary>
public static class PetalModel
{
    public const string Hat = "Hat";

    /// <summary>
    /// The same names create the bones, carry the shapes and drive the flutter, so a bone must be
    /// renamed through its constant. Pair is given only BraidR, while Flutter also turns BraidL, so
    /// BraidL has to match the name the left bone ends up with.
    /// </summary>
    private const string BraidR = "BraidR";
    private const string BraidL = "BraidL";

    private static readonly Color Skin = Color.Hex(0xFFDDBC);
    private static readonly Color Chestnut = Color.Hex(0x9A4526);
    private static readonly Color Copper = Color.Hex(0xD9783A);
    private static readonly Color Linen = Color.Hex(0xFFF6DF);

    /// <summary>
    /// Static fields are filled from top to bottom. Model calls Body, which reads Rig and the
    /// colours above, so these must stay above Model or Body would meet a null rig and unset
    /// colours.
    /// </summary>
    private static readonly HeroRig Rig = MakeRig();

    /// <summary>
    /// Declared before Model, which takes it as its pose and also builds Flourish from it.
    /// </summary>
    public static readonly Pose Stance = Pose.Rest.Crouch(0.02f).Lean(-3, 6, 2).Look(-8, -6, -5)
        .RightHand(0.36f, -0.2f, 0.22f, pitch: 6, roll: -14).LeftHand(0.26f, -0.38f, 0.1f, 20, 0, -35)
        .RightFoot(0.02f, 0, -0.04f, turn: 14).LeftFoot(0.03f, 0, 0.07f, turn: 8);

    /// <summary>
    /// Flutter turns the two braids by 5 and -5 on the last axis, because they hang on opposite
    /// sides and should swing as mirror images.
    /// </summary>
    public static readonly HeroModel Model = new("Petal", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x35B878),
        Flutter = Pose.Rest.Turn(BraidR, 6, 0, 5).Turn(BraidL, 6, 0, -5),
        Flourish = Stance.RightHand(0.3f, -0.26f, 0.3f, 6, 0, -5).LeftHand(0.3f, 0.05f, 0.28f, 0, 0, -25).Look(-4, -4, 7),
    };

    private static HeroRig MakeRig()
    {
        // The tip is the spot of the glowing bud: Crook places the bud at the same (0.2, 1.08, 0).
        // Move both together, or whatever is attached to the tip will leave the bud.
        var rig = new HeroRig(hips: 0.56f, torso: 0.58f, shoulders: 0.26f, tip: new Vector3(0.2f, 1.08f, 0));
        var head = rig.Skeleton[Head];
        // The hat hangs from the hair bone and the braids from the head. Their places are reckoned
        // from the head's own position, so they follow if the proportions above change.
        rig.Skeleton.Bone(Hat, Hair, head + new Vector3(0, 0.33f, -0.06f)).Pair(BraidR, Head, 0.36f, head.Y - 0.12f, -0.06f);
        return rig;
    }

    /// <summary>
    /// Features and Limbs attach their own parts, but the hat and crook are modelled around the
    /// origin and only get their bone here.
    /// </summary>
    private static Shape Body() => Group(Features(), Rig.On(Hat, BlossomHat()), Dress(), Limbs(), Rig.On(HandR, Crook()));

    private static Shape Features()
    {
        var face = new Face(Skin, Iris: Color.Hex(0x2FBF62), Brows: Chestnut)
        {
            Frown = 0.05f,
            EyeSize = 1.12f,
            EyeHeight = -0.04f,
            BrowWeight = 0.7f,
            HasLashes = true,
            Nose = 0.024f,
            MouthHeight = -0.22f,
            Blush = Color.Hex(0xFF9A96),
        };
        // Turns the lock about its own root before moving it, so the angle does not shift its
        // place. Onto then lays it against a skull enlarged by 6 percent, which keeps the hair
        // just clear of the skin.
        static Shape Lock(float x, float y, float degrees, float length) =>
            Pillow(Contour.Leaf(0.2f, length), 0.08f).Turn(0, 0, degrees).At(x, y, 0.01f).Onto(HeroRig.Skull * 1.06f)
                .Paint(Chestnut, Copper).Glow(0.2f);

        var ear = Pillow(Contour.Leaf(0.15f, 0.3f), 0.07f).Detail(0.7f).Turn(0, 0, -72).At(0.36f, -0.06f, 0.08f).Paint(Skin).Glow(0.25f);
        // The profile pairs are radius and height, with radius 0 closing both ends. The braid runs
        // from 0.05 down to -0.5, so it hangs from its bone. The pink band, 0.07 wide, sits at the
        // thin neck of 0.045 and stands out from it.
        var braid = Group(
            Lathe((0, -0.5f), (0.09f, -0.41f), (0.045f, -0.31f), (0.12f, -0.17f), (0.1f, -0.03f), (0, 0.05f)).Paint(Copper, Chestnut),
            Cylinder(0.07f, 0.05f).At(0, -0.335f, 0).Paint(Pink).NoOutline()).Turn(0, 0, 28);

        return Group(
            face.On(Rig),
            Rig.On(Head,
                Ellipsoid(0.47f, 0.41f, 0.38f).Detail(0.8f).At(0, 0.03f, -0.08f).Paint(Chestnut, Copper),
                Lock(0.08f, 0.37f, 125, 0.44f), Lock(0.06f, 0.38f, 165, 0.27f), Lock(0.04f, 0.37f, -130, 0.38f),
                Lock(0.27f, 0.28f, -160, 0.38f).Mirrored(),
                ear.Mirrored()),
            Rig.OnBoth(BraidR, braid));
    }

    /// <summary>
    /// Five petals stand 72 degrees apart, and the inner ring is turned by half of that, 36, so its
    /// petals fill the gaps of the outer ring. The last turn tilts the finished hat as one piece.
    /// </summary>
    private static Shape BlossomHat() => Group(
        Petal(0.58f, 0.68f, curl: 0.34f).Whorl(5, 10),
        Petal(0.32f, 0.4f, curl: 0.1f).Detail(0.6f).Paint(Pink, Color.White).Whorl(5, 32).Turn(0, 36, 0).At(0, 0.05f, 0),
        Lathe((0.17f, 0.08f), (0.15f, 0.2f), (0, 0.26f)).Paint(Honey, Pollen).Glow(0.4f),
        Prism(3, (0.015f, 0), (0.015f, 0.2f), (0.05f, 0.24f), (0, 0.3f)).Paint(Lime, Pollen).Glow(0.5f).Turn(22, 0, 0).At(0, 0.2f, 0.04f)
            .Around(3),
        Leaf(0.28f, 0.8f, curl: 0.1f).Turn(-80, 0, 0).Turn(0, -36, 0).Mirrored()).Turn(-13, 0, 8).At(0, 0.07f, 0);

    /// <summary>
    /// Split between chest and hips so that the bodice and skirt can bend apart at the waist. The
    /// rose band covers heights 0.11 to 0.19, which takes in the 0.17 where the skirt leaves start.
    /// </summary>
    private static Shape Dress() => Group(
        Rig.On(Chest,
            Lathe((0.17f, -0.24f), (0.21f, -0.05f), (0.2f, 0.12f), (0, 0.24f)).Scale(1, 1, 0.9f).Paint(Moss, Green),
            Leaf(0.2f, 0.3f).Paint(Pink, Pale).Whorl(6, -20, 0.06f).At(0, 0.2f, 0),
            Gem(Pollen, 0.06f).At(0, 0.06f, 0.2f)),
        Rig.On(Hips,
            Turned((0, -0.2f), (0.37f, -0.22f), (0.16f, 0.14f)).Paint(Linen),
            Leaf(0.32f, 0.52f, curl: 0.18f).Whorl(7, -38, 0.12f).At(0, 0.17f, 0),
            Turned((0.2f, 0.11f), (0.19f, 0.19f)).Paint(Rose).NoOutline(),
            Acorn().Detail(0.4f).Scale(0.24f).At(-0.27f, 0.03f, 0.2f)));

    /// <summary>
    /// The parts for both sides are named by their right bone, and OnBoth supplies the left.
    /// </summary>
    private static Shape Limbs() => Group(
        Rig.Arms(Linen, Skin, radius: 0.068f),
        Rig.OnBoth(ForearmR, Cuff(Green, 0.115f)),
        Rig.OnBoth(HandR, Fist(Skin).Scale(0.78f).Glow(0.2f)),
        Rig.Legs(Linen, Linen, radius: 0.075f),
        Rig.OnBoth(FootR, Boot(Rose, Bark).Scale(0.78f, 1, 0.8f)));

    /// <summary>
    /// Modelled around the hand, which grips the shaft near height 0. The shaft runs down to -0.74
    /// and up to 1.4 before it hooks over the bud.
    /// </summary>
    private static Shape Crook() => Group(
        Tube((0, -0.74f, 0, 0.035f), (0.01f, 0, 0, 0.042f), (0.02f, 0.62f, 0, 0.045f), (-0.06f, 1.1f, 0, 0.055f), (0.14f, 1.4f, 0, 0.055f),
            (0.42f, 1.26f, 0, 0.04f), (0.44f, 1.02f, 0, 0.02f)).Paint(Bark, Wood),
        Lathe((0, -0.16f), (0.14f, -0.07f), (0.11f, 0.08f), (0, 0.22f)).At(0.2f, 1.08f, 0).Paint(Pollen, Color.Hex(0xF6FFC9)).Glow(),
        Leaf(0.17f, 0.32f).Turn(0, 0, -55).At(0.02f, 0.62f, 0),
        Leaf(0.17f, 0.3f).Turn(0, 0, -15).At(0.16f, 1.42f, 0),
        Floret(0.11f, Pink).Turn(90, 0, 0).At(0, 0.74f, 0.05f));
}
