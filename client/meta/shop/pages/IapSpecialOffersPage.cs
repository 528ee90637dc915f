/*
 * Splits the store's purchasable bundles between two panel sizes and prepares a hidden
 * subscription panel. Bundle ids are sorted in descending ordinal order, so rank depends on the id
 * alone, not on price or discount. The first three get medium panels directly in the list, and the
 * rest get small panels in groups. Their buttons and the subscription's all buy through
 * BuyIapProduct.
 */
namespace Vantorel.Client;

/// <summary>The store's bundles, with the best ones first and on larger panels.</summary>
public sealed class IapSpecialOffersPage : IapScreenPage
{
    private const string SubscriptionId = "subscription_1";
    private const int MediumPanels = 3;

    public required ShopItemPanel SubscriptionPanel { get; init; }

    public required Template<ShopItemPanel> ReferenceMediumPanel { get; init; }

    public required Template<ShopItemPanel> ReferenceSmallPanel { get; init; }

    public required Template<UiRect> ReferenceSmallPanelParent { get; init; }

    public override IapPageType Page => IapPageType.SpecialOffers;

    protected override void CreatePanels()
    {
        // Materialised once, so that Take and Skip cut the same list: five bundles give three
        // medium panels and two small ones.
        var ids = StoreIds("bundle").OrderDescending(StringComparer.Ordinal).ToList();
        // A subscription missing from the catalogue arrives as null, which simply leaves the panel
        // without a discount.
        InitSubscriptionPanel(SubscriptionId, Iap.CatalogConfigs.GetValueOrDefault(SubscriptionId));
        CreateMediumPanels(ids.Take(MediumPanels));
        CreateSmallPanels(ids.Skip(MediumPanels));
    }

    /// <summary>The subscription is ready to sell, but not on offer.</summary>
    private void InitSubscriptionPanel(string productId, IapCatalogItem? item)
    {
        SubscriptionPanel.PlayersChoise.Active = false;
        SubscriptionPanel.BuyButton.SetDiscount(item is { Discount: > 0 } ? $"{item.Discount}%" : null);
        SubscriptionPanel.ProductID = productId;
        SubscriptionPanel.BuyButton.Button.OnClick(() => BuyIapProduct(productId));
        // Unlike the other panels, this one belongs to the page and is not instantiated, so it
        // must be hidden explicitly.
        SubscriptionPanel.Object.Active = false;
    }

    /// <summary>
    /// With showCount false the amount stays hidden; the goods are listed by the panel's Contents,
    /// if it has one.
    /// </summary>
    private void CreateMediumPanels(IEnumerable<string> productIds) =>
        AddEach(productIds, List.Object, (id, list) => InitIapItemPanel(ReferenceMediumPanel.Instantiate(list), id, showCount: false));

    private void CreateSmallPanels(IEnumerable<string> productIds) => AddInGroups(productIds, ReferenceSmallPanelParent,
        (id, group) => InitIapItemPanel(ReferenceSmallPanel.Instantiate(group), id, showCount: false));
}
