/*
 * Defines what Regulus has at each level and how it is read. GetHeroConfig gives the shared reader
 * the seven classes and a factory, and gets back a list indexed by level in which a level without
 * stats is null. In each RegulusConfig the typed properties and the two base maps refer to the
 * same ability objects.
 */
namespace Vantorel.Shared;

/// <summary>Regulus at one level.</summary>
public sealed class RegulusConfig(RegulusStats stats, RegulusP p, RegulusL1 l1, RegulusL2 l2, RegulusN1 n1, RegulusN2 n2, RegulusUlt ult)
    : BaseHeroConfig(p, l1, l2, n1, n2, ult)
{
    public override HeroStats Stats => RegulusStats;
    public RegulusStats RegulusStats { get; } = stats;
    /// <summary>
    /// Also reachable through the base maps under RegulusPassive and Passive. A value set through
    /// one route shows through the other.
    /// </summary>
    public RegulusP RegulusP { get; } = p;
    public RegulusL1 RegulusL1 { get; } = l1;
    public RegulusL2 RegulusL2 { get; } = l2;
    public RegulusN1 RegulusN1 { get; } = n1;
    public RegulusN2 RegulusN2 { get; } = n2;
    public RegulusUlt RegulusUlt { get; } = ult;
}

/// <summary>Reads Regulus's configuration texts.</summary>
public static class RegulusConfigHelper
{
    /// <summary>
    /// The class order must match the reader's suffixes p, l1, l2, n1, n2 and ult, since each list
    /// is parsed into the class at its position.
    /// </summary>
    public static HeroConfigWithLevels GetHeroConfig(IReadOnlyDictionary<string, string> loadedConfigs) =>
        HeroesConfigsHelper.Read<RegulusStats, RegulusP, RegulusL1, RegulusL2, RegulusN1, RegulusN2, RegulusUlt>(
            loadedConfigs, "Regulus", (stats, p, l1, l2, n1, n2, ult) => new RegulusConfig(stats, p, l1, l2, n1, n2, ult));
}

public sealed class RegulusStats : HeroStats;

public sealed class RegulusP() : HeroBaseAbilityConfig(AbilityType.RegulusPassive, AbilityKind.Passive)
{
    public uint StackCap { get; set; }
    public uint PushLength { get; set; }
}

public sealed class RegulusL1() : HeroBaseAbilityConfig(AbilityType.RegulusL1, AbilityKind.L1)
{
    public uint TakenDamage { get; set; }
    public uint Duration { get; set; }
}

public sealed class RegulusL2() : HeroBaseAbilityConfig(AbilityType.RegulusL2, AbilityKind.L2)
{
    public uint ReflectedDamage { get; set; }
    public uint Duration { get; set; }
}

/// <summary>
/// Its own two values stand beside the inherited CellStatusConfig, which has a separate
/// HeroStatusValue.
/// </summary>
public sealed class RegulusN1() : HeroCellStatusAbilityConfig(AbilityType.RegulusN1, AbilityKind.N1)
{
    public uint DamageValue { get; set; }
    public uint HealValue { get; set; }
}

public sealed class RegulusN2() : HeroBaseAbilityConfig(AbilityType.RegulusN2, AbilityKind.N2)
{
    public uint Damage { get; set; }
    public uint Duration { get; set; }
}

/// <summary>
/// Unlike the ults of Blink, Morkus and Petal, this one has the cell-status base and so carries a
/// CellStatusConfig.
/// </summary>
public sealed class RegulusUlt() : HeroCellStatusAbilityConfig(AbilityType.RegulusUlt, AbilityKind.Ult)
{
    public uint ValueOfDamage { get; set; }
    public uint StartCooldown { get; set; }
}
