namespace Vantorel.Client;

/// <summary>News of a store purchase of the product <paramref name="P"/>.</summary>
public abstract record BasePurchaseStatus(StoreProduct P);

/// <summary>The server has granted the goods.</summary>
public sealed record SuccessPurchase(StoreProduct P, IapCatalogItem I) : BasePurchaseStatus(P);

/// <summary>The purchase is taking long, and is still open.</summary>
public sealed record AwaitForStoreReply(StoreProduct P) : BasePurchaseStatus(P);

/// <summary>The store or the server has refused.</summary>
public sealed record FailurePurchase(
    StoreProduct P, bool IsStoreFailure, PurchaseFailureReason StoreFailureReason, string? ServerFailureReason) : BasePurchaseStatus(P)
{
    public FailurePurchase(StoreProduct product, string? serverReason)
        : this(product, false, PurchaseFailureReason.Unknown, serverReason) { }

    public FailurePurchase(StoreProduct product, PurchaseFailureReason storeReason) : this(product, true, storeReason, "") { }

    public string? GetFailReasonText() => IsStoreFailure ? StoreFailureReason.ToString() : ServerFailureReason;
}
