/*
 * Ties Lyphia's model, icons, clips and effects together by overriding the members of HeroContent.
 * MakeCues pairs clips with timed effects and an impact time, and Direct equips the body with its
 * animator and effect controllers before handing back a view. The flight times come from
 * LyphiaEffects, so a changed flight moves the impact with it.
 */
using static Vantorel.Content.LyphiaClips;
using static Vantorel.Content.LyphiaEffects;

namespace Vantorel.Content;

/// <summary>Lyphia, who does not take the field: what each of her abilities shows, and when.</summary>
internal sealed class LyphiaContent() : HeroContent("Lyphia")
{
    public override HeroModel Model => LyphiaModel.Model;

    public override AbilityIcons Icons => LyphiaIcons.All;

    protected override IEnumerable<Clip> OtherClips => [Twirl];

    /// <summary>
    /// Where something flies or falls, the impact is its start plus its travel time: Fan sends
    /// MoonDust at 0.5 and the dust flies for 0.45, so the hit lands at 0.95.
    /// </summary>
    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(Fan, impact: 0.5f + DustFlight)
            .Send(0.5f, MoonDust),
        new Cue(Weave, impact: 0.7f)
            .Show(0.05f, Cocoon),
        new Cue(Shoot, impact: Loose + ArrowFlight)
            .Show(0.2f, Glimmer.On(Bones.HandL))
            .Send(Loose, SilverArrow.From(Bones.HandL)),
        new Cue(Volley, impact: 1 + RainFall)
            .Show(Loose, Skyward)
            .Show(1, ArrowRain, FXTarget.AllCellsInSelector),
        new Cue(Invoke, impact: Command + MoonFall)
            .Show(0.2f, Moonrise)
            .Show(0.7f, Fx.Afterimage(Tint.Moon))
            .Show(Command, Moonfall, FXTarget.AbilityApplyPosition),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new LyphiaAnimatorWrapper(), new LyphiaFxController());
        return new LyphiaView();
    }
}
