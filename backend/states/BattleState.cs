/*
 * Update runs the processor of the current step. Loading waits for the view and reports it to the
 * server, WaitingOtherPlayers waits for the server's start message, and Playing sends the events
 * that the player's calls produced. Received packets come in separately through Apply, which
 * updates the same events manager that Play sends from. Leaving the state discards start messages
 * that nobody handled.
 */
namespace Vantorel.Backend.StateMachine;

/// <summary>Stands while a battle runs: it joins the battle, mirrors the server's state of it and sends the player's calls.</summary>
public sealed class BattleState : BaseBackendState
{
    private readonly StateSwitcher<ClientBattleState> _stateSwitcher = new(ClientBattleState.Loading);
    private readonly Action<sbyte, string> _onBattleStarted;
    private readonly TcpDataCompressionUtility.ProcessDataAction _writeEvents;
    private byte[] _bufferToSend = new byte[ushort.MaxValue];

    public BattleState(BackendCore backendCore) : base(backendCore)
    {
        _onBattleStarted = OnBattleStarted;
        // Property initializers run before the constructor's body, so the events manager already
        // exists when these delegates are bound to it.
        _writeEvents = BattleGameEventsManager.ProcessSerializeEvents;
        _stateSwitcher.SetHandler(ClientBattleState.Loading, BattleGameEventsManager.Reset);
        _stateSwitcher.SetProcessor(ClientBattleState.Loading, WaitForView);
        _stateSwitcher.SetProcessor(ClientBattleState.WaitingOtherPlayers, WaitForStart);
        _stateSwitcher.SetProcessor(ClientBattleState.Playing, Play);
    }

    public override ClientStateType StateType => ClientStateType.Battle;

    public GameEventsManager BattleGameEventsManager { get; } = new(isOfflineMode: false);

    /// <summary>Set by the battle flow once it can show the battle.</summary>
    public bool ViewIsLoaded { get; set; }

    public string BattleId { get; set; } = "";

    /// <summary>0 until the battle starts.</summary>
    public sbyte MyPeerId { get; set; }

    /// <summary>
    /// Relies on the order of the enum: Loading and WaitingOtherPlayers come before Playing, and
    /// WaitingForEnd after it still counts as started.
    /// </summary>
    internal bool HasStarted => _stateSwitcher.CurrentState >= ClientBattleState.Playing;

    public override void Update() => _stateSwitcher.Process();

    // A start that came too late for this battle must not be taken for the next one's.
    public override void OnExitState(ClientStateType nextState) => BackendCore.Receiver.DiscardBattleStarts();

    public void OnDeserializedBattleState()
    {
        // Takes the first field model and ignores the rest; with an empty list the view is not
        // called.
        if (BattleGameEventsManager.Receiver.BFieldModelEssences is [var field, ..]) BackendCore.C.Battle?.InitializeBField(field);
    }

    public void SendEventsToServer()
    {
        var size = 0;
        // A result of 0 means that there is nothing to send.
        if (TcpDataCompressionUtility.CreatePacket(ref _bufferToSend, ref size, _writeEvents, PackType.Events) == 0) return;

        LogSystem.Info($"Send client. {size} bytes");
        BackendCore.B.Connector.Tcp?.Send(_bufferToSend, 0, size);
    }

    /// <exception cref="InvalidDataException">The packet cannot be read; what came before its faulty record stays applied.</exception>
    internal void Apply(PackType type, ReadOnlySpan<byte> payload)
    {
        try
        {
            // Events return early, so only a snapshot goes on to initialize the field. Any type
            // other than Events is read as a snapshot.
            if (type == PackType.Events)
            {
                BattleGameEventsManager.ProcessDeserializeEvents(payload);
                return;
            }

            BattleGameEventsManager.ProcessDeserializeState(payload);
        }
        catch (Exception error) when (UnreadableStream.Is(error))
        {
            // Only errors that UnreadableStream recognizes are turned into bad data; others pass
            // through unchanged.
            throw UnreadableStream.AsBadData(error, $"The battle {type}");
        }

        // Stands outside the try, so an error thrown by the view is not reported as an unreadable
        // packet.
        OnDeserializedBattleState();
    }

    private void WaitForView()
    {
        if (!ViewIsLoaded) return;

        // Leaving the Loading step right after this keeps the message from being queued again on
        // the next tick.
        BackendCore.Sender.SendBattleGameClientIsLoaded();
        _stateSwitcher.SwitchState(ClientBattleState.WaitingOtherPlayers);
        LogSystem.Dbg("Switched to WaitingOtherPlayers");
    }

    /// <summary>
    /// A start that arrives during Loading stays in its inbox until this step polls for it.
    /// </summary>
    private void WaitForStart() => BackendCore.Receiver.HandleBattleGameServerIsLoadedRpc(_onBattleStarted, 1);

    private void OnBattleStarted(sbyte peerId, string battleId)
    {
        (MyPeerId, BattleId) = (peerId, battleId);
        // The ids are set before this call and the step changes after it, so the battle flow can
        // read the ids here while HasStarted is still false.
        BackendCore.C.Battle?.OnAllPlayersAreLoaded(peerId, battleId, BattleGameEventsManager.Receiver);
        _stateSwitcher.SwitchState(ClientBattleState.Playing);
        LogSystem.Dbg($"Switched to playing. MyPeerId: {peerId}, BattleId: {battleId}");
    }

    private void Play()
    {
        if (BattleGameEventsManager.AvailableEvents()) SendEventsToServer();
    }
}
