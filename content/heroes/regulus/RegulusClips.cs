/*
 * Defines the poses and clips for the abilities of Regulus. Four clips go through Strike, which
 * takes a wind-up, a strike pose and an impact time, while the leap, the jump back and the
 * ultimate are keyed by hand. A few base poses are shared and adjusted per clip, so changing one
 * alters several abilities. RegulusContent pairs these clips with effects and uses the two leap
 * times for the flight itself.
 */
using static Vantorel.Content.HeroClips;
using static Vantorel.Content.RegulusModel;

namespace Vantorel.Content;

/// <summary>The clips of Regulus's abilities. He is heavy: he gathers himself slowly, and lands hard.</summary>
internal static class RegulusClips
{
    /// <summary>
    /// Seconds within Leap, also used by RegulusContent for effects and for the jump curve. TakeOff
    /// must stay above 0.04 and below 0.46, and Touchdown between 0.6 and 1.05, or the keys of Leap
    /// fall out of order.
    /// </summary>
    public const float TakeOff = 0.28f;
    public const float Touchdown = 0.75f;

    /// <summary>
    /// The pose fields must stay above the clips, which read them while the static fields are
    /// filled from top to bottom.
    /// </summary>
    private static readonly Pose Squat = Stance.Crouch(0.22f).Lean(20).Look(-16).Feet(0.16f, 0, 0, 0, 24).Squash(0.93f);

    private static readonly Pose SwordHigh = Stance.Lean(-12, 14).Look(-12, -10).RightHand(0.25f, 0.42f, 0.05f, pitch: -20, roll: -12);

    /// <summary>
    /// Brace strikes with this pose, Leap ends in it and LeapBack starts from it.
    /// </summary>
    private static readonly Pose ShieldRam = Stance.Crouch(0.18f, 0.1f).Lean(18, 28).Look(-14, -26).LeftHand(-0.12f, -0.1f, 0.55f, turn: 26)
        .RightHand(0.3f, -0.1f, -0.2f, -40, 0, -35).LeftFoot(0.1f, 0, 0.3f).RightFoot(0.12f, 0, -0.3f, 20, 25);

    private static readonly Pose Tucked = Stance.Topple(-10).Feet(0.08f, 0.2f, 0.05f, 30).Squash(1.08f).Billow(50);

    public static readonly Clip Roar = Strike("passive", Stance,
        windUp: Stance.Lean(-20).Look(-24).Hands(0.08f, -0.2f, 0.35f).Squash(1.07f).EyesShut(),
        strike: Squat.Lean(24).Look(-30).Hands(0.45f, -0.15f, -0.15f, 10, 50, -50).Scale(Bones.Hair, 1.25f).Billow(60).Shout(),
        impact: 0.5f, seconds: 1.45f);

    public static readonly Clip Guard = Strike("L1", Stance,
        windUp: Squat.Look(14).LeftHand(0, -0.4f, 0.35f, 20, 10).EyesShut(),
        strike: Stance.Crouch(0).Lean(-12, 6, -8).Look(-20).LeftHand(0.3f, 0.52f, 0.2f, -35, 10).Squash(1.06f).Billow(35).Shout(),
        impact: 0.5f, seconds: 1.4f);

    public static readonly Clip Brace = Strike("L2", Stance,
        windUp: Stance.Lean(-8, -22).Look(0, 18).LeftHand(0.4f, 0.05f, 0.05f, 0, 60).LeftFoot(0.1f, 0.22f, 0.15f),
        strike: ShieldRam.Crouch(0.25f).Squash(0.95f).Billow(20),
        impact: 0.4f, seconds: 1.35f);

    public static readonly Clip Smite = Strike("N1", Stance,
        windUp: SwordHigh.Lean(-14, 35).Look(0, -30).Travel(0, 0, -0.15f),
        strike: Stance.Travel(0, 0, 0.4f).Crouch(0.18f, 0.08f).Lean(22, -32).Look(-18, 28).RightHand(0, -0.2f, 0.52f, 88, 10)
            .LeftHand(0.32f, -0.25f, -0.1f, 0, 70).RightFoot(0.08f, 0, 0.32f).LeftFoot(0.1f, 0, -0.34f, 25).Billow(45).Shout(),
        impact: 0.58f, seconds: 1.4f);

    /// <summary>
    /// He is fully crouched at 0.24, just before leaving the ground at 0.28. Landing squashes
    /// ShieldRam to 0.88, and the plain pose follows at 1.05. LeapBack opens with that same pose,
    /// so the handover shows no jerk.
    /// </summary>
    public static readonly Clip Leap = new Clip("N2")
        .Key(0, Stance)
        .Key(TakeOff - 0.04f, Squat, Ease.OutCubic)
        .Key(0.42f, Tucked.Lean(-12, -20).LeftHand(0.2f, 0.35f, 0.1f, -30, 30).Shout(), Ease.OutQuad)
        .Hold(0.6f)
        .Key(Touchdown, ShieldRam.Squash(0.88f).Billow(80).Shout(), Ease.InQuad)
        .Key(1.05f, ShieldRam, Ease.OutCubic)
        .Then(RegulusAnimatorWrapper.N2BackKey, 0);

    public static readonly Clip LeapBack = new Clip(RegulusAnimatorWrapper.N2BackKey)
        .Key(0, ShieldRam)
        .Key(0.24f, Tucked.Billow(-10), Ease.OutQuad)
        .Key(0.48f, Squat.Billow(40), Ease.InQuad)
        .Key(0.7f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// Here the height lies in the poses, not in a jump curve: 1.1 at 0.65, then 1.35 at 1.05. Slam
    /// has no Travel, so he drops the whole way in the 0.15 seconds up to 1.2.
    /// </summary>
    public static readonly Clip Sunfall = new Clip("ult")
        .Key(0, Stance)
        .Key(0.25f, Squat, Ease.OutCubic)
        .Key(0.65f, Aloft(1.1f), Ease.OutCubic)
        .Key(1.05f, Aloft(1.35f).Lean(-22, 10).Shout())
        .Key(1.2f, Slam.Squash(0.84f).Billow(95).Shout(), Ease.InCubic)
        .Key(1.5f, Slam, Ease.OutBack)
        .Hold(1.8f)
        .Key(2.2f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// A property, not a field, because Sunfall above reads it during static initialisation, when a
    /// field down here would not be filled yet.
    /// </summary>
    private static Pose Slam => Squat.Crouch(0.28f).Lean(26, -18).Look(-20, 14).RightHand(-0.05f, 0, 0.55f, pitch: 125)
        .LeftHand(0.4f, -0.1f, -0.05f, 0, 70);

    private static Pose Aloft(float height) => SwordHigh.Travel(0, height, 0).RightHand(0.18f, 0.52f, 0.1f, pitch: 8)
        .LeftHand(0.4f, -0.1f, 0.1f, 0, 60).Feet(0.05f, 0.1f, -0.08f, 45).Squash(1.05f).Billow(30);
}
