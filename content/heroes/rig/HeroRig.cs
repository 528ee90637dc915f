using static Vantorel.Content.Bones;

namespace Vantorel.Content;

/// <summary>
/// The skeleton that all heroes share, in one hero's proportions. A hero faces +z with its right hand on +x. Hands and feet are
/// posed freely, and the arms and legs follow them.
/// </summary>
public sealed class HeroRig
{
    public const float UpperArm = 0.25f;
    public const float ArmLength = 0.52f;
    public const float AnkleHeight = 0.15f;

    /// <summary>The radii of the skull that a <see cref="Face"/> is drawn on.</summary>
    public static readonly Vector3 Skull = new(0.43f, 0.38f, 0.38f);

    internal static readonly Limb[] Limbs =
    [
        new(ArmR, ForearmR, HandR, new Vector3(0.8f, -0.5f, -0.7f)), new(ArmL, ForearmL, HandL, new Vector3(-0.8f, -0.5f, -0.7f)),
        new(LegR, ShinR, FootR, new Vector3(0.3f, 0, 1)), new(LegL, ShinL, FootL, new Vector3(-0.3f, 0, 1)),
    ];

    /// <param name="hips">The height of the hips.</param>
    /// <param name="torso">From the hips to the neck.</param>
    /// <param name="shoulders">From the middle to a shoulder.</param>
    /// <param name="tip">Where <see cref="Tip"/> lies, from the right hand.</param>
    public HeroRig(float hips = 0.6f, float torso = 0.68f, float shoulders = 0.36f, Vector3 tip = default)
    {
        var (neck, shoulder, stride) = (hips + torso, hips + torso - 0.14f, 0.07f + shoulders * 0.28f);
        var head = new Vector3(0, neck + 0.32f, 0.03f);
        Shin = (hips - AnkleHeight) / 2;
        Skeleton = new Skeleton()
            .Bone(Root, "", 0, 0, 0).Bone(Overhead, Root, 0, head.Y + 0.75f, 0)
            .Bone(Hips, Root, 0, hips, 0).Bone(Spine, Hips, 0, hips + 0.12f, 0).Bone(Chest, Spine, 0, hips + torso * 0.6f, 0)
            .Bone(Neck, Chest, 0, neck, 0).Bone(Head, Neck, head).Bone(Hair, Head, head)
            .Bone(Eyes, Head, head).Bone(Lids, Head, head).Bone(Lips, Head, head).Bone(Mouth, Head, head)
            .Bone(Cape, Chest, 0, neck - 0.04f, -0.2f).Bone(CapeEnd, Cape, 0, neck - 0.55f, -0.35f).Bone(Tail, Hips, 0, hips, -0.2f)
            .Pair(ArmR, Chest, shoulders, shoulder, 0).Pair(ForearmR, ArmR, shoulders, shoulder - UpperArm, 0)
            .Pair(HandR, Chest, shoulders, shoulder - ArmLength, 0)
            .Pair(LegR, Hips, stride, hips, 0).Pair(ShinR, LegR, stride, hips - Shin, 0).Pair(FootR, Root, stride, AnkleHeight, 0);
        Skeleton.Bone(Tip, HandR, Skeleton[HandR] + tip);
    }

    /// <summary>A hero may add bones of its own, for wings or floating things, before it uses them.</summary>
    public Skeleton Skeleton { get; }

    /// <summary>The length of a shin, and of a thigh.</summary>
    public float Shin { get; }

    /// <summary>Fixes parts that were modelled about the origin to a joint.</summary>
    public Shape On(string bone, params Shape[] parts) => Shapes.Group(parts).At(Skeleton[bone]).On(bone);

    /// <summary>Like <see cref="On"/>, for a right-hand bone and, mirrored, for its opposite.</summary>
    public Shape OnBoth(string rightBone, params Shape[] parts) => On(rightBone, parts).Mirrored();

    /// <summary>Hangs cloth that was modelled about the chest from the shoulders, so that it swings in two parts.</summary>
    public Shape Drape(params Shape[] parts) =>
        Shapes.Group(parts).At(Skeleton[Chest]).On(p => p.Y > Skeleton[Cape].Y - 0.1f ? Chest : p.Y > Skeleton[CapeEnd].Y ? Cape : CapeEnd);

    /// <summary>Two plain sleeves that bend at the elbow.</summary>
    public Shape Arms(Color upper, Color lower, float radius = 0.09f) =>
        Limb(ArmR, ForearmR, UpperArm, ArmLength - UpperArm, radius, upper, lower);

    /// <summary>Two plain legs that bend at the knee.</summary>
    public Shape Legs(Color upper, Color lower, float radius = 0.11f) => Limb(LegR, ShinR, Shin, Shin, radius, upper, lower);

    private Shape Limb(string top, string bottom, float topLength, float bottomLength, float radius, Color upper, Color lower) =>
        OnBoth(top, Shapes.Tube((0, 0, 0, radius * 1.1f), (0, -topLength, 0, radius)).Paint(upper))
        + OnBoth(bottom, Shapes.Tube((0, 0, 0, radius * 0.97f), (0, -bottomLength, 0, radius * 0.9f)).Paint(lower));
}
