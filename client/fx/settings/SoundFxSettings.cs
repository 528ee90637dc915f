namespace Vantorel.Runtime.FX;

/// <summary>The sound of one animation state.</summary>
public abstract class SoundFXSettings<T> : IStateSettings<T> where T : struct, Enum
{
    public string? AnimState { get; set; }
    public EventReference EventReference { get; set; }
}

/// <summary>The sound of one kind of ability event, and the seconds that it waits.</summary>
public abstract class BaseEventSoundFXSettings
{
    public AbilityEventType EventType { get; set; }
    public float Delay { get; set; }
    public EventReference EventReference { get; set; }
}

/// <summary>An event's sound in one animation state. Several for one kind of event serve its events in turn.</summary>
public abstract class EventSoundFXSettings<T> : BaseEventSoundFXSettings, IStateSettings<T> where T : struct, Enum
{
    public string? AnimState { get; set; }
}
