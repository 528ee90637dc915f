/*
 * Keeps cells by position and turns each change into three things: a change of reference counts, a
 * handler callback and a recorded event. WriteChange writes such an event out, and ApplyChange
 * reads the same layout and replays it through the public methods, so replayed changes also reach
 * the handler. Serialize and Deserialize carry the whole map instead, as a count followed by
 * entries laid out like Add changes.
 */
namespace KerrowinEssencesSystem.GameCore.Generated.Types;

/// <summary>The replicated map from a position to a counted reference to its cell.</summary>
public sealed class MDictionaryVector3intBCellModel(GameDataCreator? dataCreator, bool isEnablingEvents)
    : Essence(GameEssenceDataType.MDictionaryVector3intBCellModel, dataCreator, isEnablingEvents)
{
    /// <summary>
    /// The ! has no effect at run time, so a null cell is not ruled out; Remove and Clear release
    /// with ?. for that reason.
    /// </summary>
    private static readonly Wire<BCellModel> Cell = Wire.Reference<BCellModel>()!;

    private readonly Dictionary<Vector3Int, BCellModel> _dict = [];

    /// <summary>The one listener; emptied when the map is obtained.</summary>
    public IMDictionaryVector3intBCellModelHandler? Handler { get; set; }

    public IReadOnlyDictionary<Vector3Int, BCellModel> Dictionary => _dict;
    public Dictionary<Vector3Int, BCellModel>.ValueCollection Values => _dict.Values;

    public BCellModel this[Vector3Int key]
    {
        get => _dict[key];
        set
        {
            // There is no Take here, unlike in Add: the new cell is handed to the scope, before
            // the old one is released, which matters when a key is set to the cell it already
            // holds.
            using var scope = new ReleaseScope(this, value);
            // A missing key yields null and releases nothing, so setting also inserts, but it is
            // still reported and recorded as Set.
            _dict.GetValueOrDefault(key)?.Release();
            _dict[key] = value;
            Handler?.OnSetDict(key, value);
            RecordEntry(GameEventType.Set, key, value);
        }
    }

    public void Add(Vector3Int key, BCellModel val)
    {
        // A duplicate key throws here, before the reference is taken, the handler called or
        // anything recorded.
        _dict.Add(key, val);
        Take(val);
        Handler?.OnAddDict(key, val);
        RecordEntry(GameEventType.Add, key, val);
    }

    public bool Remove(Vector3Int key)
    {
        if (!_dict.TryGetValue(key, out var removed)) return false;

        using var scope = new ReleaseScope(this);
        // Called while the entry is still in the map and its reference still held, so the handler
        // can look at both.
        Handler?.OnRemoveDict(key, removed);
        _dict.Remove(key);
        removed?.Release();
        Record(GameEventType.Remove)?.Vector3IntKey = key;
        return true;
    }

    public void Clear()
    {
        if (_dict.Count == 0) return;

        using var scope = new ReleaseScope(this);
        Handler?.OnClearMDictionaryVector3intBCellModel();
        foreach (var cell in _dict.Values) cell?.Release();
        _dict.Clear();
        Record(GameEventType.Clear);
    }

    public override void Deserialize(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context)
    {
        // Incoming state replaces the old entries instead of merging, and repeated keys would
        // otherwise make Add throw.
        Clear();
        var count = BinaryUtil.ReadInt32(bytes, ref offset);
        for (var i = 0; i < count; i++) ApplyChange(GameEventType.Add, bytes, ref offset, context);
    }

    public override void Serialize(ref byte[] bytes, ref int offset)
    {
        offset += BinaryUtil.WriteInt32(ref bytes, offset, _dict.Count);
        foreach (var (key, cell) in _dict)
        {
            offset += BinaryUtil.WriteVector3Int(ref bytes, offset, key);
            offset += Cell.Write(ref bytes, offset, cell);
        }
    }

    internal override void Clean() => Clear();

    internal override void DetachHandler() => Handler = null;

    internal override void ApplyChange(GameEventType kind, ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context)
    {
        switch (kind)
        {
            // Arguments are evaluated left to right, so the key is read before the cell, as
            // WriteChange wrote them. In the Set case the index is likewise evaluated before the
            // assigned value.
            case GameEventType.Add: Add(BinaryUtil.ReadVector3Int(bytes, ref offset), Cell.Read(bytes, ref offset, context)); break;
            case GameEventType.Set: this[BinaryUtil.ReadVector3Int(bytes, ref offset)] = Cell.Read(bytes, ref offset, context); break;
            case GameEventType.Remove: Remove(BinaryUtil.ReadVector3Int(bytes, ref offset)); break;
            case GameEventType.Clear: Clear(); break;
            default: throw NotAChange(kind);
        }
    }

    internal override void WriteChange(GameEvent record, ref byte[] bytes, ref int offset)
    {
        var kind = record.GameEventType;
        // The range test relies on Set and Remove lying between Add and Clear in the enum.
        if (kind is < GameEventType.Add or > GameEventType.Clear) throw NotAChange(kind);

        // Clear writes nothing, Remove only the key, Add and Set the key and then the cell.
        if (kind is not GameEventType.Clear) offset += BinaryUtil.WriteVector3Int(ref bytes, offset, record.Vector3IntKey);
        if (kind is GameEventType.Add or GameEventType.Set) offset += Cell.WriteRecorded(ref bytes, offset, record);
    }

    private static ArgumentOutOfRangeException NotAChange(GameEventType kind) => new(nameof(kind), kind, "Not a change of a map.");

    private void RecordEntry(GameEventType kind, Vector3Int key, BCellModel cell)
    {
        if (Record(kind) is not { } record) return;

        record.Vector3IntKey = key;
        Cell.Record(record, cell);
    }
}
