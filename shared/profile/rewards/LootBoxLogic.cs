/*
 * Turns a box type and the player's league and sub-league into random reward lines.
 * GenerateLootBoxReward draws coins, then cards by rarity through GiveCards. The inventory is only
 * read; PlayerInventoryManager.ProcessLootRewards applies such lines.
 */
namespace Vantorel.Shared;

/// <summary>Draws the content of a loot box. Without a random source of the caller's, the shared one is used.</summary>
public static class LootBoxLogic
{
    public static LootBoxReward GenerateLootBoxReward(Profile profile, LootBoxType type, IConfigsContainer configs, Random? random = null)
    {
        random ??= Random.Shared;
        var league = MetaConfig.I.LootBoxTable.Infos[type].LeaguesInfos[profile.Data.Inventory.CurrentLeague];
        var content = league.SubLeaguesInfos[profile.GetSubLeagueInfo().CurrentSubLeagueIndex];
        var box = new LootBoxReward();

        // The upper bound is exclusive: 10 and 20 give 10 to 19.
        var coins = random.Next(content.CoinsMin, content.CoinsMax);
        if (coins > 0) box.Rewards.Add(new LootReward { Type = RewardType.Coins, Count = coins });

        var cardsLeft = content.TotalCards;
        foreach (var cards in content.CardInfos)
        {
            var count = cards.Guaranteed + (random.NextDouble() < cards.ExtraCardChance ? 1 : 0);
            GiveCards(profile, box.Rewards, cards.Rarity, count, configs, random);
            // Subtracts the cards even if no owned hero of that rarity could take them. Of 10
            // cards with 3 used here, 7 remain for common heroes.
            cardsLeft -= count;
        }

        GiveCards(profile, box.Rewards, RarityType.Common, cardsLeft, configs, random);
        return box;
    }

    /// <summary>Spreads cards over the owned heroes of a rarity, one line per hero. With no such hero, gives nothing.</summary>
    public static void GiveCards(
        Profile profile, List<LootReward> rewards, RarityType rarity, int cardsCount, IConfigsContainer configs, Random? random = null)
    {
        random ??= Random.Shared;
        var candidates = configs.HeroesConfigs.Values
            .Where(hero => hero.HeroInfo.Rarity == rarity)
            .Select(hero => SharedConstants.Heroes.StringIdToInt[hero.HeroInfo.Id])
            .Where(heroId => profile.GetHero(heroId) is not null)
            .ToList();
        if (candidates.Count == 0) return;

        for (var i = 0; i < cardsCount; i++)
        {
            var heroId = candidates[random.Next(candidates.Count)];
            // Draws of heroes 5, 5 and 8 become two lines, with counts 2 and 1. The search covers
            // lines already in the list, so a later call adds to them.
            if (rewards.Find(line => line.Type == RewardType.Cards && line.SubType == heroId) is { } drawnBefore) drawnBefore.Count++;
            else rewards.Add(new LootReward { Type = RewardType.Cards, Count = 1, SubType = heroId });
        }
    }
}
