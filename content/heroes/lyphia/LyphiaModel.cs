/*
 * Builds Lyphia's skeleton, body and resting pose, and bundles them into the HeroModel that
 * LyphiaContent hands out. MakeRig adds bones for the wings, the bowstring and the arrow, and Body
 * then hangs shapes on the bones of that same rig. Rig, Stance and Model are static fields
 * initialised in the order they are written, and each is needed by what comes after it. Poses are
 * built by chaining from Stance or Pose.Rest, so a change to Stance carries over to Flourish.
 */
using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Content.Moonlight;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Lyphia, the moth-winged archer: feathered antennae, a ruff of down and a bow like the new moon.</summary>
public static class LyphiaModel
{
    /// <summary>The middle of the bowstring.</summary>
    internal const string Nock = "Nock";

    /// <summary>The arrow on the string, which is scaled away except while she draws.</summary>
    internal const string Shaft = "Shaft";

    private const string WingR = "WingR";
    private const string WingL = "WingL";
    /// <summary>
    /// How far the string lies behind the grip. MakeRig places the Nock bone with it and Bow puts
    /// the limb tips at the same depth, so the cord's ends meet the limbs.
    /// </summary>
    private const float StringDepth = -0.26f;

    private static readonly Color Skin = Color.Hex(0xFFE0DC);

    /// <summary>
    /// Has to stay above Model, because Body reads Rig while Model is being initialised.
    /// </summary>
    private static readonly HeroRig Rig = MakeRig();

    /// <summary>
    /// Scaling Shaft to 0 hides the arrow. Any pose chained from Stance inherits that, so a drawing
    /// pose has to scale Shaft up again.
    /// </summary>
    public static readonly Pose Stance = Pose.Rest.Travel(0, 0.22f, 0).Lean(2, 8).Look(-8, -8, 3).Scale(Shaft, 0)
        .LeftHand(0.36f, -0.26f, 0.24f, pitch: 14, turn: 50, roll: -12).RightHand(0.24f, -0.38f, 0.08f, pitch: 50)
        .RightFoot(-0.02f, 0.14f, -0.12f, 55).LeftFoot(-0.03f, 0.02f, 0.03f, 35);

