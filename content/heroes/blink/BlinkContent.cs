using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Blink: what each ability shows, and when.</summary>
internal sealed class BlinkContent() : Understudy("Blink")
{
    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.HeroStatus(HeroStatusType.Invisibility, () => Status(Fumes(Tint.Portal), _ => new HeroStatusInvisibilityView()));
    }

    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(Gesture("passive", 0.3f, 0.7f), impact: 0.3f).Show(0.3f, Impact(Tint.Portal), FXTarget.AllCellOnTargetHeroes),
        new Cue(Gesture("L1"), impact: 0.5f).Show(0.3f, GroundMark(Marks.Whirl, Tint.Portal.Body, 1.2f), FXTarget.AbilityApplyPosition),
        new Cue(Gesture("L2"), impact: 0.5f).Show(0.5f, Puffs(Tint.Portal)),
        Bolt("N1", Tint.BlueFire),
        new Cue(Gesture("N2"), impact: 0.5f)
            .React(0.25f, AbilityEventType.PositionChanged)
            .Show(0.5f, Impact(Tint.Portal), FXTarget.AbilityApplyPosition),
        new Cue(Gesture("ult_in", 0.4f, 0.6f), impact: 0.4f).Show(0.4f, Puffs(Tint.Portal)),
        new Cue(Gesture("ult_damage", 0.2f, 0.45f), impact: 0.2f)
            .React(0, AbilityEventType.PositionChanged)
            .Show(0.2f, Slash(Tint.BlueFire).InFront().Raised(Chest), FXTarget.AllHeroesInSelector),
        new Cue(Gesture("ult_out", 0.2f, 0.7f), impact: 0.2f)
            .React(0, AbilityEventType.PositionChanged)
            .Show(0, Puffs(Tint.Portal), FXTarget.AbilityApplyPosition),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new BlinkAnimatorWrapper(), new BlinkFxController());
        return new BlinkView
        {
            EnemyPortalInOffset = new Vector3(0, -2.4f, 0),
            InEasing = Ease.InQuad,
            EnemyOutPortalFX = GroundMark(Marks.Whirl, Tint.Portal.Body, 1.2f).WithHelpPoint(0, -2.4f, 0).Sounding(Sound("portal_out")),
        };
    }
}
