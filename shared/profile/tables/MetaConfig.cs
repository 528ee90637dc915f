namespace Vantorel.Shared;

/// <summary>The tables of the meta game that are fixed in code, the same for client and server.</summary>
public sealed class MetaConfig
{
    public static MetaConfig I { get; } = new();

    public LootBoxTable LootBoxTable { get; } = new();
    public LeaguesTable LeaguesTable { get; } = new();
    public HeroesUpgradeTable HeroesUpgradeTable { get; } = new();
}
