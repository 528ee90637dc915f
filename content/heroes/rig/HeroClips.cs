/*
 * Turns a hero's stance into its clips. Base makes the common set, which HeroModel merges with a
 * hero's own clips by name, the hero's winning; Strike makes an ability's clip for such a list.
 * Most clips key whole poses derived from the stance and lay waves over them, small swings built
 * on the rest pose, so one set of numbers suits heroes who stand differently. Key and Hold times
 * count in seconds from the clip's start. With Strike's defaults the keys fall at 0, 0.3, 0.4,
 * 0.5, about 0.6 and 0.79, and 1.15.
 */
namespace Vantorel.Content;

/// <summary>The clips that every hero has, made from its stance, and the frame of an ability's clip.</summary>
public static class HeroClips
{
    /// <summary>
    /// Both the name of the clip that Breathe makes and the one that Strike, Hit and Shoved hand
    /// over to, so the two cannot drift apart.
    /// </summary>
    private const string Idle = "idle";
    /// <summary>
    /// One whole run cycle, a step with each foot; the keys and footstep events are fractions of
    /// it.
    /// </summary>
    private const float StrideSeconds = 0.52f;

    private static Pose Rest => Pose.Rest;

    /// <summary>
    /// The usual ability: gathers into <paramref name="windUp"/>, snaps to <paramref name="strike"/> at <paramref name="impact"/>
    /// seconds, swings a little past it, and is back in the stance and idle after <paramref name="seconds"/>.
    /// </summary>
    public static Clip Strike(string state, Pose stance, Pose windUp, Pose strike, float impact = 0.5f, float seconds = 1.15f) =>
        new Clip(state)
        .Key(0, stance)
        .Key(impact * 0.6f, windUp, Ease.OutCubic)
        .Key(impact * 0.8f, Pose.Blend(stance, windUp, 1.06f))
        .Key(impact, strike, Ease.InQuad)
        .Key(float.Lerp(impact, seconds, 0.15f), Pose.Blend(windUp, strike, 1.06f), Ease.OutQuad)
        .Key(float.Lerp(impact, seconds, 0.45f), strike)
        .Key(seconds, stance, Ease.InOutCubic)
        .Then(Idle);

    /// <summary>Idle first, as the default state.</summary>
    internal static IEnumerable<Clip> Base(Pose stance, Pose flutter, bool floats) =>
    [
        Breathe(stance, flutter, floats), (floats ? Glide(stance) : Run(stance)).Wave(flutter, cycles: 2),
        Hit(stance), Death(stance), Fall(stance), Dragged(stance), Pulled(stance), Pushed(stance),
    ];

    /// <summary>
    /// The blink shuts the eyes from 2.93 to 3.04, with 0.03 on either side to close and open. Two
    /// cycles in a loop of 4.4 make a breath of 2.2 seconds. The growing lags let the chest, then
    /// the hands, then the cloth and hair follow the hips.
    /// </summary>
    private static Clip Breathe(Pose stance, Pose flutter, bool floats) => new Clip(Idle)
        .Key(0, stance).Hold(2.9f).Key(2.93f, stance.EyesShut()).Hold(3.04f).Key(3.07f, stance).Hold(4.4f).Loop()
        .Wave(floats ? Rest.Travel(0, 0.07f, 0) : Rest.Crouch(0.018f), cycles: 2)
        .Wave(Rest.Lean(2).Scale(Bones.Chest, 0.99f), cycles: 2, lag: 0.06f)
        .Wave(Rest.Look(2).Move(Bones.HandR, 0, -0.018f, 0).Move(Bones.HandL, 0, -0.018f, 0).Turn(Bones.HandR, 3, 0, 0),
            cycles: 2, lag: 0.16f)
        .Wave(Rest.Look(0, 5, 1.5f).Turn(Bones.Tail, 0, 22, 0))
        .Wave(Rest.Billow(4).Turn(Bones.Hair, 1.5f, 0, 0).Plus(flutter), cycles: 2, lag: 0.3f);

