/*
 * Turns the emitter and receiver targets of an effect record into the scene objects it is played
 * between. IterateAllPoses asks the preview fixture when there is no event data, and otherwise
 * GetPoses, which reads the field and the battle state of the controller. Targets that are cells
 * pass through one local function.
 */
using static Vantorel.Shared.AbilityEventType;

namespace Vantorel.Runtime.FX;

// Where effects go. A hero counts as standing where the replay has brought it.
public static partial class FXControlHelper
{
    /// <summary>Every emitter with every receiver, emitter by emitter.</summary>
    public static IEnumerable<(SceneObject Emitter, SceneObject Receiver)> IterateAllPoses(
        FXController fxController, BaseFxSettings settings, FxEventData? data)
    {
        var (emitters, receivers) = (Poses(settings.Emitter), Poses(settings.Receiver));
        // Two emitters and three receivers give six pairs; if either side is empty there are none
        // and nothing is spawned.
        return emitters.SelectMany(_ => receivers, (emitter, receiver) => (emitter, receiver));

        IReadOnlyList<SceneObject> Poses(FXTarget target) =>
            data == null ? GetDebugPoses(target, fxController.Object) : GetPoses(fxController, target, data);
    }

    public static List<SceneObject> GetPoses(FXController fxController, FXTarget target, FxEventData data)
    {
        var (field, battle) = (fxController.FieldNavigation, fxController.BattleVisualState);
        var events = data.EventsToPlay ?? [];
        // Several events on one hero give one view, and an event without a living handler gives
        // none.
        var heroes = events.Where(e => e.Type is Damaged or Healed or StatusesAdded or PositionChanged)
            .Select(e => battle.AliveHandlerOf(e.Hero)?.View).OfType<HeroView>().Distinct();

        return target switch
        {
            FXTarget.Self => [fxController.Object],
            FXTarget.AbilityApplyPosition => Cells([data.TargetPosition]),
            FXTarget.AllHeroesInSelector => [.. heroes.Select(hero => hero.Object)],
            FXTarget.AllCellsInSelector => Cells(AreaOf(fxController, data)),
            FXTarget.AllEventsPositions => Cells(events.Select(e => PositionOf(e, battle))),
            FXTarget.AllCellOnTargetHeroes => Cells(heroes.Select(hero => hero.Cell)),
            _ => throw new ArgumentOutOfRangeException(nameof(target), target, null),
        };

        // Removing duplicates keeps two events on one cell from doubling the effect. The key check
        // comes before ObjectOf, so cells outside the field are dropped.
        List<SceneObject> Cells(IEnumerable<Vector3Int> cells) =>
            [.. cells.Distinct().Where(field.FieldCells.ContainsKey).Select(field.ObjectOf)];
    }

    private static IEnumerable<Vector3Int> AreaOf(FXController fxController, FxEventData data)
    {
        var ability = data.ActionData.Ability;
        if (!string.IsNullOrEmpty(ability?.Selector))
        {
            return fxController.Selectors.GetFilteredGridPoses(ability.Selector, data.TargetPosition,
                fxController.FieldNavigation.FieldCells);
        }

        Log.Warning($"[VFX] На способности {ability?.Id} без селектора emitter/reciever установлен в AllCellsInSelector. "
            + "forced AbilityApplyPosition");
        return [data.TargetPosition];
    }

    /// <summary>
    /// A hero event must carry its hero and an item event its item. A type not listed here throws.
    /// </summary>
    private static Vector3Int PositionOf(AbilityEvent e, BattleVisualState battle) => e.Type switch
    {
        Damaged or Healed or StatusesAdded or Hidden or Shown or PlayLinkedHeroAbility => battle.CellOf(e.Hero!),
        PositionChanged or BreakCell => e.TargetPosition,
        SpawnCellItem or PlayLinkedCellItemAbility => e.TargetCellItem!.Position,
        _ => throw new ArgumentOutOfRangeException(nameof(e), e.Type, null),
    };
}
