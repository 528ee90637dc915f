namespace Vantorel.Backend;

/// <summary>Carries out the backend's changes of state, with the changes of scene that they need.</summary>
public interface IStateSwitcher
{
    /// <summary>Called once, by the first tick.</summary>
    void BeginLoadingGame();

    /// <summary>Exits the current state and replaces it before returning. The new one is entered at once, or by its scene.</summary>
    void SwitchState(ref IBaseState? currentState, IBaseState state);
}
