/*
 * Each Send method takes a message from the pool, queues it and fills its fields, so nothing
 * reaches the network until the queue is written through SerializeRequests. Responses come back
 * through DeserializeResponses into two inboxes and wait there for the matching Handle method.
 * Requests go out in the order of the calls. The queue has no lock, so sending and flushing must
 * not overlap on different threads.
 */
namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>Queues the client's requests for the end of the tick, and keeps their responses until they are asked for.</summary>
public sealed class ClientSenderRpcManager : RpcInboxes, IRpcSenderManager
{
    private readonly RpcPool _pool = new();
    private readonly RpcInbox<TryToOpenLootBoxRpcResponse> _openedBoxes;
    private readonly RpcInbox<TryBuyShopItemRpcResponse> _purchases;

    public ClientSenderRpcManager()
    {
        // Wire ids 17 and 19 belong to both a request and its response. They do not clash, because
        // this class registers only responses and the packet type tells the two directions apart.
        _openedBoxes = Inbox<TryToOpenLootBoxRpcResponse>();
        _purchases = Inbox<TryBuyShopItemRpcResponse>();
    }

    public Queue<IRpcSerializable> PendingRequests => Outgoing;

    public void SendChangeNickname(string nickname) => Enqueue<ChangeNicknameRpcRequest>().nickname = nickname;
    /// <summary>
    /// A message without fields passes nothing to the wire in Transfer; its id is the whole
    /// content.
    /// </summary>
    public void SendSwitchStateCompleted() => Enqueue<SwitchStateCompletedRpcRequest>();
    public void SendStartSearchGame() => Enqueue<StartSearchGameRpcRequest>();
    public void SendStopSearchGame() => Enqueue<StopSearchGameRpcRequest>();
    public void SendClientAuthReady() => Enqueue<ClientAuthReadyRpcRequest>();
    public void SendBattleGameClientIsLoaded() => Enqueue<BattleGameClientIsLoadedRpcRequest>();
    public void SendExitBattle() => Enqueue<ExitBattleRpcRequest>();
    public void SendAddOrRemoveHeroFromSlot(int heroId) => Enqueue<AddOrRemoveHeroFromSlotRpcRequest>().HeroId = heroId;
    public void SendSelectSlotIdx(int idx) => Enqueue<SelectSlotIdxRpcRequest>().idx = idx;
    public void SendTryToOpenLootBox(int idx) => Enqueue<TryToOpenLootBoxRpcRequest>().idx = idx;
    public void SendTryToUpgradeHero(int heroId) => Enqueue<TryToUpgradeHeroRpcRequest>().heroId = heroId;
    public void SendTryBuyShopItem(string productId) => Enqueue<TryBuyShopItemRpcRequest>().productId = productId;
    public void SendRestartTutorial() => Enqueue<RestartTutorialRpcRequest>();
    public void SendChangeAvatar(int avatarId) => Enqueue<ChangeAvatarRpcRequest>().avatarId = avatarId;

    public void SendAuthorize(string authType, string guestId, string id, int authVersion, int productVersion, int locale)
    {
        // A pooled message still holds the values of its last use, so all six fields are set on
        // each call. A field added to the class must be set here too, or an older login's value
        // could be sent.
        var rpc = Enqueue<AuthorizeRpcRequest>();
        (rpc.authType, rpc.guestId, rpc.id) = (authType, guestId, id);
        (rpc.authVersion, rpc.productVersion, rpc.locale) = (authVersion, productVersion, locale);
    }

    public void SendIapValidate(string productId, string validationData)
    {
        var rpc = Enqueue<IapValidateRpcRequest>();
        (rpc.productId, rpc.validationData) = (productId, validationData);
    }

    /// <summary>
    /// Throws if responses wait but their number differs from the expected one; an empty inbox is
    /// accepted, so this can be polled.
    /// </summary>
    public void HandleTryToOpenLootBox(Action<string> handler, int shouldResponsesCount) =>
        _openedBoxes.Drain(handler, shouldResponsesCount, static (handle, rpc) => handle(rpc.Result ?? ""));

    public void HandleTryBuyShopItem(Action<string> handler, int shouldResponsesCount) =>
        _purchases.Drain(handler, shouldResponsesCount, static (handle, rpc) => handle(rpc.Result ?? ""));

    public void SerializeRequests(ref byte[] bytes, ref int offset) => RpcBatch.Write(PendingRequests, ref bytes, ref offset);
    public void DeserializeResponses(ReadOnlySpan<byte> batch) => Read(batch);

    private T Enqueue<T>() where T : RpcMessage, new()
    {
        var request = _pool.Obtain<T>();
        // The message is queued before its caller has filled it. That works because the queue
        // holds a reference: SendSelectSlotIdx(2) sets idx to 2 on the very object queued here,
        // before a later flush reads it.
        PendingRequests.Enqueue(request);
        return request;
    }
}
