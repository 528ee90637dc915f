using static Vantorel.Content.Crystals;
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>What Azur leaves on the field: the crystal mine, and the crystal that holds a wave. Each winds up before it bursts.</summary>
internal static class AzurTraps
{
    private const float FormSeconds = 0.5f;
    private const float BurstSeconds = 1.1f;

    /// <summary>From the start of a trap's turn to its burst: the crystal shivers and gathers frost.</summary>
    private const float WindUp = 0.3f;

    private const string Crystal = "Crystal";

    // Its amber heart tells it from the crystals that stand among the ruins.
    private static readonly Mesh Geode = new(Spire(0.3f, 0.7f).Turn(48, 0, 0).At(0, 0, 0.22f).Around(7)
        + Shard(0.6f, 0.85f).At(0, 0.5f, 0).Paint(Ember, Amber.Lighter(0.4f)).Glow(0.8f)
        + Prism(6, (0.62f, 0), (0.5f, 0.14f), (0, 0.18f)).Rough(0.04f).Paint(Deep));

    private static readonly Mesh Heart = new(Shard(0.55f, 1).At(0, 0.9f, 0).Paint(Deep, Cyan)
        + Breaker().Detail(0.7f).Scale(0.3f, 0.5f, 0.6f).Turn(0, -75, 0).At(0, 0.05f, 0.55f).Around(3), detail: 0.7f);

    public static CellItemView Mine() => Item(CellItemType.AzurCrystalMine,
        new AzurCrystalMineView
        {
            ExpireDuration = FormSeconds,
            SpellMeshDisableDelay = WindUp + 0.1f,
            SpellFxSettings = Burst(CellItemType.AzurCrystalMine, AzurEffects.MineBurst),
            SpellEventFxSettings = Delays((AbilityEventType.Damaged, WindUp + 0.15f), (AbilityEventType.StatusesAdded, WindUp + 0.4f)),
        },
        Animated(Solid(Geode), Throb(1.04f),
            new Clip(CellItemAnimatorWrapper.SpellKey)
                .Key(0, Pose.Rest)
                .Key(0.12f, Rest.Scale(Crystal, 1.18f, 0.78f, 1.18f).Turn(Crystal, 0, -14, 0), Ease.OutCubic)
                .Key(0.18f, Rest.Scale(Crystal, 1.2f, 0.74f, 1.2f).Turn(Crystal, 4, -8, -4), Ease.Linear)
                .Key(0.24f, Rest.Scale(Crystal, 1.22f, 0.72f, 1.22f).Turn(Crystal, -4, -12, 4), Ease.Linear)
                .Key(WindUp, Rest.Scale(Crystal, 0.82f, 1.45f, 0.82f).Move(Crystal, 0, 0.25f, 0).Turn(Crystal, 0, 20, 0), Ease.OutBack)
                .Key(WindUp + 0.1f, Rest.Scale(Crystal, 1.5f, 0.3f, 1.5f).Turn(Crystal, 0, 35, 0), Ease.InCubic)),
        (Stain(Sprites.Blot, Frost.WithAlpha(0.8f), 1) + Motes(Sprites.Star, Tint.Ice, 0.5f, rate: 3, size: 0.35f)).Build());

    public static CellItemView Wave() => Item(CellItemType.AzurCrystalWave,
        new AzurCrystalWaveView
        {
            ExpireDuration = FormSeconds,
            SpellFxSettings = Burst(CellItemType.AzurCrystalWave, AzurEffects.WaveBurst),
            SpellEventFxSettings = Delays((AbilityEventType.Damaged, WindUp + 0.25f), (AbilityEventType.StatusesAdded, WindUp + 0.25f)),
        },
        Animated(Solid(Heart).With(new FixedSpin(-110)), Throb(1.06f),
            new Clip(CellItemAnimatorWrapper.SpellKey)
                .Key(0, Pose.Rest)
                .Key(WindUp - 0.04f, Rest.Scale(Crystal, 1.25f, 0.7f, 1.25f).Move(Crystal, 0, -0.18f, 0), Ease.OutCubic)
                .Key(WindUp + 0.08f, Rest.Scale(Crystal, 0.85f, 1.35f, 0.85f).Move(Crystal, 0, 0.45f, 0), Ease.OutBack)
                .Key(WindUp + 0.3f, Rest.Scale(Crystal, 1.08f, 0.92f, 1.08f).Move(Crystal, 0, -0.05f, 0), Ease.InOutSine)
                .Key(WindUp + 0.6f, Pose.Rest, Ease.OutBack)
                .Then(AnimatorWrapper.IdleKey)),
        (Stain(Sprites.Dot, Deep, 1) + Stain(Marks.Whirl, Cyan, 0.85f).Raised(0.01f)
            + Motes(Sprites.Drop, Tint.Spray, 0.5f, rate: 3, size: 0.22f)).Build());

    private static Pose Rest => Pose.Rest;

    /// <summary>The crystal in a holder that its clips move, so that a spin of its own goes on beneath them.</summary>
    private static SceneObject Animated(SceneObject body, params Clip[] clips) =>
        new SceneObject("Trap").With(new Animator(clips) { DefaultState = AnimatorWrapper.IdleKey }).With(new SceneObject(Crystal).With(body));

    /// <summary>A slow swell, as if the crystal breathed frost.</summary>
    private static Clip Throb(float swell) => new Clip(AnimatorWrapper.IdleKey).Hold(2.4f).Loop()
        .Wave(Rest.Scale(Crystal, swell, 2 - swell, swell));

    /// <summary>Frost gathers on the crystal through its wind-up; the burst and its sound come at the strike.</summary>
    private static SimpleFxSettings Burst(CellItemType type, Part look) =>
        (Gather(Tint.Ice, WindUp, 0.9f).Raised(0.6f) + look.After(WindUp)).Sounding(SoundPaths.Item(type, "spell")).Lasting(WindUp + BurstSeconds);
}
