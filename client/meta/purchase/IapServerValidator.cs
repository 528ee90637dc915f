/*
 * Queues purchases by product id and sends only the head of each queue to the server. Validate
 * adds a purchase and tries to send at once; each server tick first takes in verdicts, then sends
 * whatever has become due. A verdict removes the head and passes the result to that purchase's
 * callback, which makes room for the next. Nothing is sent outside the meta state, where purchases
 * simply wait in their queues.
 */
namespace Vantorel.Client;

/// <summary>
/// Asks the server for its verdict on paid purchases, anew after every login until it has one. A verdict names only the product, so
/// the transactions of one product take turns.
/// </summary>
public sealed class IapServerValidator
{
    private readonly Dictionary<string, Queue<Validation>> _processing = [];
    private readonly BackendCore _backendCore;
    private readonly Action<string, string> _onReply;

    public IapServerValidator(BackendLifetime backendLifetime, BackendCore backendCore)
    {
        (_backendCore, _onReply) = (backendCore, OnReply);
        backendLifetime.OnServerTick.Subscribe(_ => ServerTicked());
    }

    public void Validate(StoreProduct product, AdditionalPurchaseData? data, Action<StoreProduct, TransactionResult> callback)
    {
        // Leaves an existing queue alone, so a second purchase of the same product lines up behind
        // the first.
        _processing.TryAdd(product.Definition.Id, []);
        _processing[product.Definition.Id].Enqueue(new Validation(product, data, callback));
        SendWhatIsDue();
    }

    public void ServerTicked()
    {
        _backendCore.Receiver.HandleIapValidationResultRpc(_onReply, RpcCount.Any);
        // Comes after the verdicts, so a purchase whose predecessor was just answered can go out
        // in this same tick.
        SendWhatIsDue();
    }

    private void SendWhatIsDue()
    {
        if (_backendCore.IsNotMetaState) return;
        foreach (var (productId, queue) in _processing)
        {
            // A head already sent under the current profile is waiting for its verdict and is not
            // sent twice. After a new login the profile differs, so the same head goes out again,
            // while those behind it still wait.
            if (!queue.TryPeek(out var next) || next.Login == _backendCore.Profile) continue;
            next.Login = _backendCore.Profile;
            _backendCore.Sender.SendIapValidate(productId, Json.Write(next.Request));
        }
    }

    private void OnReply(string productId, string validationResult)
    {
        // An empty verdict throws before anything is dequeued, so the purchase keeps its place and
        // is asked about again after the next login.
        var result = Json.Read<TransactionResult?>(validationResult)
            ?? throw new InvalidDataException($"The verdict on {productId} is empty.");
        // The verdict is matched to the head by product id alone, which holds only because one
        // purchase per product is sent at a time.
        if (_processing.TryGetValue(productId, out var queue) && queue.TryDequeue(out var validation)) validation.Finish(result);
        else LogSystem.Warn($"Dropped a verdict from {_backendCore.B.Connector.Tcp?.Name} on {productId} that nobody waits for");
    }

    private sealed class Validation(StoreProduct product, AdditionalPurchaseData? data, Action<StoreProduct, TransactionResult> callback)
    {
        /// <summary>The profile of the login that it was last sent in; every login brings a new one.</summary>
        public Profile? Login { get; set; }

        /// <summary>
        /// Built once, when the purchase is queued, so a repeat after a new login carries the same
        /// transaction id and receipt.
        /// </summary>
        public PurchaseValidationData Request { get; } = new()
        {
            CompiledClientPlatform = "GooglePlay",
            ProductId = product.Definition.Id,
            StorePurchaseId = product.Definition.StoreSpecificId,
            StoreTransactionId = product.TransactionId,
            StoreReceipt = product.Receipt,
            Price = product.Metadata.LocalizedPrice,
            Currency = product.Metadata.IsoCurrencyCode,
            AdditionalPurchaseData = data,
        };

        public void Finish(TransactionResult result) => callback(product, result);
    }
}
