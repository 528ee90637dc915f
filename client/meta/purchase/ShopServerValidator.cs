namespace Vantorel.Client;

/// <summary>Matches the server's answers to the purchases that wait for them, by product.</summary>
public sealed class ShopServerValidator
{
    private readonly Dictionary<string, Action<ShopBuyingResult>> _processing = [];
    private readonly BackendCore _backendCore;
    private readonly Action<string> _onAnswer;
    private Profile? _login;

    public ShopServerValidator(BackendLifetime backendLifetime, BackendCore backendCore)
    {
        (_backendCore, _onAnswer) = (backendCore, OnAnswer);
        backendLifetime.OnServerTick.Subscribe(_ => ServerTicked());
    }

    /// <summary>False when the product already waits for an answer.</summary>
    public bool Validate(string productId, Action<ShopBuyingResult> callback)
    {
        // Every login brings a new profile, and what was asked before it is never answered.
        if (_login != _backendCore.Profile) _processing.Clear();
        _login = _backendCore.Profile;
        return _processing.TryAdd(productId, callback);
    }

    public void ServerTicked() => _backendCore.Sender.HandleTryBuyShopItem(_onAnswer, RpcCount.Any);

    private void OnAnswer(string answer)
    {
        var result = Json.Read<ShopBuyingResult?>(answer) ?? throw new InvalidDataException("The shop's answer is empty.");
        if (_processing.Remove(result.ProductId ?? "", out var callback)) callback(result);
        else LogSystem.Warn($"Dropped an answer from {_backendCore.B.Connector.Tcp?.Name} on {result.ProductId} that nobody waits for");
    }
}
