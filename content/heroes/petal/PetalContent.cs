using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Petal: what each ability shows, and when.</summary>
internal sealed class PetalContent() : Understudy("Petal")
{
    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.CellItem(CellItemType.PetalFlower, Flower);
        content.CellItem(CellItemType.PetalTree, Tree);
        content.CellItem(CellItemType.PetalRoots, Roots);
        content.HeroStatus(HeroStatusType.Vampire, () => Status(Motes(Sprites.Leaf, Tint.Heal).InFront(), _ => new HeroStatusVampireView
        {
            VampireFXAsset = Beam(Tint.Heal, 0.15f).From(Bones.Chest).To(Bones.Chest) with { SetChild = true },
        }));
    }

    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(Gesture("passive"), impact: 0.5f).Show(0.5f, Bubble(Tint.Blossom).Raised(Chest)),
        Bolt("L1", Tint.Blossom),
        new Cue(Gesture("L2"), impact: 0.5f).Show(0.5f, Healing(), FXTarget.AbilityApplyPosition),
        new Cue(Gesture("N1"), impact: 0.5f).Show(0.5f, DustRing(1), FXTarget.AllEventsPositions),
        Bolt("N2", Tint.Heal),
        Bolt("ult", Tint.Blossom),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new PetalAnimatorWrapper(), new PetalFxController());
        return new PetalView();
    }

    private static CellItemView Flower() => Item(CellItemType.PetalFlower, new PetalFlowerView(),
        Animated(CellItemType.PetalFlower, Lump(Tint.Blossom), new PetalFlowerAnimatorWrapper(), new PetalFlowersFxController(),
            [Still("idle").Loop()], new Cue(Still("open").Then("idle"), impact: 0.4f).Show(0.3f, ShockRing(Tint.Blossom, 3))));

    private static CellItemView Tree() => Item(CellItemType.PetalTree, new PetalTreeView(),
        Animated(CellItemType.PetalTree, Lump(Tint.Heal), new PetalTreeAnimatorWrapper(), new PetalTreeFxController(),
            [Still("idle").Loop()], new Cue(Still("spell").Then("idle"), impact: 0.4f).Show(0.3f, ShockRing(Tint.Heal, 5))));

    private static CellItemView Roots() => Item(CellItemType.PetalRoots, new PetalRootsView { IsDissolveSpawn = false },
        Animated(CellItemType.PetalRoots, Lump(Tint.Dust), new PetalRootsAnimatorWrapper(), new PetalRootsFxController(),
            [Still("idle").Loop(), Still("spawn").Then("idle")]));
}
