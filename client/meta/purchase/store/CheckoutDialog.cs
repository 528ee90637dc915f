namespace Vantorel.Client;

/// <summary>The local store's question whether to pay. It is the store's own window: no popup and no scene change closes it.</summary>
public sealed class CheckoutDialog : Component
{
    private readonly GameTaskSource _answered = new();
    private bool _isPaid;

    public required Image ProductView { get; init; }

    public required Label ProductName { get; init; }

    public required Label Price { get; init; }

    /// <summary>Whether the player chose to pay.</summary>
    public async GameTask<bool> Ask(StoreProduct product)
    {
        Object.KeepAcrossScenes();
        ProductView.Picture = IapProductsAssets.Load().AssetsDict.GetValueOrDefault(product.Definition.Id)?.ShopItemView;
        ProductName.Text = Localization.Get(Area.IapProducts, product.Definition.Id);
        Price.Text = product.Metadata.LocalizedPriceString;
        await _answered.Task;
        Object.Destroy();
        return _isPaid;
    }

    public void U_Pay()
    {
        _isPaid = true;
        _answered.TrySetResult();
    }

    public void U_Cancel() => _answered.TrySetResult();
}
