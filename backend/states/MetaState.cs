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
        _onProfileUpdate = json => (Json.Read<List<PlayerProfileRegionData>?>(json)
            ?? throw new InvalidDataException("A profile update holds no regions.")).ForEach(Apply);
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

    private void Apply(PlayerProfileRegionData? region)
    {
        // Profile is null until the first login.
        var profile = BackendCore.Profile ?? throw new InvalidDataException("A profile update came before the login.");
        if (region is null) throw new InvalidDataException("A profile update holds an empty region.");
        LogSystem.Dbg($"REQUEST: {region.Type}");
        switch (region.Type)
        {
            case PlayerProfileUpdatingRegions.None or PlayerProfileUpdatingRegions.All:
                break;
            case PlayerProfileUpdatingRegions.Inventory:
                BackendCore.ReplaceInventory(profile, region.Data);
                OnUpdateInventoryHandlers.InvokeAll();
                LogSystem.Dbg($"INVENTORY: {region.Data}");
                BackendCore.ScreenLocker?.Unlock(ScreenLockerRegion.Inventory);
                break;
            case PlayerProfileUpdatingRegions.MinimalInfo:
                profile.SetMinimalInfo(region.Data);
                RequireWhole(profile);
                OnUpdateMinimalInfoHandlers.InvokeAll();
                LogSystem.Dbg($"MinimalInfo: {region.Data}");
                BackendCore.ScreenLocker?.Unlock(ScreenLockerRegion.MinimalInfo);
                break;
            case PlayerProfileUpdatingRegions.PlayerStatistics:
                profile.SetStatistics(region.Data);
                RequireWhole(profile);
                break;
            case PlayerProfileUpdatingRegions.BillingData:
                profile.SetBillingData(region.Data);
                RequireWhole(profile);
                LogSystem.Dbg($"BILLING: {region.Data}");
                break;
            default:
                throw new InvalidDataException($"The client has no profile region {region.Type}.");
        }
    }

    // Before any screen hears of the change, which it would read.
    private static void RequireWhole(Profile profile)
    {
        if (!profile.IsWhole) throw new InvalidDataException("A profile update left a region empty.");
    }
}
