namespace Vantorel.Shared;

/// <summary>The game's tunable numbers, as the server sends them. Maps enumerate in the order of their texts.</summary>
public interface IConfigsContainer
{
    IReadOnlyDictionary<string, Selector> SelectorsConfigs { get; }
    CfgConst ConfigConstants { get; }
    IReadOnlyDictionary<string, HeroConfigWithLevels> HeroesConfigs { get; }
    IReadOnlyCollection<BoosterConfig> BoostersConfigs { get; }
    IReadOnlyDictionary<string, IapCatalogItem> IapCatalogItems { get; }
    IReadOnlyDictionary<string, ShopCatalogItem> ShopCatalogItems { get; }
    IReadOnlyCollection<TrophyRoadLeagueBlock> TrophyRoad { get; }
}
