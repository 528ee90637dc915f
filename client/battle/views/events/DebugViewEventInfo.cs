/*
 * Turns the replay's view events into JSON for reading in a log. SerializeEvents numbers the
 * events and describes each one, unpacking its payload into flat records that hold ids and type
 * names instead of live game objects.
 */
using KerrowinEssencesSystem.GameCore.GameEvents;

namespace Vantorel.Runtime.Battle.Views.ViewEventsSystem;

/// <summary>A view event as the log shows it.</summary>
public sealed record DebugViewEventInfo(
    int Idx, string SourceName, string ActionType, string ActionTypeName, bool IsAwaitable, List<AbilityEventData> AbilityEventData)
{
    /// <summary>One JSON array. An event that cannot be described is logged and left out.</summary>
    public static string SerializeEvents(IEnumerable<ViewEvent> events)
    {
        var infos = new List<DebugViewEventInfo>();
        // Numbers are given before the guard, so a failed event leaves a gap: if the second of
        // three fails, Idx reads 0, 2.
        foreach (var (index, viewEvent) in events.Index()) Log.Guard(() => infos.Add(Describe(index, viewEvent)));
        return Json.Write(infos);
    }

    /// <summary>
    /// The type name tells apart actions of equal value, such as HeroAction.Move and
    /// CellItemAction.Spawn, both 0.
    /// </summary>
    private static DebugViewEventInfo Describe(int index, ViewEvent viewEvent) => new(index, viewEvent.Source.GetType().Name,
        Json.Write(viewEvent.ActionType), viewEvent.ActionType.GetType().Name, viewEvent.IsNeedToAwait, Describe(viewEvent.CustomData));

    /// <summary>
    /// A whole action lists the events that its effects would show, under the action's ability; a
    /// lone event names its own. A null payload or a PositionData gives an empty list.
    /// </summary>
    private static List<AbilityEventData> Describe(object? payload) => payload switch
    {
        ActionData action => [.. FxEventData.Create(action).EventsToPlay?.Select(each => Describe(action.Ability, each)) ?? []],
        AbilityEvent abilityEvent => [Describe(abilityEvent.Ability, abilityEvent)],
        IGameBaseType => [new AbilityEventData("Unknown IGameBaseType: " + payload.GetType().Name)],
        _ => [],
    };

    private static AbilityEventData Describe(Ability? ability, AbilityEvent abilityEvent) => new(
        ability?.Id ?? "", abilityEvent.Type.ToString(), abilityEvent.Hero?.Id ?? "", abilityEvent.IntValue,
        abilityEvent.AddedStatus is { } status ? new StatusData(status.Type.ToString()) : null,
        abilityEvent.TargetCellItem is { } item ? new SpawnedCellItemData(item.Type.ToString()) : null);
}

/// <summary>
/// The defaults let an unknown payload fill AbilityId alone, with its message.
/// </summary>
public sealed record AbilityEventData(
    string AbilityId, string? Type = null, string? HeroId = null, int IntValue = 0,
    StatusData? AddedStatus = null, SpawnedCellItemData? SpawnedCellItem = null);

public sealed record StatusData(string Type);

public sealed record SpawnedCellItemData(string Type);
