using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;

namespace Vantorel.Content;

/// <summary>Morkus: what each ability shows, and when.</summary>
internal sealed class MorkusContent() : Understudy("Morkus")
{
    private const CellItemType SpiderType = CellItemType.MorkusSpiderMine;

    public override void Register(ContentRegistry content)
    {
        base.Register(content);
        content.CellItem(SpiderType, Spider);
        content.HeroStatus(HeroStatusType.MorkusN2, () => Status(Aura(Tint.Blood).InFront().Raised(Chest), fx => new HeroStatusMorkusN2
        {
            IdleFX = fx,
            SpellFxSettings = Explosion(Tint.Fire, 2.4f).Sounding(SoundPaths.Status(HeroStatusType.MorkusN2, "spell")).Lasting(1.4f),
            HeroStatusEventFxSettings = Delays((AbilityEventType.Damaged, 0.1f)),
        }));
    }

    protected override IEnumerable<Cue> MakeCues() =>
    [
        Bolt("L1", Tint.Acid),
        new Cue(Gesture("L2"), impact: 0.5f).Show(0.5f, Puffs(Tint.Soot).Raised(2)),
        Bolt("N1", Tint.Dust),
        Bolt("N2", Tint.Fire),
        new Cue(Gesture("ult"), impact: 0.5f).Show(0.5f, Pillar(Tint.Acid)),
        new Cue(Gesture("death"), impact: 0.5f).Show(0.5f, Explosion(Tint.Acid, 2.6f)),
    ];

    protected override HeroView Direct(SceneObject body)
    {
        body.With(new MorkusAnimatorWrapper(), new MorkusFxController());
        return new MorkusView { N1MoveDuration = 0.4f, N1Easing = Ease.InOutQuad };
    }

    private static CellItemView Spider()
    {
        var jump = new JumpMoving
        {
            MoveCurve = Curve.Linear((0, 0), (1, 1)),
            JumpCurve = Curve.Smooth((0, 0), (0.5f, 1.5f), (1, 0)),
            EndActionDelayOffset = -0.05f,
        };
        var view = new MorkusSpiderMineView
        {
            IsDissolveSpawn = false,
            RocketFallStartOffset = Vector3.UnitY * 9,
            RocketFallDuration = new RangeFloat(0.4f, 0.6f),
            JumpMoving = jump,
            JumpSound = SoundPaths.Item(SpiderType, "jump"),
            DeathFx = Puffs(Tint.Soot).Lasting(1),
        };
        var wrapper = new MorkusSpiderAnimatorWrapper
        {
            JumpFxAsset = DustRing(0.7f),
            LandingFxAsset = DustRing().Sounding(SoundPaths.Item(SpiderType, "landing")),
        };
        Clip[] clips = [Still("idle").Loop(), Still("rocket_fall").Loop(), Still("landing").Then("idle"),
            Still("jump", 0.6f).Then("idle"), Still("death")];
        var burst = new Cue(Still("spell", 0.6f), impact: 0.5f).Show(0.5f, Explosion(Tint.Acid));
        Item(SpiderType, view, Animated(SpiderType, Lump(Tint.Soot), wrapper, new MorkusSpiderFxController(), clips, burst))
            .Object.Add(jump);
        return view;
    }
}
