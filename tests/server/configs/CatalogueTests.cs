/*
 * Loads the config texts into a fresh container for each test and checks rules that tie the tables
 * to one another. The shop test compares dictionary keys with the products under them, and the
 * trophy road test compares each league's steps with the league table and the heroes unlocked
 * there.
 */
namespace Vantorel.Tests.Server;

public sealed class CatalogueTests
{
    private readonly ServerConfigsContainer _configs = new();

    public CatalogueTests() => _configs.Load(ConfigTexts.Load());

    [Fact]
    public void Every_shop_page_has_goods_and_every_product_is_listed_under_its_own_id()
    {
        Assert.All(_configs.ShopCatalogItems, item => Assert.Equal(item.Key, item.Value.ProductId));
        Assert.All(_configs.IapCatalogItems, item => Assert.Equal(item.Key, item.Value.ProductId));
        Assert.All(["daily", "crate", "pack_soft"], page => Assert.Contains(_configs.ShopCatalogItems.Keys, id => id.StartsWith(page)));
        Assert.All(["bundle", "pack_hard"], page => Assert.Contains(_configs.IapCatalogItems.Keys, id => id.StartsWith(page)));
    }

    [Fact]
    public void Every_step_of_the_trophy_road_lies_in_order_inside_its_league_and_gives_something()
    {
        foreach (var (league, block) in Enum.GetValues<LeagueType>().Zip(_configs.TrophyRoad))
        {
            var rates = block.Levels.ConvertAll(step => step.Rate);
            var thresholds = MetaConfig.I.LeaguesTable.Infos[(int)league].SubLeagues.Select(sub => sub.NeedGobletsForNextSubLeague);
            var rarities = _configs.GetUnlockedHeroes(league).Select(hero => (int)_configs.HeroesConfigs[hero].HeroInfo.Rarity);

            Assert.Equal(league, block.League);
            // Except drops repeats as well as thresholds, so one comparison checks three rules:
            // steps of 10, 10, 20 come out as 10, 20 and fail, and so do steps out of order or on
            // a threshold.
            Assert.Equal(rates.Except(thresholds).Order(), rates);
            Assert.InRange(rates[^1], 1, thresholds.Last());
            // For a card reward SubType is a rarity, and a hero of that rarity must be unlocked in
            // this league.
            Assert.All(
                block.Levels.Where(step => step.LootReward?.Type == RewardType.Cards),
                step => Assert.Contains(step.LootReward!.SubType, rarities));
        }
    }
}
