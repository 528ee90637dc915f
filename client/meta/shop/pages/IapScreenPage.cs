/*
 * Gives the shop's pages their services, product lookup, purchase calls and panel layout.
 * Initialize stores the services and then calls CreatePanels, where a page selects ids with
 * ShopIds or StoreIds and passes them to AddEach or AddInGroups. Both run the page's callback
 * through Attempt, one product at a time.
 */
namespace Vantorel.Client;

/// <summary>A page of the shop. It picks its products by how their ids begin, and makes a panel for each.</summary>
public abstract partial class IapScreenPage : Component
{
    private const int GroupSize = 2;

    /// <summary>Holds the panels, or their groups.</summary>
    public required UiRect List { get; init; }

    public ScrollView? Scroll { get; init; }

    public abstract IapPageType Page { get; }

    protected IapService Iap { get; private set; } = null!;

    protected ShopService Shop { get; private set; } = null!;

    protected IapProductsAssetsData Assets { get; private set; } = null!;

    protected IConfigsContainer Configs { get; private set; } = null!;

    protected Profile Profile { get; private set; } = null!;

    protected ShopRotationTimer ShopTimer { get; private set; } = null!;

    /// <summary>
    /// Call it once per page, before anything else: the services are null until then, and a second
    /// call would build the panels again without removing the first ones.
    /// </summary>
    public void Initialize(IapService iap, ShopService shop, IapProductsAssetsData assets, IConfigsContainer configs, Profile profile,
        ShopRotationTimer shopTimer)
    {
        (Iap, Shop, Assets, Configs, Profile, ShopTimer) = (iap, shop, assets, configs, profile, shopTimer);
        CreatePanels();
    }

    /// <summary>
    /// Rewinds only the horizontal position, and does nothing on a page without a scroll view.
    /// </summary>
    public void ResetView() => Scroll?.NormalizedPosition = Scroll.NormalizedPosition with { X = 0 };

    protected abstract void CreatePanels();

    protected void BuyShopProduct(string productId)
    {
        // The lock is taken first, so the purchase starts with the shop region already locked.
        ScreenLocker.I.Lock(ScreenLockerRegion.Shop);
        Shop.BuyProduct(productId);
    }

    protected void BuyIapProduct(string productId)
    {
        var data = new AdditionalPurchaseData { ClientLocalTime = GameLoop.Current.Clock.GetLocalNow().LocalDateTime };
        // Locks only when the purchase has started; a refused one leaves the shop usable.
        if (Iap.TryBuyProduct(productId, data)) ScreenLocker.I.Lock(ScreenLockerRegion.Shop);
    }

    /// <summary>
    /// Evaluated lazily, in the order of the catalogue's keys; a page that needs another order
    /// sorts the result.
    /// </summary>
    protected IEnumerable<string> ShopIds(string prefix) =>
        Shop.CatalogConfigs.Keys.Where(id => id.StartsWith(prefix, StringComparison.Ordinal));

    /// <summary>
    /// Unlike ShopIds, this also drops products that the store does not currently offer.
    /// </summary>
    protected IEnumerable<string> StoreIds(string prefix) =>
        Iap.Products.Keys.Where(id => id.StartsWith(prefix, StringComparison.Ordinal) && Iap.Products[id].AvailableToPurchase);

    protected void AddEach(IEnumerable<string> productIds, SceneObject parent, Action<string, SceneObject> addPanel)
    {
        foreach (var productId in productIds) Attempt(productId, () => addPanel(productId, parent));
    }

    protected void AddInGroups(IEnumerable<string> productIds, Template<UiRect> group, Action<string, SceneObject> addPanel)
    {
        // The group is instantiated before its panels and outside Attempt, so it stays in the list
        // even if all its products fail.
        foreach (var members in productIds.Split(GroupSize)) AddEach(members, group.Instantiate(List.Object).Object, addPanel);
    }

    /// <summary>A product that cannot be shown is logged and left out, so that it does not take the shop with it.</summary>
    protected void Attempt(string productId, Action show)
    {
        try
        {
            show();
        }
        catch (Exception exception)
        {
            LogSystem.Err($"{GetType().Name}: something went wrong with product [{productId}]:\n{exception}");
        }
    }
}
