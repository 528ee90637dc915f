/*
 * A batch from the server enters through DeserializeRequests, and the base class sorts its
 * messages by wire id into the inboxes that the constructor registered. They can be handled only
 * once the whole batch has been read. The game's states then poll the Handle methods, which unpack
 * the fields for a callback and return each message to its pool. DeserializeRequests therefore
 * runs no game code itself.
 */
namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>Keeps the server's requests, a queue for each kind, until the code that understands that kind asks for them.</summary>
public sealed class ClientReceiverRpcManager : RpcInboxes, IRpcReceiverManager
{
    private readonly RpcInbox<SwitchStateRpcRequest> _stateOrders;
    private readonly RpcInbox<AuthorizeResultRpcRequest> _logins;
    private readonly RpcInbox<UpdateProfileDataRpcRequest> _profileUpdates;
    private readonly RpcInbox<BattleGameServerIsLoadedRpcRequest> _battleStarts;
    private readonly RpcInbox<IapValidationResultRpcRequest> _validations;

    public ClientReceiverRpcManager()
    {
        // Each call registers the inbox under its class's wire id, 1 for this one. Two classes
        // with the same id would make the dictionary's Add throw here.
        _stateOrders = Inbox<SwitchStateRpcRequest>();
        _logins = Inbox<AuthorizeResultRpcRequest>();
        _profileUpdates = Inbox<UpdateProfileDataRpcRequest>();
        _battleStarts = Inbox<BattleGameServerIsLoadedRpcRequest>();
        _validations = Inbox<IapValidationResultRpcRequest>();
    }

    /// <summary>Always empty: no request of the server has a response.</summary>
    public Queue<IRpcSerializable> PendingResponses => Outgoing;

    /// <summary>
    /// Counts accepted messages only; those of a batch still being read do not show.
    /// </summary>
    public bool HasStateOrder => !_stateOrders.IsEmpty;
    public bool HasBattleStart => !_battleStarts.IsEmpty;

    /// <summary>
    /// The count is checked before the first message is handled. With 1 expected, an empty inbox
    /// does nothing, one message is handled, and two throw with both still waiting. RpcCount.Any
    /// turns the check off.
    /// </summary>
    public void HandleSwitchStateRpc(Action<int> handler, int shouldRequestsCount) =>
        _stateOrders.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.State));

    /// <summary>Handles the oldest state order, and leaves the others waiting.</summary>
    public void HandleNextSwitchStateRpc(Action<int> handler) =>
        _stateOrders.HandleOldest(handler, static (handle, rpc) => handle(rpc.State));

    /// <summary>
    /// Null is passed on as it is, while the other text handlers receive an empty string in its
    /// place.
    /// </summary>
    public void HandleAuthorizeResultRpc(Action<string?> handler, int shouldRequestsCount) =>
        _logins.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.data));

    public void HandleUpdateProfileDataRpc(Action<string> handler, int shouldRequestsCount) =>
        _profileUpdates.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.Data ?? ""));

    public void HandleBattleGameServerIsLoadedRpc(Action<sbyte, string> handler, int shouldRequestsCount) =>
        _battleStarts.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.PeerId, rpc.BattleId ?? ""));

    public void HandleIapValidationResultRpc(Action<string, string> handler, int shouldRequestsCount) =>
        _validations.Drain(handler, shouldRequestsCount, static (handle, rpc) => handle(rpc.productId ?? "", rpc.validationResult ?? ""));

    public void SerializeResponses(ref byte[] bytes, ref int offset) => RpcBatch.Write(PendingResponses, ref bytes, ref offset);
    public void DeserializeRequests(ReadOnlySpan<byte> batch) => Read(batch);

    public void DiscardBattleStarts() => _battleStarts.Clear();
}
