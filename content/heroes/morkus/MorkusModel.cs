/*
 * Builds Morkus from simple shapes and hands rig, mesh and poses over as one HeroModel. MakeRig
 * makes the skeleton, then Body joins head, cap, clothes, limbs and pack, and Rig.On ties pieces
 * to a bone, with coordinates counted from that bone. Static fields are set from top to bottom, so
 * the colours, Rig and Stance have to stand above Model, whose initialiser runs Body and reads
 * them.
 */
using static Vantorel.Content.BodyParts;
using static Vantorel.Content.Bones;
using static Vantorel.Content.Workshop;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>Morkus, the squat engineer: goggles, whiskers, a boiler on his back and a hook on a winch.</summary>
public static class MorkusModel
{
    internal const string Boiler = "Boiler";
    internal const string Chimney = "Chimney";

    /// <summary>The hook, which is scaled away while it is thrown.</summary>
    internal const string Grapple = "Grapple";

    private static readonly Color Skin = Color.Hex(0xFFC49A);
    private static readonly Color Whiskers = Color.Hex(0xFF7A2E);
    private static readonly Color Leather = Color.Hex(0x6B3F2C);
    private static readonly Color Overalls = Color.Hex(0x2F6B62);

    private static readonly HeroRig Rig = MakeRig();

    public static readonly Pose Stance = Pose.Rest.Crouch(0.04f).Lean(3, -6).Look(-12, 6)
        .RightHand(0.24f, -0.26f, 0.26f, pitch: 32, roll: -20).LeftHand(0.24f, -0.34f, 0.14f, pitch: 40, turn: -20)
        .RightFoot(0.12f, 0, 0.06f, turn: 20).LeftFoot(0.12f, 0, -0.04f, turn: 24);

    /// <summary>
    /// Flutter starts from Pose.Rest, not Stance, so it carries nothing but two scales: the boiler
    /// widens to 1.025 and sinks to 0.98 while the chimney narrows to 0.94 and stretches to 1.1.
    /// </summary>
    public static readonly HeroModel Model = new("Morkus", Rig, Body(), Stance)
    {
        Backdrop = Color.Hex(0x6FB52A),
        Flourish = Stance.RightHand(0.14f, -0.4f, 0.26f, pitch: 62, turn: -50).Look(-10, 0, 5),
        Flutter = Pose.Rest.Scale(Boiler, 1.025f, 0.98f, 1.025f).Scale(Chimney, 0.94f, 1.1f, 0.94f),
    };

    private static HeroRig MakeRig()
    {
        var rig = new HeroRig(hips: 0.44f, torso: 0.66f, shoulders: 0.5f, tip: new Vector3(0, 0.9f, 0));
        // Positions are in model space, not relative to the parent: the chimney's 1.75 is 0.73
        // above the boiler's 1.02. Grapple reads the hand's place from the skeleton, so it stays
        // 0.2 above the hand if the rig's proportions change.
        rig.Skeleton.Bone(Boiler, Chest, 0, 1.02f, -0.66f).Bone(Chimney, Boiler, -0.36f, 1.75f, -0.72f)
            .Bone(Grapple, HandR, rig.Skeleton[HandR] + Vector3.UnitY * 0.2f);
        return rig;
    }

    private static Shape Body() => Group(WhiskeredHead(), Rig.On(Hair, Cap()), Clothes(), Limbs(), Pack());

    private static Shape WhiskeredHead()
    {
        var face = new Face(Skin, Iris: Color.Hex(0x58B81E), Brows: Whiskers.Darker(0.25f))
        {
            Frown = 0.55f, BrowWeight = 1.9f, EyeHeight = 0.01f, EyeSize = 0.95f, Nose = 0, MouthHeight = -0.26f, MouthReach = 0.02f,
        };
        var moustache = Tube((0.03f, -0.16f, 0.38f, 0.05f), (0.17f, -0.21f, 0.36f, 0.078f), (0.34f, -0.2f, 0.31f, 0.06f),
            (0.48f, -0.07f, 0.27f, 0.012f)).Paint(Rust, Whiskers.Lighter(0.15f));
        // Three tufts step down the cheek: the turn goes -75, -107, -139 degrees while x shrinks
        // from 0.34 to 0.28 and y drops from -0.04 to -0.2. Mirrored below gives the other cheek.
        var chops = Repeat(3, i => Tuft(0.22f, 0.36f, 0.1f).Turn(0, 0, -75 - 32 * i).At(0.34f - 0.03f * i, -0.04f - 0.08f * i, 0.03f * i));
        return face.On(Rig) + Rig.On(Head,
            Ellipsoid(0.095f, 0.08f, 0.09f).At(0, -0.09f, 0.4f).Paint(Color.Hex(0xFF9478)).Glow(0.25f).NoOutline(),
            (moustache + chops.Paint(Rust, Whiskers)).Glow(0.2f).Mirrored());
    }

