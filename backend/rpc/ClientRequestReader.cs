namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>A server's view of a client's request batch: the messages in the order in which they were made.</summary>
public sealed class ClientRequestReader : IRpcBatchTarget
{
    private readonly List<RpcMessage> _requests = [];

    /// <summary>Reads a packet's payload (what follows its type byte). Bad bytes throw <see cref="InvalidDataException"/>.</summary>
    public static List<RpcMessage> Read(ReadOnlySpan<byte> payload)
    {
        var reader = new ClientRequestReader();
        RpcBatch.Read(TcpDataCompressionUtility.ReadPacket(payload), reader);
        return reader._requests;
    }

    bool IRpcBatchTarget.TryRead(int id, ref FrameReader fields)
    {
        if (Create(id) is not { } request) return false;
        request.Deserialize(ref fields);
        _requests.Add(request);
        return true;
    }

    // Only a batch read whole gives its list to the caller.
    void IRpcBatchTarget.Accept() { }
    void IRpcBatchTarget.Discard() { }

    private static RpcMessage? Create(int id) => id switch
    {
        0 => new ChangeNicknameRpcRequest(),
        2 => new SwitchStateCompletedRpcRequest(),
        3 => new StartSearchGameRpcRequest(),
        4 => new StopSearchGameRpcRequest(),
        5 => new AuthorizeRpcRequest(),
        7 => new ClientAuthReadyRpcRequest(),
        9 => new BattleGameClientIsLoadedRpcRequest(),
        11 => new ExitBattleRpcRequest(),
        12 => new AddOrRemoveHeroFromSlotRpcRequest(),
        13 => new SelectSlotIdxRpcRequest(),
        14 => new IapValidateRpcRequest(),
        16 => new TestActionRpcRequest(),
        17 => new TryToOpenLootBoxRpcRequest(),
        18 => new TryToUpgradeHeroRpcRequest(),
        19 => new TryBuyShopItemRpcRequest(),
        20 => new RestartTutorialRpcRequest(),
        21 => new ChangeAvatarRpcRequest(),
        _ => null,
    };
}
