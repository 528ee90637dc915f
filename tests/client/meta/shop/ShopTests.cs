/*
 * Plays the shop from the player's side: each test starts a game on a chosen profile, opens a page
 * or clicks the purse, and compares what is shown and owned with fixed figures. The steps
 * themselves, such as OpenShop, Buy and ReadMessage, come from Shopping. Purchases here are paid
 * in gold or gems and answered by the backend, so a test must run frames until the screen is
 * unlocked before it reads the result.
 */
namespace Vantorel.Tests.Client;

public sealed class ShopTests
{
    private static readonly int Blink = SharedConstants.Heroes.StringIdToInt["Blink"];

    [Theory]
    [InlineData(IapPageType.SpecialOffers, "bundle_5 bundle_4 bundle_3 bundle_2 bundle_1")]
    [InlineData(IapPageType.DailyDeals,
        "daily_gold daily_gems daily_cards_blink daily_cards_regulus daily_cards_petal daily_crate_silver daily_crate_golden")]
    [InlineData(IapPageType.Crates, "crate_silver crate_golden crate_jade")]
    [InlineData(IapPageType.Gems, "pack_hard_1 pack_hard_2 pack_hard_3 pack_hard_4 pack_hard_5 pack_hard_6")]
    [InlineData(IapPageType.Gold, "pack_soft_1 pack_soft_2 pack_soft_3")]
    public void A_page_offers_its_products_in_order_each_with_a_picture_and_within_reach(IapPageType page, string products)
    {
        using var game = Game.Start().OpenShop(page);
        Assert.Equal(products.Split(' '), game.ShownProducts);
        // Copied into a list first, because the loop body uses the game while the panels are being
        // gone through.
        foreach (var panel in game.All<ShopItemPanel>().ToList())
        {
            Assert.NotNull(panel.ItemView.Picture);
            game.Locate(panel.BuyButton.Button.Object);
        }
    }

    [Theory]
    [InlineData(IapPageType.DailyDeals, "daily_gems", -400, 15, 0, 0)]
    [InlineData(IapPageType.DailyDeals, "daily_cards_blink", -80, 0, 10, 0)]
    [InlineData(IapPageType.Crates, "crate_jade", 0, -90, 0, 1)]
    [InlineData(IapPageType.Gold, "pack_soft_2", 2500, -110, 0, 0)]
    public void What_is_bought_is_paid_for_and_still_there_after_a_restart(
        IapPageType page, string product, int gold, int gems, int cards, int crates)
    {
        using var game = Game.Start(Profiles.Rich).OpenShop(page);
        var before = Holdings();
        // The figures in the data are changes, with the price negative: daily_gems takes 400 gold
        // and gives 15 gems.
        var expected = (before.Gold + gold, before.Gems + gems, before.Cards + cards, before.Crates + crates);

        game.Buy(product);
        // The lock must be up directly after the click, before any answer, so that nothing else
        // can be bought meanwhile.
        Assert.True(ScreenLocker.I.IsShown);
        game.RunUntilUnlocked().Run(0.5f);
        Assert.Equal(expected, Holdings());

        // A restart loads the profile anew, which shows that the purchase was stored and not just
        // displayed.
        game.Restart().RunUntilMeta();
        Assert.Equal(expected, Holdings());

        (int Gold, int Gems, int Cards, int Crates) Holdings() =>
            (game.Purse.Gold, game.Purse.Gems, game.Profile.GetCardsCount(Blink), game.Profile.Data.Inventory.LootBoxes.Count);
    }

    [Theory]
    [InlineData(IapPageType.DailyDeals, "daily_gems", "Not enough gold.", "золот")]
    [InlineData(IapPageType.Gold, "pack_soft_3", "Not enough gems.", "кристалл")]
    [InlineData(IapPageType.Crates, "crate_silver", "There is no free slot for a crate.", "сундук")]
    public void A_refused_purchase_costs_nothing_and_says_why_in_the_players_language(
        IapPageType page, string product, string logged, string shown)
    {
        // One crate on top of the full set leaves no free slot, which the crate_silver case needs.
        var profile = Profiles.WithEveryBox
            + (profile => profile.Data.Inventory.LootBoxes.Add(new() { LootBoxType = LootBoxType.Jade }));
        using var game = Game.Start(new GameSetup { Profile = profile, Language = Language.RU }).OpenShop(page);
        var purse = game.Purse;
        // The log gets the English reason, while the player reads a Russian one; the data holds a
        // fragment of each.
        game.Log.Expect(logged);

        // The second attempt shows that a refusal leaves the shop usable: the lock is released and
        // the message can come again.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.Buy(product);
            Assert.Contains(shown, game.ReadMessage());
        }

