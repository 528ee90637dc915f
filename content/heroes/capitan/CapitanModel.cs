/*
 * Builds Capitan's body once and publishes it as Model, together with the Stance that his clips
 * start from. MakeRig lays out the skeleton, then Body hangs shapes on its bones by name through
 * Rig.On, one helper for each region of the body. Static fields are set in written order: the
 * colours and Rig have to come before Model, because Body reads them, and so does Stance. The
 * clips move the two extra bones, Held and Parrot, by the names given here.
 */
using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Content.ShipsStores;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Capitan, the old sea captain: a tricorn, a white beard, a peg leg, a parrot and a ship's anchor.</summary>
public static class CapitanModel
{
    /// <summary>The anchor, which is scaled away while it is thrown.</summary>
    internal const string Held = "Held";

    internal const string Parrot = "Parrot";

    private static readonly Color Skin = Color.Hex(0xF2AE82);
    private static readonly Color Grey = Color.Hex(0xC2CBE0);
    private static readonly Color Linen = Color.Hex(0xFFF4DE);
    private static readonly Color Tar = Color.Hex(0x2B2438);

    private static readonly HeroRig Rig = MakeRig();

    /// <summary>
    /// The pose that the ability clips begin with and vary, so a change here shifts all of them,
    /// not just how he stands.
    /// </summary>
    public static readonly Pose Stance = Pose.Rest.Crouch(0.03f).Lean(-5, 6).Look(-6, -6)
        .RightHand(0.26f, -0.3f, 0.2f, pitch: 26, roll: -24).LeftHand(0.16f, -0.36f, 0.1f, pitch: 60, turn: -50)
        .RightFoot(0.1f, 0, -0.04f, turn: 24).LeftFoot(0.12f, 0, 0.12f);

