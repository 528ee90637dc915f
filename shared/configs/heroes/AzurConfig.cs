/*
 * Describes Azur at one level and reads that description from the configuration texts.
 * AzurConfigHelper names the seven types to HeroesConfigsHelper.Read, whose lambda joins one
 * object of each into an AzurConfig. The six abilities go to BaseHeroConfig for code that treats
 * heroes alike, and stay here under their own types for code that needs Azur's particular values.
 * All six derive straight from HeroBaseAbilityConfig.
 */
namespace Vantorel.Shared;

/// <summary>Azur at one level.</summary>
public sealed class AzurConfig(AzurStats stats, AzurP p, AzurL1 l1, AzurL2 l2, AzurN1 n1, AzurN2 n2, AzurUlt ult)
    : BaseHeroConfig(p, l1, l2, n1, n2, ult)
{
    /// <summary>
    /// Returns the object held in AzurStats, so both properties show the same values.
    /// </summary>
    public override HeroStats Stats => AzurStats;
    public AzurStats AzurStats { get; } = stats;
    public AzurP AzurP { get; } = p;
    public AzurL1 AzurL1 { get; } = l1;
    public AzurL2 AzurL2 { get; } = l2;
    public AzurN1 AzurN1 { get; } = n1;
    public AzurN2 AzurN2 { get; } = n2;
    public AzurUlt AzurUlt { get; } = ult;
}

/// <summary>Reads Azur's configuration texts.</summary>
public static class AzurConfigHelper
{
    /// <summary>
    /// The type arguments and the lambda's parameters share one order: stats, passive, L1, L2, N1,
    /// N2, ultimate. A new part must be added to both and to the constructor.
    /// </summary>
    public static HeroConfigWithLevels GetHeroConfig(IReadOnlyDictionary<string, string> loadedConfigs) =>
        HeroesConfigsHelper.Read<AzurStats, AzurP, AzurL1, AzurL2, AzurN1, AzurN2, AzurUlt>(
            loadedConfigs, "Azur", (stats, p, l1, l2, n1, n2, ult) => new AzurConfig(stats, p, l1, l2, n1, n2, ult));
}

public sealed class AzurStats : HeroStats;

public sealed class AzurP() : HeroBaseAbilityConfig(AbilityType.AzurPassive, AbilityKind.Passive)
{
    public uint ResetCooldownChance { get; set; }
}

public sealed class AzurL1() : HeroBaseAbilityConfig(AbilityType.AzurL1, AbilityKind.L1)
{
    public uint Damage { get; set; }
    public uint MineLifetime { get; set; }
    public uint StunDuration { get; set; }
}

public sealed class AzurL2() : HeroBaseAbilityConfig(AbilityType.AzurL2, AbilityKind.L2)
{
    public uint Damage { get; set; }
    public uint Duration { get; set; }
    public uint Distance { get; set; }
    /// <summary>
    /// Signed, unlike the other numbers of Azur's abilities, so arithmetic that mixes it with one
    /// of them is done in long.
    /// </summary>
    public int AbilityRange { get; set; }
}

public sealed class AzurN1() : HeroBaseAbilityConfig(AbilityType.AzurN1, AbilityKind.N1)
{
    public uint Damage { get; set; }
    /// <summary>
    /// Nothing here ties it to Damage; each keeps the value it is given.
    /// </summary>
    public uint MaxDamage { get; set; }
}

public sealed class AzurN2() : HeroBaseAbilityConfig(AbilityType.AzurN2, AbilityKind.N2)
{
    public uint Damage { get; set; }
    public uint MaxDamage { get; set; }
    public uint NextProtectionBuff { get; set; }
    public uint WaveLifetime { get; set; }
    public uint BuffDuration { get; set; }
}

public sealed class AzurUlt() : HeroBaseAbilityConfig(AbilityType.AzurUlt, AbilityKind.Ult)
{
    public uint Damage { get; set; }
    public uint Duration { get; set; }
    public uint StartCooldown { get; set; }
    /// <summary>
    /// May be null when the text names none, so whoever uses it must allow for that.
    /// </summary>
    public string? SelectorDamage { get; set; }
}
