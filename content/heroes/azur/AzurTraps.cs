using static Vantorel.Content.Crystals;
using static Vantorel.Content.Fx;
using static Vantorel.Content.Looks;
using static Vantorel.Engine.Shapes;

namespace Vantorel.Content;

/// <summary>What Azur leaves on the field: the crystal mine, and the crystal that holds a wave.</summary>
internal static class AzurTraps
{
    private const float FormSeconds = 0.5f;
    private const float BurstSeconds = 1.1f;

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
            SpellMeshDisableDelay = 0.1f,
            SpellFxSettings = Burst(CellItemType.AzurCrystalMine, AzurEffects.MineBurst),
            SpellEventFxSettings = Delays((AbilityEventType.Damaged, 0.15f), (AbilityEventType.StatusesAdded, 0.4f)),
        },
        Solid(Geode), (Stain(Sprites.Blot, Frost.WithAlpha(0.8f), 1) + Motes(Sprites.Star, Tint.Ice, 0.5f, rate: 3, size: 0.35f)).Build());

    public static CellItemView Wave() => Item(CellItemType.AzurCrystalWave,
        new AzurCrystalWaveView
        {
            ExpireDuration = FormSeconds,
            SpellFxSettings = Burst(CellItemType.AzurCrystalWave, AzurEffects.WaveBurst),
            SpellEventFxSettings = Delays((AbilityEventType.Damaged, 0.25f), (AbilityEventType.StatusesAdded, 0.25f)),
        },
        Solid(Heart).With(new FixedSpin(-110)),
        (Stain(Sprites.Dot, Deep, 1) + Stain(Marks.Whirl, Cyan, 0.85f).Raised(0.01f)
            + Motes(Sprites.Drop, Tint.Spray, 0.5f, rate: 3, size: 0.22f)).Build());

    private static SimpleFxSettings Burst(CellItemType type, Part look) =>
        look.Sounding(SoundPaths.Item(type, "spell")).Lasting(BurstSeconds);
}
