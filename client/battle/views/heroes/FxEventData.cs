using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>What an animation hands to the effect pipeline: the action, the cell that it aims at and the events to show.</summary>
public sealed record FxEventData(ActionData ActionData, Vector3Int TargetPosition, IReadOnlyList<AbilityEvent>? EventsToPlay)
{
    [return: NotNullIfNotNull(nameof(data))]
    public static FxEventData? Create(ActionData? data) => data == null
        ? null
        : new FxEventData(data, data.TargetPosition,
            data.Ability?.AbilityEvents ?? (data.StatusEvents?.Count > 0 ? data.StatusEvents : null));

    /// <summary>The events of each step of a many-step ability, by ascending group id.</summary>
    public List<List<AbilityEvent>> Groups() =>
        [.. (EventsToPlay ?? []).GroupBy(each => each.EventGroupId).OrderBy(group => group.Key).Select(group => group.ToList())];
}
