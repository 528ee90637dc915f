/*
 * Describes Petal level by level. The shared reader fills the stats and ability classes from the
 * texts and passes them to the factory in GetHeroConfig, whose PetalConfig keeps them as typed
 * properties and registers the abilities in the base maps. All six abilities derive directly from
 * HeroBaseAbilityConfig, so none of them carries a CellStatusConfig.
 */
namespace Vantorel.Shared;

/// <summary>Petal at one level.</summary>
public sealed class PetalConfig(PetalStats stats, PetalP p, PetalL1 l1, PetalL2 l2, PetalN1 n1, PetalN2 n2, PetalUlt ult)
    : BaseHeroConfig(p, l1, l2, n1, n2, ult)
{
    /// <summary>
    /// Has no storage of its own: it returns the object held by PetalStats, so a change made
    /// through either is seen through both.
    /// </summary>
    public override HeroStats Stats => PetalStats;
    public PetalStats PetalStats { get; } = stats;
    public PetalP PetalP { get; } = p;
    public PetalL1 PetalL1 { get; } = l1;
    public PetalL2 PetalL2 { get; } = l2;
    public PetalN1 PetalN1 { get; } = n1;
    public PetalN2 PetalN2 { get; } = n2;
    public PetalUlt PetalUlt { get; } = ult;
}

/// <summary>Reads Petal's configuration texts.</summary>
public static class PetalConfigHelper
{
    /// <summary>
    /// A missing text or a level with stats but without one of its abilities throws here, so no
    /// partly filled hero is returned.
    /// </summary>
    public static HeroConfigWithLevels GetHeroConfig(IReadOnlyDictionary<string, string> loadedConfigs) =>
        HeroesConfigsHelper.Read<PetalStats, PetalP, PetalL1, PetalL2, PetalN1, PetalN2, PetalUlt>(
            loadedConfigs, "Petal", (stats, p, l1, l2, n1, n2, ult) => new PetalConfig(stats, p, l1, l2, n1, n2, ult));
}

public sealed class PetalStats : HeroStats;

/// <summary>
/// Type and kind come from the constructor and are ignored by JSON, so a text cannot file the
/// ability under another key.
/// </summary>
public sealed class PetalP() : HeroBaseAbilityConfig(AbilityType.PetalPassive, AbilityKind.Passive)
{
    public uint TriggerHealthFactor { get; set; }
    public uint Duration { get; set; }
}

public sealed class PetalL1() : HeroBaseAbilityConfig(AbilityType.PetalL1, AbilityKind.L1)
{
    public uint Heal { get; set; }
    public uint Damage { get; set; }
    public uint ActivationTime { get; set; }
    public uint Duration { get; set; }
    public uint Count { get; set; }
}

public sealed class PetalL2() : HeroBaseAbilityConfig(AbilityType.PetalL2, AbilityKind.L2)
{
    public uint Heal { get; set; }
    public uint Shield { get; set; }
    public uint Duration { get; set; }
}

public sealed class PetalN1() : HeroBaseAbilityConfig(AbilityType.PetalN1, AbilityKind.N1)
{
    public uint Duration { get; set; }
}

public sealed class PetalN2() : HeroBaseAbilityConfig(AbilityType.PetalN2, AbilityKind.N2)
{
    public uint Damage { get; set; }
    public uint Duration { get; set; }
}

public sealed class PetalUlt() : HeroBaseAbilityConfig(AbilityType.PetalUlt, AbilityKind.Ult)
{
    public uint Heal { get; set; }
    public uint Damage { get; set; }
    public uint Duration { get; set; }
    public uint StartCooldown { get; set; }
}
