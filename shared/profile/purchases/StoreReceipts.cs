namespace Vantorel.Shared;

/// <summary>A store's receipt; the payload is JSON in that store's own form.</summary>
public sealed class UnifiedReceipt
{
    public string? Payload { get; set; }
    public string? Store { get; set; }
    public string? TransactionID { get; set; }
}

/// <summary>The payload of a receipt: the purchase as JSON, and its signature.</summary>
public sealed class GooglePlayPurchasePayload
{
    public string? json { get; set; }
    public string? signature { get; set; }
    public string[]? skuDetails { get; set; }
}

/// <summary>The purchase inside a payload.</summary>
public sealed class GooglePlayReceipt
{
    public string? orderId { get; set; }
    public string? packageName { get; set; }
    public string? productId { get; set; }
    public string? purchaseToken { get; set; }
    public long purchaseTime { get; set; }
    public int purchaseState { get; set; }
    public bool acknowledged { get; set; }
}

/// <summary>The price of a product inside a payload.</summary>
public sealed class GooglePlaySkuDetails
{
    [JsonProperty("productId")] public string? ProductId { get; set; }
    [JsonProperty("price_amount_micros")] public long PriceAmountMicros { get; set; }
    [JsonProperty("price_currency_code")] public string? PriceCurrencyCode { get; set; }
}
