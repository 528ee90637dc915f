using static Vantorel.Shared.AbilityEventType;

namespace Vantorel.Runtime.FX;

// When each ability event is shown and heard. A use list counts the records that one run of the pipeline has spent.
public static partial class FXControlHelper
{
    /// <summary>False for an event that has neither a record nor a default. A record that names no state is logged and skipped.</summary>
    public static bool TryGetEventDelay<TState>(
        TState state, AbilityEvent abilityEvent, IEnumerable<EventFXSettings<TState>> eventFxSettings,
        List<(TState, AbilityEventType)> foundedEvents, out float delay) where TState : struct, Enum
    {
        var matches = new List<EventFXSettings<TState>>();
        foreach (var settings in eventFxSettings)
        {
            Log.Guard(() =>
            {
                if (settings.IsFor(state) && settings.EventType == abilityEvent.Type) matches.Add(settings);
            });
        }

        if (TakeNext(matches, (state, abilityEvent.Type), foundedEvents) is not { } match)
        {
            return TryGetDefaultDelay(out delay, abilityEvent.Type, abilityEvent.EventSource);
        }

        delay = match.Delay;
        return true;
    }

    public static bool TryGetEventSoundDelay<TState>(
        TState state, AbilityEvent abilityEvent, IEnumerable<EventSoundFXSettings<TState>> eventSoundFxSettings,
        List<(TState, AbilityEventType)> foundedEvents, out float delay, out EventReference sound) where TState : struct, Enum
    {
        var matches = eventSoundFxSettings.Where(each => each.IsFor(state) && each.EventType == abilityEvent.Type).ToList();
        var match = TakeNext(matches, (state, abilityEvent.Type), foundedEvents);
        (delay, sound) = (match?.Delay ?? 0, match?.EventReference ?? default);
        return match != null;
    }

    public static bool TryGetDefaultDelay(out float delay, AbilityEventType eventType, AbilityEventSource eventSource)
    {
        var known = DefaultDelayOf(eventType, eventSource);
        delay = known ?? 0;
        return known != null;
    }

    private static float? DefaultDelayOf(AbilityEventType eventType, AbilityEventSource eventSource) => eventType switch
    {
        Damaged or Healed when eventSource != AbilityEventSource.None && Enum.IsDefined(eventSource) => 0.3f,
        StatusesAdded => 0,
        PositionChanged or SpawnCellItem => 0.5f,
        Hidden or Shown => 0.3f,
        PlayLinkedHeroAbility => 1.4f,
        PlayLinkedCellItemAbility => 0.7f,
        _ => null,
    };

    /// <summary>The n-th event of a kind takes the n-th record, and the last record serves all further ones.</summary>
    private static TRecord? TakeNext<TRecord, TKind>(List<TRecord> matches, TKind kind, List<TKind> used) where TRecord : class
    {
        var uses = used.Count(each => Equals(each, kind));
        if (uses >= matches.Count) return matches.LastOrDefault();
        used.Add(kind);
        return matches[uses];
    }
}
