/*
 * Walks one game through the shop's pages, a refused purchase, a checkout, a payment and a
 * narrower screen, with a screenshot along the way at each. The theory repeats the walk for two
 * languages and two profiles. Each step starts from the tab or dialog that the one before left
 * open, so their order matters.
 */
namespace Vantorel.Tests.Tour;

public sealed class ShopTour
{
    [Theory]
    [InlineData(Language.EN, false)]
    [InlineData(Language.RU, false)]
    [InlineData(Language.EN, true)]
    [InlineData(Language.RU, true)]
    public void Every_page_and_dialog_of_the_shop(Language language, bool isVeteran)
    {
        // Veteran is added after Rich, so it runs second and its league, crates and levels stand.
        var profile = isVeteran ? Profiles.Rich + Veteran : Profiles.PastTutorial;
        using var game = Game.Start(new GameSetup { Language = language, Profile = profile });
        game.Log.Expect("There is no free slot");
        game.Log.Expect("Not enough gems");
        game.Click("Shop");
        foreach (var page in Enum.GetValues<IapPageType>()) ClickAndLook($"Tab{page}", $"{page}", Page(page));

        if (isVeteran) game.Click("TabCrates");
        ClickAndLook(isVeteran ? "crate_jade/Buy" : "pack_soft_3/Buy", "refused", Subject.Screen<InfoServicePopup>());
        game.Click("Ok").Click("TabSpecialOffers");
        ClickAndLook("bundle_5/Buy", "checkout", Subject.Screen<CheckoutDialog>());
        ClickAndLook("Pay", "paid", Subject.Screen<InfoServicePopup>());

        Screen.Size = new Vector2(1200, 900);
        game.Click("Ok").Run(1);
        ClickAndLook("TabDailyDeals", "narrow", Page(IapPageType.DailyDeals));

        void ClickAndLook(string control, string name, Subject subject)
        {
            game.Click(control).Run(1);
            game.Screenshot($"shop-{name}-{(isVeteran ? "veteran" : "new")}-{language}".ToLowerInvariant(), subject);
        }

        // The page is matched as well as the type, so another open page cannot pass for this one.
        static Subject Page(IapPageType page) => Subject.Screen<IapScreenPage>(shown => shown.Page == page);
    }

    private static void Veteran(Profile profile)
    {
        var inventory = profile.Data.Inventory;
        inventory.CurrentLeague = (int)LeagueType.Legend;
        inventory.LootBoxes =
            [.. Enumerable.Range(0, PlayerInventory.MaxLootBoxes).Select(_ => new LootBox { LootBoxType = LootBoxType.Jade })];
        // The first hero gets level 14 and no cards, the others level 4 and 7 cards per place: the
        // fourth has 21.
        foreach (var (index, hero) in inventory.Heroes.Index()) (hero.Level, inventory.Cards[hero.Id]) = (index == 0 ? 14 : 4, 7 * index);
    }
}
