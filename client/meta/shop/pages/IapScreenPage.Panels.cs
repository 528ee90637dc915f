/*
 * Turns a product id into a filled, visible panel with a working buy button. Shop products are
 * priced from the catalogue in a game currency, and store products from the store's metadata in
 * real money. Card offers add upgrade progress and then go through the shop path. An exception on
 * the way leaves the panel hidden and reaches the caller, which is expected to run these methods
 * through Attempt.
 */
namespace Vantorel.Client;

// Filling a panel. Its template is hidden and showing it comes last, so a panel that cannot be filled is never seen.
public abstract partial class IapScreenPage
{
    protected void InitShopItemPanel(ShopItemPanel panel, string productId)
    {
        var item = Shop.CatalogConfigs[productId];
        Describe(panel, productId);
        panel.SetCount(item.BoughtItems[0].Amount);
        // The catalogue price is what the player pays, and the old price is worked out from it:
        // 200 with a discount of 50 shows 300 as the old price. The 100L makes the multiplication
        // long.
        if (item.Discount <= 0) panel.BuyButton.SetPrice($"{item.Price}");
        else panel.BuyButton.SetPrice($"{item.Price * (item.Discount + 100L) / 100}", $"{item.Price}", $"{item.Discount}%");
        panel.BuyButton.SetCurrencyIcon(Assets.CurrencyAssets.GetValueOrDefault(item.Currency)?.Icon);
        panel.BuyButton.Button.OnClick(() => BuyShopProduct(productId));
        panel.Object.Active = true;
    }

    protected void InitCardItemPanel(CardsShopItemPanel panel, string productId)
    {
        var cards = Shop.CatalogConfigs[productId].BoughtItems[0];
        var current = Profile.GetCardsCount(SharedConstants.Heroes.StringIdToInt[cards.Additional!]);
        // With 30 cards owned, 40 on offer and 50 needed, the bar gets 0.6 and 1.4, and the panel
        // clamps the latter to 1.
        if (GetCardsCountToUpgrade(cards.Additional!) is { } needed)
        {
            panel.SetProgressCount(current, needed);
            panel.SetProgress((float)current / needed, (float)(current + cards.Amount) / needed);
        }
        else
        {
            panel.HideProgress();
        }

        // Comes last because it makes the panel visible.
        InitShopItemPanel(panel, productId);
    }

    protected void InitIapItemPanel(ShopItemPanel panel, string productId, bool showCount)
    {
        var ((price, code, _), item) = (Iap.Products[productId].Metadata, Iap.CatalogConfigs[productId]);
        Describe(panel, productId);
        // A count of 1 hides the count label, since SetCount shows it only from 2 up.
        panel.SetCount(showCount ? item.BoughtItems[0].Amount : 1);
        panel.Contents?.Show(item.BoughtItems);
        if (item.Discount <= 0) panel.BuyButton.SetPrice(Money(price));
        else panel.BuyButton.SetPrice(Money(price * (item.Discount + 100) / 100), Money(price), $"{item.Discount}%");
        // The price text already carries the currency code, so the icons are hidden.
        panel.BuyButton.SetCurrencyIcon(null);
        panel.BuyButton.Button.OnClick(() => BuyIapProduct(productId));
        panel.Object.Active = true;

        string Money(decimal amount) => $"{code} {amount:N2}";
    }

    /// <summary>Null for a hero at the top level.</summary>
    private int? GetCardsCountToUpgrade(string heroStrId)
    {
        var config = Configs.HeroesConfigs[heroStrId];
        // A hero missing from the profile is treated as being at its first available level.
        var level = Profile.GetHero(SharedConstants.Heroes.StringIdToInt[heroStrId])?.Level ?? config.GetFirstAvailableLevel();
        // A hero at level 4 reads entry 5; an index past the end of the table gives null instead
        // of throwing.
        return MetaConfig.I.HeroesUpgradeTable.Infos[config.HeroInfo.Rarity].ElementAtOrDefault(level + 1)?.CardsToUpgrade;
    }

    private void Describe(ShopItemPanel panel, string productId)
    {
        panel.ProductID = productId;
        panel.ItemView.Picture = Assets.AssetsDict.GetValueOrDefault(productId)?.ShopItemView;
        panel.ItemLabel.Text = Localization.Get(Area.IapProducts, productId);
        panel.PlayersChoise.Active = false;
    }
}
