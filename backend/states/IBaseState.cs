namespace Vantorel.Backend.StateMachine.Misc;

/// <summary>A phase of the game. A state whose scene is still loading is updated before it is entered.</summary>
public interface IBaseState
{
    ClientStateType StateType { get; }

    void OnEnterState();
    void OnExitState(ClientStateType nextState);

    /// <summary>The state's work in one tick.</summary>
    void Update();
}
