namespace KerrowinEssencesSystem.Generated.Rpc.Essences;

/// <summary>What an opened box gave, as a JSON <c>LootBoxVData</c>.</summary>
public sealed class TryToOpenLootBoxRpcResponse() : RpcMessage(17)
{
    public string? Result;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref Result);
}

/// <summary>How a shop purchase ended, as a JSON <c>ShopBuyingResult</c>.</summary>
public sealed class TryBuyShopItemRpcResponse() : RpcMessage(19)
{
    public string? Result;

    private protected override void Transfer(ref RpcWire wire) => wire.Field(ref Result);
}
