namespace Vantorel.Essences;

/// <summary>A replicated list of counted references. Its handler hears of a removal while the elements are still there and alive.</summary>
/// <remarks>An element is null only where the peer sent an empty reference, which our server never does.</remarks>
public abstract class MReferenceList<T, THandler>(GameEssenceDataType dataType, GameDataCreator? dataCreator, bool isEnablingEvents)
    : MList<T, THandler>(dataType, ElementWire, dataCreator, isEnablingEvents)
    where T : Entity
    where THandler : class, IMListHandler<T>
{
    private static readonly Wire<T> ElementWire = Wire.Reference<T>()!;

    private protected sealed override void SetItem(ushort idx, T value)
    {
        using var scope = new ReleaseScope(this, value);
        Items[idx]?.Release();
        base.SetItem(idx, value);
    }

    private protected sealed override void RemoveItem(ushort idx)
    {
        using var scope = new ReleaseScope(this);
        var removed = Items[idx];
        Handler?.OnRemoveList(idx, removed);
        removed?.Release();
        Items.RemoveAt(idx);
        Record(GameEventType.Remove)?.Idx = idx;
    }

    private protected sealed override void ClearItems()
    {
        using var scope = new ReleaseScope(this);
        NotifyCleared();
        foreach (var item in Items) item?.Release();
        Items.Clear();
        Record(GameEventType.Clear);
    }
}
