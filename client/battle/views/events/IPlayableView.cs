namespace Vantorel.Runtime.Battle.ViewLogic;

/// <summary>A source of view events, which plays them when the round is replayed.</summary>
public interface IPlayableView
{
    /// <summary>The kind of view behind this source; the replay groups neighbouring events by it.</summary>
    Type GetInnerType();

    GameTask PlayViewEvent(ViewEvent viewEvent);
}
