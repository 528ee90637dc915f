/*
 * Gives Blink's numbers their own classes and builds one BlinkConfig per level. The helper hands
 * these classes and a factory to HeroesConfigsHelper.Read, which parses the texts and calls the
 * factory for each level that has stats. The abilities then go both to the typed properties and,
 * through the base constructor, to the maps by type and kind.
 */
namespace Vantorel.Shared;

/// <summary>Blink at one level.</summary>
public sealed class BlinkConfig(BlinkStats stats, BlinkP p, BlinkL1 l1, BlinkL2 l2, BlinkN1 n1, BlinkN2 n2, BlinkUlt ult)
    : BaseHeroConfig(p, l1, l2, n1, n2, ult)
{
    /// <summary>
    /// Lets code that knows only the base class reach the same object as the typed property.
    /// </summary>
    public override HeroStats Stats => BlinkStats;
    public BlinkStats BlinkStats { get; } = stats;
    public BlinkP BlinkP { get; } = p;
    public BlinkL1 BlinkL1 { get; } = l1;
    public BlinkL2 BlinkL2 { get; } = l2;
    public BlinkN1 BlinkN1 { get; } = n1;
    public BlinkN2 BlinkN2 { get; } = n2;
    public BlinkUlt BlinkUlt { get; } = ult;
}

/// <summary>Reads Blink's configuration texts.</summary>
public static class BlinkConfigHelper
{
    /// <summary>
    /// The name is the prefix of the text keys, so the stats are read from Blink_stats and the info
    /// record from Blink_info.
    /// </summary>
    public static HeroConfigWithLevels GetHeroConfig(IReadOnlyDictionary<string, string> loadedConfigs) =>
        HeroesConfigsHelper.Read<BlinkStats, BlinkP, BlinkL1, BlinkL2, BlinkN1, BlinkN2, BlinkUlt>(
            loadedConfigs, "Blink", (stats, p, l1, l2, n1, n2, ult) => new BlinkConfig(stats, p, l1, l2, n1, n2, ult));
}

public sealed class BlinkStats : HeroStats;

public sealed class BlinkP() : HeroBaseAbilityConfig(AbilityType.BlinkPassive, AbilityKind.Passive)
{
    public uint Damage { get; set; }
}

public sealed class BlinkL1() : HeroBaseAbilityConfig(AbilityType.BlinkL1, AbilityKind.L1);

public sealed class BlinkL2() : HeroBaseAbilityConfig(AbilityType.BlinkL2, AbilityKind.L2)
{
    public uint SelfNextDamageBuff { get; set; }
    public string? SelfEffect { get; set; }
    public uint InvisDuration { get; set; }
}

/// <summary>
/// The cell-status base adds a CellStatusConfig, which starts as a default object and not as null.
/// </summary>
public sealed class BlinkN1() : HeroCellStatusAbilityConfig(AbilityType.BlinkN1, AbilityKind.N1)
{
    public uint Damage { get; set; }
}

public sealed class BlinkN2() : HeroBaseAbilityConfig(AbilityType.BlinkN2, AbilityKind.N2)
{
    public uint Damage { get; set; }
    public uint HeroSlow { get; set; }
    public uint HeroDamageDebuff { get; set; }
    public uint Duration { get; set; }
}

public sealed class BlinkUlt() : HeroBaseAbilityConfig(AbilityType.BlinkUlt, AbilityKind.Ult)
{
    public uint Steps { get; set; }
    public uint StartCooldown { get; set; }
}
