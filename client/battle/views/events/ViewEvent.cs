namespace Vantorel.Runtime.Battle.Views.ViewEventsSystem;

/// <summary>One step of a round's replay: who shows it, what is shown, and with which data.</summary>
public sealed class ViewEvent(IPlayableView source, object actionType, object? customData = null)
{
    public IPlayableView Source => source;

    /// <summary>A value of one of the action enumerations, or a <see cref="DestroyAction"/>. Compare with <c>Equals</c>.</summary>
    public object ActionType => actionType;

    public object? CustomData => customData;

    /// <summary>Whether the replay waits for this event before it starts the next.</summary>
    public bool IsNeedToAwait { get; set; } = true;
}
