namespace Vantorel.Essences;

/// <summary>One outgoing batch of records, in the order in which the peer will apply them.</summary>
public sealed class GameEventsHolder(Stack<GameEventsHolder> eventsPool)
{
    public Queue<IGameEvent> Events { get; } = new();
    public bool InPool { get; internal set; }

    public void ReturnToPool()
    {
        if (InPool)
        {
            LogSystem.Err("EventsHolder in pool");
            return;
        }

        InPool = true;
        eventsPool.Push(this);
    }
}
