namespace Vantorel.Essences;

/// <summary>The recording side of a sending creator: hands out pooled records and queues them in the current batch.</summary>
public sealed class GameEventsController
{
    private readonly Stack<GameEvent> _eventsPool = new();
    private readonly Stack<GameCall> _callsPool = new();

    public GameEventsHolder? GameEventsHolder { get; set; }

    internal int QueuedCount => GameEventsHolder?.Events.Count ?? 0;

    /// <summary>Queues a change record; the caller fills its value slot.</summary>
    public GameEvent? ObtainEvent(GameEventType type, EssenceMetaInfo metaInfo, byte propIdx)
    {
        if (CurrentBatch() is not { } batch) return null;

        var record = TakeRecord(type);
        record.DataId = metaInfo.Id;
        record.EssenceDataType = metaInfo.EssenceDataType;
        record.PropIdx = propIdx;
        batch.Enqueue(record);
        return record;
    }

    public GameCall? ObtainCall(GameCallType callType)
    {
        if (CurrentBatch() is not { } batch) return null;

        var call = _callsPool.TryPop(out var pooled) ? pooled : new GameCall(_callsPool);
        call.CallType = callType;
        batch.Enqueue(call);
        return call;
    }

    /// <summary>A record that is not queued: the caller fills it and appends it to its call's parameters.</summary>
    public GameEvent? ObtainCallParam() => CurrentBatch() is null ? null : TakeRecord(GameEventType.CallParam);

    /// <summary>Takes back the records from <paramref name="position"/> on whose essences are not among <paramref name="live"/>.</summary>
    internal void WithdrawRecordsOfPooled(int position, Dictionary<ushort, IGameBaseType> live)
    {
        if (GameEventsHolder?.Events is not { } batch) return;

        for (int index = 0, count = batch.Count; index < count; index++)
        {
            var record = batch.Dequeue();
            if (index >= position && record is GameEvent change && !live.ContainsKey(change.DataId)) record.ReturnToPool();
            else batch.Enqueue(record);
        }
    }

    private Queue<IGameEvent>? CurrentBatch()
    {
        if (GameEventsHolder is null) LogSystem.Err("EventsHolder == null");
        return GameEventsHolder?.Events;
    }

    private GameEvent TakeRecord(GameEventType type)
    {
        var record = _eventsPool.TryPop(out var pooled) ? pooled : new GameEvent(_eventsPool);
        record.GameEventType = type;
        return record;
    }
}
