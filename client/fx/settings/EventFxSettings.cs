namespace Vantorel.Runtime.FX;

/// <summary>The seconds that the reaction to one kind of ability event waits.</summary>
public class BaseEventFXSettings
{
    public AbilityEventType EventType { get; set; }
    public float Delay { get; set; }
}

/// <summary>A reaction delay in one animation state. Several for one kind of event serve its events in turn.</summary>
public abstract class EventFXSettings<T> : BaseEventFXSettings, IStateSettings<T> where T : struct, Enum
{
    public string? AnimState { get; set; }
}
