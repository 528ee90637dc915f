namespace Vantorel.Client;

/// <summary>The pictures of the shop's products and of the currencies.</summary>
public sealed record IapProductsAssets(IapProductsAssetsData Data)
{
    public static IapProductsAssetsData Load() =>
        AssetService.LoadFromBundles<IapProductsAssets>(ResourceType.UI, nameof(IapProductsAssets)).Data;
}

/// <param name="AssetsDict">By the id of a store or shop product.</param>
public sealed record IapProductsAssetsData(
    IReadOnlyDictionary<SCurrencyType, CurrencyAssets> CurrencyAssets,
    IReadOnlyDictionary<string, ProductAssets> AssetsDict);

public sealed record CurrencyAssets(Picture Icon);

public sealed record ProductAssets(Picture ShopItemView);
