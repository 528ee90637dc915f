namespace Vantorel.Client;

/// <summary>What the collection shows of one hero. One that is not owned has its first level; one at the top level has no price.</summary>
public sealed record VisualHeroData(
    int HeroId, string HeroStrId, int Level, int UpgradeCost, int CurrentCards, int CardsToUpgrade, bool LevelIsMax)
{
    public static VisualHeroData Of(int heroId, Profile profile, IConfigsContainer configs)
    {
        var name = SharedConstants.Heroes.IntIdToString[heroId];
        var (config, table, owned) = (configs.HeroesConfigs[name], MetaConfig.I.HeroesUpgradeTable, profile.GetHero(heroId));
        var level = owned?.Level ?? config.GetFirstAvailableLevel();
        var price = table.Infos.GetValueOrDefault(config.HeroInfo.Rarity)?.ElementAtOrDefault(level + 1);
        return new VisualHeroData(heroId, name, level, price?.UpgradeCost ?? 0, profile.GetCardsCount(heroId), price?.CardsToUpgrade ?? 0,
            LevelIsMax: owned != null && level == table.MaxLevel);
    }
}
