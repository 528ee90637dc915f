namespace Vantorel.Client;

/// <summary>A product as the store reports it, with its latest transaction if it has one.</summary>
public sealed record StoreProduct(ProductDefinition Definition, ProductMetadata Metadata)
{
    public bool AvailableToPurchase { get; init; } = true;

    public string? TransactionId { get; init; }

    /// <summary>A <see cref="UnifiedReceipt"/> as JSON.</summary>
    public string? Receipt { get; init; }
}

public sealed record ProductDefinition(string Id, string StoreSpecificId, SProductType Type, double? PayoutQuantity = null);

public sealed record ProductMetadata(decimal LocalizedPrice, string IsoCurrencyCode, string LocalizedPriceString);
