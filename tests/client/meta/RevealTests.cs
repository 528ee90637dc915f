/*
 * Tests how a loot box is revealed: clicking through, the card strip, sounds, interruptions and
 * the level animation. Most tests call Reveal, which hands made-up rewards to the backend's
 * callback and returns the screen that opens, so the profile need not own a box. The tests then
 * follow the screen's RewardsCount, which falls as rewards are taken, to know how far the reveal
 * has come.
 */
namespace Vantorel.Tests.Client;

public sealed class RevealTests
{
    private const int Petal = 0;

    [Fact]
    public void Early_clicks_are_ignored_the_top_bar_stands_aside_and_a_reveal_left_alone_ends_by_itself()
    {
        using var game = Game.Start();
        var screen = Reveal(game, Cards(3, 4), Cards(4, 5));
        Assert.Equal("Silver crate", screen.Title.Text);
        var bar = game.WaitFor<MetaView>().Controls;
        game.RunUntil(() => bar.Alpha == 0);

        // The second click comes as soon as the count has dropped to 1. After three more seconds
        // the count is unchanged, so that click neither took the next reward nor was saved up.
        game.Click("NextReward").RunUntil(() => screen.RewardsCount.Text == "1").Click("NextReward").Run(3);
        Assert.Equal("1", screen.RewardsCount.Text);
        Assert.DoesNotContain(UiDriver.FindAll("Settings"), UiDriver.IsReachable);

        game.RunUntil(() => screen.RewardsCount.Text == "0").RunUntil(() => !screen.Exists()).Locate("Settings");
        game.RunUntil(() => bar.Alpha == 1);
    }

    /// <summary>
    /// One card short of the price and exactly the price, the two sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void Cards_fill_the_strip_towards_the_next_upgrade(int spare, bool canUpgrade)
    {
        using var game = Game.Start(Profiles.PastTutorial + (profile => profile.Data.Inventory.Heroes.ForEach(hero => hero.Level = 5)));
        var rarity = game.Backend.Configs.HeroesConfigs[SharedConstants.Heroes.IntIdToString[Petal]].HeroInfo.Rarity;
        // The heroes stand at level 5, so the entry for level 6 gives the price of the next step.
        var needed = MetaConfig.I.HeroesUpgradeTable.Infos[rarity][6]!.CardsToUpgrade;
        var screen = Reveal(game, Cards(2, needed + spare));

        // Waits for the start first, because before it the strip is not animating either and the
        // second wait would end at once.
        game.RunUntil(() => screen.UpgStrip.IsAnimating).RunUntil(() => !screen.UpgStrip.IsAnimating);
        Assert.Single(game.Sounds, "event:/Meta/progress");

        // The cards held before and those gained are written apart: if 20 are needed and one is
        // missing, the text is "2+17/20".
        Assert.Equal($"2+{needed + spare - 2}/{needed}", screen.UpgStrip.PlusText.Text);
        Assert.Equal(canUpgrade, screen.UpgAvailableBlock.Active);
    }

    [Fact]
    public void Cards_of_a_hero_at_the_top_level_are_shown_without_progress()
    {
        using var game = Game.Start(Profiles.PastTutorial + (profile => profile.Data.Inventory.Heroes.ForEach(hero => hero.Level = 14)));
        var screen = Reveal(game, Cards(3, 8));

        // The reward carries totals, so going from 3 to 8 is shown as a gain of 5.
        game.RunUntil(() => game.ShowsText("+5"));
        Assert.False(screen.UpgStrip.Object.Active);
        game.ClickThroughReveal();
    }

    [Fact]
    public void Gold_and_gems_each_make_their_own_sound()
    {
        using var game = Game.Start();
        var amount = new VCurrencyData { CurrentValue = 5 };
        Reveal(game, new() { Type = RewardType.Coins, VCurrencyData = amount },
            new() { Type = RewardType.Diamonds, VCurrencyData = amount });

        game.ClickThroughReveal();

        string[] expected = ["event:/Meta/coins", "event:/Meta/gems"];
        // The filter keeps the order of playing, so this checks that each sound came once and gold
        // came first.
        Assert.Equal(expected, game.Sounds.Where(expected.Contains));
    }

    [Fact]
    public void A_reveal_that_is_cut_short_does_not_hinder_the_next()
    {
        using var game = Game.Start(Profiles.WithReadyBox);
        // Closed in the middle of the first reward. The profile's own box must then open and play
        // to its end.
        Reveal(game, Cards(3, 8)).ClosePopup();

        game.RunUntil(() => !game.Shows<MetaLootBoxScreen>()).Click("BoxSlot0");
        game.ClickThroughReveal();
    }

    [Fact]
    public void News_of_a_store_purchase_comes_over_a_running_reveal_without_starting_it_again()
    {
        using var game = Game.Start();
        var screen = Reveal(game, Cards(3, 4), Cards(4, 5));
        // Brings the reveal to its last reward, with the count at 0, before the news arrives.
        game.RunUntil(() => screen.InnerGroup.Alpha == 1).Click("NextReward").RunUntil(() => screen.RewardsCount.Text == "0");
        var store = game.Resolve<IapService>();
        game.Log.Expect(nameof(PurchaseFailureReason.PaymentDeclined));

        store.OnPurchaseFailed(store.Products["pack_hard_2"], PurchaseFailureReason.PaymentDeclined);
        game.WaitFor<InfoServicePopup>();
        Assert.True(screen.Object.IsActiveInScene);
        game.ReadMessage();

        // A reveal begun again would set the count back above 0. Waiting for either outcome lets
        // the assertion below tell them apart.
        game.RunUntil(() => !screen.Exists() || screen.RewardsCount.Text != "0");
        Assert.False(screen.Exists());
    }

    [Fact]
    public void A_strip_that_passes_two_levels_reports_each_and_then_its_end()
    {
        using var game = Game.Start();
        var strip = new SceneObject("Strip").Add(new ProgressStripAnimator
        {
            Strip = Kit.Icon(null, 1), PlusText = Kit.Label(Theme.Small),
            LevelLeft = Kit.Label(Theme.Small), LevelRight = Kit.Label(Theme.Small),
        });
        strip.Object.SetParent(game.WaitFor<MetaScope>().Object);
        List<bool> reports = [];

        // Starts half full at level 3 and ends a quarter full two levels higher. Each level passed
        // reports false and the end reports true, which gives three reports and the label "5 lvl".
        strip.Initialize("{0}", from: 0.5f, to: 0.25f, lvlCurr: 3, plusInt: 90, addLevels: 2, reports.Add);
        strip.Play();
        game.RunUntil(() => !strip.IsAnimating);

        Assert.Equal([false, false, true], reports);
        Assert.Equal((0.25f, "+90", "5 lvl"), (strip.Strip.FillAmount, strip.PlusText.Text, strip.LevelLeft!.Text));
    }

    /// <summary>
    /// Both numbers are totals of cards held, so the reward itself is after minus before.
    /// </summary>
    private static VRewardData Cards(int before, int after) =>
        new() { Type = RewardType.Cards, VCardData = new VCardData { HeroId = Petal, OldValue = before, CurrentValue = after } };

    private static MetaLootBoxScreen Reveal(Game game, params VRewardData[] rewards)
    {
        game.Backend.Meta!.OnReceiveLootBoxVData!(new LootBoxVData { Type = LootBoxType.Silver, Rewards = [.. rewards] });
        return game.WaitFor<MetaLootBoxScreen>();
    }
}
