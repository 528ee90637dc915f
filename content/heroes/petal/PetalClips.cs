/*
 * Holds Petal's ability clips, which PetalContent plays in its cues. Dip, Spread, CrookHigh and
 * Planted are shared poses that the clips adjust; they come first because static fields are set
 * from top to bottom. Strike makes a clip from a wind-up, a blow and a moment of impact, while Sow
 * and Awaken need more keys and list them by hand. The moments here have to agree with the times
 * at which PetalContent shows and sends the effects.
 */
using static Vantorel.Content.HeroClips;
using static Vantorel.Content.PetalModel;

namespace Vantorel.Content;

/// <summary>The clips of Petal's abilities. She is light on her feet: she hops and twirls, and her hat answers every move.</summary>
internal static class PetalClips
{
    private static readonly Pose Dip = Stance.Crouch(0.16f).Lean(16).Look(4).Squash(0.93f);

    private static readonly Pose Spread = Stance.Hands(0.46f, 0.1f, 0.1f, 0, 0, -40).Look(-16).Squash(1.06f).Scale(Hat, 1.15f);

    private static readonly Pose CrookHigh = Stance.RightHand(0.34f, 0.32f, 0.16f, 0, 0, -14).LeftHand(0.44f, 0.1f, 0, 0, 0, -50).Look(-20);

    private static readonly Pose Planted = Dip.Crouch(0.2f).Lean(20, -14).Look(-18, 10).RightHand(0.12f, -0.02f, 0.48f, -18)
        .LeftHand(-0.2f, -0.14f, 0.42f).Feet(0.12f, 0, 0, 0, 20);

    public static readonly Clip Shelter = Strike("passive", Stance,
        windUp: Dip.Crouch(0.26f).Lean(0).Look(6).Hands(0.02f, -0.1f, 0.3f).Scale(Hat, 0.8f).EyesShut(),
        strike: Spread.Travel(0, 0.2f, 0).Feet(0, 0.04f, -0.05f, 35),
        impact: 0.8f, seconds: 1.5f);

    /// <summary>
    /// Her spin runs on from -35 through 190 to 360 degrees. The last key keeps 360, which looks
    /// the same as 0, so she passes into idling without unwinding.
    /// </summary>
    public static readonly Clip Sow = new Clip("L1")
        .Key(0, Stance)
        .Key(0.18f, Dip.Topple(0, -35).LeftHand(-0.15f, -0.3f, 0.3f), Ease.OutCubic)
        .Key(0.4f, Spread.Topple(0, 190).Travel(0, 0.35f, 0).LeftFoot(0, 0.2f, -0.2f, 50).EyesShut(), Ease.InSine)
        .Key(0.62f, Stance.Topple(0, 360).Lean(14, 24).Look(-18, -20).LeftHand(0.14f, 0.14f, 0.48f, 40)
            .RightFoot(0, 0.2f, -0.3f, 60).Shout(), Ease.OutQuad)
        .Hold(0.9f)
        .Key(1.3f, Stance.Topple(0, 360))
        .Then(AnimatorWrapper.IdleKey);

    public static readonly Clip Bless = Strike("L2", Stance,
        windUp: Dip.Crouch(0.08f).Look(14).RightHand(0.1f, -0.15f, 0.38f).LeftHand(-0.18f, -0.1f, 0.34f).EyesShut(),
        strike: CrookHigh.Lean(6, -10, 8).RightHand(0.24f, 0.24f, 0.36f, 30).Travel(0, 0.1f, 0)
            .LeftFoot(0, 0.22f, -0.24f, 60).Squash(1.05f),
        impact: 0.45f, seconds: 1.4f);

    /// <summary>
    /// The impact at 0.5 is also when PetalContent shows Stamp, so the ground cracks as she comes
    /// down.
    /// </summary>
    public static readonly Clip Entangle = Strike("N1", Stance,
        windUp: CrookHigh.Travel(0, 0.5f, 0).Lean(-12).Feet(0.04f, 0.14f, -0.1f, 45).Squash(1.07f),
        strike: Planted.Scale(Hat, 1.15f, 0.8f, 1.15f).Shout(),
        impact: 0.5f, seconds: 1.45f);

    /// <summary>
    /// The strike lands at 0.48, the very time at which PetalContent sends Whip; move both
    /// together.
    /// </summary>
    public static readonly Clip Lash = Strike("N2", Stance,
        windUp: Stance.Lean(-14, 40).Look(0, -34).RightHand(0.36f, 0.2f, -0.15f, -55, 0, -20).LeftHand(0.05f, -0.05f, 0.45f)
            .LeftFoot(0.03f, 0.16f, 0.16f),
        strike: Stance.Travel(0, 0, 0.25f).Crouch(0.12f).Lean(18, -30).Look(-16, 26).RightHand(0.14f, -0.05f, 0.48f, 58, 20)
            .LeftHand(0.36f, -0.1f, -0.25f).RightFoot(0.04f, 0, 0.22f).LeftFoot(0.05f, 0, -0.26f, 25).Shout(),
        impact: 0.48f, seconds: 1.4f);

    /// <summary>
    /// Hold names a time, not a length: she stays planted from 0.95 until 1.25 and then rises into
    /// Spread by 1.5. PetalContent sends the acorn at 0.85, while she is still swinging down.
    /// </summary>
    public static readonly Clip Awaken = new Clip("ult")
        .Key(0, Stance)
        .Key(0.25f, Dip.Look(18).EyesShut(), Ease.OutCubic)
        .Key(0.6f, CrookHigh.Travel(0, 0.6f, 0).Feet(0, 0.08f, -0.08f, 50).Scale(Hat, 1.25f).EyesShut(), Ease.OutCubic)
        .Key(0.78f, CrookHigh.Travel(0, 0.7f, 0).Lean(-20).Feet(0, 0.14f, -0.16f, 50).Scale(Hat, 1.3f))
        .Key(0.95f, Planted.RightHand(0.16f, 0, 0.48f, 45).Shout(), Ease.InCubic)
        .Hold(1.25f)
        .Key(1.5f, Spread.Travel(0, 0.3f, 0).Feet(0.1f, 0.12f, -0.1f, 40).Shout(), Ease.OutBack)
        .Key(2, Stance)
        .Then(AnimatorWrapper.IdleKey);
}
