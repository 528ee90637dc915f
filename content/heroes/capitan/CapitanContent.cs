/*
 * Ties Capitan's clips to his effects: each cue names a clip, the second at which it takes effect,
 * and what is shown or sent on the way. Times are sums of the constants in CapitanClips and
 * CapitanEffects, so a longer flight moves its impact too.
 */
using static Vantorel.Content.CapitanClips;
using static Vantorel.Content.CapitanEffects;

namespace Vantorel.Content;

/// <summary>Capitan, who does not take the field: what each of his abilities shows, and when.</summary>
internal sealed class CapitanContent() : HeroContent("Capitan")
{
    public override HeroModel Model => CapitanModel.Model;

    public override AbilityIcons Icons => CapitanIcons.All;

    /// <summary>
    /// Salute belongs to no cue, so it has to be listed here beside the clips that the cues bring
    /// along.
    /// </summary>
    protected override IEnumerable<Clip> OtherClips => [Salute];

    /// <summary>
    /// The impact of a thrown thing is its launch plus its flight: the keg lands at 0.55 + 0.5 =
    /// 1.05, the anchor at 0.8 and the cannonball at 1.0.
    /// </summary>
    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(Steer, impact: 0.6f)
            .Show(0.1f, Helm)
            .Show(0.55f, FairWind),
        new Cue(Punt, impact: Kick + KegFlight)
            .Show(0, KegAtFoot)
            .Send(Kick, KickedKeg),
        new Cue(Hurl, impact: Release + AnchorFlight)
            .Send(Release, ThrownAnchor)
            .Show(Release + AnchorFlight, AnchorBlow, FXTarget.AbilityApplyPosition),
        new Cue(Order, impact: Fire + ShotFlight)
            .Show(0, Gun)
            .Send(Fire, Cannonball),
        new Cue(Summon, impact: Slam + 0.8f)
            .Carry(Bones.Tip, Fx.Trail(Tint.Spray, 0.7f))
            .Show(Slam, AnchorDrop)
            .Show(Slam, Maelstrom, FXTarget.AbilityApplyPosition),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new CapitanAnimatorWrapper(), new CapitanFxController());
        return new CapitanView();
    }
}