    private static Shape Cap()
    {
        var goggle = Group(
            Turned((0.15f, -0.06f), (0.18f, 0.1f), (0.135f, 0.11f)).Paint(Copper, Brass),
            Lathe((0.14f, 0.09f), (0.09f, 0.135f), (0, 0.15f)).Paint(Acid, PaleAcid).Glow(0.8f).NoOutline()).Shiny();
        // The scale and the tilt apply to the cap and its band; the goggles are added after them,
        // so their place has to be adjusted by hand when the tilt changes.
        return Group(
            Lathe((0.43f, 0.1f), (0.41f, 0.22f), (0.27f, 0.39f), (0, 0.45f)).Paint(Leather, Leather.Lighter(0.15f)),
            Turned((0.42f, 0.08f), (0.455f, 0.09f), (0.44f, 0.19f), (0.4f, 0.2f)).Paint(Iron).NoOutline())
            .Scale(1, 1, 0.93f).Turn(-20, 0, 0).At(0, 0, 0.01f)
            + goggle.Aim(0.22f, 0.65f, 0.8f).At(0.18f, 0.33f, 0.24f).Mirrored();
    }

    private static Shape Clothes() => Group(
        Rig.On(Chest,
            Lathe((0.44f, -0.25f), (0.48f, -0.05f), (0.4f, 0.18f), (0, 0.3f)).Scale(1, 1, 0.85f).Paint(Overalls, Overalls.Lighter(0.12f)),
            Box(0.46f, 0.3f, 0.14f, 0.05f).At(0, -0.12f, 0.36f).Paint(Rust).NoOutline(),
            Dial(0.1f).At(0, -0.1f, 0.44f),
            Tube((0.2f, 0, 0.39f, 0.045f), (0.29f, 0.22f, 0.2f, 0.045f), (0.29f, 0.26f, -0.3f, 0.045f))
                .Paint(Leather).NoOutline().Mirrored(),
            Lathe((0.22f, -0.04f), (0.17f, 0.1f), (0, 0.16f)).Paint(Iron, Steel.Darker(0.2f)).Shiny()
                .Turn(0, 0, -32).At(0.52f, 0.14f, 0).Mirrored()),
        Rig.On(Hips,
            Lathe((0, -0.14f), (0.34f, -0.08f), (0.45f, 0.12f)).Scale(1, 1, 0.85f).Paint(Overalls),
            Turned((0.43f, 0.06f), (0.485f, 0.07f), (0.495f, 0.18f), (0.42f, 0.2f)).Scale(1, 1, 0.87f).Paint(Leather),
            Cog(0.12f).At(0, 0.1f, 0.44f).Paint(Brass).NoOutline()));

    /// <summary>
    /// The hook hangs on its own Grapple bone, while the winch's cylinder and cog are on HandR, so
    /// scaling Grapple away leaves the winch in his hand.
    /// </summary>
    private static Shape Limbs() => Group(
        Rig.Arms(Rust, Skin, radius: 0.115f),
        Rig.OnBoth(ForearmR, Cuff(Leather, 0.18f)),
        Rig.OnBoth(HandR, Fist(Brass).Scale(1.25f)),
        Rig.On(HandR, Cylinder(0.07f, 0.42f).At(0, -0.2f, 0).Paint(Iron),
            Cog(0.17f).Turn(0, 90, 0).At(0.19f, 0, 0).Paint(Steel).NoOutline()),
        Rig.On(Grapple, Hook().Turn(0, -50, 0)),
        Rig.Legs(Overalls, Overalls, radius: 0.13f),
        Rig.OnBoth(FootR, Boot(Leather, Iron).Scale(1.25f, 1, 1.15f)));

    /// <summary>
    /// Steps apply in the order written: the dial is set at z 0.44 and then turned 180 degrees,
    /// which swings it round to -0.44, facing backwards. The pipe ends at (-0.36, 0.78, -0.06) from
    /// the boiler, and the Chimney bone lies at (-0.36, 0.73, -0.06), so moving one parts them.
    /// </summary>
    private static Shape Pack() => Group(
        Rig.On(Boiler,
            Lathe((0, -0.52f), (0.36f, -0.42f), (0.44f, -0.1f), (0.44f, 0.3f), (0.3f, 0.56f)).Paint(DeepRust, Copper).Shiny(),
            Repeat(2, i => Turned((0.42f, 0), (0.47f, 0.01f), (0.47f, 0.08f), (0.42f, 0.09f)).At(0, 0.5f * i - 0.3f, 0))
                .Paint(Iron).NoOutline(),
            Lathe((0.27f, 0.54f), (0.29f, 0.74f), (0.18f, 0.93f), (0, 0.98f)).Paint(Acid, PaleAcid).Glow(0.75f).Shiny(),
            Torus(0.3f, 0.05f).At(0, 0.56f, 0).Paint(Brass).NoOutline(),
            Dial(0.19f).At(0, 0, 0.44f).Turn(0, 180, 0),
            Tube((-0.36f, 0, 0, 0.1f), (-0.55f, 0.2f, -0.03f, 0.1f), (-0.36f, 0.78f, -0.06f, 0.09f)).Paint(Iron),
            Rocket().Scale(1.1f).Turn(0, 0, -14).At(0.56f, 0.62f, 0.04f)),
        Rig.On(Chimney, Turned((0.1f, 0), (0.1f, 0.28f), (0.2f, 0.42f), (0.2f, 0.5f), (0.14f, 0.5f), (0, 0.36f))
            .Paint(Iron, Steel.Darker(0.3f)).Shiny().Turn(0, 0, 10)));
}
