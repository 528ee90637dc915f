namespace Vantorel.Client;

public enum PurchaseFailureReason
{
    PurchasingUnavailable,
    ExistingPurchasePending,
    ProductUnavailable,
    SignatureInvalid,
    UserCancelled,
    PaymentDeclined,
    DuplicateTransaction,
    Unknown,
}

public enum InitializationFailureReason { PurchasingUnavailable, NoProductsAvailable, AppNotKnown }

public sealed record StoreId(string Store, string Id);

/// <summary>A product that the game asks the store to sell.</summary>
public sealed record StoreListing(string Id, SProductType Type, IReadOnlyList<StoreId> StoreIds);

/// <summary>The outside service that takes real money.</summary>
public interface IStore
{
    static IStore Current => GameLoop.Current.Service<IStore>();

    void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> catalog);
}

/// <summary>A store that is open for business.</summary>
public interface IStoreController
{
    IReadOnlyList<StoreProduct> Products { get; }

    /// <summary>The listener hears of the outcome in a later frame.</summary>
    void InitiatePurchase(StoreProduct product);

    /// <summary>Finishes the product's transaction. Until then the store delivers it again at every start.</summary>
    void ConfirmPendingPurchase(StoreProduct product);
}

/// <summary>What the store tells the game, always on the game thread.</summary>
public interface IStoreListener
{
    void OnInitializeFailed(InitializationFailureReason reason);

    /// <summary>The product is paid for, and its transaction stays open until it is confirmed.</summary>
    void ProcessPurchase(StoreProduct product);

    void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason);

    void OnInitialized(IStoreController controller);
}
