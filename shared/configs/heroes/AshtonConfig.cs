/*
 * Describes Ashton at one level: the stats and six abilities, each ability a class that passes its
 * own AbilityType and AbilityKind to its base. AshtonConfigHelper hands the texts, the hero's name
 * and a lambda that builds the config to HeroesConfigsHelper.Read. AshtonConfig gives the
 * abilities to BaseHeroConfig and also keeps each under its own type, so that code which knows the
 * hero reaches a value such as RicochetRange without a cast.
 */
namespace Vantorel.Shared;

/// <summary>Ashton at one level.</summary>
public sealed class AshtonConfig(AshtonStats stats, AshtonP p, AshtonL1 l1, AshtonL2 l2, AshtonN1 n1, AshtonN2 n2, AshtonUlt ult)
    : BaseHeroConfig(p, l1, l2, n1, n2, ult)
{
    /// <summary>
    /// The same object as AshtonStats, seen as the base type by code that handles any hero.
    /// </summary>
    public override HeroStats Stats => AshtonStats;
    public AshtonStats AshtonStats { get; } = stats;
    public AshtonP AshtonP { get; } = p;
    public AshtonL1 AshtonL1 { get; } = l1;
    public AshtonL2 AshtonL2 { get; } = l2;
    public AshtonN1 AshtonN1 { get; } = n1;
    public AshtonN2 AshtonN2 { get; } = n2;
    public AshtonUlt AshtonUlt { get; } = ult;
}

/// <summary>Reads Ashton's configuration texts.</summary>
public static class AshtonConfigHelper
{
    public static HeroConfigWithLevels GetHeroConfig(IReadOnlyDictionary<string, string> loadedConfigs) =>
        HeroesConfigsHelper.Read<AshtonStats, AshtonP, AshtonL1, AshtonL2, AshtonN1, AshtonN2, AshtonUlt>(
            loadedConfigs, "Ashton", (stats, p, l1, l2, n1, n2, ult) => new AshtonConfig(stats, p, l1, l2, n1, n2, ult));
}

/// <summary>
/// Adds no values to HeroStats, but gives Read and the constructor a type of Ashton's own.
/// </summary>
public sealed class AshtonStats : HeroStats;

public sealed class AshtonP() : HeroBaseAbilityConfig(AbilityType.AshtonPassive, AbilityKind.Passive)
{
    public uint Duration { get; set; }
}

public sealed class AshtonL1() : HeroBaseAbilityConfig(AbilityType.AshtonL1, AbilityKind.L1)
{
    public uint Damage { get; set; }
    public uint Duration { get; set; }
}

public sealed class AshtonL2() : HeroBaseAbilityConfig(AbilityType.AshtonL2, AbilityKind.L2)
{
    public uint HeroProtectionDebuff { get; set; }
    public uint Duration { get; set; }
}

public sealed class AshtonN1() : HeroBaseAbilityConfig(AbilityType.AshtonN1, AbilityKind.N1)
{
    public uint Damage { get; set; }
}

/// <summary>
/// This ability and the ultimate derive from HeroCellStatusAbilityConfig, the other four straight
/// from HeroBaseAbilityConfig.
/// </summary>
public sealed class AshtonN2() : HeroCellStatusAbilityConfig(AbilityType.AshtonN2, AbilityKind.N2)
{
    public uint Damage { get; set; }
    public uint HeroSpeedDebuff { get; set; }
    public uint Duration { get; set; }
    public uint RicochetRange { get; set; }
}

public sealed class AshtonUlt() : HeroCellStatusAbilityConfig(AbilityType.AshtonUlt, AbilityKind.Ult)
{
    public uint StartCooldown { get; set; }
}
