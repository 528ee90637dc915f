namespace KerrowinEssencesSystem.Generated.Rpc.Essences;

/// <summary>Orders the client into a <c>ClientStateType</c>.</summary>
public sealed class SwitchStateRpcRequest() : RpcMessage(1)
{
    public int State;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref State);
}

/// <summary>Answers a login with a JSON <c>AuthData</c>, or with nothing when the client must be updated.</summary>
public sealed class AuthorizeResultRpcRequest() : RpcMessage(6)
{
    public string? data;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref data);
}

/// <summary>The changed regions of the profile, as a JSON list of <c>PlayerProfileRegionData</c>.</summary>
public sealed class UpdateProfileDataRpcRequest() : RpcMessage(8)
{
    public string? Data;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref Data);
}

/// <summary>Every player has loaded, and the battle starts.</summary>
public sealed class BattleGameServerIsLoadedRpcRequest() : RpcMessage(10)
{
    public sbyte PeerId;
    public string? BattleId;

    private protected override void Transfer(ref RpcWire wire)
    {
        wire.Field(ref PeerId);
        wire.Field(ref BattleId);
    }
}

/// <summary>Answers a purchase validation with a JSON <c>TransactionResult</c>.</summary>
public sealed class IapValidationResultRpcRequest() : RpcMessage(15)
{
    public string? productId;
    public string? validationResult;

    private protected override void Transfer(ref RpcWire wire)
    {
        wire.Field(ref productId);
        wire.Field(ref validationResult);
    }
}