    private static Clip Run(Pose stance)
    {
        var running = stance.Lean(13).Look(-14).Billow(32);
        // Right foot ahead, left foot trailing and lifted. Flipped gives the other half of the
        // cycle, so only two leg poses are written.
        var reach = Rest.RightFoot(0, 0.03f, 0.3f, -22).LeftFoot(0, 0.2f, -0.34f, 55).Crouch(0.03f);
        var pass = Rest.RightFoot(0, 0, -0.03f).LeftFoot(0, 0.24f, 0.02f, 20).Crouch(0.1f);
        // Clears the stance's own feet and crouch before adding the legs; otherwise a wide or
        // turned stance would make the run limp.
        Pose Step(Pose legs) => running.Feet(0, 0, 0).Crouch(0).Plus(legs);

        // Keys fall on each quarter, 0, 0.13, 0.26, 0.39 and 0.52, and the last repeats the first
        // so that the loop closes without a jump. The bob has two cycles, one for each step, and
        // the step events lie half a cycle apart, at 0.052 and 0.312.
        return new Clip("walk")
            .Key(0, Step(reach)).Key(StrideSeconds * 0.25f, Step(pass), Ease.InSine)
            .Key(StrideSeconds * 0.5f, Step(reach.Flipped()), Ease.OutSine).Key(StrideSeconds * 0.75f, Step(pass.Flipped()), Ease.InSine)
            .Key(StrideSeconds, Step(reach), Ease.OutSine).Loop()
            .Wave(Rest.Lean(0, -9, 2).Look(0, 8).Move(Bones.HandR, 0, 0.02f, 0.12f).Move(Bones.HandL, 0, -0.02f, -0.08f), lag: 0.25f)
            .Wave(Rest.Travel(0, 0.035f, 0), cycles: 2, lag: -0.25f)
            .Wave(Rest.Billow(9).Turn(Bones.Hair, 4, 0, 0), cycles: 2, lag: 0.3f)
            .Event(StrideSeconds * 0.1f, "CallAnimationEvent", "step_r").Event(StrideSeconds * 0.6f, "CallAnimationEvent", "step_l");
    }

    /// <summary>
    /// Shares the name "walk" with Run, so whoever plays it need not know whether the hero floats.
    /// A single pose is held, and the waves give all the movement.
    /// </summary>
    private static Clip Glide(Pose stance) => new Clip("walk")
        .Key(0, stance.Topple(16).Look(-16).Feet(0, 0.1f, -0.16f, 50).Billow(30)).Hold(0.9f).Loop()
        .Wave(Rest.Travel(0, 0.05f, 0)).Wave(Rest.Billow(8), cycles: 2);

    private static Clip Hit(Pose stance) => new Clip("hit")
        .Key(0, stance)
        .Key(0.07f, Flung(stance).Travel(0, 0, -0.2f).Lean(-24, 10).Look(-14).Squash(1.05f).Billow(-8).EyesShut().Shout(), Ease.OutCubic)
        .Key(0.26f, stance.Travel(0, 0, -0.16f).Crouch(0.14f).Lean(12).Look(10).Squash(0.96f).Billow(16).EyesShut())
        .Key(0.55f, stance).Then(Idle);

