/*
 * Joins the rogue's model, icons, clips and effects into the content the game registers.
 * `MakeCues` ties each clip to the effects and events that go with it, while `Direct` equips the
 * body and returns its view. Cue times are seconds from the start of the clip, so they must follow
 * the keys in `BlinkClips`.
 */
using static Vantorel.Content.BlinkEffects;
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Blink: what each of his abilities shows, and when.</summary>
internal sealed class BlinkContent() : HeroContent("Blink")
{
    private static readonly Part Edge = Trail(Tint.BlueFire, 0.35f, 0.14f);

    public override HeroModel Model => BlinkModel.Model;

    public override AbilityIcons Icons => BlinkIcons.All;

    /// <summary>
    /// Keeps the base registration and adds the look of invisibility, with a factory that makes a
    /// new view on each call.
    /// </summary>
    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.HeroStatus(HeroStatusType.Invisibility, () => Status(Unseen, _ => new HeroStatusInvisibilityView()));
    }

    /// <summary>
    /// Impact is when the blow counts, which can be later than the gesture: the ghost flame leaves
    /// at 0.45 and flies 0.35 s, hence 0.8. `React` sets when a position change is acted on. In the
    /// lunge that is `Gone`, and in the dance's cut and end it is 0, because at those moments he is
    /// drawn as a wisp.
    /// </summary>
    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(BlinkClips.Backstab, impact: 0.3f)
            .Carry(Bones.Tip, Edge)
            .Show(0.3f, Stab.AwayFromCaster(), FXTarget.AllCellOnTargetHeroes),
        new Cue(BlinkClips.Portal, impact: 0.5f)
            .Show(0.05f, Beckon)
            .Show(0.3f, Entrance, FXTarget.AbilityApplyPosition)
            .Show(0.3f, (Entrance + Slip.After(0.1f)).UnderCaster(), FXTarget.AllCellOnTargetHeroes),
        new Cue(BlinkClips.Vanish, impact: 0.5f)
            .Show(0.4f, Afterimage(Tint.Portal))
            .Show(0.45f, SmokeScreen),
        new Cue(BlinkClips.Ghostfire, impact: 0.8f)
            .Show(0, Kindle)
            .Send(0.45f, Ghostfire),
        new Cue(BlinkClips.Lunge, impact: 0.62f)
            .Show(0.12f, Slip)
            .React(BlinkClips.Gone, AbilityEventType.PositionChanged)
            .Show(BlinkClips.Gone + 0.05f, Slip)
            .Show(0.6f, CrossCut, FXTarget.AbilityApplyPosition),
        new Cue(BlinkClips.DanceIn, impact: 0.45f)
            .Show(0, DanceFloor)
            .Show(0.5f, Afterimage(Tint.BlueFire)),
        new Cue(BlinkClips.DanceCut, impact: 0.2f)
            .React(0, AbilityEventType.PositionChanged)
            .Show(0.04f, Whirlwind)
            .Show(0.18f, Flurry.AwayFromCaster(), FXTarget.AllCellOnTargetHeroes),
        new Cue(BlinkClips.DanceOut, impact: 0.3f)
            .React(0, AbilityEventType.PositionChanged)
            .Show(0, Homecoming, FXTarget.AbilityApplyPosition),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new BlinkAnimatorWrapper(), new BlinkFxController());
        // `PortalDepth` serves both ways: heroes sink that far at the entrance and rise from the
        // same depth at the exit. A smaller value could leave them in sight below the portal.
        return new BlinkView
        {
            EnemyPortalInOffset = new Vector3(0, -PortalDepth, 0),
            InEasing = Ease.InQuad,
            EnemyOutPortalFX = Exit.WithHelpPoint(0, -PortalDepth, 0).Sounding(Sound("portal_out")),
        };
    }
}
