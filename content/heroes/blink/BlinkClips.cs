/*
 * Animates the rogue's abilities by easing between a handful of shared poses, all derived from
 * `BlinkModel.Stance`. Simple blows go through `Strike`, which takes a wind-up, a strike and an
 * impact time; the rest list their keys by hand, in seconds from the clip's start. `BlinkContent`
 * pairs these clips with effects at matching times, so a retimed key usually needs a retimed cue.
 * The poses must stay above the clips, and `Spread` above `Thrust`, because static fields
 * initialize in order.
 */
using static Vantorel.Content.BlinkModel;
using static Vantorel.Content.HeroClips;

namespace Vantorel.Content;

/// <summary>The clips of Blink's abilities. He is quick: low wind-ups, sudden cuts, and a twist into thin air.</summary>
internal static class BlinkClips
{
    /// <summary>When he is gone from his old cell in <see cref="Lunge"/>.</summary>
    public const float Gone = 0.32f;

    /// <summary>
    /// The low gather from which he springs or into which he lands.
    /// </summary>
    private static readonly Pose Coiled = Stance.Crouch(0.25f).Lean(28).Look(-24).Hands(-0.1f, -0.1f, 0.4f, 15, 0, 42).Squash(0.94f);

    private static readonly Pose Spread = Stance.Crouch(0.2f, 0.08f).Lean(24).Look(-28).Hands(0.48f, -0.1f, -0.05f, 20, 20, -100)
        .RightFoot(0.1f, 0, 0.32f).LeftFoot(0.12f, 0, -0.36f, 30).Billow(40);

    /// <summary>
    /// An airborne pose without any height of its own; each clip adds that through `Travel`, from
    /// 0.3 in `Vanish` to 1.1 in `Lunge`.
    /// </summary>
    private static readonly Pose Pouncing = Stance.Lean(-14).Hands(0.3f, 0.38f, 0.08f, -25, 0, -20).Feet(0.08f, 0.2f, -0.1f, 40).Billow(45);

    /// <summary>
    /// He vanishes by scale: the root shrinks to 2% in width and depth and stretches to 1.3 in
    /// height, a thread too thin to notice. Crouch and lean are cleared so that the thread stands
    /// straight.
    /// </summary>
    private static readonly Pose Wisp = Stance.Crouch(0).Lean(0).Hands(0, 0.1f, 0.3f, 0, 0, 30).Travel(0, 0.6f, 0)
        .Scale(Bones.Root, 0.02f, 1.3f, 0.02f);

    /// <summary>
    /// The head's turn of 36 nearly undoes the body's -42, so he keeps facing his target while the
    /// right hand drives forward.
    /// </summary>
    private static readonly Pose Thrust = Spread.Travel(0, 0, 0.45f).Lean(22, -42).Look(-20, 36).RightHand(0.2f, 0.05f, 0.48f, 72, 38);

    /// <summary>
    /// The body swings from 40 in the wind-up to -42 at the strike. The impact at 0.3 is also when
    /// `BlinkContent` shows the stab.
    /// </summary>
    public static readonly Clip Backstab = Strike("passive", Stance,
        windUp: Coiled.Lean(14, 40).Look(-14, -34).RightHand(0.3f, -0.15f, -0.2f, 80), strike: Thrust, impact: 0.3f, seconds: 0.8f);

    public static readonly Clip Portal = Strike("L1", Stance,
        windUp: Stance.Crouch(0).Lean(-12, -22).Look(-14, 18).LeftHand(0.25f, 0.45f, 0.1f, -10, 0, -15).Squash(1.05f),
        strike: Spread.Lean(26, 34).Look(-22, -30).LeftHand(0.15f, -0.1f, 0.48f, 95, 28).Shout(),
        impact: 0.45f, seconds: 1.6f);

