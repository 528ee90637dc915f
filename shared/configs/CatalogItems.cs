namespace Vantorel.Shared;

/// <summary>A product sold through the store.</summary>
public sealed class IapCatalogItem
{
    public string ProductId { get; set; } = null!;
    public SProductType Type { get; set; }

    /// <summary>Per cent; none when 0 or less.</summary>
    public int Discount { get; set; }

    public List<PackItem> BoughtItems { get; set; } = null!;
}

/// <summary>A product sold for gold or gems.</summary>
public sealed class ShopCatalogItem
{
    public string ProductId { get; set; } = null!;
    public int Price { get; set; }
    public SCurrencyType Currency { get; set; }

    /// <summary>Per cent; none when 0 or less.</summary>
    public int Discount { get; set; }

    public List<PackItem> BoughtItems { get; set; } = null!;
}

/// <summary>One line of what a product grants.</summary>
public sealed class PackItem
{
    public SResourceType ResourceType { get; set; }
    public int Amount { get; set; }

    /// <summary>The hero's name for a card, the kind for a loot box.</summary>
    public string? Additional { get; set; }
}