    public static readonly HeroModel Model = new("Lyphia", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x4B3FB0),
        Floats = true,
        Flourish = Stance.LeftHand(0.32f, -0.3f, 0.26f, pitch: 8, turn: 55, roll: -8).Look(-4, 0, 8),
        Flutter = Wings(16),
    };

    /// <summary>Folds the wings back; below 0 they sweep forwards.</summary>
    internal static Pose Wings(float degrees) => Pose.Rest.Turn(WingR, 0, degrees, 0).Turn(WingL, 0, -degrees, 0);

    /// <summary>
    /// Shaft hangs from Nock and Nock from the left hand, all in one chain: the arrow follows the
    /// string, and the string follows the bow. Both bones start at the same point, so pulling Nock
    /// back takes the arrow along without any offset.
    /// </summary>
    private static HeroRig MakeRig()
    {
        var rig = new HeroRig(hips: 0.62f, torso: 0.6f, shoulders: 0.3f);
        var nock = rig.Skeleton[HandL] + Vector3.UnitZ * StringDepth;
        rig.Skeleton.Pair(WingR, Chest, 0.08f, 1.05f, -0.26f).Bone(Nock, HandL, nock).Bone(Shaft, Nock, nock);
        return rig;
    }

    private static Shape Body() => Group(
        new Face(Skin, Iris: Color.Hex(0xA040E8), Brows: Violet)
        {
            Frown = 0.25f, EyeSize = 1.12f, EyeHeight = -0.04f, BrowWeight = 0.7f, HasLashes = true, Nose = 0.022f, MouthHeight = -0.22f,
            Blush = Color.Hex(0xFFB0C4),
        }.On(Rig),
        Rig.On(Hair, Locks(), Antenna().Mirrored()),
        Rig.OnBoth(WingR, Wing().Scale(1.1f).Turn(-14, 24, 0)),
        Dress(), Limbs(), Bow(), Rig.On(Shaft, Arrow()));

    /// <summary>
    /// The tufts are tipped over, moved out from the head and only then turned about it, which
    /// spreads them in a circle. The five of the fringe stand 30 degrees apart from -60 to 60, and
    /// grow from 0.30 in the middle to 0.36 at the sides. The seven behind run from 78 to 282
    /// degrees, leaving the face free.
    /// </summary>
    private static Shape Locks() => Group(
        Ellipsoid(0.48f, 0.42f, 0.42f).At(0, 0.06f, -0.09f),
        Repeat(5, i => Tuft(0.24f, 0.3f + 0.03f * Math.Abs(i - 2), 0.1f).Turn(-32, 0, 0).Turn(0, 0, 180).Turn(-56, 0, 0)
            .At(0, 0.4f, 0.17f).Turn(0, 30 * (i - 2), 0)),
        Repeat(7, i => Tuft(0.3f, 0.62f, 0.2f).Turn(0, 0, 180).At(0, 0.16f, 0.38f).Turn(0, 78 + 34 * i, 0).Scale(1.08f, 1, 1)))
        .Paint(Lilac, Silver).Glow(0.3f)
        + Gem(Pearl, 0.07f).Turn(-40, 0, 0).At(0, 0.39f, 0.29f);

    private static Shape Antenna() => Group(
        Tube((0, 0, 0, 0.022f), (0.04f, 0.2f, 0.03f, 0.018f)).Paint(Dusk),
        Pillow(Contour.Leaf(0.22f, 0.5f), 0.06f).Bow(0, 0.5f).Turn(0, 0, -24).At(0.03f, 0.16f, 0.03f).Paint(Pearl.Darker(0.15f), Pearl)
            .Glow(0.5f)).Scale(0.85f).Turn(0, 0, -22).At(0.15f, 0.38f, 0.12f);

    /// <summary>
    /// The ruff and the skirt are each modelled as one tuft or petal set off from the axis, then
    /// repeated around it: 8 copies at the chest, 6 at the hips.
    /// </summary>
    private static Shape Dress() => Group(
        Rig.On(Chest,
            Lathe((0.17f, -0.28f), (0.23f, -0.05f), (0.21f, 0.14f), (0, 0.24f)).Scale(1, 1, 0.85f).Paint(Dusk, Violet),
            Tuft(0.2f, 0.28f, 0.2f).Turn(105, 0, 0).At(0, 0.2f, 0.1f).Paint(Silver, Color.White).Glow(0.4f).Around(8),
            Gem(Pearl, 0.055f).At(0, -0.06f, 0.2f)),
        Rig.On(Hips,
            Lathe((0, -0.1f), (0.22f, -0.04f), (0.17f, 0.16f)).Paint(Dusk),
            Torus(0.18f, 0.035f).At(0, 0.14f, 0).Paint(Silver).Shiny().NoOutline(),
            Pillow(Contour.Leaf(0.27f, 0.48f), 0.05f).Turn(150, 0, 0).At(0, 0.15f, 0.15f).Paint(Lilac, Violet).Around(6)));

    private static Shape Limbs() => Group(
        Rig.Arms(Skin, Violet, radius: 0.062f),
        Rig.OnBoth(ForearmR, Cuff(Silver, 0.1f).Shiny()),
        Rig.OnBoth(HandR, Fist(Skin).Scale(0.78f)),
        Rig.Legs(Dusk, Dusk, radius: 0.075f),
        Rig.OnBoth(FootR, Boot(Silver, Violet).Scale(0.68f, 0.9f, 0.8f)));

    private static Shape Bow()
    {
        // Only the upper limb is modelled. Half a turn about z makes the lower one and leaves z
        // unchanged, so both tips end at StringDepth.
        var limb = Tube((0, 0, 0, 0.045f), (0, 0.22f, 0.02f, 0.065f), (0, 0.5f, -0.1f, 0.045f), (0, 0.72f, StringDepth, 0.025f),
            (0, 0.86f, -0.2f, 0.012f)).Paint(Silver, Pearl)
            + Pillow(Contour.Leaf(0.14f, 0.36f), 0.05f).Turn(0, 90, 0).Turn(24, 0, 0).At(0, 0.16f, 0.04f).Paint(Violet, Lilac);
        var (grip, nock) = (Rig.Skeleton[HandL], Rig.Skeleton[Nock]);
        // The point in the middle of the profile is what lets the string bend. Below, points less
        // than 0.3 from the grip's height go to Nock and the others to the hand, so when Nock is
        // pulled the middle follows while the ends at 0.72 stay on the limbs, and the cord forms a
        // V.
        var cord = Turned((0.012f, -0.72f), (0.012f, 0), (0.012f, 0.72f)).Paint(Pearl).Glow().NoOutline();
        return Rig.On(HandL, (limb + limb.Turn(0, 0, 180)).Shiny().Glow(0.55f))
            + cord.At(nock).On(p => MathF.Abs(p.Y - grip.Y) < 0.3f ? Nock : HandL);
    }
}
