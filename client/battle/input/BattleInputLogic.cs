/*
 * Routes taps from the input system to the planning state that is choosing a target. Load
 * subscribes to the taps, and OnAllPlayersAreLoaded must hand over the world data before a target
 * can be set; until then a tap can still deselect. Dispose ends the subscription.
 */
namespace Vantorel.Client;

/// <summary>Turns a tap on the field into the target being chosen or, when none is, into a deselection.</summary>
public sealed class BattleInputLogic(InputSystem inputSystem, BattleVisualState battleVisualState, FieldNavigation fieldNavigation)
    : IDisposableLoadUnit
{
    private IDisposable? _taps;
    private GameDataCreator? _worldData;

    public GameTask Load()
    {
        _taps = inputSystem.OnClick.Subscribe(OnClickOnWorld);
        return GameTask.Completed;
    }

    public void Dispose() => _taps?.Dispose();

    public void OnAllPlayersAreLoaded(GameDataCreator worldDataCreator) => _worldData = worldDataCreator;

    public void OnClickOnWorld(Vector3 worldPos)
    {
        var state = battleVisualState.SelectedState;
        if (state is not (SelectingPosVisualState or SelectingAbilityVisualState))
        {
            battleVisualState.SetStateToDefault();
            return;
        }

        var position = fieldNavigation.ConvertToGridPos(worldPos).FromEngine();
        // The pattern covers missing data and an empty field list as well as taking the first
        // field. The cell check has to come first, because both states index the field's cells by
        // this position.
        if (_worldData?.BFieldModelEssences is not [var field, ..] || !field.Cells.Dictionary.ContainsKey(position)) return;

        // One of the two casts gives null, so one call does nothing. The results are ignored on
        // purpose of the redraw below: a refused move may still have cleared the earlier one.
        TrySelectPosTarget(state as SelectingPosVisualState, position, field);
        TrySetAbilityTarget(state as SelectingAbilityVisualState, position, field);
        battleVisualState.UpdateStateCellsVisual();
        battleVisualState.UpdateIsOnFullPlanning();
    }

    private static bool TrySelectPosTarget(SelectingPosVisualState? state, Vector3Int pos, BFieldModel field) =>
        state?.TrySetTarget(pos, field) ?? false;

    private static bool TrySetAbilityTarget(SelectingAbilityVisualState? state, Vector3Int pos, BFieldModel field) =>
        state?.TrySetTarget(pos, field) ?? false;
}
