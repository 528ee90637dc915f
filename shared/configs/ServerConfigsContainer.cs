namespace Vantorel.Shared;

/// <summary>Turns the server's named JSON texts into configuration records. Every property is absent until the first load.</summary>
public sealed class ServerConfigsContainer : IConfigsContainer
{
    public IReadOnlyDictionary<string, Selector> SelectorsConfigs { get; private set; } = null!;
    public CfgConst ConfigConstants { get; private set; } = null!;
    public IReadOnlyDictionary<string, HeroConfigWithLevels> HeroesConfigs { get; private set; } = null!;
    public IReadOnlyCollection<BoosterConfig> BoostersConfigs { get; private set; } = null!;
    public IReadOnlyDictionary<string, IapCatalogItem> IapCatalogItems { get; private set; } = null!;
    public IReadOnlyDictionary<string, ShopCatalogItem> ShopCatalogItems { get; private set; } = null!;
    public IReadOnlyCollection<TrophyRoadLeagueBlock> TrophyRoad { get; private set; } = null!;

    /// <summary>Replaces the properties one by one; a missing or malformed text throws and leaves the later ones as they were.</summary>
    public void Load(IReadOnlyDictionary<string, string> configs)
    {
        SelectorsConfigs = Read<Dictionary<string, Selector>>("selectors");
        HeroesConfigs = HeroesConfigsHelper.GetHeroesConfigs(configs);
        ConfigConstants = new CfgConst
        {
            Battle = Read<BattleCfgConst>("battleConstants"),
            Iap = Read<IapCfgConst>("iapConstants"),
            Analytic = Read<AnalyticCfgConst>("analyticConstants"),
        };
        BoostersConfigs = Read<List<BoosterConfig>>("boosters");
        IapCatalogItems = Read<Dictionary<string, IapCatalogItem>>("iap_products");
        ShopCatalogItems = Read<Dictionary<string, ShopCatalogItem>>("shop_products");
        var leagueKeys = Enum.GetValues<LeagueType>().Select(SharedConstants.Configs.TropyRoad.GetRewardKey);
        TrophyRoad = [.. leagueKeys.Select(Read<TrophyRoadLeagueBlock>)];

        T Read<T>(string name) => Json.Read<T>(configs[name]);
    }
}
