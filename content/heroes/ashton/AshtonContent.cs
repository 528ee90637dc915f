/*
 * Ties Ashton's clips to his effects and registers his powder cell and two statuses. MakeCues
 * gives each ability one cue; the four that fire a bullet go through Shot, which derives flash,
 * bullet, casing and impact from one shot time. Direct puts the wrapper and the effect controller
 * on the body, where HeroContent.BuildView then looks for the controller to set its sounds and
 * install the cues.
 */
using static Vantorel.Content.AshtonEffects;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Ashton: what each of his abilities shows, and when.</summary>
internal sealed class AshtonContent() : HeroContent("Ashton")
{
    /// <summary>
    /// The first bullet lands at 0.65 + 0.14 = 0.79 seconds into the Ricochet clip.
    /// </summary>
    private const float FirstHit = AshtonClips.TrickShot + BulletSeconds;

    public override HeroModel Model => AshtonModel.Model;

    public override AbilityIcons Icons => AshtonIcons.All;

    public override void Register(ContentRegistry content)
    {
        // Registers the hero's view and pictures, which an override would otherwise drop.
        base.Register(content);
        // Powder is called inside the template so that each view gets scene objects of its own.
        content.CellItem(CellItemType.AshtonPowder, () => Item(CellItemType.AshtonPowder, new AshtonPowderView(), Powder()));
        content.HeroStatus(HeroStatusType.AshtonL1, () => Status(Smoulder, fx => new HeroStatusAshtonL1View { FxDisabler = fx }));
        content.HeroStatus(HeroStatusType.AshtonL2, () => Status(InTheSights, fx => new HeroStatusAshtonL2View { FxDisabler = fx }));
    }

    protected override IEnumerable<Cue> MakeCues() =>
    [
        Shot(AshtonClips.HotLead, AshtonClips.HipShot, Muzzle, HotLead, EmberSeconds),
        new Cue(AshtonClips.Mark, impact: 0.7f)
            .Send(0.45f, SightLine.From(Bones.HandL).To(Bones.Chest), FXTarget.AllHeroesInSelector)
            .Show(0.45f, LockOn, FXTarget.AbilityApplyPosition),
        Shot(AshtonClips.RifleShot, AshtonClips.AimedShot, Blast, RifleShot)
            .Show(0.3f, Glint.On(Bones.Tip)),
        Shot(AshtonClips.Ricochet, AshtonClips.TrickShot, Muzzle, TrickShot)
            .Carry(Bones.Tip, Fx.Trail(Tint.Sun, 0.25f, 0.12f)),
        Shot(AshtonClips.Wildfire, AshtonClips.KegShot, Blast, KegShot)
            .Send(AshtonClips.Toss, KegToss),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        var wrapper = new AshtonAnimatorWrapper
        {
            RichochetFXAsset = Bounce.Sounding(Sound("ricochet")),
            RicochetDelay = BounceSeconds,
            RicAnimDurationOffset = FirstHit,
        };
        body.With(wrapper, new AshtonFxController());
        return new AshtonView();
    }

    /// <summary>
    /// The impact is the shot time plus the flight: 0.45 + 0.25 = 0.7 for HotLead, 1.05 + 0.14 =
    /// 1.19 for Wildfire. The flight given here must equal the one its projectile was made with, or
    /// the impact and the visible hit drift apart.
    /// </summary>
    private static Cue Shot(Clip clip, float time, FXAsset flash, FXAsset bullet, float flight = BulletSeconds) =>
        new Cue(clip, impact: time + flight)
            .Show(time, flash.From(Bones.Tip))
            .Send(time, bullet.From(Bones.Tip))
            .Show(time + 0.3f, Casing);
}
