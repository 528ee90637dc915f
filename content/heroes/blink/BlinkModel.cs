/*
 * Models the hooded rogue: `MakeRig` adds scarf bones to the skeleton, the shape methods hang
 * cloth, armour and limbs on it, and `Model` bundles the result with the stance that `BlinkClips`
 * builds on. Static fields initialize from top to bottom, so the colours, `Rig` and `Stance` must
 * come before `Model`, whose initializer calls `Body`. `Dagger` is shared with `BlinkEffects`,
 * which makes a mesh of it.
 */
using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Blink, the rogue: a hood whose curled point carries a ghost light, a streaming scarf and two hooked daggers.</summary>
public static class BlinkModel
{
    private const string ScarfR = "ScarfR";
    /// <summary>
    /// `MakeRig` passes just `ScarfR` to `Pair`, yet this bone is posed and dressed too, so the
    /// name must match the partner that `Pair` makes.
    /// </summary>
    private const string ScarfL = "ScarfL";

    private static readonly Color Skin = Color.Hex(0xF2C9B0);
    private static readonly Color Violet = Color.Hex(0x9256F5);
    private static readonly Color Plum = Color.Hex(0x5429B0);
    private static readonly Color Night = Color.Hex(0x2C2160);
    private static readonly Color Cyan = Color.Hex(0x3DE6F5);
    private static readonly Color Teal = Color.Hex(0x149FD0);
    private static readonly Color Silver = Color.Hex(0xE6EAFF);

    private static readonly HeroRig Rig = MakeRig();

    /// <summary>
    /// A low stance with the right foot ahead and the left behind. Most poses in `BlinkClips`
    /// derive from it, so a change here spreads to his abilities.
    /// </summary>
    public static readonly Pose Stance = Pose.Rest.Crouch(0.11f).Lean(13, -12).Look(-20, 10)
        .RightHand(0.25f, -0.24f, 0.24f, pitch: 30, roll: -48).LeftHand(0.33f, -0.26f, 0.06f, pitch: 40, roll: -58)
        .RightFoot(0.12f, 0, 0.14f, turn: 12).LeftFoot(0.15f, 0, -0.16f, turn: 34);