    /// <summary>
    /// Body runs here, during the static set-up, and needs Rig and the colours above to be filled
    /// in already.
    /// </summary>
    public static readonly HeroModel Model = new("Capitan", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x22A8C0),
        Flourish = Stance.RightHand(0.05f, -0.2f, 0.42f, pitch: 172, turn: -30).Look(-8, 0, -4).Billow(14),
        Flutter = Pose.Rest.Turn(Parrot, 7, 14, 0),
    };

    private static HeroRig MakeRig()
    {
        // The tip at a height of 1.05 goes with the spike of the anchor, which sits at 1.04; an
        // anchor of another length needs another tip.
        var rig = new HeroRig(hips: 0.58f, torso: 0.74f, shoulders: 0.48f, tip: new Vector3(0, 1.05f, 0));
        // Held sits exactly where the hand is, as a bone of its own, so that a clip can scale the
        // anchor to nothing and leave the hand alone. The parrot rides on the chest and follows it
        // when he leans.
        rig.Skeleton.Bone(Held, HandR, rig.Skeleton[HandR]).Bone(Parrot, Chest, -0.66f, 1.3f, 0);
        return rig;
    }

    private static Shape Body() =>
        Group(BeardedHead(), Rig.On(Hair, Tricorn()), Coat(), Limbs(), Rig.On(Held, Anchor().Turn(0, -45, 0)), Rig.On(Parrot, Bird()));

    private static Shape BeardedHead()
    {
        var face = new Face(Skin, Iris: Color.Hex(0x1FB5C9), Brows: Color.White)
        {
            Frown = 0.6f, BrowWeight = 2, EyeHeight = 0.02f, EyeSize = 0.9f, Nose = 0, MouthHeight = -0.24f, MouthReach = 0.07f,
        };
        // Laid out flat around the middle of the face, with z as a small height above the skin;
        // Face.Onto then bends patch and strap onto the head. The fourth number of a Tube point is
        // its radius.
        var eyePatch = Patch(Contour.Oval(0.115f, 0.115f), 0.015f).At(-0.17f, 0.02f, 0.03f)
            + Tube((-0.38f, -0.06f, 0, 0.016f), (-0.17f, 0.06f, 0.02f, 0.016f), (0, 0.18f, 0.01f, 0.016f), (0.12f, 0.28f, 0, 0.016f));
        // Seven tufts turned tip down and fanned about the chin from -81 to 81 degrees in steps of
        // 27. The middle one, i = 3, is the longest at 0.52 and hangs lowest; the outer ones
        // shrink to 0.34 and sit 0.06 higher.
        var beard = Repeat(7, i => Tuft(0.27f, 0.52f - 0.06f * Math.Abs(i - 3), 0.14f).Turn(0, 0, 180).At(0, -0.12f, 0.25f)
            .Turn(0, 27 * (i - 3), 0).At(0, 0.02f * Math.Abs(i - 3) - 0.04f, 0).Scale(1.25f, 1, 1));
        // Carries the beard on round the head at 78, 112 and 146 degrees, with the other side
        // mirrored.
        var sideburns = Repeat(3, i => Tuft(0.24f, 0.46f, 0.12f).Turn(0, 0, 180).At(0, 0.16f, 0.38f).Turn(0, 78 + 34 * i, 0)).Mirrored();
        var moustache = Tube((0.02f, -0.14f, 0.39f, 0.04f), (0.14f, -0.18f, 0.38f, 0.055f), (0.28f, -0.13f, 0.34f, 0.012f)).Mirrored();

        return face.On(Rig) + Rig.On(Head,
            Face.Onto(eyePatch).Paint(Tar).NoOutline(),
            Ellipsoid(0.07f, 0.08f, 0.085f).At(0, -0.07f, 0.39f).Paint(Color.Hex(0xF08A70)).Glow(0.25f).NoOutline(),
            Group(beard, moustache, sideburns, Ellipsoid(0.42f, 0.3f, 0.3f).Detail(0.7f).At(0, -0.02f, -0.14f))
                .Paint(Grey, Color.White).Glow(0.35f));
    }

    private static Shape Tricorn()
    {
        // Three corners reach out and dip, one of them forwards; between them the brim is folded up against the crown.
        static Vector3 Cocked(Vector3 p)
        {
            // How far out a point lies: 0 up to a radius of 0.36, where the brim meets the crown
            // and has to stay put, and 1 at 0.62. The brass trim reaches slightly past 1.
            var outwards = MathF.Max(0, MathF.Sqrt(p.X * p.X + p.Z * p.Z) - 0.36f) / 0.26f;
            // Swings between 1 and -1 three times round the head: 1 straight ahead and at 120
            // degrees to either side, -1 half-way between those corners.
            var corner = MathF.Cos(3 * MathF.Atan2(p.X, p.Z));
            // Example at height 0.24 and radius 0.62: straight ahead, the point goes out to 0.75
            // and down to 0.14; straight behind, it is drawn in to 0.49 and lifted to 0.34.
            var reach = 1 + 0.21f * corner * outwards;
            return new Vector3(p.X * reach, p.Y * (1 - 0.42f * corner * outwards), p.Z * reach);
        }

        // The trim is joined to the brim before the warp, so that both bend alike and the brass
        // stays on the edge.
        var brim = Turned((0.36f, 0), (0.52f, 0.05f), (0.62f, 0.24f), (0.58f, 0.24f), (0.36f, 0.06f)).Paint(Navy, Marine)
            + Turned((0.61f, 0.2f), (0.645f, 0.26f), (0.57f, 0.26f)).Paint(Brass).Glow(0.3f).NoOutline();
        return Group(
            brim.Detail(1.9f).Warp(Cocked),
            Lathe((0.39f, 0.02f), (0.35f, 0.24f), (0.2f, 0.37f), (0, 0.39f)).Paint(Navy, Marine),
            Slab(Contour.Star(4, 0.13f, 0.05f), 0.04f).Turn(-25, 0, 0).At(0, 0.27f, 0.34f).Paint(Brass).Shiny().NoOutline(),
            Repeat(3, i => Tuft(0.2f, 0.72f - 0.1f * i, -0.4f).Turn(8 - 18 * i, 0, -6 - 12 * i)).At(0.26f, 0.2f, 0.14f)
                .Paint(Coral.Darker(0.2f), Color.Hex(0xFF4A3D))).Turn(-10, 0, 0).At(0, 0.18f, -0.02f);
    }

    private static Shape Coat()
    {
        // Covers 265 degrees and leaves 95 open. The open edge shows the inside, which is why the
        // same shape is used again as a coral lining.
        var skirts = Arc(265, (0.55f, -0.36f), (0.47f, -0.1f), (0.41f, 0.2f));
        var epaulette = Turned((0, -0.1f), (0.21f, -0.1f), (0.19f, 0.02f), (0.14f, 0.07f), (0, 0.08f)).Paint(Brass.Darker(0.2f), Brass);
        return Group(
            Rig.On(Chest,
                Lathe((0.36f, -0.34f), (0.41f, -0.1f), (0.36f, 0.18f), (0, 0.3f)).Scale(1, 1, 0.88f).Paint(Linen),
                Arc(290, (0.41f, -0.3f), (0.45f, -0.08f), (0.4f, 0.2f), (0.2f, 0.31f)).Scale(1, 1, 0.88f).Paint(Navy, Marine),
                Repeat(2, i => Ball(0.04f).At(0.29f, -0.06f - 0.13f * i, 0.31f)).Paint(Brass).Shiny().NoOutline().Mirrored(),
                epaulette.Shiny().Turn(0, 0, -14).At(0.5f, 0.24f, 0).Mirrored()),
            Rig.On(Hips,
                Lathe((0, -0.12f), (0.3f, -0.06f), (0.36f, 0.1f)).Scale(1, 1, 0.88f).Paint(Linen.Darker(0.15f)),
                Turned((0.34f, 0.03f), (0.39f, 0.04f), (0.39f, 0.18f), (0.34f, 0.19f)).Scale(1, 1, 0.88f).Paint(Coral),
                Box(0.18f, 0.16f, 0.06f, 0.025f).At(0, 0.11f, 0.35f).Paint(Brass).Shiny().NoOutline(),
                (skirts.Paint(Navy, Marine) + skirts.Inside().Paint(Coral.Darker(0.3f)).NoOutline()
                    + Arc(265, (0.565f, -0.37f), (0.54f, -0.29f)).Paint(Brass).NoOutline()).Scale(1, 1, 0.9f)));
    }

    /// <summary>
    /// The feet differ, a boot on the right and a wooden peg on the left, so they are hung one by
    /// one; cuffs and fists go on both sides from a single shape.
    /// </summary>
    private static Shape Limbs() => Group(
        Rig.Arms(Marine, Marine, radius: 0.115f),
        Rig.OnBoth(ForearmR, Cuff(Brass, 0.17f)),
        Rig.OnBoth(HandR, Fist(Skin).Scale(1.1f)),
        Rig.Legs(Linen.Darker(0.15f), Tar, radius: 0.105f),
        Rig.On(FootR, Boot(Tar.Lighter(0.1f), Oak).Scale(1.1f, 1, 1.1f)),
        Rig.On(FootL, Turned((0, -0.15f), (0.055f, -0.15f), (0.05f, -0.02f), (0.13f, 0.06f), (0.13f, 0.14f)).Paint(Oak)));

    /// <summary>
    /// Modelled from its feet at the origin upwards, so the Parrot bone marks where it perches and
    /// turning the bone rocks it about its feet.
    /// </summary>
    private static Shape Bird() => Group(
        Lathe((0, 0), (0.12f, 0.1f), (0.1f, 0.24f), (0.11f, 0.35f), (0, 0.45f)).Paint(Coral.Darker(0.1f), Color.Hex(0xFF4A3D)),
        Tuft(0.11f, 0.15f, 0.5f).Turn(90, 0, 0).At(0, 0.35f, 0.07f).Paint(Brass),
        Ball(0.022f).At(0.075f, 0.37f, 0.07f).Paint(Tar).NoOutline().Mirrored(),
        Tuft(0.15f, 0.3f, 0).Turn(0, 90, 0).Turn(-155, 0, 0).At(0.1f, 0.26f, 0.03f).Paint(Tint.Spray.Edge, Brass).Mirrored(),
        Tuft(0.1f, 0.42f, 0).Turn(-125, 0, 0).At(0, 0.1f, -0.05f).Paint(Tint.Spray.Body)).Glow(0.25f);
}
