using static Vantorel.Content.AzurEffects;
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Azur: what each of his abilities shows, and when.</summary>
internal sealed class AzurContent() : HeroContent("Azur")
{
    public override HeroModel Model => AzurModel.Model;

    public override AbilityIcons Icons => AzurIcons.All;

    protected override IEnumerable<Clip> OtherClips => [AzurClips.Insight];

    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.CellItem(CellItemType.AzurCrystalMine, AzurTraps.Mine);
        content.CellItem(CellItemType.AzurCrystalWave, AzurTraps.Wave);
        content.HeroStatus(HeroStatusType.AzurUlt, () => Status(Omen, fx => new HeroStatusAzurUltView
        {
            IdleFX = fx,
            SpellFxSettings = Hailfall.Sounding(SoundPaths.Status(HeroStatusType.AzurUlt, "spell"), HailFall).Lasting(HailFall + 1.3f),
            HeroStatusEventFxSettings = Delays((AbilityEventType.Shown, HailFall - 0.25f), (AbilityEventType.Damaged, HailFall + 0.05f)),
        }));
    }

    protected override IEnumerable<Cue> MakeCues() =>
    [
        new Cue(AzurClips.Plant, impact: 0.45f + LobFlight)
            .Show(0, Chill.On(Bones.Tip))
            .Send(0.45f, SeedCrystal.From(Bones.Tip)),
        new Cue(AzurClips.Focus, impact: 0.68f)
            .Show(0.1f, Chill.On(Bones.Tip))
            .Show(0.15f, Lens)
            .Send(0.6f, Lance)
            .Show(0.64f, Impale, FXTarget.AbilityApplyPosition),
        new Cue(AzurClips.Volley, impact: 0.62f + DartFlight)
            .Send(0.46f, Dart(arc: 0.9f))
            .Send(0.54f, Dart(arc: -0.2f))
            .Send(0.62f, Dart(arc: 0.4f)),
        new Cue(AzurClips.Stir, impact: 0.85f)
            .Show(0.2f, Stirring)
            .Show(0.55f, Whirlpool, FXTarget.AbilityApplyPosition),
        new Cue(AzurClips.Shield, impact: 0.85f)
            .Send(0.42f, Rill.From(Bones.Tip))
            .Show(0.62f, Mail, FXTarget.AbilityApplyPosition),
        new Cue(AzurClips.Surge, impact: 0.42f + WaveFlight)
            .Send(0.42f, Wash),
        new Cue(AzurClips.Banish, impact: 0.7f)
            .Show(0.1f, Summons)
            .Show(0.5f, Afterimage(Tint.Ice))
            .Show(0.55f, Abduction, FXTarget.AbilityApplyPosition)
            .React(0.55f + Seizure, AbilityEventType.Hidden),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new AzurAnimatorWrapper(), new AzurFxController());
        body.Find(AzurModel.Orbit)!.Add(new FixedSpin(70));
        return new AzurView { EnemyPortalInOffset = Vector3.UnitY * LiftHeight, MoveInDuration = LiftSeconds, MoveInEasing = Ease.InCubic };
    }
}
