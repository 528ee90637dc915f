/*
 * Registers Morkus with the game: his model and icons, the spider as a cell item, the status for
 * the bomb that sticks to a hero, and the cue table. MakeCues lines up clips from MorkusClips with
 * effects from MorkusEffects by means of their shared time constants. Direct equips the body with
 * its controllers and gives the view the hook's haul time, so that movement, chain and clip run
 * together.
 */
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;
using static Vantorel.Content.MorkusClips;
using static Vantorel.Content.MorkusEffects;

namespace Vantorel.Content;

/// <summary>Morkus: what each of his abilities shows, and when.</summary>
internal sealed class MorkusContent() : HeroContent("Morkus")
{
    public override HeroModel Model => MorkusModel.Model;

    public override AbilityIcons Icons => MorkusIcons.All;

    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.CellItem(MorkusSpider.Type, MorkusSpider.Build);
        // The status is built by a delegate, so each call makes a new HeroStatusMorkusN2 around
        // the StuckBomb effect it is handed.
        content.HeroStatus(HeroStatusType.MorkusN2, () => Status(StuckBomb, fx => new HeroStatusMorkusN2
        {
            IdleFX = fx,
            SpellFxSettings = BombBlast.Sounding(SoundPaths.Status(HeroStatusType.MorkusN2, "spell")).Lasting(1.6f),
            HeroStatusEventFxSettings = Delays((AbilityEventType.Damaged, 0.1f)),
        }));
    }

    /// <summary>
    /// Impacts are sums of shared times: the flask leaves at 0.45 and flies 0.5, so Lob hits at
    /// 0.95. For Haul the hook hits at 0.67, but the change of position waits out the bite until
    /// 0.85. The 0.2 at which BlastWarning starts is also subtracted from Burst in its length, so
    /// the two must be changed together.
    /// </summary>
    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(Lob, impact: Release + FlaskFlight)
            .Show(0, FlaskInHand.On(Bones.HandL))
            .Send(Release, ThrownFlask.From(Bones.HandL)),
        new Cue(Salvo, impact: 1.1f)
            .Show(Release, Launch)
            .Show(0.8f, DropZone, FXTarget.AllEventsPositions),
        new Cue(Haul, impact: Release + HookFlight)
            .Send(Release, ThrownHook)
            .Show(Release + HookFlight, Snag, FXTarget.AbilityApplyPosition)
            .React(Release + HookFlight + HookBite, AbilityEventType.PositionChanged),
        new Cue(Pitch, impact: Release + BombFlight)
            .Show(0, BombInHand.On(Bones.HandL))
            .Send(Release, ThrownBomb.From(Bones.HandL)),
        new Cue(Stoke, impact: 0.7f)
            .Show(0.2f, Pressure.On(MorkusModel.Chimney))
            .Show(0.66f, Overdrive)
            .Show(0.8f, Afterimage(Tint.Acid)),
        new Cue(BlowUp, impact: Burst)
            .Show(0.2f, Leak.Raised(1.3f) + BlastWarning)
            .Show(Burst - 0.04f, BoilerBlast),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new MorkusAnimatorWrapper(), new MorkusFxController());
        // The move starts at 0.85 and lasts HookHaul, 0.45, so it ends at 1.3, just as the hook
        // returns to his hand.
        return new MorkusView { N1MoveDuration = HookHaul, N1Easing = Ease.InOutQuad };
    }
}
