/*
 * Builds the keyed clips of Ashton's five abilities and of his powder. Four abilities end through
 * Fire, which sets aim, recoil and the return to Stance around a shot time; Mark has no shot and
 * is keyed by hand. The public times are seconds from the start of a clip, and the cues and
 * effects read them too, so that flashes, bullets and hits keep step with the body. Static fields
 * are set from top to bottom, so the pose fields must stay above the clips that use them.
 */
using static Vantorel.Content.AshtonModel;

namespace Vantorel.Content;

/// <summary>The clips of Ashton's abilities. He takes his time to aim, and the rifle kicks like a mule.</summary>
internal static class AshtonClips
{
    public const float HipShot = 0.45f;
    public const float AimedShot = 0.7f;
    public const float TrickShot = 0.65f;
    /// <summary>
    /// The keg leaves the hand at this time. AshtonEffects.KegSeconds is counted from here to the
    /// hit of the shot, so moving this changes how long the keg flies, not when it bursts.
    /// </summary>
    public const float Toss = 0.4f;
    public const float KegShot = 1.05f;

    private static readonly Pose Braced = Stance.Crouch(0.08f).RightFoot(0.12f, 0, -0.25f, 0, 50).LeftFoot(0.06f, 0, 0.24f);

    /// <summary>
    /// Kneeling is built on this pose, so a change here shows in RifleShot as well as in Wildfire.
    /// </summary>
    private static readonly Pose Shouldered = Braced.Lean(2, 40).Look(0, -36, -6)
        .RightHand(-0.1f, -0.12f, 0.3f, pitch: 88, turn: -40).LeftHand(-0.34f, -0.14f, 0.44f, pitch: 88, turn: 40);

    private static readonly Pose Kneeling = Shouldered.Crouch(0.28f, -0.05f).RightFoot(0.1f, 0.05f, -0.42f, 60).LeftFoot(0.08f, 0, 0.3f);

    private static readonly Pose FromTheHip = Braced.Lean(-8, 14).Look(4, -12).RightHand(0.1f, -0.36f, 0.22f, pitch: 98, turn: -14)
        .LeftHand(0.2f, 0.36f, 0.26f, pitch: -20);

    private static readonly Pose OneHanded = Stance.Lean(-4, -55).Look(-4, 48).RightHand(0.42f, 0, 0.28f, pitch: 92, turn: 55)
        .RightFoot(0.04f, 0, 0.25f).LeftFoot(0.1f, 0, -0.22f, 0, 55);

    /// <summary>
    /// With a shot at 0.45, Fire reaches the aim at 0.25, holds it to 0.47, has him thrown back at
    /// 0.55 and back in Stance at 1.25. The keys of the clip passed in must therefore end before
    /// shot - 0.2.
    /// </summary>
    public static readonly Clip HotLead = Fire(new Clip("L1").Key(0, Stance), FromTheHip, HipShot, kick: 0.7f);

