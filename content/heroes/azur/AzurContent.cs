using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Azur: what each ability shows, and when.</summary>
internal sealed class AzurContent() : Understudy("Azur")
{
    protected override IEnumerable<Clip> OtherClips => [Gesture("passive", 0.3f, 0.6f)];

    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.CellItem(CellItemType.AzurCrystalMine, () => Item(CellItemType.AzurCrystalMine,
            new AzurCrystalMineView { SpellFxSettings = Burst(CellItemType.AzurCrystalMine) }, Lump(Tint.Ice)));
        content.CellItem(CellItemType.AzurCrystalWave, () => Item(CellItemType.AzurCrystalWave,
            new AzurCrystalWaveView { SpellFxSettings = Burst(CellItemType.AzurCrystalWave) }, Lump(Tint.Spray)));
        content.HeroStatus(HeroStatusType.AzurUlt, () => Status(Stain(Marks.Runes, Tint.Ice.Body, 1), fx => new HeroStatusAzurUltView
        {
            IdleFX = fx,
            SpellFxSettings = Explosion(Tint.Ice, 2.4f).Grounded()
                .Sounding(SoundPaths.Status(HeroStatusType.AzurUlt, "spell")).Lasting(1.4f, 0.25f),
            HeroStatusEventFxSettings = Delays((AbilityEventType.Damaged, 0.3f)),
        }));
    }

    protected override IEnumerable<Cue> MakeCues() =>
    [
        Bolt("L1", Tint.Ice), Bolt("L2", Tint.Ice), Bolt("N1", Tint.Ice),
        Bolt("N2", Tint.Spray), Bolt("N2ally", Tint.Royal), Bolt("N2enemy", Tint.Spray),
        Bolt("ult", Tint.Ice).React(1, AbilityEventType.Hidden),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new AzurAnimatorWrapper(), new AzurFxController());
        return new AzurView { EnemyPortalInOffset = Vector3.UnitY * 5, MoveInDuration = 0.4f, MoveInEasing = Ease.InBack };
    }

    private static SimpleFxSettings Burst(CellItemType type) => Explosion(Tint.Ice).Sounding(SoundPaths.Item(type, "spell")).Lasting(1.2f);
}