        Assert.Equal((purse, page, false), (game.Purse, game.ShownPage, ScreenLocker.I.IsShown));
    }

    [Fact]
    public void A_purchase_that_was_lost_with_the_connection_can_be_made_again()
    {
        using var game = Game.Start(Profiles.Rich).OpenShop(IapPageType.Gold);
        game.Buy("pack_soft_1");
        game.CutConnection().Reconnect().RunUntilMeta();
        // Read only after the reconnect, so that the sum below measures the second purchase alone:
        // 500 gold for 25 gems.
        var (gold, gems) = game.Purse;

        game.OpenShop(IapPageType.Gold).Buy("pack_soft_1");
        game.RunUntilUnlocked().Run(0.5f);
        Assert.Equal((gold + 500, gems - 25), game.Purse);
    }

    [Fact]
    public void A_discount_raises_the_old_price_and_leaves_the_price_to_pay()
    {
        using var game = Game.Start().OpenShop(IapPageType.Gold);
        // The price to pay stays 110, and the old price is made from it: 110 plus 15% is 126.5,
        // shown as 126. The texts are in ordinal order, which puts the x last.
        Assert.Equal(["110", "126", "15%", "x2500"], Figures("pack_soft_2"));
        Assert.Equal(["25", "x500"], Figures("pack_soft_1"));

        IEnumerable<string> Figures(string product) =>
            game.TextsOf(product).Where(text => text.Any(char.IsDigit)).Order(StringComparer.Ordinal);
    }

    [Fact]
    public void Cards_show_the_way_to_the_next_level_unless_there_is_none()
    {
        using var game = Game.Start(Profiles.Legend + (profile =>
        {
            // At the highest level there is no next one, so the panel of this hero must hide its
            // bar.
            profile.GetHero(SharedConstants.Heroes.StringIdToInt["Azur"])!.Level = MetaConfig.I.HeroesUpgradeTable.MaxLevel;
            (profile.GetHero(Blink)!.Level, profile.Data.Inventory.Cards[Blink]) = (4, 3);
        })).OpenShop(IapPageType.DailyDeals);

        var bar = ((CardsShopItemPanel)game.PanelOf("daily_cards_blink")).Progress;
        Assert.Equal((0.15f, 0.65f), (bar.BeforeFill.FillAmount, bar.AfterFill.FillAmount));
        Assert.Contains("3/20", game.TextsOf("daily_cards_blink"));
        Assert.False(((CardsShopItemPanel)game.PanelOf("daily_cards_azur")).Progress.Object.IsActiveInScene);
    }

    [Fact]
    public void A_product_that_cannot_be_shown_is_left_out_and_the_rest_are_sold()
    {
        using var game = Game.Start();
        string[] broken = ["daily_gold", "crate_golden"];
        foreach (var product in broken)
        {
            // Emptied before the shop is first opened, so the products are already broken when
            // their panels are made.
            game.Backend.Configs.ShopCatalogItems[product].BoughtItems.Clear();
            game.Log.Expect($"something went wrong with product [{product}]");
        }

        Assert.Equal(["crate_silver", "crate_jade"], game.OpenShop(IapPageType.Crates).ShownProducts);
        // Two errors although only the crates page was chosen: daily_gold, on another page, is
        // reported too, and neither is reported twice.
        Assert.Equal(broken.Length, game.Log.Errors.Count);
    }

    [Fact]
    public void The_purse_opens_the_shop_at_its_page_or_turns_the_open_shop_to_it()
    {
        using var game = Game.Start();
        game.Click("MetaView/Gold");
        Assert.Equal(IapPageType.Gold, game.ShownPage);

        game.Click("MetaView/Gems").Run(1);
        Assert.Equal(IapPageType.Gems, game.ShownPage);

        // Opened by its own button the shop starts at the special offers; the gems page seen last
        // is not remembered.
        game.Click("IapScreen/Back").Click("MetaMainScreen/Shop");
        Assert.Equal(IapPageType.SpecialOffers, game.ShownPage);
    }

    [Fact]
    public void The_purse_over_the_settings_brings_the_shop_under_them_back_at_its_page()
    {
        using var game = Game.Start().OpenShop(IapPageType.Crates);
        game.Click("MetaView/Settings");
        game.WaitFor<SettingsScreen>();

        game.Click("MetaView/Gems").RunUntil(() => !game.Shows<SettingsScreen>());
        Assert.Equal(IapPageType.Gems, game.ShownPage);
        // The shop under the settings is the one turned to the gems; a second one on top would
        // break this.
        Assert.Single(game.All<IapScreen>());
    }

    [Fact]
    public void Too_few_gems_to_open_a_crate_early_lead_to_the_gems()
    {
        using var game = Game.Start(Profiles.WithEveryBox + (profile => profile.Data.Inventory.Gems = 0));
        // Opening early costs gems and there are none, so confirming leads to the page that sells
        // them.
        game.Click("BoxSlot1").Click("Confirm");
        Assert.Equal(IapPageType.Gems, game.ShownPage);
    }
}
