using Newtonsoft.Json;

namespace Vantorel.Client;

/// <summary>The store's stand-in. It asks whether to pay, takes no money, and keeps open transactions in a file.</summary>
/// <param name="prices">In dollars, by product id. A product without a price is not for sale.</param>
public sealed class LocalStore(string path, IReadOnlyDictionary<string, decimal> prices) : IStore, IStoreController
{
    public const string FileName = "store.json";

    private IStoreListener _listener = null!;
    private List<Transaction> _open = [];

    public IReadOnlyList<StoreProduct> Products { get; private set; } = [];

    public void Initialize(IStoreListener listener, IReadOnlyList<StoreListing> catalog)
    {
        _listener = listener;
        if (!TryLoad())
        {
            listener.OnInitializeFailed(InitializationFailureReason.PurchasingUnavailable);
            return;
        }

        Products = [.. catalog.Select(Offer)];
        listener.OnInitialized(this);
        var undelivered = _open.Join(Products, open => open.ProductId, product => product.Definition.Id, Paid).ToList();
        undelivered.ForEach(listener.ProcessPurchase);
    }

    public void InitiatePurchase(StoreProduct product) => Checkout(product).Forget();

    public void ConfirmPendingPurchase(StoreProduct product) => TrySave([.. _open.Where(open => open.Id != product.TransactionId)]);

    private static StoreProduct Paid(Transaction transaction, StoreProduct product)
    {
        var purchase = new GooglePlayReceipt { orderId = transaction.Id, productId = transaction.ProductId };
        var payload = new GooglePlayPurchasePayload { json = Json.Write(purchase), signature = "" };
        var receipt = new UnifiedReceipt { Store = nameof(LocalStore), TransactionID = transaction.Id, Payload = Json.Write(payload) };
        return product with { TransactionId = transaction.Id, Receipt = Json.Write(receipt) };
    }

    private StoreProduct Offer(StoreListing listing)
    {
        var isPriced = prices.TryGetValue(listing.Id, out var price);

        // Written as the shop writes its prices, so that the checkout names the same sum in the same way.
        return new StoreProduct(new(listing.Id, listing.Id, listing.Type), new(price, "USD", $"USD {price:N2}"))
        {
            AvailableToPurchase = isPriced,
        };
    }

    private async GameTask Checkout(StoreProduct product)
    {
        var dialog = await AssetService.RequireFromResourcesAsync<CheckoutDialog>(ResourceType.View);
        var transaction = new Transaction(Guid.NewGuid().ToString("N"), product.Definition.Id);
        if (!await dialog.Instantiate().Ask(product)) _listener.OnPurchaseFailed(product, PurchaseFailureReason.UserCancelled);
        else if (!TrySave([.. _open, transaction])) _listener.OnPurchaseFailed(product, PurchaseFailureReason.PurchasingUnavailable);
        else _listener.ProcessPurchase(Paid(transaction, product));
    }

    private bool TryLoad() => Try(() => _open = File.Exists(path) ? Json.Read<List<Transaction>?>(File.ReadAllText(path)) ?? [] : []);

    private bool TrySave(List<Transaction> open) => Try(() =>
    {
        AtomicFile.Write(path, Json.Write(open));
        _open = open;
    });

    private bool Try(Action useFile)
    {
        try
        {
            useFile();
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or JsonException)
        {
            IapLog.E($"The store cannot use {path}: {exception.Message}");
            return false;
        }
    }

    private sealed record Transaction(string Id, string ProductId);
}
