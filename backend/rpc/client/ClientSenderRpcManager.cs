namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>Queues the client's requests for the end of the tick, and keeps their responses until they are asked for.</summary>
public sealed class ClientSenderRpcManager : IRpcSenderManager, IRpcBatchTarget
{
    private readonly RpcPool _pool = new();
    private readonly RpcInbox<TryToOpenLootBoxRpcResponse> _openedBoxes = new();
    private readonly RpcInbox<TryBuyShopItemRpcResponse> _purchases = new();
    private readonly IRpcInbox[] _inboxes;

    public ClientSenderRpcManager() => _inboxes = [_openedBoxes, _purchases];

    public Queue<IRpcSerializable> PendingRequests { get; } = new();

    public void SendChangeNickname(string nickname) => Enqueue<ChangeNicknameRpcRequest>().nickname = nickname;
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
        var rpc = Enqueue<AuthorizeRpcRequest>();
        (rpc.authType, rpc.guestId, rpc.id) = (authType, guestId, id);
        (rpc.authVersion, rpc.productVersion, rpc.locale) = (authVersion, productVersion, locale);
    }

    public void SendIapValidate(string productId, string validationData)
    {
        var rpc = Enqueue<IapValidateRpcRequest>();
        (rpc.productId, rpc.validationData) = (productId, validationData);
    }

    public void HandleTryToOpenLootBox(Action<string> handler, int shouldResponsesCount) =>
        _openedBoxes.Drain(handler, shouldResponsesCount, static (handle, rpc) => handle(rpc.Result ?? ""));

    public void HandleTryBuyShopItem(Action<string> handler, int shouldResponsesCount) =>
        _purchases.Drain(handler, shouldResponsesCount, static (handle, rpc) => handle(rpc.Result ?? ""));

    public void SerializeRequests(ref byte[] bytes, ref int offset) => RpcBatch.Write(PendingRequests, ref bytes, ref offset);
    public void DeserializeResponses(ReadOnlySpan<byte> batch) => RpcBatch.Read(batch, this);

    public void CleanAll()
    {
        PendingRequests.Clear();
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
        17 => _openedBoxes.Read(ref fields),
        19 => _purchases.Read(ref fields),
        _ => false,
    };

    private T Enqueue<T>() where T : RpcMessage, new()
    {
        var request = _pool.Obtain<T>();
        PendingRequests.Enqueue(request);
        return request;
    }
}
