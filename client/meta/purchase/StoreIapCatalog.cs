namespace Vantorel.Client;

/// <summary>A product of the configuration, with its id in each store.</summary>
public sealed record StoreCatalogItem(IapCatalogItem Origin, IReadOnlyList<StoreId> StoreIds);

/// <summary>The products to register with the store, by id.</summary>
public sealed class StoreIapCatalog(int capacity) : Dictionary<string, StoreCatalogItem>(capacity)
{
    public static StoreIapCatalog Create(IConfigsContainer configs)
    {
        var catalog = new StoreIapCatalog(configs.IapCatalogItems.Count);
        foreach (var (id, item) in configs.IapCatalogItems)
            catalog.Add(id, new StoreCatalogItem(item, [new("AppleAppStore", id), new("GooglePlay", id)]));
        return catalog;
    }
}