    /// <summary>
    /// `Hold` takes the time at which the hold ends, not its length: he stays a wisp from 0.55 to
    /// 0.75. The smoke shown at 0.45 covers the change.
    /// </summary>
    public static readonly Clip Vanish = new Clip("L2")
        .Key(0, Stance)
        .Key(0.22f, Pouncing.Travel(0, 0.3f, 0), Ease.OutCubic)
        .Key(0.42f, Coiled.EyesShut(), Ease.InQuad)
        .Key(0.55f, Wisp.Topple(0, 150), Ease.InQuad).Hold(0.75f)
        .Key(0.95f, Coiled, Ease.OutBack)
        .Key(1.25f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// The strike lands at 0.5, just after `BlinkContent` sends the flame at 0.45, so the hand
    /// seems to throw it.
    /// </summary>
    public static readonly Clip Ghostfire = Strike("N1", Stance,
        windUp: Pouncing.Travel(0, 0.55f, -0.15f).Hands(0.2f, 0.45f, 0.05f, -20, 0, 18),
        strike: Spread.Hands(0.12f, -0.05f, 0.5f, 85, 18).Shout(),
        impact: 0.5f, seconds: 1.3f);

    /// <summary>
    /// He is a wisp from 0.30 to 0.36, and `Gone` at 0.32 falls inside that span, so the jump to
    /// the new cell goes unseen. Widen or move the two together.
    /// </summary>
    public static readonly Clip Lunge = new Clip("N2")
        .Key(0, Stance)
        .Key(0.2f, Coiled, Ease.OutCubic)
        .Key(Gone - 0.02f, Wisp, Ease.InQuad).Hold(Gone + 0.04f)
        .Key(0.48f, Pouncing.Travel(0, 1.1f, -0.2f).Shout(), Ease.OutCubic)
        .Key(0.62f, Spread.Travel(0, 0, 0.5f).Squash(0.88f).Shout(), Ease.InCubic)
        .Key(0.9f, Spread.Travel(0, 0, 0.5f), Ease.OutBack)
        .Key(1.25f, Stance)
        .Then(AnimatorWrapper.IdleKey);

    /// <summary>
    /// Ends as a wisp and names no following clip; `DanceCut` and `DanceOut` both open as a wisp,
    /// which hides the seam.
    /// </summary>
    public static readonly Clip DanceIn = new Clip(BlinkAnimatorWrapper.UltInKey)
        .Key(0, Stance)
        .Key(0.2f, Coiled.EyesShut(), Ease.OutCubic)
        .Key(0.45f, Pouncing.Travel(0, 0.9f, 0).Shout(), Ease.OutCubic).Hold(0.55f)
        .Key(0.75f, Wisp.Topple(0, 160), Ease.InCubic);

    /// <summary>
    /// Begins and ends as a wisp, so it can follow itself or lead into `DanceOut`.
    /// </summary>
    public static readonly Clip DanceCut = new Clip(BlinkAnimatorWrapper.UltDamageKey)
        .Key(0, Wisp)
        .Key(0.08f, Coiled.Topple(0, -150).Travel(0, 0.4f, 0), Ease.OutQuad)
        .Key(0.2f, Spread.Shout(), Ease.Linear)
        .Key(0.35f, Spread.Topple(0, 120).Shout(), Ease.OutQuad)
        .Key(0.45f, Wisp.Topple(0, 170), Ease.InQuad);

    /// <summary>
    /// He touches down at 0.3, when the shock ring of `BlinkEffects.Homecoming` goes off, and then
    /// returns to idle.
    /// </summary>
    public static readonly Clip DanceOut = new Clip(BlinkAnimatorWrapper.UltOutKey)
        .Key(0, Wisp)
        .Key(0.14f, Pouncing.Travel(0, 0.9f, 0), Ease.OutCubic)
        .Key(0.3f, Spread.Squash(0.86f).EyesShut(), Ease.InQuad)
        .Key(0.55f, Spread, Ease.OutBack)
        .Key(0.85f, Stance)
        .Then(AnimatorWrapper.IdleKey);
}
