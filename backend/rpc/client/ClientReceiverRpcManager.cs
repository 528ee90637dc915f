namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>Keeps the server's requests, a queue for each kind, until the code that understands that kind asks for them.</summary>
public sealed class ClientReceiverRpcManager : IRpcReceiverManager, IRpcBatchTarget
{
    private readonly RpcInbox<SwitchStateRpcRequest> _stateOrders = new();
    private readonly RpcInbox<AuthorizeResultRpcRequest> _logins = new();
    private readonly RpcInbox<UpdateProfileDataRpcRequest> _profileUpdates = new();
    private readonly RpcInbox<BattleGameServerIsLoadedRpcRequest> _battleStarts = new();
    private readonly RpcInbox<IapValidationResultRpcRequest> _validations = new();
    private readonly IRpcInbox[] _inboxes;

    public ClientReceiverRpcManager() => _inboxes = [_stateOrders, _logins, _profileUpdates, _battleStarts, _validations];

    /// <summary>Always empty: no request of the server has a response.</summary>
    public Queue<IRpcSerializable> PendingResponses { get; } = new();

    public bool HasStateOrder => !_stateOrders.IsEmpty;
    public bool HasBattleStart => !_battleStarts.IsEmpty;

    public void HandleSwitchStateRpc(Action<int> handler, int shouldRequestsCount) =>
        _stateOrders.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.State));

    /// <summary>Handles the oldest state order, and leaves the others waiting.</summary>
    public void HandleNextSwitchStateRpc(Action<int> handler) =>
        _stateOrders.HandleOldest(handler, static (handle, rpc) => handle(rpc.State));

    public void HandleAuthorizeResultRpc(Action<string?> handler, int shouldRequestsCount) =>
        _logins.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.data));

    public void HandleUpdateProfileDataRpc(Action<string> handler, int shouldRequestsCount) =>
        _profileUpdates.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.Data ?? ""));

    public void HandleBattleGameServerIsLoadedRpc(Action<sbyte, string> handler, int shouldRequestsCount) =>
        _battleStarts.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.PeerId, rpc.BattleId ?? ""));

    public void HandleIapValidationResultRpc(Action<string, string> handler, int shouldRequestsCount) =>
        _validations.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.productId ?? "", rpc.validationResult ?? ""));

    public void SerializeResponses(ref byte[] bytes, ref int offset) => RpcBatch.Write(PendingResponses, ref bytes, ref offset);
    public void DeserializeRequests(ReadOnlySpan<byte> batch) => RpcBatch.Read(batch, this);

    public void DiscardBattleStarts() => _battleStarts.Clear();

    public void CleanAll()
    {
        PendingResponses.Clear();
        foreach (var inbox in _inboxes) inbox.Clear();
    }

    void IRpcBatchTarget.Accept()
    {
        foreach (var inbox in _inboxes) inbox.Accept();
    }

    void IRpcBatchTarget.Discard()
    {
        foreach (var inbox in _inboxes) inbox.Discard();
    }

    bool IRpcBatchTarget.TryRead(int id, ref FrameReader fields) => id switch
    {
        1 => _stateOrders.Read(ref fields),
        6 => _logins.Read(ref fields),
        8 => _profileUpdates.Read(ref fields),
        10 => _battleStarts.Read(ref fields),
        15 => _validations.Read(ref fields),
        _ => false,
    };
}
