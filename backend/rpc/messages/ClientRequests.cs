namespace KerrowinEssencesSystem.Generated.Rpc.Essences;

/// <summary>Asks for a new nickname.</summary>
public sealed class ChangeNicknameRpcRequest() : RpcMessage(0)
{
    public string? nickname;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref nickname);
}

/// <summary>The client has entered the state that the server ordered.</summary>
public sealed class SwitchStateCompletedRpcRequest() : RpcMessage(2);

/// <summary>Starts looking for an opponent.</summary>
public sealed class StartSearchGameRpcRequest() : RpcMessage(3);

/// <summary>Stops looking for an opponent.</summary>
public sealed class StopSearchGameRpcRequest() : RpcMessage(4);

/// <summary>Logs in. The guest id is a credential.</summary>
public sealed class AuthorizeRpcRequest() : RpcMessage(5)
{
    public string? authType;
    public string? guestId;
    public string? id;
    public int authVersion;
    public int productVersion;
    public int locale;

    private protected override void Transfer(ref RpcWire wire)
    {
        wire.Field(ref authType);
        wire.Field(ref guestId);
        wire.Field(ref id);
        wire.Field(ref authVersion);
        wire.Field(ref productVersion);
        wire.Field(ref locale);
    }
}

/// <summary>The client has finished the loading that follows its login.</summary>
public sealed class ClientAuthReadyRpcRequest() : RpcMessage(7);

/// <summary>The client's battle scene is ready.</summary>
public sealed class BattleGameClientIsLoadedRpcRequest() : RpcMessage(9);

/// <summary>The player leaves the battle.</summary>
public sealed class ExitBattleRpcRequest() : RpcMessage(11);

/// <summary>Puts a hero into the selected team slot, or takes it out of the team.</summary>
public sealed class AddOrRemoveHeroFromSlotRpcRequest() : RpcMessage(12)
{
    public int HeroId;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref HeroId);
}

/// <summary>Selects a team slot.</summary>
public sealed class SelectSlotIdxRpcRequest() : RpcMessage(13)
{
    public int idx;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref idx);
}

/// <summary>Asks the server to validate a store purchase, given as JSON.</summary>
public sealed class IapValidateRpcRequest() : RpcMessage(14)
{
    public string? productId;
    public string? validationData;

    private protected override void Transfer(ref RpcWire wire)
    {
        wire.Field(ref productId);
        wire.Field(ref validationData);
    }
}

/// <summary>A call for trying out a server; the game never sends it.</summary>
public sealed class TestActionRpcRequest() : RpcMessage(16)
{
    public int idx;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref idx);
}

/// <summary>Opens the loot box in a slot.</summary>
public sealed class TryToOpenLootBoxRpcRequest() : RpcMessage(17)
{
    public int idx;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref idx);
}

/// <summary>Upgrades a hero.</summary>
public sealed class TryToUpgradeHeroRpcRequest() : RpcMessage(18)
{
    public int heroId;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref heroId);
}

/// <summary>Buys a shop item.</summary>
public sealed class TryBuyShopItemRpcRequest() : RpcMessage(19)
{
    public string? productId;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref productId);
}

/// <summary>Starts the tutorial again.</summary>
public sealed class RestartTutorialRpcRequest() : RpcMessage(20);

/// <summary>Chooses another avatar.</summary>
public sealed class ChangeAvatarRpcRequest() : RpcMessage(21)
{
    public int avatarId;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref avatarId);
}