    /// <summary>
    /// `Flutter` starts from `Pose.Rest` and turns nothing but the scarf ends, in unlike ways so
    /// that they do not sway as one.
    /// </summary>
    public static readonly HeroModel Model = new("Blink", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x1F9FC4),
        Flourish = Stance.RightHand(0.36f, -0.16f, 0.22f, pitch: 8, roll: -22).LeftHand(0.26f, -0.2f, 0.24f, 16, 0, -36).Billow(14),
        Flutter = Pose.Rest.Turn(ScarfR, 9, 7, 0).Turn(ScarfL, -8, 9, 0),
    };

    /// <summary>Upright, with its grip at the origin and its flat towards +z.</summary>
    internal static Shape Dagger()
    {
        // Points given twice mark the sharp corners: both ends of the base, the tip at y = 0.68
        // and the barb near y = 0.2. The others are rounded into the hooked curve.
        var blade = Contour.Smooth((-0.055f, 0), (-0.055f, 0), (0.06f, 0), (0.06f, 0), (0.16f, 0.24f), (0.11f, 0.48f),
            (-0.09f, 0.68f), (-0.09f, 0.68f), (-0.03f, 0.42f), (-0.04f, 0.24f), (-0.04f, 0.24f), (-0.11f, 0.2f), (-0.11f, 0.2f));
        // The blade is lifted by 0.15 to clear the grip, so the tip reaches 0.83 while the pommel
        // ends at -0.26. Moving the origin would shift the dagger in the hand and in the effects.
        return Group(
            Pillow(blade, 0.09f).At(0, 0.15f, 0).Paint(Teal, Tint.BlueFire.Core).Shiny().Glow(0.7f),
            Tube((-0.14f, 0.2f, 0, 0.018f), (0, 0.14f, 0, 0.048f), (0.14f, 0.1f, 0, 0.018f)).Paint(Silver).Shiny(),
            Prism(4, (0, -0.26f), (0.06f, -0.17f), (0.03f, -0.1f)).Paint(Silver).NoOutline());
    }

    private static HeroRig MakeRig()
    {
        var rig = new HeroRig(hips: 0.62f, torso: 0.62f, shoulders: 0.32f, tip: new Vector3(0, 0.65f, 0));
        // The scarf bones hang from the cape's bone, behind the neck, and must exist before
        // `Scarf` dresses them.
        rig.Skeleton.Pair(ScarfR, Cape, 0.1f, 1.2f, -0.27f);
        return rig;
    }

    private static Shape Body() =>
        Group(HoodedHead(), Scarf(), Jerkin(), Limbs(), Rig.OnBoth(HandR, Dagger().Turn(0, -25, 0)));

    private static Shape HoodedHead()
    {
        var face = new Face(Skin, Iris: Cyan, Brows: Night) { Frown = 0.72f, EyeSize = 1.08f, Smile = 1.3f, Nose = 0.028f };
        // A leaf turned almost upside down makes a painted mark on each cheek; `Mirrored` supplies
        // the second.
        var paint = Face.Onto(Patch(Contour.Leaf(0.035f, 0.11f)).Turn(0, 0, 172).At(0.2f, -0.125f, 0.005f).Paint(Violet).Mirrored());
        // Three locks start close together near the top of the brow and fan out. Each ends at
        // radius 0.008, which gives it a point.
        var fringe = Group(
            Tube((-0.06f, 0.36f, 0.14f, 0.1f), (0.13f, 0.27f, 0.26f, 0.09f), (0.3f, 0.14f, 0.27f, 0.055f), (0.36f, -0.04f, 0.24f, 0.008f)),
            Tube((-0.08f, 0.36f, 0.17f, 0.08f), (-0.04f, 0.25f, 0.31f, 0.07f), (0.05f, 0.12f, 0.38f, 0.008f)),
            Tube((-0.08f, 0.36f, 0.12f, 0.09f), (-0.26f, 0.23f, 0.22f, 0.075f), (-0.37f, 0, 0.23f, 0.008f)))
            .Paint(Silver.Darker(0.1f), Color.White).Glow(0.4f);
        // The hood's point hangs on `Hair` while the hood itself is on `Head`, so the point can
        // sway without dragging the opening off the face.
        return face.On(Rig) + Rig.On(Head, paint, fringe, Hood()) + Rig.On(Hair, HoodPoint());
    }

    /// <summary>
    /// `Worn` lays the lathe on its side, so that its open rim faces forward. The warp then lifts
    /// the upper half most at the middle: by 26% at x = 0, by about 12% at x = 0.2 and by nothing
    /// from about 0.385 outwards. The tilt comes last, since the warp needs y to be upright.
    /// </summary>
    private static Shape Hood()
    {
        // Turned about the face's axis, and drawn up into a peak over the brow.
        static Shape Worn(Shape part) => part.Turn(90, 0, 0).Scale(1.06f, 0.96f, 1)
            .Warp(p => p.Y > 0 ? p with { Y = p.Y * (1 + 0.26f * MathF.Max(0, 1 - MathF.Abs(p.X) * 2.6f)) } : p).Turn(-9, 0, 0);

        // Shell, dark lining and glowing hem all meet at radius 0.45 and height 0.24. Change these
        // together, or a gap opens at the rim.
        return Worn(Group(
            Lathe((0, -0.5f), (0.32f, -0.4f), (0.49f, -0.12f), (0.5f, 0.08f), (0.45f, 0.24f)).Detail(1.3f).Paint(Plum, Violet),
            Turned((0.45f, 0.24f), (0.3f, 0.12f)).Detail(1.3f).Paint(Night).NoOutline(),
            Torus(0.45f, 0.034f).Detail(1.3f).At(0, 0.24f, 0).Paint(Violet.Lighter(0.25f)).Glow(0.3f).NoOutline()));
    }

    /// <summary>
    /// The tube thins from 0.3 to 0.02 as it curls over to one side. The crystal's top, 0.46 +
    /// 0.14, meets the tube's end at y = 0.6, so it seems to dangle from it.
    /// </summary>
    private static Shape HoodPoint() => Group(
        Tube((0, 0.2f, -0.14f, 0.3f), (0.03f, 0.48f, -0.34f, 0.17f), (0.14f, 0.68f, -0.5f, 0.09f), (0.34f, 0.72f, -0.55f, 0.05f),
            (0.46f, 0.6f, -0.52f, 0.02f)).Paint(Violet.Darker(0.12f), Violet),
        Prism(5, (0, -0.13f), (0.095f, -0.03f), (0, 0.14f)).At(0.47f, 0.46f, -0.52f).Paint(Cyan, Color.White).Glow());

    private static Shape Scarf()
    {
        // `side` is 1 or -1 and sends the cloth outwards to that side; `length` also scales the
        // colour blend, so it runs from teal to cyan on either end.
        static Shape End(float side, float length)
        {
            var cloth = Sheet(2, 10, (u, v) =>
            {
                // The edges reach the full length but the middle just 0.88 of it, which cuts a
                // notch into the end.
                var along = v * length * (0.88f + 0.24f * MathF.Abs(u - 0.5f));
                // The width grows from 0.16 at the neck to 0.34 at the end.
                var across = (u - 0.5f) * (0.16f + 0.18f * v);
                // The cloth streams back along -z, drifts outwards and sinks by 0.3 of its run.
                // The sine makes three half waves and is 0 at both ends, so the ripple does not
                // shift the cloth where it meets the neck. For side 1 and length 0.95 the middle
                // of the end lies near (0.46, -0.25, -0.84).
                return new Vector3(side * along * 0.55f + across, 0.07f * float.SinPi(3 * v) - 0.3f * along - side * across * 0.8f, -along);
            }).Paint(p => Color.Lerp(Teal, Cyan, -p.Z / length)).Glow(0.45f);
            // A sheet has one face, so an inside copy is added to make the cloth visible from
            // behind.
            return cloth + cloth.Inside();
        }

        // The ends differ in length, 0.95 and 0.75, to keep the scarf from looking symmetrical.
        return Rig.On(Neck, Torus(0.25f, 0.105f).Turn(10, 0, 0).At(0, -0.04f, 0.02f).Paint(Teal, Cyan).Glow(0.3f))
            + Rig.On(ScarfR, End(1, 0.95f)) + Rig.On(ScarfL, End(-1, 0.75f));
    }

    /// <summary>
    /// The strap is squeezed to 0.82 in depth like the chest, so that it follows the body, and the
    /// gem sits on it in front. The skirt's leaf is turned to hang and moved out by 0.17 before it
    /// is repeated five times, which sets the leaves around the waist.
    /// </summary>
    private static Shape Jerkin() => Group(
        Rig.On(Chest,
            Lathe((0.19f, -0.3f), (0.23f, -0.12f), (0.28f, 0.08f), (0.2f, 0.22f), (0, 0.26f)).Scale(1, 1, 0.82f).Paint(Night, Plum),
            Torus(0.27f, 0.03f).Scale(1.08f, 1.3f, 0.82f).Turn(0, 0, 38).At(0, -0.04f, 0).Paint(Silver.Darker(0.3f)).NoOutline(),
            Gem(Cyan, 0.06f).At(0, -0.04f, 0.24f),
            Tuft(0.3f, 0.4f).Paint(Plum, Violet).Turn(0, 0, -100).At(0.18f, 0.17f, 0).Mirrored()),
        Rig.On(Hips,
            Lathe((0, -0.1f), (0.22f, -0.04f), (0.2f, 0.14f)).Paint(Night),
            Torus(0.21f, 0.045f).At(0, 0.1f, 0).Paint(Teal).NoOutline(),
            Pillow(Contour.Leaf(0.28f, 0.42f), 0.05f).Paint(Plum, Violet).Turn(152, 0, 0).At(0, 0.14f, 0.17f).Around(5)));

    /// <summary>
    /// `OnBoth` takes the right-hand bone and dresses both sides, so boots, cuffs and fists are
    /// modelled once.
    /// </summary>
    private static Shape Limbs() => Group(
        Rig.Arms(Night, Night, radius: 0.078f),
        Rig.OnBoth(ForearmR, Cuff(Violet, 0.125f)),
        Rig.OnBoth(HandR, Fist(Skin).Scale(0.92f)),
        Rig.Legs(Night, Night, radius: 0.09f),
        Rig.OnBoth(FootR, Boot(Plum, Night).Scale(0.88f, 1, 0.95f),
            Tuft(0.14f, 0.2f, -0.7f).Turn(80, 0, 0).At(0, -0.08f, 0.18f).Paint(Violet)));
}
