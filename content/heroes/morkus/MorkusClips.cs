/*
 * Defines Morkus's ability and death clips as poses keyed over time, along with the times his
 * effects and view have to match. MorkusContent uses the constants to start effects and place
 * impacts, and MorkusEffects uses them to decide how long a prop stays in hand or the hook is out.
 * The fixed poses are fields and must come before the clips that read them, while Ducked, Jubilant
 * and Blasted are worked out on each use. Poses build on one another, so a change to Braced
 * reaches Ducked, Heave and several clips.
 */
using static Vantorel.Content.HeroClips;
using static Vantorel.Content.MorkusModel;

namespace Vantorel.Content;

/// <summary>The clips of Morkus's abilities. He is all elbows, and his machines kick harder than he expects.</summary>
internal static class MorkusClips
{
    /// <summary>
    /// The moment a thrown thing leaves the hand, shared by Lob, Salvo, Haul and Pitch. The props
    /// in hand end at this time and the flying ones start at it.
    /// </summary>
    public const float Release = 0.45f;
    public const float HookFlight = 0.22f;
    public const float HookBite = 0.18f;
    public const float HookHaul = 0.45f;
    public const float Burst = 1;

    /// <summary>
    /// 0.45 + 0.22 + 0.18 + 0.45 = 1.3, the time at which the hook is home again.
    /// </summary>
    private const float HookBack = Release + HookFlight + HookBite + HookHaul;

    private static readonly Pose Braced = Stance.Crouch(0.14f).Feet(0.2f, 0, 0, 0, 30);

    private static readonly Pose Cast = Stance.Travel(0, 0, 0.25f).Crouch(0.1f).Lean(16, -32).Look(-18, 28)
        .RightHand(0.1f, 0.05f, 0.52f, pitch: 88, turn: 30).LeftHand(0.3f, -0.2f, -0.2f).RightFoot(0.1f, 0, 0.24f).Scale(Grapple, 0);

    private static readonly Pose Heave = Braced.Travel(0, 0, -0.25f).Lean(-22, 24).Look(4, -22).RightHand(0.1f, -0.1f, 0.1f, pitch: 95)
        .LeftHand(-0.1f, -0.1f, 0.45f, 80).LeftFoot(0.1f, 0.05f, 0.26f, -30).Scale(Grapple, 0).Shout();

    public static readonly Clip Lob = Strike("L1", Stance,
        windUp: Braced.Lean(10, -34).Look(-14, 30).LeftHand(0.25f, -0.35f, -0.3f, 120),
        strike: Stance.Lean(-12, 26).Look(-16, -22).LeftHand(0.05f, 0.3f, 0.45f, 10).RightFoot(0.1f, 0.12f, -0.2f, 40).Squash(1.06f),
        impact: Release, seconds: 1.4f);

