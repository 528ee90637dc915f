namespace Vantorel.Backend.StateMachine.Misc;

/// <summary>The client's loop on the server link: each tick takes in packets, obeys a state order, runs the state and sends.</summary>
public sealed class Backend
{
    private readonly RpcManager _rpcManager;
    private readonly BackendCore _backendCore;
    private readonly IStateSwitcher _stateSwitcher;
    private readonly Action<int> _obeyStateOrder;
    private bool _isSecondStart;
    private IBaseState? _state;

    public Backend(BackendCore backendCore, IStateSwitcher stateSwitcher, TimeProvider clock)
    {
        _rpcManager = new RpcManager(isDebug: true, ClientSenderRpcManager, ClientReceiverRpcManager, clock);
        _backendCore = backendCore;
        _stateSwitcher = stateSwitcher;
        _obeyStateOrder = ObeyStateOrder;
    }

    public ClientSenderRpcManager ClientSenderRpcManager { get; } = new();
    public ClientReceiverRpcManager ClientReceiverRpcManager { get; } = new();
    public ConnectorToServer Connector { get; } = new();

    /// <summary>Null until the first tick.</summary>
    public IBaseState? State => _state;

    /// <summary>Whether a message that decides where battle data goes has been received but not yet handled.</summary>
    private bool IsBattleDataEarly =>
        ClientReceiverRpcManager.HasStateOrder || (_state is BattleState { HasStarted: false } && ClientReceiverRpcManager.HasBattleStart);

    /// <summary>The meta state whose screens are on show.</summary>
    private MetaState? Lobby => _state as MetaState ?? (_state as MatchMakingState)?.Lobby;

    public void EstablishConnection()
    {
        ResetAllRpc();
        Connector.TryConnectToServerSync(_backendCore.ServicesAddresses);
        _rpcManager.SetSender(Connector.Tcp);
    }

    /// <summary>
    /// Hangs up, and gives the cause to the log. Reported as lost, the next tick offers a reconnect; otherwise telling the player is
    /// up to the caller.
    /// </summary>
    public void CloseConnection(bool reportAsLost, string cause) =>
        Connector.Drop(reportAsLost ? ConnectionStatus.ServiceIsUnavailable : ConnectionStatus.None, cause);

    public void FinishStateManager() => Connector.DisposeConnector();

    /// <summary>
    /// Hangs up over what the server sent, in one line of the log that names the cause; the next tick offers a reconnect. Client and
    /// server no longer agree on the state, and only a new login mends that.
    /// </summary>
    public void Refuse(string cause) => Connector.Refuse(cause);

    public void ResetAllRpc()
    {
        ClientSenderRpcManager.CleanAll();
        ClientReceiverRpcManager.CleanAll();
    }

    /// <summary>
    /// One tick. What the server sent and the client cannot read refuses the connection, in one line of the log, and the next tick
    /// offers a reconnect. Any other exception is a fault of the client, and the caller should then close the connection.
    /// </summary>
    public void Update()
    {
        if (Connector.IsConnected)
        {
            try
            {
                UpdateGameWithConnectedServer();
            }
            catch (Exception error) when (BackendCore.IsBadData(error))
            {
                Refuse(error.Message);
            }

            return;
        }

        if (_state?.StateType != ClientStateType.Loader) EnterLoader();
        _state?.Update();
    }

    public void UpdateGameWithConnectedServer()
    {
        ProcessIncomingData();
        ProcessSwitchingStateInternal();
        _state?.Update();
        _rpcManager.WriteAndSendPendingRpc();
    }

    public void ProcessIncomingData()
    {
        // Counting first keeps the tick bounded while the socket thread goes on queueing.
        var incoming = Connector.IncomingDataFromServer;
        for (var count = incoming.Count; count > 0 && incoming.TryPeek(out var packet); count--)
        {
            var type = (PackType)packet.PackType;
            var isBattleData = type is PackType.State or PackType.Events;

            // The views must be listening before the first snapshot is applied. What follows it waits too, to keep the order.
            if (isBattleData && IsBattleDataEarly) return;

            incoming.TryDequeue(out _);
            if (type is PackType.RpcRequests or PackType.RpcResponses)
            {
                _rpcManager.ProcessRpcData(packet);
                continue;
            }

            if (!isBattleData) LogSystem.Err($"{Connector.Tcp?.Name} sent a packet of type {type}, which the client drops");
            else if (_state is BattleState battle) battle.Apply(type, packet.Unread);
            else LogSystem.Err($"{Connector.Tcp?.Name} sent battle data in the state {_state?.StateType}, which the client drops");
            packet.ReturnProviderToPool();
        }
    }

    /// <summary>Obeys one order at most, so that every ordered state gets a tick of its own.</summary>
    public void ProcessSwitchingStateInternal() => ClientReceiverRpcManager.HandleNextSwitchStateRpc(_obeyStateOrder);

    private void EnterLoader()
    {
        _stateSwitcher.SwitchState(ref _state, new LoaderState(_backendCore));
        if (_isSecondStart) return;

        _stateSwitcher.BeginLoadingGame();
        _isSecondStart = true;
    }

    private void ObeyStateOrder(int order)
    {
        IBaseState? next = (ClientStateType)order switch
        {
            ClientStateType.Auth => new AuthState(_backendCore),
            ClientStateType.Meta => new MetaState(_backendCore, (_state as MatchMakingState)?.Lobby),
            ClientStateType.MatchMaking => new MatchMakingState(_backendCore, Lobby),
            ClientStateType.Battle => new BattleState(_backendCore),
            _ => null,
        };

        if (next is null) LogSystem.Err($"{Connector.Tcp?.Name} ordered the state {order}, which the client has not");
        else _stateSwitcher.SwitchState(ref _state, next);
    }
}
