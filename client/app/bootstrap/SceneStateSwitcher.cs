namespace Vantorel.Client;

/// <summary>Loads the scene that shows a client state. A state with a scene is entered by that scene's flow, any other at once.</summary>
public sealed class SceneStateSwitcher : IStateSwitcher
{
    private const int NoScene = -1;

    public void BeginLoadingGame() => LoadingFlow.BeginLoadingGame();

    public void SwitchState(ref IBaseState? currentState, IBaseState state)
    {
        if (state == null) throw new InvalidOperationException("state == null");
        var name = state.GetType().Name;
        LogSystem.Dbg(currentState == null ? $"Set initial state to {name}" : $"Switching from {currentState.GetType().Name} to {name}");
        currentState?.OnExitState(state.StateType);

        // A search is shown by the meta scene, which is therefore still there when the search is called off.
        var scene = state switch
        {
            MetaState when currentState is not MatchMakingState => Constants.Scenes.Meta,
            BattleState => Constants.Scenes.Battle,
            _ => NoScene,
        };

        currentState = state;
        if (scene == NoScene) state.OnEnterState();
        else GameLoop.Current.Scenes.Load(scene).Forget();
    }
}
