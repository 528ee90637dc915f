/*
 * Ties Petal's clips to her effects and registers her plants and her draining status. MakeCues
 * gives one cue per clip, listing which effect appears at what time and where. Register adds her
 * items to the registry, and Direct equips the body with her animator and effects controller
 * before returning the view.
 */
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;
using static Vantorel.Content.PetalEffects;

namespace Vantorel.Content;

/// <summary>Petal: what each of her abilities shows, and when.</summary>
internal sealed class PetalContent() : HeroContent("Petal")
{
    public override HeroModel Model => PetalModel.Model;

    public override AbilityIcons Icons => PetalIcons.All;

    /// <summary>
    /// Calls the base first and then adds what is Petal's own; without that call, whatever
    /// HeroContent registers would be missing for her.
    /// </summary>
    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.CellItem(CellItemType.PetalFlower, PetalPlants.Flower);
        content.CellItem(CellItemType.PetalTree, PetalPlants.Tree);
        content.CellItem(CellItemType.PetalRoots, PetalPlants.Roots);
        content.HeroStatus(HeroStatusType.Vampire, () => Status(Drained, _ => new HeroStatusVampireView { VampireFXAsset = Tether }));
    }

    /// <summary>
    /// Where a projectile flies, impact is the launch time plus the flight time: 0.55 + 0.4 = 0.95
    /// for Sow and 0.85 + 0.45 = 1.3 for Awaken. The flight times come from PetalEffects, so
    /// projectile and impact stay in step.
    /// </summary>
    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(PetalClips.Shelter, impact: 0.75f)
            .Show(0, Bud)
            .Show(0.8f, Gleam(0.5f)),
        new Cue(PetalClips.Sow, impact: 0.55f + SeedFlight)
            .Show(0.15f, Twirl)
            .Show(0.5f, Bed, FXTarget.AbilityApplyPosition)
            .Send(0.55f, Seed.From(Bones.HandL), FXTarget.AllEventsPositions),
        new Cue(PetalClips.Bless, impact: 0.8f)
            .Show(0.05f, Kindle.On(Bones.Tip))
            .Show(0.4f, Dew, FXTarget.AbilityApplyPosition),
        new Cue(PetalClips.Entangle, impact: 0.7f)
            .Show(0.5f, Stamp)
            .Show(0.65f, Upheaval, FXTarget.AllEventsPositions),
        new Cue(PetalClips.Lash, impact: 0.68f)
            .Carry(Bones.Tip, Trail(Tint.Blossom, 0.4f, 0.14f))
            .Send(0.48f, Whip)
            .Show(0.5f, Snare, FXTarget.AbilityApplyPosition),
        new Cue(PetalClips.Awaken, impact: 0.85f + AcornFlight)
            .Show(0.15f, Quicken)
            .Send(0.85f, GreatAcorn, FXTarget.AllEventsPositions),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new PetalAnimatorWrapper(), new PetalFxController());
        return new PetalView();
    }
}
