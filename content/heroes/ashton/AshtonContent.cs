using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Ashton: what each ability shows, and when.</summary>
internal sealed class AshtonContent() : Understudy("Ashton")
{
    private const float BounceSeconds = 0.2f;

    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.CellItem(CellItemType.AshtonPowder, () =>
            Item(CellItemType.AshtonPowder, new AshtonPowderView(), Stain(Marks.Splat, Tint.Soot.Edge, 0.6f).Build()));
        content.HeroStatus(HeroStatusType.AshtonL1, () =>
            Status(Motes(Sprites.Drop, Tint.Blood).InFront(), fx => new HeroStatusAshtonL1View { FxDisabler = fx }));
        content.HeroStatus(HeroStatusType.AshtonL2, () =>
            Status(Stain(Marks.Crosshair, Tint.Blood.Body, 1.1f), fx => new HeroStatusAshtonL2View { FxDisabler = fx }));
    }

    protected override IEnumerable<Cue> MakeCues() =>
        [Bolt("L1", Tint.Blood), Bolt("L2", Tint.Blood), Bolt("N1", Tint.Fire), Bolt("N2", Tint.Sun), Bolt("ult", Tint.Fire)];

    protected override HeroView Direct(SceneObject body)
    {
        var wrapper = new AshtonAnimatorWrapper
        {
            RichochetFXAsset = Projectile(Orb(Tint.Sun), BounceSeconds, Impact(Tint.Sun), launch: Chest).Sounding(Sound("ricochet")),
            RicochetDelay = BounceSeconds,
            RicAnimDurationOffset = 0.8f,
        };
        body.With(wrapper, new AshtonFxController());
        return new AshtonView();
    }
}
