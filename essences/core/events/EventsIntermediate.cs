namespace Vantorel.Essences;

/// <summary>The pool of outgoing batches.</summary>
public sealed class EventsIntermediate
{
    private readonly Stack<GameEventsHolder> _eventsPool = new();

    public GameEventsHolder ObtainEventsHolder()
    {
        if (!_eventsPool.TryPop(out var holder)) return new GameEventsHolder(_eventsPool);

        holder.Events.Clear();
        holder.InPool = false;
        return holder;
    }

    /// <summary>Gives up the controller's batch with whatever it still holds, and starts an empty one.</summary>
    internal void Renew(GameEventsController controller)
    {
        Helpers.ReturnToPoolIfNeed(controller.GameEventsHolder);
        controller.GameEventsHolder = ObtainEventsHolder();
    }
}
