namespace Vantorel.Shared;

/// <summary>A store purchase, sent to the server to be checked and granted.</summary>
public sealed class PurchaseValidationData
{
    [JsonProperty("pl")] public string? CompiledClientPlatform { get; set; }
    [JsonProperty("Pid")] public string? ProductId { get; set; }
    [JsonProperty("sPid")] public string? StorePurchaseId { get; set; }
    [JsonProperty("sTid")] public string? StoreTransactionId { get; set; }
    [JsonProperty("sR")] public string? StoreReceipt { get; set; }
    [JsonProperty("Pr")] public decimal Price { get; set; }

    /// <summary>An ISO 4217 code.</summary>
    [JsonProperty("Cc")] public string? Currency { get; set; }

    public AdditionalPurchaseData? AdditionalPurchaseData { get; set; }
}

/// <summary>What the client notes when a purchase begins.</summary>
public sealed class AdditionalPurchaseData
{
    [JsonProperty("cT")] public DateTime ClientLocalTime { get; set; }
}
