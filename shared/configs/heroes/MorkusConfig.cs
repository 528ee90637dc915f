/*
 * Holds Morkus's stats and abilities as separate classes and joins them into one MorkusConfig per
 * level. GetHeroConfig supplies the types and the factory, and the shared reader does the parsing
 * and decides which levels get built. Each ability class fixes its type and kind in its
 * constructor, and the base class uses these as its map keys.
 */
namespace Vantorel.Shared;

/// <summary>Morkus at one level.</summary>
public sealed class MorkusConfig(MorkusStats stats, MorkusP p, MorkusL1 l1, MorkusL2 l2, MorkusN1 n1, MorkusN2 n2, MorkusUlt ult)
    : BaseHeroConfig(p, l1, l2, n1, n2, ult)
{
    public override HeroStats Stats => MorkusStats;
    public MorkusStats MorkusStats { get; } = stats;
    public MorkusP MorkusP { get; } = p;
    public MorkusL1 MorkusL1 { get; } = l1;
    public MorkusL2 MorkusL2 { get; } = l2;
    public MorkusN1 MorkusN1 { get; } = n1;
    public MorkusN2 MorkusN2 { get; } = n2;
    public MorkusUlt MorkusUlt { get; } = ult;
}

/// <summary>Reads Morkus's configuration texts.</summary>
public static class MorkusConfigHelper
{
    /// <summary>
    /// Position decides which text fills which class: the second type argument is read from
    /// Morkus_p and the last from Morkus_ult. The lambda takes its parameters in the same order.
    /// </summary>
    public static HeroConfigWithLevels GetHeroConfig(IReadOnlyDictionary<string, string> loadedConfigs) =>
        HeroesConfigsHelper.Read<MorkusStats, MorkusP, MorkusL1, MorkusL2, MorkusN1, MorkusN2, MorkusUlt>(
            loadedConfigs, "Morkus", (stats, p, l1, l2, n1, n2, ult) => new MorkusConfig(stats, p, l1, l2, n1, n2, ult));
}

public sealed class MorkusStats : HeroStats;

/// <summary>
/// The Passive kind is what makes IsPassive true, and it is also this ability's key in
/// AbilitiesByKind.
/// </summary>
public sealed class MorkusP() : HeroBaseAbilityConfig(AbilityType.MorkusPassive, AbilityKind.Passive)
{
    public uint Damage { get; set; }
}

/// <summary>
/// Besides the range, it carries the cell effect and hero status settings of its base class.
/// </summary>
public sealed class MorkusL1() : HeroCellStatusAbilityConfig(AbilityType.MorkusL1, AbilityKind.L1)
{
    public uint AbilityRange { get; set; }
}

public sealed class MorkusL2() : HeroBaseAbilityConfig(AbilityType.MorkusL2, AbilityKind.L2)
{
    public uint Count { get; set; }
    public uint MechDamage { get; set; }
    public uint Duration { get; set; }
}

public sealed class MorkusN1() : HeroBaseAbilityConfig(AbilityType.MorkusN1, AbilityKind.N1)
{
    public uint Damage { get; set; }
    public uint MovingDistance { get; set; }
}

public sealed class MorkusN2() : HeroBaseAbilityConfig(AbilityType.MorkusN2, AbilityKind.N2)
{
    public uint Damage { get; set; }
    public uint ActivationTime { get; set; }
}

public sealed class MorkusUlt() : HeroBaseAbilityConfig(AbilityType.MorkusUlt, AbilityKind.Ult)
{
    public uint Duration { get; set; }
    /// <summary>
    /// Held apart from the inherited Cooldown, so the two can differ.
    /// </summary>
    public uint StartCooldown { get; set; }
}
