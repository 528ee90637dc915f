namespace Vantorel.Client;

/// <summary>Sells for real money. The store takes the payment, but only the server's verdict ends a purchase.</summary>
public sealed class IapService(BackendLifetime backendLifetime, BackendCore backendCore, IConfigsContainer configs) : IStoreListener
{
    private const float SlowPurchaseSeconds = 30;

    private readonly Dictionary<string, AdditionalPurchaseData> _pendingPurchases = [];
    private readonly IapServerValidator _serverValidator = new(backendLifetime, backendCore);
    private readonly Subject<BasePurchaseStatus> _onPurchase = new();
    private IStoreController? _controller;
    private GameTaskSource<bool>? _initSource;

    public bool Initialized => _controller != null;

    public Observable<BasePurchaseStatus> OnPurchase => _onPurchase;

    /// <summary>Empty until the store is initialised.</summary>
    public IReadOnlyDictionary<string, StoreProduct> Products { get; private set; } = new Dictionary<string, StoreProduct>();

    public IReadOnlyDictionary<string, IapCatalogItem> CatalogConfigs => configs.IapCatalogItems;

    public GameTask<bool> Initialize(IReadOnlyDictionary<string, StoreCatalogItem> products)
    {
        var catalog = products.Values
            .Select(item => new StoreListing(item.Origin.ProductId, item.Origin.Type.ToStoreProductType(), item.StoreIds)).ToList();
        _initSource = new GameTaskSource<bool>();
        IapLog.D("Initialization started");
        IStore.Current.Initialize(this, catalog);
        return _initSource.Task;
    }

    /// <summary>Whether a purchase has begun; its outcome comes on <see cref="OnPurchase"/>.</summary>
    public bool TryBuyProduct(string productId, AdditionalPurchaseData data)
    {
        if (_controller == null) return Refuse($"Buy '{productId}' Product FAILED. Not initialized.");
        if (Products.GetValueOrDefault(productId) is not { AvailableToPurchase: true } product)
            return Refuse($"Buy {productId}' Product FAILED. Not purchasing product, either is not found or is not available for purchase");
        if (!_pendingPurchases.TryAdd(productId, data)) return Refuse($"{productId} already pending");

        IapLog.D($"<color=green>Start purchasing product: '{productId}'</color>");
        _controller.InitiatePurchase(product);
        ReportIfSlow(product).Forget();
        return true;

        static bool Refuse(string reason)
        {
            IapLog.D($"<color=red>{reason}</color>");
            return false;
        }
    }

    public void OnInitializeFailed(InitializationFailureReason reason)
    {
        IapLog.E($"Initialization failed with reason: {reason}");
        _initSource?.TrySetResult(false);
    }

    public void ProcessPurchase(StoreProduct product) => StartServersideValidation(product).Forget();

    /// <summary>Nothing is confirmed here: that could finish an earlier transaction that is paid for and not yet granted.</summary>
    public void OnPurchaseFailed(StoreProduct product, PurchaseFailureReason reason)
    {
        IapLog.E($"FAIL. Product: '{product.Definition.StoreSpecificId}', PurchaseFailureReason: {reason}");
        _pendingPurchases.Remove(product.Definition.Id);
        _onPurchase.OnNext(new FailurePurchase(product, reason));
    }

    public void OnInitialized(IStoreController controller)
    {
        _controller = controller;
        Products = controller.Products.ToDictionary(product => product.Definition.Id);
        _initSource?.TrySetResult(true);
        IapLog.D("<color=green>Initialized successfully!</color>");
        IapLog.D("Products are:");
        foreach (var (definition, metadata) in controller.Products)
            IapLog.D($"<color=yellow>{definition.Id}, {definition.Type}, {definition.StoreSpecificId}, {metadata.LocalizedPrice}</color>");
    }

    private async GameTask ReportIfSlow(StoreProduct product)
    {
        await GameTask.Delay(SlowPurchaseSeconds);
        if (_pendingPurchases.ContainsKey(product.Definition.Id)) _onPurchase.OnNext(new AwaitForStoreReply(product));
    }

    private async GameTask StartServersideValidation(StoreProduct product)
    {
        await backendLifetime.EnterToMetaState();
        IapLog.D($"Start server validation:{product.Definition.Id}");
        _serverValidator.Validate(product, _pendingPurchases.GetValueOrDefault(product.Definition.Id), OnPurchaseFinished);
    }

    private void OnPurchaseFinished(StoreProduct product, TransactionResult result)
    {
        var productId = product.Definition.Id;
        if (result.IsSuccess)
        {
            IapLog.D($"<color=green>{productId} is successfully bought</color>");
            _onPurchase.OnNext(new SuccessPurchase(product, CatalogConfigs[productId]));
            AnalyticsService.CreateRevenueEvent(product);
        }
        else
        {
            IapLog.E($"{productId} is declined by server with reason {result.ClientMessage}");
            _onPurchase.OnNext(new FailurePurchase(product, result.ClientMessage));
        }

        _pendingPurchases.Remove(productId);
        _controller?.ConfirmPendingPurchase(product);
    }
}
