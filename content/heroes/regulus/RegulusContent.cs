/*
 * Ties the model, icons, clips and effects of Regulus together for the hero framework. MakeCues
 * pairs each ability clip with the effects to show and their times in seconds, and Direct equips
 * the body with its animator wrapper, effects controller and jump movements. The leap constants
 * from RegulusClips feed both, which keeps the dust, the flight and the pose in step.
 */
using static Vantorel.Content.Fx;
using static Vantorel.Content.RegulusEffects;

namespace Vantorel.Content;

/// <summary>Regulus: what each of his abilities shows, and when.</summary>
internal sealed class RegulusContent() : HeroContent("Regulus")
{
    public override HeroModel Model => RegulusModel.Model;

    public override AbilityIcons Icons => RegulusIcons.All;

    /// <summary>
    /// LeapBack has no cue, as Leap leads into it by name, so it has to be listed here.
    /// </summary>
    protected override IEnumerable<Clip> OtherClips => [RegulusClips.LeapBack];

    /// <summary>
    /// Times follow the clip, so retiming a clip means retiming its cue. For Smite the blade leaves
    /// at 0.56 and flies 0.22 seconds, arriving at 0.78, just before the impact at 0.8. Healing
    /// follows at 1.
    /// </summary>
    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(RegulusClips.Roar, impact: 0.55f)
            .Show(0.52f, Roar),
        new Cue(RegulusClips.Guard, impact: 0.6f)
            .Show(0.5f, Oath)
            .Show(0.6f, Ward, FXTarget.AllHeroesInSelector),
        new Cue(RegulusClips.Brace, impact: 0.45f)
            .Show(0.4f, MirrorWall)
            .Show(0.45f, Gleam(0.5f)),
        new Cue(RegulusClips.Smite, impact: 0.8f)
            .Carry(Bones.Tip, Trail(Tint.Sun, 0.6f, 0.14f))
            .Show(0.1f, Kindle.On(Bones.Tip))
            .Send(0.56f, SunBlade.From(Bones.Chest))
            .Show(1, Healing())
            .React(1.05f, AbilityEventType.Healed),
        new Cue(RegulusClips.Leap, impact: RegulusClips.Touchdown)
            .Carry(Bones.Chest, Trail(Tint.Royal, 1))
            .Show(RegulusClips.TakeOff, DustRing(1))
            .Show(RegulusClips.Touchdown, Landing, FXTarget.AbilityApplyPosition)
            .Show(RegulusClips.Touchdown, Daze.On(), FXTarget.AllHeroesInSelector),
        new Cue(RegulusClips.Sunfall, impact: 1.3f)
            .Show(0.2f, Sunrise)
            .Show(0.85f, Afterimage(Tint.Sun))
            .Show(1.2f, Sunfall)
            .Show(1.3f, Scorch.AwayFromCaster(), FXTarget.AllCellOnTargetHeroes),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        // The jump curves run over fractions of a clip, so the seconds are divided by the length
        // of Leap. This keeps the flight matched when the clip gets longer.
        var (takeOff, touchdown) = (RegulusClips.TakeOff / RegulusClips.Leap.Length, RegulusClips.Touchdown / RegulusClips.Leap.Length);
        // The jump back gets its fractions directly. Against the last key of LeapBack at 0.7, they
        // mean 0.07 to 0.476 seconds, which ends by the landing squat at 0.48. Its arc peaks
        // halfway, at 0.39.
        var wrapper = new RegulusAnimatorWrapper
        {
            N2JumpMovingTo = body.Add(Jump(takeOff, touchdown, height: 1.9f)),
            N2JumpMovingFrom = body.Add(Jump(0.1f, 0.68f, height: 1.1f)),
            N2TargetPositionOffset = 1.3f,
        };
        body.With(wrapper, new RegulusFxController { N2BackSound = Sound(RegulusAnimatorWrapper.N2BackKey) });
        return new RegulusView { PassiveMoveDuration = 0.45f, PassiveEasing = Ease.OutCubic };
    }

    /// <summary>He is in the air between two fractions of his clip.</summary>
    private static JumpMoving Jump(float from, float to, float height) => new()
    {
        MoveCurve = Curve.Linear((from, 0), (to, 1)),
        JumpCurve = Curve.Smooth((from, 0), ((from + to) / 2, height), (to, 0)),
    };
}
