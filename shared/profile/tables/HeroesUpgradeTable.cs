namespace Vantorel.Shared;

/// <summary>The price of each hero upgrade, by rarity and by the level it reaches.</summary>
public sealed class HeroesUpgradeTable
{
    private readonly Dictionary<RarityType, IReadOnlyList<HeroUpgradeLevelInfo?>> _infos = [];

    public HeroesUpgradeTable()
    {
        AddHeroRarityUpgradeInfo(RarityType.Common, startLevel: 1,
        [
            (5, 2), (20, 4), (50, 10), (150, 20), (400, 50), (1000, 100), (2000, 200), (4000, 400), (8000, 800),
            (15000, 1000), (35000, 1500), (75000, 3000), (100000, 5000),
        ]);
        AddHeroRarityUpgradeInfo(RarityType.Rare, startLevel: 3,
        [
            (50, 2), (150, 4), (400, 10), (1000, 20), (2000, 50), (4000, 100), (8000, 200),
            (15000, 400), (35000, 500), (75000, 750), (100000, 1250),
        ]);
        AddHeroRarityUpgradeInfo(RarityType.Epic, startLevel: 6,
        [
            (400, 2), (2000, 4), (4000, 10), (8000, 20),
            (15000, 40), (35000, 50), (75000, 100), (100000, 200),
        ]);
    }

    public int MaxLevel => 14;

    /// <summary>Null at and below the level a rarity starts at.</summary>
    public IReadOnlyDictionary<RarityType, IReadOnlyList<HeroUpgradeLevelInfo?>> Infos => _infos;

    private void AddHeroRarityUpgradeInfo(RarityType rarity, int startLevel, (int Gold, int Cards)[] valuesTuples) =>
        _infos.Add(rarity,
        [
            .. new HeroUpgradeLevelInfo?[startLevel + 1],
            .. valuesTuples.Select(price => new HeroUpgradeLevelInfo(price.Gold, price.Cards)),
        ]);

    /// <summary>The gold and the hero's cards that one upgrade takes.</summary>
    public sealed record HeroUpgradeLevelInfo(int UpgradeCost, int CardsToUpgrade);
}
