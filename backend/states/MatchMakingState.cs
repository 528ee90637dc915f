namespace Vantorel.Backend.StateMachine;

/// <summary>Stands while the server looks for an opponent. The meta screens stay up meanwhile.</summary>
public sealed class MatchMakingState(BackendCore backendCore, MetaState? lobby = null) : BaseBackendState(backendCore)
{
    public override ClientStateType StateType => ClientStateType.MatchMaking;

    /// <summary>The state that the search began in, which holds the screens' listeners.</summary>
    public MetaState? Lobby => lobby;

    public void StopSearch() => BackendCore.Sender.SendStopSearchGame();

    public override void Update() { }
}
