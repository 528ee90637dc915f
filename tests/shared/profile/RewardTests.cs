/*
 * Checks loot boxes from winning to opening, and the daily reward. Time comes from the stopped
 * clock, so waits are exact to the millisecond. Box content comes from a seeded Random, which
 * makes the exact sums below repeatable; a change in the order of random draws can alter them.
 */
namespace Vantorel.Tests.Shared;

public sealed class RewardTests : ProfileTest
{
    /// <summary>
    /// The cycle has 236 positions, so 235 is followed by 0.
    /// </summary>
    [Theory]
    [InlineData(6, 7, LootBoxType.Jade, 12)]
    [InlineData(233, 234, LootBoxType.Golden, 8)]
    [InlineData(235, 0, LootBoxType.Silver, 3)]
    public void A_won_box_is_the_next_of_the_cycle_and_opens_after_its_wait(int position, int next, LootBoxType type, int hours)
    {
        Inventory.CurrentLootboxRewardIdx = position;

        Change(rules => rules.GiveLootboxAsReward());

        Assert.Equal((next, type), (Inventory.CurrentLootboxRewardIdx, Inventory.LootBoxes.Single().LootBoxType));
        Clock.Advance(TimeSpan.FromHours(hours));
        // At the very moment the wait ends the box is still closed; it opens one millisecond
        // later.
        Assert.False(Profile.AvailableLootboxesToOpen());
        Clock.Advance(TimeSpan.FromMilliseconds(1));
        Assert.True(Profile.AvailableLootboxesToOpen());
    }

    [Fact]
    public void A_player_with_every_rarity_gets_the_full_content_of_any_box()
    {
        // The league is set by hand, so its heroes have to be unlocked by a separate call. Without
        // them the player could lack a rarity that a box wants to fill.
        Inventory.CurrentLeague = (int)LeagueType.Legend;
        Change(rules => rules.TryToOpenNewHeroesBasedOnCurrentLeague(Configs));
        var random = new Random(1);

        foreach (var (type, box) in MetaConfig.I.LootBoxTable.Infos)
        {
            for (var league = 0; league <= (int)LeagueType.Legend; league++)
            {
                Inventory.CurrentLeague = league;
                var content = box.LeaguesInfos[league].SubLeaguesInfos[0];

                var lines = LootBoxLogic.GenerateLootBoxReward(Profile, type, Configs, random).Rewards;

                // The first line holds coins, the rest cards. CoinsMax is exclusive, as in
                // Random.Next, except that equal bounds still yield CoinsMin.
                Assert.InRange(lines[0].Count, content.CoinsMin, Math.Max(content.CoinsMin, content.CoinsMax - 1));
                Assert.Equal(content.TotalCards, lines.Skip(1).Sum(line => line.Count));
                Assert.Distinct(lines.Skip(1).Select(line => line.SubType));
            }
        }
    }

    [Fact]
    public void An_opened_box_grants_cards_of_owned_heroes_only_and_shows_what_changed()
    {
        var loot = LootBoxLogic.GenerateLootBoxReward(Profile, LootBoxType.Jade, Configs, new Random(1));
        var shown = new List<VRewardData>();

        Change(rules => rules.ProcessLootRewards(loot.Rewards, shown));

        // The box gives 320 coins: 100 before, 420 after, and the shown value must match the
        // stored one.
        Assert.Equal((100, 420, 420), (shown[0].VCurrencyData!.OldValue, shown[0].VCurrencyData!.CurrentValue, Inventory.Gold));
        // The player had no cards before, so the shown totals must equal the whole stock.
        Assert.Equal(Inventory.Cards, shown.Skip(1).ToDictionary(line => line.VCardData!.HeroId, line => line.VCardData!.CurrentValue));
        Assert.Equal([Petal, Blink, Ashton], Inventory.Cards.Keys.Order());
        Assert.Equal(16, Inventory.Cards.Values.Sum());
    }

    /// <summary>
    /// Claiming and returning the same day keeps the step, and the next day moves it on. After step
    /// 6 it wraps to 0, and a skipped day also sends it back to 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, false, 3)]
    [InlineData(3, 1, true, 4)]
    [InlineData(6, 1, true, 0)]
    [InlineData(3, 2, true, 0)]
    public void The_daily_reward_advances_on_consecutive_days_only(int step, int daysLater, bool available, int nextStep)
    {
        var statistics = new PlayerStatistics { RewardToClaimIdx = step };
        DailyRewardManager.ClaimDailyRewardIfAvailable(statistics, Clock);
        Clock.Advance(TimeSpan.FromDays(daysLater));

        DailyRewardManager.UpdateDailyRewardSystem(statistics, Clock);
        // The repeated update must change nothing, or a second call on one day would skip a
        // reward.
        DailyRewardManager.UpdateDailyRewardSystem(statistics, Clock);

        Assert.Equal(nextStep, statistics.RewardToClaimIdx);
        Assert.Equal(available, DailyRewardManager.ClaimDailyRewardIfAvailable(statistics, Clock));
    }
}
