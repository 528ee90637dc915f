/*
 * Stands in for the game's screens around a real BackendCore, so that tests can drive a client and
 * read what it was told. The core calls back through the explicitly implemented interfaces, which
 * record unlocks, opened boxes, the mirrored battle and its winner. Nothing runs by itself: Tick
 * has to be called again and again for the connection and the states to move on.
 */
using KerrowinEssencesSystem.GameCore.Generated.Handlers;
using KerrowinEssencesSystem.GameCore.Generated.Types;
using Vantorel.Essences;
using Vantorel.Shared;

namespace Vantorel.Tests.Server;

/// <summary>A real backend with no game on top: every scene loads at once, and what the screens would see is recorded.</summary>
public sealed class ScreenlessClient : IStateSwitcher, ILoadingFlow, IBattleFlow, IScreenLocker, IGameOverHandler, IDisposable
{
    private readonly ServerConfigsContainer _configs = new();

    /// <summary>
    /// The core gets the same config container that ConfigsLoaded fills later. Loading and Battle
    /// are set before the first update, so the handlers are in place when it runs.
    /// </summary>
    public ScreenlessClient(string guestId, TimeProvider clock)
    {
        Core = new BackendCore(new UserDeviceInfo { DeviceUniqueIdentifier = guestId }, _configs, this, clock) { ScreenLocker = this };
        (Core.C.Loading, Core.C.Battle) = (this, this);
        Core.B.Update();
    }

    public BackendCore Core { get; }
    public ClientSenderRpcManager Sender => Core.Sender;
    public Profile Profile => Core.Profile;
    public PlayerInventory Inventory => Profile.Data.Inventory;
    public ClientStateType? State => Core.B.State?.StateType;

    public List<ScreenLockerRegion> Unlocks { get; } = [];
    public List<LootBoxVData> OpenedBoxes { get; } = [];
    public bool HasLostConnection { get; private set; }

    /// <summary>Off for a client whose battle scene never finishes loading.</summary>
    public bool LoadsBattles { get; set; } = true;

    /// <summary>The mirrored battle, once it has started.</summary>
    public GameDataCreator? World { get; private set; }

    /// <summary>
    /// Null until OnAllPlayersAreLoaded has handed over the world, and null again after the next
    /// change of state.
    /// </summary>
    public BattleInfo? Battle => World?.All<BattleInfo>().FirstOrDefault();
    public GameDataCreator Calls => Core.Battle!.BattleGameEventsManager.Sender;
    public sbyte? Winner { get; private set; }

    public void Tick()
    {
        // Set before each update, so a test that turns LoadsBattles off before the search keeps
        // the battle from ever counting as loaded.
        Core.Battle?.ViewIsLoaded = LoadsBattles;
        Core.B.Update();
    }

    public void Dispose() => Core.B.FinishStateManager();

    void IStateSwitcher.BeginLoadingGame() { }

    /// <summary>
    /// The old state is left before the new one takes its place. World and Winner are cleared on
    /// every switch, so a test must read the winner before it goes back to the menus. The box
    /// callback is attached before OnEnterState, so that no box can come too early for it.
    /// </summary>
    void IStateSwitcher.SwitchState(ref IBaseState? currentState, IBaseState state)
    {
        currentState?.OnExitState(state.StateType);
        currentState = state;
        (World, Winner) = (null, null);
        if (state is MetaState meta) meta.OnReceiveLootBoxVData = OpenedBoxes.Add;
        state.OnEnterState();
    }

    void ILoadingFlow.ConfigsLoaded(Dictionary<string, string> configs) => _configs.Load(configs);
    void ILoadingFlow.AuthCompleted() => Sender.SendClientAuthReady();
    void ILoadingFlow.AuthRefused(AuthRefusal refusal) => throw new InvalidOperationException($"The login was refused: {refusal}");
    void ILoadingFlow.ShowLostConnectionPopup() => HasLostConnection = true;
    void IScreenLocker.Unlock(ScreenLockerRegion region) => Unlocks.Add(region);
    void IGameOverHandler.GameOver(sbyte peerId) => Winner = peerId;
    void IBattleFlow.InitializeBField(BFieldModel bFieldModel) { }

    void IBattleFlow.OnAllPlayersAreLoaded(sbyte myPeerId, string battleId, GameDataCreator worldDataCreator)
    {
        World = worldDataCreator;
        // Without this handler Winner would stay null, and the tests that wait for it would run
        // out of patience.
        World.GameOverHandler = this;
    }
}