    /// <summary>
    /// The two squashes are the recoil of the two rockets. They fall at 0.45 and 0.63, matching
    /// Launch, which starts at Release and sends its second rocket 0.18 later. Hold takes a time on
    /// the clip, not a length: the pose of 0.95 stays until 1.2.
    /// </summary>
    public static readonly Clip Salvo = new Clip("L2")
        .Key(0, Stance)
        .Key(0.32f, Ducked.Scale(Boiler, 1.2f), Ease.OutCubic)
        .Key(Release, Ducked.Squash(0.82f).Scale(Boiler, 0.9f, 1.25f, 0.9f), Ease.InQuad)
        .Key(0.56f, Ducked.Scale(Boiler, 1.15f))
        .Key(0.63f, Ducked.Squash(0.82f).Scale(Boiler, 0.9f, 1.25f, 0.9f), Ease.InQuad)
        .Key(0.95f, Stance.Lean(-14).Look(-32).LeftHand(-0.15f, 0.42f, 0.35f, 70), Ease.OutCubic)
        .Hold(1.2f)
        .Key(1.55f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// The hook in his hand and the flying one take turns. Grapple is at full size at 0.43 and gone
    /// at 0.45, when ThrownHook is sent, and it is back at 1.3, when the chain has been hauled in.
    /// Cast is held until 0.85, the end of flight and bite, and the heave fills the haul.
    /// </summary>
    public static readonly Clip Haul = new Clip("N1")
        .Key(0, Stance)
        .Key(0.3f, Stance.Lean(-14, 38).Look(0, -34).RightHand(0.3f, 0.35f, -0.15f, pitch: -50).LeftHand(0, -0.1f, 0.45f), Ease.OutCubic)
        .Key(Release - 0.02f, Cast.Scale(Grapple, 1).Shout(), Ease.InQuad)
        .Key(Release, Cast.Shout())
        .Hold(HookBack - HookHaul)
        .Key(HookBack - 0.04f, Heave, Ease.OutCubic)
        .Key(HookBack, Heave.Scale(Grapple, 1))
        .Key(HookBack + 0.4f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    public static readonly Clip Pitch = Strike("N2", Stance,
        windUp: Stance.Lean(-18, -36).Look(0, 32).LeftHand(0.3f, 0.38f, -0.15f, -30).RightFoot(0.08f, 0.24f, 0.2f, -20),
        strike: Braced.Travel(0, 0, 0.3f).Lean(26, 32).Look(-24, -28).LeftHand(-0.05f, -0.05f, 0.52f, 90)
            .RightHand(0.3f, -0.1f, -0.2f, -20, 0, -40).LeftFoot(0.1f, 0.16f, -0.3f, 50).Shout(),
        impact: Release, seconds: 1.4f);

    /// <summary>
    /// The crouch at 0.62 leads into the leap at 0.82, and the cue's impact at 0.7 falls between
    /// them. The wave shakes the boiler over the whole clip.
    /// </summary>
    public static readonly Clip Stoke = new Clip("ult")
        .Key(0, Stance)
        .Key(0.22f, Stance.Lean(-6, -14).Look(-14, -30).LeftHand(0.2f, 0.5f, -0.1f), Ease.OutCubic)
        .Key(0.36f, Braced.Lean(14, 0, 10).LeftHand(0.3f, -0.3f, 0.05f).Scale(Boiler, 1.15f).EyesShut(), Ease.InQuad)
        .Key(0.62f, Ducked.Squash(0.86f).Scale(Boiler, 1.4f))
        .Key(0.82f, Jubilant.Travel(0, 0.8f, 0), Ease.OutCubic)
        .Key(1.1f, Jubilant.Travel(0, 0.9f, 0))
        .Key(1.28f, Braced.Squash(0.86f), Ease.InQuad)
        .Key(1.6f, Stance, Ease.OutBack)
        .Wave(Pose.Rest.Turn(Boiler, 0, 0, 4), cycles: 14)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// The boiler swells to 1.95 at 0.96, the moment BoilerBlast is shown, so the flash covers its
    /// disappearance in Blasted. He then tumbles upwards and shrinks to nothing at the root by
    /// 1.75. Unlike Haul or Stoke, the clip does not lead back to idle.
    /// </summary>
    public static readonly Clip BlowUp = new Clip("death")
        .Key(0, Stance)
        .Key(0.12f, Stance.Lean(-20).Look(-16).Travel(0, 0.1f, -0.1f).EyesShut().Shout(), Ease.OutCubic)
        .Key(0.45f, Braced.Lean(6, 30).Look(-10, 55).Hands(0.4f, 0.1f, 0.1f).Scale(Boiler, 1.3f).Shout())
        .Key(0.6f, Ducked.Scale(Boiler, 1.2f))
        .Key(Burst - 0.04f, Ducked.Squash(0.88f).Scale(Boiler, 1.95f), Ease.InQuad)
        .Key(Burst + 0.35f, Blasted.Travel(0, 3.2f, 0.3f).Topple(-200), Ease.OutQuad)
        .Key(Burst + 0.75f, Blasted.Travel(0, 3.6f, 0.5f).Topple(-480).Scale(Bones.Root, 0), Ease.Linear)
        .Wave(Pose.Rest.Turn(Boiler, 0, 0, 6), cycles: 16);

    private static Pose Ducked => Braced.Lean(16).Look(4).Hands(0.08f, 0.3f, 0.2f, 20, 0, -30).EyesShut();

    private static Pose Jubilant => Stance.Lean(-12).Look(-18).Hands(0.34f, 0.36f, 0.1f, 0, 0, -25).Feet(0.2f, 0.1f, 0.05f, 30, 30)
        .Scale(Chimney, 1.4f).Squash(1.08f).Shout();

    private static Pose Blasted => Jubilant.Scale(Boiler, 0).EyesShut();
}