    private static Clip Death(Pose stance)
    {
        var struck = Flung(stance).Lean(-22).Look(-20).EyesShut().Shout();
        // Built from the rest pose and not the stance, so heroes end up lying alike whatever they
        // held.
        var down = Rest.Topple(-84, 0, 6).Travel(0, 0.3f, 0.5f).Look(12, 24).Hands(0.45f, -0.05f, -0.1f, 0, 0, -65)
            .Feet(0.12f, 0.02f, 0, 10, 30).Billow(-14).EyesShut();
        // After landing at 0.9 the body bounces, from 0.3 up to 0.42 and back by 1.14, lies until
        // 1.5 and then shrinks to nothing through the root's scale. No clip is named to follow, so
        // death does not lead back to idle.
        return new Clip("death")
            .Key(0, stance)
            .Key(0.12f, struck.Travel(0, 0.1f, -0.1f).Squash(1.07f), Ease.OutCubic)
            .Key(0.5f, stance.Crouch(0.2f).Lean(22, -14, 8).Look(18).Hands(0.14f, -0.44f, 0.2f, 70).EyesShut())
            .Key(0.72f, struck.Topple(-30).Travel(0, 0.3f, 0.1f), Ease.InSine)
            .Key(0.9f, down, Ease.InQuad)
            .Key(1.02f, down.Travel(0, 0.42f, 0.5f).Feet(0.12f, 0.1f, 0.22f, 0, 30), Ease.OutQuad)
            .Key(1.14f, down, Ease.InQuad).Hold(1.5f)
            .Key(1.8f, down.Scale(Bones.Root, 0).Travel(0, 0.2f, -0.3f), Ease.InBack);
    }

    private static Clip Fall(Pose stance)
    {
        var flailing = stance.Hands(0.3f, 0.36f, 0.05f, -10, 0, -30).Feet(0.08f, 0.1f, 0, 30).Look(-18).Billow(95).Squash(1.08f).Shout();
        // Six cycles over 1.5 seconds give a kick every 0.25, with hands and feet swinging in
        // opposite directions.
        return new Clip("fall")
            .Key(0, stance).Key(0.15f, Flung(stance).Look(30).Lean(10).Shout(), Ease.OutCubic).Key(0.4f, flailing)
            .Key(1.5f, flailing.Topple(-20, 120), Ease.InSine)
            .Wave(Rest.Move(Bones.HandR, 0, 0, 0.16f).Move(Bones.HandL, 0, 0, -0.16f).RightFoot(0, 0, -0.18f).LeftFoot(0, 0, 0.18f),
                cycles: 6);
    }

    private static Clip Dragged(Pose stance) => new Clip("drag")
        .Key(0, stance.Hands(0.34f, 0.25f, 0.1f, 0, 0, -35).Feet(0.05f, 0.12f, -0.05f, 40).Lean(-10).Look(-10).Billow(20).Shout())
        .Hold(0.4f).Loop()
        .Wave(Rest.RightFoot(0, 0.05f, 0.2f).LeftFoot(0, -0.05f, -0.2f).Lean(0, 10, 5));

    private static Clip Pulled(Pose stance) => Shoved("pull", stance,
        stance.Topple(16).Travel(0, 0.15f, 0).Lean(-26).Look(-12).Hands(0.3f, -0.15f, -0.3f, -30)
            .Feet(0.04f, 0.12f, -0.25f, 50).Billow(55));

    private static Clip Pushed(Pose stance) => Shoved("push", stance,
        stance.Topple(-14).Travel(0, 0.1f, 0).Lean(26).Look(10).Hands(0.12f, -0.08f, 0.46f, 40).Feet(0.06f, 0.08f, 0.24f, -35).Billow(-12));

    /// <summary>
    /// Pulled and Pushed differ only in the flying pose; the timing is shared here: airborne by
    /// 0.1, held until 0.45, landing in a crouch at 0.62 and upright at 0.85.
    /// </summary>
    private static Clip Shoved(string state, Pose stance, Pose flying) => new Clip(state)
        .Key(0, stance).Key(0.1f, flying.EyesShut().Shout(), Ease.OutCubic).Hold(0.45f)
        .Key(0.62f, stance.Crouch(0.16f).Lean(12).Squash(0.94f)).Key(0.85f, stance).Then(Idle);

    /// <summary>
    /// Adds to the stance instead of replacing it, so the hands fly outwards and up from wherever
    /// the hero holds them.
    /// </summary>
    private static Pose Flung(Pose stance) =>
        stance.Plus(Rest.Move(Bones.HandR, 0.12f, 0.18f, 0).Move(Bones.HandL, -0.12f, 0.18f, 0).Turn(Bones.HandR, -15, 0, -20));
}