    public static readonly Clip Mark = new Clip("L2")
        .Key(0, Stance)
        .Key(0.25f, Stance.Lean(-6, -12).Look(14).LeftHand(0.1f, 0.36f, 0.34f).EyesShut(), Ease.OutCubic)
        .Key(0.45f, Pointing, Ease.OutBack).Hold(1)
        .Key(1.35f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    public static readonly Clip RifleShot = Fire(new Clip("N1").Key(0, Stance), Kneeling, AimedShot, kick: 1.4f);

    /// <summary>
    /// The last twirl, at 0.34, leaves 0.11 seconds to reach the aim, which Fire keys at 0.45 for
    /// this shot.
    /// </summary>
    public static readonly Clip Ricochet = Fire(new Clip("N2")
        .Key(0, Stance)
        .Key(0.14f, Twirling(-60), Ease.OutQuad).Key(0.24f, Twirling(-180), Ease.Linear).Key(0.34f, Twirling(-300), Ease.Linear),
        OneHanded, TrickShot, kick: 1);

    /// <summary>
    /// Throw and shot share one clip: he winds up at 0.26, lets go at 0.4, holds to 0.55, aims at
    /// 0.85 and fires at 1.05. Hold takes a time in the clip, not a length, so it must lie between
    /// the keys around it.
    /// </summary>
    public static readonly Clip Wildfire = Fire(new Clip("ult")
        .Key(0, Stance)
        .Key(Toss - 0.14f, Braced.Crouch(0.2f).Lean(16, -35).Look(-14, 30).LeftHand(0.25f, -0.3f, -0.3f), Ease.OutCubic)
        .Key(Toss, Braced.Lean(-14, 28).Look(-18, -24).LeftHand(0.15f, 0.4f, 0.3f).Squash(1.06f).Billow(30).Shout(), Ease.InQuad)
        .Hold(0.55f),
        Shouldered.Topple(-10).Look(-8, -36), KegShot, kick: 1.8f);

    /// <summary>What the powder's clips move.</summary>
    public const string Heaps = "Heaps";

    /// <summary>
    /// The powder of his trail: poured out as he steps off a cell, it lands, spreads and settles; at its end it
    /// swells, puffs out and sinks.
    /// </summary>
    public static readonly Clip[] PowderHeaps =
    [
        new Clip(AnimatorWrapper.IdleKey).Hold(3).Loop().Wave(Pose.Rest.Scale(Heaps, 1.03f, 0.96f, 1.03f)),
        new Clip(CellItemAnimatorWrapper.SpawnKey)
            .Key(0, Pose.Rest.Scale(Heaps, 0.2f, 0.05f, 0.2f).Move(Heaps, 0, 0.6f, 0))
            .Key(0.16f, Pose.Rest.Scale(Heaps, 0.55f, 1.6f, 0.55f).Move(Heaps, 0, 0.1f, 0), Ease.InQuad)
            .Key(0.26f, Pose.Rest.Scale(Heaps, 1.3f, 0.6f, 1.3f), Ease.OutCubic)
            .Do(0.26f, body => AshtonEffects.Poured.SpawnFX(body, body))
            .Key(0.5f, Pose.Rest, Ease.OutBack)
            .Then(AnimatorWrapper.IdleKey),
        new Clip(CellItemAnimatorWrapper.DeathKey)
            .Key(0, Pose.Rest)
            .Key(0.18f, Pose.Rest.Scale(Heaps, 1.1f, 1.35f, 1.1f), Ease.OutCubic)
            .Key(0.3f, Pose.Rest.Scale(Heaps, 1.45f, 0.35f, 1.45f), Ease.InCubic)
            .Do(0.3f, body => AshtonEffects.Scattered.SpawnFX(body, body))
            .Key(0.9f, Pose.Rest.Scale(Heaps, 1.2f, 0.02f, 1.2f), Ease.OutCubic),
    ];

    /// <summary>
    /// A property can stand below Mark because it is worked out when Mark reads it; a field in this
    /// place would not be set yet.
    /// </summary>
    private static Pose Pointing => Braced.Lean(8, 42).Look(-10, -38).LeftHand(0.34f, 0.04f, 0.4f, pitch: 10, turn: 42)
        .RightHand(0.25f, -0.1f, 0.15f, pitch: -25, roll: -25).Billow(20);

    /// <summary>
    /// Keys 120 degrees apart stay under half a turn, so the way round is clear. The last, -300, is
    /// the same as 60, close to the pitch of 92 in OneHanded.
    /// </summary>
    private static Pose Twirling(float pitch) => Stance.Lean(-5, -15).RightHand(0.48f, 0.1f, 0.15f, pitch);

    /// <summary>Ends a clip: he takes aim, is thrown back by the shot, and lowers the rifle.</summary>
    private static Clip Fire(Clip clip, Pose aim, float shot, float kick) => clip
        .Key(shot - 0.2f, aim, Ease.OutCubic).Hold(shot + 0.02f)
        .Key(shot + 0.1f, aim.Plus(Pose.Rest.Travel(0, 0.03f * kick, -0.22f * kick).Topple(-9 * kick).Turn(Bones.HandR, -16 * kick, 0, 0)
            .Move(Bones.Hair, 0, 0.1f * kick, 0).Billow(25 * kick)).EyesShut(), Ease.OutCubic)
        .Key(shot + 0.42f, aim.Travel(0, 0, -0.15f * kick))
        .Key(shot + 0.8f, Stance, Ease.InOutCubic)
        .Then(AnimatorWrapper.IdleKey);
}
