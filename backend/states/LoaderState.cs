namespace Vantorel.Backend.StateMachine;

/// <summary>Stands while the server has ordered nothing, and reports a failed or lost connection to the loading flow.</summary>
public sealed class LoaderState(BackendCore backendCore) : BaseBackendState(backendCore)
{
    private ConnectionStatus _lastConnectionStatus;

    public override ClientStateType StateType => ClientStateType.Loader;

    // The server did not order this state, so there is nothing to acknowledge.
    public override void OnEnterState() { }

    /// <summary>Has the next status reported even if it equals the last one.</summary>
    public void ResetConnectionStatus() => _lastConnectionStatus = ConnectionStatus.None;

    public override void Update()
    {
        var status = BackendCore.B.Connector.ConnectionStatus;
        if (status == _lastConnectionStatus) return;

        _lastConnectionStatus = status;
        LogSystem.Info($"Connection status: {status}");
        if (status == ConnectionStatus.ServiceIsUnavailable) BackendCore.C.Loading?.ShowLostConnectionPopup();
    }
}
