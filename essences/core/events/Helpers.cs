namespace Vantorel.Essences;

/// <summary>Clean-up of outgoing batches.</summary>
public static class Helpers
{
    /// <summary>Returns the batch's unsent records to their pools, then the batch to its own.</summary>
    public static void ReturnToPoolIfNeed(GameEventsHolder? eventsHolder)
    {
        if (eventsHolder is null) return;

        while (eventsHolder.Events.TryDequeue(out var record)) record.ReturnToPool();
        eventsHolder.ReturnToPool();
    }
}
