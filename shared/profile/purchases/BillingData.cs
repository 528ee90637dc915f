namespace Vantorel.Shared;

/// <summary>A player's store transactions, under keys of the server's choice.</summary>
public sealed class BillingData
{
    [JsonIgnore] public bool Modified { get; set; }

    [JsonProperty("dt")] public Dictionary<string, AdditionalPurchaseData?> DoneTransactions { get; set; } = [];
    [JsonProperty("ft")] public Dictionary<string, AdditionalPurchaseData?> FailedTransactions { get; set; } = [];
}
