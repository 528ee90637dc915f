/*
 * Records the calls of the backend's flow interfaces as short strings in one list, in call order,
 * and tests compare what TakeNotes drains from it. The list has no lock, so calls must not
 * overlap.
 */
namespace Vantorel.Tests.Backend;

/// <summary>Stands in for the application: it enters every state at once and notes what the backend tells it.</summary>
internal sealed class Shell : IStateSwitcher, ILoadingFlow, IBattleFlow, IScreenLocker
{
    private readonly List<string> _notes = [];

    public void Note(string note) => _notes.Add(note);

    /// <summary>What happened since the last call.</summary>
    public string[] TakeNotes()
    {
        string[] notes = [.. _notes];
        _notes.Clear();
        return notes;
    }

    public void SwitchState(ref IBaseState? currentState, IBaseState state)
    {
        // The old state exits knowing the type of its successor, and currentState is set before
        // OnEnterState, so code run on entry already finds the new state in place.
        Note($"enter {state.StateType}");
        currentState?.OnExitState(state.StateType);
        currentState = state;
        state.OnEnterState();
    }

    public void BeginLoadingGame() => Note("begin loading");
    public void AuthCompleted() => Note("logged in");
    /// <summary>
    /// With no ban reason the text would end in a space, which TrimEnd removes.
    /// </summary>
    public void AuthRefused(AuthRefusal refusal) => Note($"refused {refusal.Reason} {refusal.BanReason}".TrimEnd());
    public void ConfigsLoaded(Dictionary<string, string> configs) => Note($"configs {string.Join(',', configs.Keys)}");
    public void ShowLostConnectionPopup() => Note("connection lost");
    public void InitializeBField(BFieldModel bFieldModel) => Note($"field {bFieldModel.AddressableKey}");
    public void Unlock(ScreenLockerRegion region) => Note($"unlock {region}");

    public void OnAllPlayersAreLoaded(sbyte myPeerId, string battleId, GameDataCreator worldDataCreator) =>
        Note($"battle {battleId} as {myPeerId} with {worldDataCreator.EssencesTable.Count} essences");
}
