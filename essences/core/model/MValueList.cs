namespace Vantorel.Essences;

/// <summary>A replicated list of plain values. Its handler hears of a removal after the storage has changed.</summary>
public abstract class MValueList<T, THandler> : MList<T, THandler> where T : struct where THandler : class, IMListHandler<T>
{
    private protected MValueList(GameEssenceDataType dataType, Wire<T> wire, GameDataCreator? dataCreator, bool isEnablingEvents)
        : base(dataType, wire, dataCreator, isEnablingEvents)
    {
    }

    private protected sealed override void RemoveItem(ushort idx)
    {
        var removed = Items[idx];
        Items.RemoveAt(idx);
        Handler?.OnRemoveList(idx, removed);
        Record(GameEventType.Remove)?.Idx = idx;
    }

    private protected sealed override void ClearItems()
    {
        Items.Clear();
        NotifyCleared();
        Record(GameEventType.Clear);
    }
}
