/*
 * Builds the movements of Capitan's abilities as poses on a timeline, all of them derived from the
 * model's Stance. Plain blows go through Strike, which takes a wind-up, a striking pose, the
 * moment of impact and the length; the anchor throw is keyed by hand, because the anchor leaves
 * the hand and comes back within it. The public timings are also read by the cues and effects, so
 * that props and body meet at the same moment.
 */
using static Vantorel.Content.CapitanModel;
using static Vantorel.Content.HeroClips;

namespace Vantorel.Content;

/// <summary>The clips of Capitan's abilities. He gives orders, and rolls as if the deck were still under him.</summary>
internal static class CapitanClips
{
    public const float Kick = 0.55f;
    public const float Release = 0.55f;
    public const float AnchorFlight = 0.25f;
    public const float AnchorBite = 0.2f;
    public const float AnchorHaul = 0.4f;
    public const float Fire = 0.75f;
    public const float Slam = 0.8f;

    /// <summary>
    /// When the anchor is in the hand again, in seconds from the start of Hurl: 0.55 + 0.25 + 0.2 +
    /// 0.4 = 1.4.
    /// </summary>
    private const float AnchorBack = Release + AnchorFlight + AnchorBite + AnchorHaul;

    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay above Swung, Heave
    /// and the clips that build on it.
    /// </summary>
    private static readonly Pose Planted = Stance.Crouch(0.15f).Feet(0.18f, 0, 0, 0, 24);

    private static readonly Pose Swung = Planted.Lean(14, -30).Look(-14, 26).RightHand(0.1f, 0, 0.52f, pitch: 88, turn: 28).Shout();

    private static readonly Pose Heave = Planted.Travel(0, 0, -0.2f).Lean(-20, 22).Look(6, -20).RightHand(0.1f, -0.15f, 0.1f, pitch: 95)
        .LeftHand(-0.1f, -0.15f, 0.45f, 80);

    public static readonly Clip Salute = Strike("passive", Stance,
        windUp: Stance.Crouch(0.1f).Look(10),
        strike: Stance.Lean(-10).Look(-12).LeftHand(-0.05f, 0.45f, 0.3f, 0, 0, 50).Move(Parrot, 0, 0.25f, 0).Squash(1.04f),
        impact: 0.4f, seconds: 1.2f);

    public static readonly Clip Steer = Strike("L1", Stance,
        windUp: Planted.Lean(4, 0, -18).LeftHand(0, 0.25f, 0.42f).RightHand(0.3f, -0.35f, 0.1f, 30, 0, -50),
        strike: Planted.Lean(4, 0, 20).Look(-10, 0, -12).LeftHand(0.2f, -0.35f, 0.35f).RightHand(0.3f, 0.2f, 0.1f, 0, 0, -20).Shout(),
        impact: 0.55f, seconds: 1.45f);

    public static readonly Clip Punt = Strike("L2", Stance,
        windUp: Stance.Lean(16).Look(12).LeftFoot(0.05f, 0.25f, -0.4f, 60).LeftHand(0.2f, -0.1f, 0.4f),
        strike: Stance.Travel(0, 0.1f, 0.2f).Lean(-22).Look(4).LeftFoot(0.05f, 0.45f, 0.45f, -85).LeftHand(0.4f, 0.1f, -0.2f).Shout(),
        impact: Kick, seconds: 1.5f);

    /// <summary>
    /// The anchor is hidden by scaling the Held bone to 0 at 0.55, in the same pose as the key 0.02
    /// before, so only the anchor vanishes. The arm holds until 1.0, when flight and bite are over,
    /// and hauls until 1.36. At 1.4 the same pose returns without the scaling, which brings the
    /// anchor back.
    /// </summary>
    public static readonly Clip Hurl = new Clip("N1")
        .Key(0, Stance)
        .Key(0.38f, Planted.Lean(-12, 55).Look(0, -45).RightHand(0.4f, 0.1f, -0.25f, pitch: -60, roll: -40), Ease.OutCubic)
        .Key(Release - 0.02f, Swung, Ease.InQuad)
        .Key(Release, Swung.Scale(Held, 0))
        .Hold(AnchorBack - AnchorHaul)
        .Key(AnchorBack - 0.04f, Heave.Scale(Held, 0), Ease.OutCubic)
        .Key(AnchorBack, Heave)
        .Key(AnchorBack + 0.4f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    public static readonly Clip Order = Strike("N2", Stance,
        windUp: Stance.Lean(-10, -14).Look(-8, 12).LeftHand(0.2f, 0.5f, 0.05f),
        strike: Planted.Lean(14, 26).Look(-14, -24).LeftHand(0.05f, 0.05f, 0.52f, 90).Move(Parrot, 0, 0.45f, 0).Shout(),
        impact: Fire, seconds: 1.6f);

    public static readonly Clip Summon = Strike("ult", Stance,
        windUp: Stance.Travel(0, 0.5f, 0).Lean(-18).Look(-16).RightHand(0.15f, 0.5f, 0, pitch: -25).LeftHand(0.3f, 0.3f, 0.1f)
            .Feet(0.1f, 0.15f, -0.1f, 40).Squash(1.06f),
        strike: Planted.Crouch(0.26f).Lean(28, -16).Look(-24, 14).RightHand(-0.05f, 0, 0.55f, pitch: 115).Squash(0.9f).Shout(),
        impact: Slam, seconds: 2.1f);
}
