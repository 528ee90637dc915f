/*
 * Extends Game with the steps and readings that the shop tests share. OpenShop must come first and
 * starts from the main screen; the panels can then be read or bought from by product id. Buy and
 * Pay return right after the click, so the caller decides how long to run.
 */
namespace Vantorel.Tests.Client;

/// <summary>What a player does and sees in the shop.</summary>
internal static class Shopping
{
    extension(Game game)
    {
        public (int Gold, int Gems) Purse => (game.Profile.Data.Inventory.Gold, game.Profile.Data.Inventory.Gems);

        // Runs the game until a page is there, so it can be read straight after a click.
        public IapPageType ShownPage => game.WaitFor<IapScreenPage>().Page;

        public IEnumerable<string> ShownProducts => game.All<ShopItemPanel>().Select(panel => panel.ProductID);

        public Game OpenShop(IapPageType page)
        {
            game.Click("MetaMainScreen/Shop");
            var shop = game.WaitFor<IapScreen>();
            // Tabs and pages share their order, so the index of the page finds its tab.
            game.Click(shop.Tabs[shop.Pages.FindIndex(candidate => candidate.Page == page)].Object);
            return game;
        }

        // Throws if the product has no panel or more than one.
        public ShopItemPanel PanelOf(string productId) => game.All<ShopItemPanel>().Single(panel => panel.ProductID == productId);

        /// <summary>The texts that the product's panel shows.</summary>
        public List<string> TextsOf(string productId) =>
            [.. game.PanelOf(productId).Object.FindAll<Label>().Where(label => label.Object.IsActiveInScene).Select(label => label.Text)];

        public UiDriver Buy(string productId) => game.Click(game.PanelOf(productId).BuyButton.Button.Object);

        public UiDriver Pay(string productId) => game.Buy(productId).Click("CheckoutDialog/Pay");

        public UiDriver RunUntilUnlocked() => game.RunUntil(() => !ScreenLocker.I.IsShown);

        /// <summary>Closes the next message, and gives its text.</summary>
        public string ReadMessage()
        {
            var message = game.WaitFor<InfoServicePopup>();
            var text = message.Description.Text;
            // Waits until the popup is gone, or the next call could find the same message again.
            game.Click(message.Object.Find("Ok")!).RunUntil(() => !message.Exists());
            return text;
        }
    }
}
