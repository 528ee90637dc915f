namespace Vantorel.Backend.StateMachine;

/// <summary>Stands while the player is in the menus, and applies the server's profile updates and opened boxes.</summary>
public sealed class MetaState : BaseBackendState
{
    private readonly Action<string> _onProfileUpdate;
    private readonly Action<string> _onBoxOpened;

    /// <param name="backendCore">The backend that the state belongs to.</param>
    /// <param name="beforeSearch">The state that a cancelled search began in. Its screens are still up, so its listeners stay.</param>
    public MetaState(BackendCore backendCore, MetaState? beforeSearch = null) : base(backendCore)
    {
        OnUpdateInventoryHandlers = beforeSearch?.OnUpdateInventoryHandlers ?? new SubscriptionHandlers();
        OnUpdateMinimalInfoHandlers = beforeSearch?.OnUpdateMinimalInfoHandlers ?? new SubscriptionHandlers();
        OnReceiveLootBoxVData = beforeSearch?.OnReceiveLootBoxVData;
        _onProfileUpdate = OnProfileUpdate;
        _onBoxOpened = OnBoxOpened;
    }

    public override ClientStateType StateType => ClientStateType.Meta;

    public SubscriptionHandlers OnUpdateInventoryHandlers { get; }
    public SubscriptionHandlers OnUpdateMinimalInfoHandlers { get; }

    /// <summary>Takes what an opened box gave. While it is unset, results are dropped.</summary>
    public Action<LootBoxVData>? OnReceiveLootBoxVData { get; set; }

    public void SearchGame() => BackendCore.Sender.SendStartSearchGame();
    public void ChangeNickName(string name) => BackendCore.Sender.SendChangeNickname(name);
    public void ChangeAvatar(int id) => BackendCore.Sender.SendChangeAvatar(id);

    public override void Update()
    {
        BackendCore.Receiver.HandleUpdateProfileDataRpc(_onProfileUpdate, RpcCount.Any);
        BackendCore.Sender.HandleTryToOpenLootBox(_onBoxOpened, RpcCount.Any);
    }

    private void OnBoxOpened(string json)
    {
        var box = Json.Read<LootBoxVData>(json) ?? throw new InvalidDataException("The loot box result is empty.");
        OnReceiveLootBoxVData?.Invoke(box);
    }

    private void OnProfileUpdate(string json)
    {
        var update = ProfileUpdate.Read(json, BackendCore);
        update.ApplyTo(BackendCore.Profile);

        // Once the whole update is in: a screen that hears of one region may read another.
        foreach (var region in update.Regions) Announce(region);
    }

    private void Announce(PlayerProfileRegionData region)
    {
        switch (region.Type)
        {
            case PlayerProfileUpdatingRegions.Inventory:
                OnUpdateInventoryHandlers.InvokeAll();
                LogSystem.Dbg($"INVENTORY: {region.Data}");
                BackendCore.ScreenLocker?.Unlock(ScreenLockerRegion.Inventory);
                break;
            case PlayerProfileUpdatingRegions.MinimalInfo:
                OnUpdateMinimalInfoHandlers.InvokeAll();
                LogSystem.Dbg($"MinimalInfo: {region.Data}");
                BackendCore.ScreenLocker?.Unlock(ScreenLockerRegion.MinimalInfo);
                break;
            case PlayerProfileUpdatingRegions.BillingData:
                LogSystem.Dbg($"BILLING: {region.Data}");
                break;
        }
    }
}
