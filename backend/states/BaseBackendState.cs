namespace Vantorel.Assets.Backend.StateMachine;

/// <summary>A state that acknowledges the server's order when it is entered.</summary>
public abstract class BaseBackendState(BackendCore backendCore) : IBaseState
{
    public abstract ClientStateType StateType { get; }

    protected BackendCore BackendCore { get; } = backendCore;

    public virtual void OnEnterState() => BackendCore.Sender.SendSwitchStateCompleted();
    public virtual void OnExitState(ClientStateType nextState) { }
    public abstract void Update();
}
