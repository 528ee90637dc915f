/*
 * Checks the inventory's rules and what changes do to gold, cards, heroes, teams and leagues.
 * Changes go through Profile.ExecuteModify, which restores the inventory when a rule is broken and
 * then throws or returns false, as the caller asks. Some tests first write to Inventory directly,
 * which skips that check until the next change.
 */
namespace Vantorel.Tests.Shared;

public sealed class InventoryTests : ProfileTest
{
    /// <summary>
    /// Maps the expected error, without its "Error: " prefix, to a change that causes it. The
    /// amounts depend on a new player's stock: 100 gold, 20 diamonds, no cards and three teams of
    /// Blink, Petal and Ashton.
    /// </summary>
    private static readonly Dictionary<string, Action<PlayerInventoryManager>> BrokenRules = new()
    {
        ["incorrect coins count"] = rules => rules.WithdrawCurrency(101, isGold: true),
        ["incorrect diamonds count"] = rules => rules.TopUpCurrency(int.MaxValue, isGold: false),
        ["have duplicates in slot.Heroes"] = rules => rules.AddToSlot(Blink),
        ["heroId 2 in slot is not contains in inventory"] = rules => rules.AddToSlot(Morkus),
        ["slot heroes count should be 3"] = rules =>
        {
            // The goblets bring a promotion that grants Regulus. Without it the fourth hero would
            // not be owned, and the ownership rule would be broken as well.
            rules.ChangeGoblets(180, Configs);
            rules.AddToSlot(Regulus);
            Assert.False(rules.FillMissingSlotPositions());
        },
        ["incorrect slot idx"] = rules => rules.SetSelectedSlotIdx(3),
        ["lootboxes max count reached (4)"] = rules =>
        {
            for (var i = 0; i < 5; i++) rules.GiveLootboxAsReward();
        },
        ["cards count should be >=0"] = rules =>
        {
            // The upgrade costs two cards, so one card leaves -1.
            rules.AddCards(Blink, 1);
            rules.UpgradeHero(Blink, Configs);
        },
    };

    public static TheoryData<string> Violations => [.. BrokenRules.Keys];

    [Theory]
    [MemberData(nameof(Violations))]
    public void A_change_that_breaks_a_rule_is_rolled_back(string violation)
    {
        // Compared as text, so a rollback that misses any written value shows up.
        var before = Json.Write(Inventory);

        var error = Assert.Throws<InvalidOperationException>(() => Change(BrokenRules[violation]));

        Assert.Equal("Error: " + violation, error.Message);
        Assert.Equal(before, Json.Write(Inventory));
    }

    [Fact]
    public void After_a_quiet_rollback_the_next_change_reaches_the_restored_inventory()
    {
        // There is no box to remove, and without the throw flag the failure shows as false and two
        // logged errors. The changes that follow would be lost if they still reached the discarded
        // state: 3 cards less 2 leaves 1, and 100 gold less 5 leaves 95.
        var errors = Logged.ErrorsDuring(() => Assert.False(Profile.ExecuteModify(rules => rules.PlayerInventoryManager.RemoveLootBox(0))));
        Change(rules => rules.AddCards(Blink, 3));
        Change(rules => rules.UpgradeHero(Blink, Configs));

        Assert.Equal(2, errors.Count);
        Assert.Equal((2, 95, 1), (Profile.GetHero(Blink)!.Level, Inventory.Gold, Profile.GetCardsCount(Blink)));
    }

    /// <summary>
    /// Losses stop at zero. A promotion resets goblets to 0 and drops the surplus, so 9999 moves
    /// Defier up one league only. Legend has no league above it and keeps the full amount.
    /// </summary>
    [Theory]
    [InlineData(LeagueType.Defier, -30, LeagueType.Defier, 0, 0)]
    [InlineData(LeagueType.Defier, 49, LeagueType.Defier, 49, 0)]
    [InlineData(LeagueType.Defier, 50, LeagueType.Defier, 50, 1)]
    [InlineData(LeagueType.Defier, 9999, LeagueType.Challenger, 0, 0)]
    [InlineData(LeagueType.Challenger, 309, LeagueType.Challenger, 309, 2)]
    [InlineData(LeagueType.Challenger, 310, LeagueType.Champion, 0, 0)]
    [InlineData(LeagueType.Legend, int.MaxValue, LeagueType.Legend, int.MaxValue, 2)]
    public void Goblets_lead_through_the_leagues_one_at_a_time(LeagueType from, int won, LeagueType league, int goblets, int subLeague)
    {
        Inventory.CurrentLeague = (int)from;

        Change(rules => rules.ChangeGoblets(won, Configs));

        var standing = Profile.GetCurrentLeagueInfo();
        Assert.Equal((league, goblets, subLeague), (standing.League, standing.CurrentGoblets, standing.CurrentSubLeague));
    }

    [Fact]
    public void A_promotion_brings_the_leagues_hero_at_its_first_level()
    {
        Change(rules => rules.ChangeGoblets(180, Configs));

        // The new hero is added last and starts at level 3, not 1.
        Assert.Equal([(Blink, 1), (Petal, 1), (Ashton, 1), (Regulus, 3)], Inventory.Heroes.Select(hero => (hero.Id, hero.Level)));
    }

    [Fact]
    public void A_team_is_filled_as_far_as_the_owned_heroes_go()
    {
        Inventory.Heroes.RemoveAll(hero => hero.Id == Ashton);
        Inventory.Slots = [new Slot { Heroes = [Petal] }];

        // The first call adds Blink and the second finds nobody left to add. A team of two passes
        // the rule of three here because the player owns just two heroes.
        Change(rules => Assert.True(rules.FillMissingSlotPositions()));
        Change(rules => Assert.False(rules.FillMissingSlotPositions()));

        Assert.Equal([("Petal", 1), ("Blink", 1)], Profile.GetSelectedHeroes());
    }

    /// <summary>
    /// Each price list must hold exactly one entry beyond the first MaxLevel ones, and that last
    /// entry costs 100,000.
    /// </summary>
    [Fact]
    public void Every_rarity_can_be_upgraded_to_the_top_level() => Assert.All(MetaConfig.I.HeroesUpgradeTable.Infos.Values, prices =>
        Assert.Equal(100_000, Assert.Single(prices.Skip(MetaConfig.I.HeroesUpgradeTable.MaxLevel))!.UpgradeCost));
}
