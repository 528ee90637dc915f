/*
 * Keeps the elements of a replicated list, tells one handler of each change and records it for the
 * stream. Local edits, a snapshot body and received changes all go through the same Add, indexer,
 * RemoveAt and Clear, so handler and record treat them alike. The subclasses decide how elements
 * are removed and when the handler hears of it, while the wire given to the constructor encodes
 * the elements.
 */
using System.Collections;

namespace Vantorel.Essences;

/// <summary>A replicated list: what lists of values and lists of references have in common.</summary>
public abstract class MList<T, THandler> : Essence, IReadOnlyList<T> where THandler : class, IMListHandler<T>
{
    private readonly Wire<T> _wire;

    private protected MList(GameEssenceDataType dataType, Wire<T> wire, GameDataCreator? dataCreator, bool isEnablingEvents)
        : base(dataType, dataCreator, isEnablingEvents) => _wire = wire;

    /// <summary>The one listener; emptied when the list is obtained.</summary>
    public THandler? Handler { get; set; }

    public IReadOnlyList<T> List => Items;
    public int Count => Items.Count;

    internal List<T> Items { get; } = [];

    public T this[int idx]
    {
        get => Items[idx];
        set => SetItem(Checked(idx), value);
    }

    public void Add(T val)
    {
        // Count and indexes travel as 16-bit numbers, so this limit keeps the casts to ushort in
        // Serialize and Checked lossless: the highest index is 65,534.
        if (Count == ushort.MaxValue) throw new InvalidOperationException($"A list holds at most {ushort.MaxValue} elements.");

        Take(val as Essence);
        Items.Add(val);
        Handler?.OnAddList(val);
        if (Record(GameEventType.Add) is { } record) _wire.Record(record, val);
    }

    public void RemoveAt(int idx) => RemoveItem(Checked(idx));

    /// <summary>Removes the first occurrence; false when there is none.</summary>
    public bool Remove(T val)
    {
        var idx = Items.IndexOf(val);
        if (idx >= 0) RemoveAt(idx);
        return idx >= 0;
    }

    public void Clear()
    {
        if (Count > 0) ClearItems();
    }

    public List<T>.Enumerator GetEnumerator() => Items.GetEnumerator();

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public sealed override void Deserialize(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context)
    {
        // Clear and Add run as for a local change, so a body with two elements gives the handler a
        // clear, if the list held anything, and then two additions.
        Clear();
        for (var left = BinaryUtil.ReadUInt16(bytes, ref offset); left > 0; left--) Add(_wire.Read(bytes, ref offset, context));
    }

    public sealed override void Serialize(ref byte[] bytes, ref int offset)
    {
        offset += BinaryUtil.WriteUInt16(ref bytes, offset, (ushort)Count);
        foreach (var item in Items) offset += _wire.Write(ref bytes, offset, item);
    }

    internal sealed override void Clean() => Clear();

    internal sealed override void DetachHandler() => Handler = null;

    internal sealed override void ApplyChange(
        GameEventType kind, ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context)
    {
        switch (kind)
        {
            case GameEventType.Add: Add(_wire.Read(bytes, ref offset, context)); break;
            // C# evaluates the index before the assigned value, which matches the order in which
            // WriteChange writes them.
            case GameEventType.Set: this[BinaryUtil.ReadUInt16(bytes, ref offset)] = _wire.Read(bytes, ref offset, context); break;
            case GameEventType.Remove: RemoveAt(BinaryUtil.ReadUInt16(bytes, ref offset)); break;
            case GameEventType.Clear: Clear(); break;
            default: throw NotAChange(kind);
        }
    }

    /// <summary>
    /// Runs on the blank essence of EssenceKind, so it must take everything from the record and
    /// nothing from Items.
    /// </summary>
    internal sealed override void WriteChange(GameEvent record, ref byte[] bytes, ref int offset)
    {
        var kind = record.GameEventType;
        if (kind is < GameEventType.Add or > GameEventType.Clear) throw NotAChange(kind);

        if (kind is GameEventType.Set or GameEventType.Remove) offset += BinaryUtil.WriteUInt16(ref bytes, offset, record.Idx);
        if (kind is GameEventType.Add or GameEventType.Set) offset += _wire.WriteRecorded(ref bytes, offset, record);
    }

    /// <summary>
    /// MReferenceList releases the old element before it calls this, since the assignment here
    /// overwrites the slot.
    /// </summary>
    private protected virtual void SetItem(ushort idx, T value)
    {
        Items[idx] = value;
        Handler?.OnSetList(idx, value);
        if (Record(GameEventType.Set) is not { } record) return;

        record.Idx = idx;
        _wire.Record(record, value);
    }

    private protected abstract void RemoveItem(ushort idx);

    private protected abstract void ClearItems();

    /// <summary>
    /// Called by ClearItems of the subclasses: before the elements go in a reference list,
    /// afterwards in a value list.
    /// </summary>
    private protected abstract void NotifyCleared();

    private static ArgumentOutOfRangeException NotAChange(GameEventType kind) => new(nameof(kind), kind, "Not a change of a list.");

    /// <summary>
    /// With three elements, 0 to 2 pass and -1 or 3 throw. The ArgumentException makes a bad index
    /// in a received stream count as unreadable data in UnreadableStream.
    /// </summary>
    private ushort Checked(int idx) =>
        idx >= 0 && idx < Count ? (ushort)idx : throw new ArgumentException($"Idx({idx}) can be >= 0 and < {Count}.");
}
