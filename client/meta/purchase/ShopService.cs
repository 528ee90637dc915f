namespace Vantorel.Client;

/// <summary>The server's answer to a purchase for gold or gems.</summary>
/// <param name="Item">Null when the configuration does not know the product.</param>
public sealed record ShopBuyingStatus(bool IsSuccess, ShopCatalogItem? Item, string? RefusalReason = null);

/// <summary>Buys for gold and gems. The server decides, and the goods arrive with its update of the profile.</summary>
public sealed class ShopService(BackendCore backendCore, IConfigsContainer configs, BackendLifetime backendLifetime)
{
    private readonly ShopServerValidator _serverValidator = new(backendLifetime, backendCore);
    private readonly Subject<ShopBuyingStatus> _onBuyingProduct = new();

    public IReadOnlyDictionary<string, ShopCatalogItem> CatalogConfigs => configs.ShopCatalogItems;

    public Observable<ShopBuyingStatus> OnBuingProduct => _onBuyingProduct;

    /// <summary>While a product is being bought, asking for it again does nothing.</summary>
    public void BuyProduct(string productId)
    {
        if (_serverValidator.Validate(productId, BuingResult)) backendCore.Sender.SendTryBuyShopItem(productId);
    }

    private void BuingResult(ShopBuyingResult result)
    {
        if (!result.IsSuccess) LogSystem.Err(result.ClientMessage ?? "");
        var item = CatalogConfigs.GetValueOrDefault(result.ProductId ?? "");
        _onBuyingProduct.OnNext(new ShopBuyingStatus(result.IsSuccess, item, result.ClientMessage));
    }
}
