/*
 * Turns a queue of recorded calls and changes into the event stream, and a received stream back
 * into handler calls and changes of essences. A stream is a count and then that many records, each
 * opened by a marker byte. Reading passes calls to the creator's Deliver and changes to the
 * essence with the given id. Records carry no length, so reader and writer must agree on every
 * field.
 */
using static Vantorel.Essences.BinaryUtil;

namespace Vantorel.Essences;

public sealed partial class SerializerController
{
    private const byte CallMarker = 0;
    private const byte ChangeMarker = 1;

    /// <summary>
    /// Reused for each received call, so what ReadCall returns holds only until the next read.
    /// </summary>
    private readonly GameCall _iC = new(null);
    private readonly Stack<GameEvent> _iEsFC = new();

    /// <summary>A scratch record for a received call parameter.</summary>
    public GameEvent GetForCParam => _iEsFC.TryPop(out var record) ? record : new GameEvent(_iEsFC);

    /// <summary>Writes one stream and pools its records. A stream holds at most 65,535 records: any more stay in the queue.</summary>
    public void SerializeEvents(Queue<IGameEvent> events, ref byte[] bytes, ref int offset)
    {
        // With 70,000 records queued, 65,535 are written and 4,465 wait for the next stream.
        var count = Mathf.Min(events.Count, ushort.MaxValue);
        offset += WriteUInt16(ref bytes, offset, (ushort)count);
        for (var i = 0; i < count; i++)
        {
            // Writing reads the record's fields, so it is dequeued and pooled only afterwards.
            var record = events.Peek();
            if (record is GameCall call) WriteCall(call, ref bytes, ref offset);
            else WriteChange((GameEvent)record, ref bytes, ref offset);
            events.Dequeue().ReturnToPool();
        }
    }

    /// <summary>Applies a stream record by record; the records before a faulty one stay applied.</summary>
    public void DeserializeEvents(GameDataCreator gameDataCreator, ReadOnlySpan<byte> bytes, ref int offset)
    {
        // Strict, so a nonzero reference to an unknown id throws instead of being read as empty.
        var context = ContextFor(gameDataCreator, isStrict: true);
        for (var left = ReadUInt16(bytes, ref offset); left > 0; left--)
        {
            if (ReadByte(bytes, ref offset) == CallMarker) gameDataCreator.Deliver(ReadCall(bytes, ref offset));
            else ReadChange(gameDataCreator, bytes, ref offset, context);
        }
    }

    /// <summary>Delivers a player's stream, and fails at the first record that is not one of a player's five calls.</summary>
    public void DeserializeCalls(GameDataCreator inputDataCreator, ReadOnlySpan<byte> bytes, ref int offset)
    {
        for (var left = ReadUInt16(bytes, ref offset); left > 0; left--)
        {
            if (ReadByte(bytes, ref offset) != CallMarker) throw new InvalidDataException("A player cannot change the battle state.");

            var call = ReadCall(bytes, ref offset);
            // Checked before Deliver, so the refused call reaches no handler, though the calls
            // before it already have.
            if (call.CallType == GameCallType.GameOver) throw new InvalidDataException("A player cannot declare the game over.");
            inputDataCreator.Deliver(call);
        }
    }

    private static void WriteCall(GameCall call, ref byte[] bytes, ref int offset)
    {
        offset += WriteByte(ref bytes, offset, CallMarker);
        offset += WriteInt32(ref bytes, offset, (int)call.CallType);
        // The table, not the queue, sets how many parameters are taken, so each ObtainCall method
        // must add exactly those listed for its type, in that order; with too few, Dequeue throws.
        foreach (var wire in GameCallParameters.Of(call.CallType))
        {
            var parameter = call.Params.Dequeue();
            offset += wire.WriteRecorded(ref bytes, offset, parameter);
            parameter.ReturnToPool();
        }
    }

    /// <summary>
    /// A change opens with five bytes: marker, kind and data type in one each, the id in two. A
    /// creation adds the owner's peer id, a clean start adds nothing, and other kinds add what
    /// their essence kind writes.
    /// </summary>
    private static void WriteChange(GameEvent record, ref byte[] bytes, ref int offset)
    {
        offset += WriteByte(ref bytes, offset, ChangeMarker);
        offset += WriteByte(ref bytes, offset, (byte)record.GameEventType);
        offset += WriteByte(ref bytes, offset, (byte)record.EssenceDataType);
        offset += WriteUInt16(ref bytes, offset, record.DataId);
        switch (record.GameEventType)
        {
            case GameEventType.EssenceCreated: offset += WriteSByte(ref bytes, offset, record.SByteValue); break;
            case GameEventType.EssenceCleanStarted: break;
            default: EssenceKind.Of(record.EssenceDataType).WriteChange(record, ref bytes, ref offset); break;
        }
    }

    private static void ReadChange(GameDataCreator creator, ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context)
    {
        var kind = (GameEventType)ReadByte(bytes, ref offset);
        var dataType = (GameEssenceDataType)ReadByte(bytes, ref offset);
        var id = ReadUInt16(bytes, ref offset);
        if (kind == GameEventType.EssenceCreated)
        {
            // An essence of an unknown kind is skipped.
            creator.TryObtainReceived(dataType, ReadSByte(bytes, ref offset), id);
            return;
        }

        var essence = creator.EssencesTable[id];
        if (kind != GameEventType.EssenceCleanStarted) Expect(dataType, essence).ApplyChange(kind, bytes, ref offset, context);
        else if (EssenceKind.IsEntity(dataType)) Expect(dataType, essence).DetachHandler();
    }

    /// <summary>
    /// The layout of the bytes that follow depends on the data type in the record, so an essence of
    /// another type must not be given them to read.
    /// </summary>
    private static Essence Expect(GameEssenceDataType dataType, IGameBaseType essence)
    {
        var info = essence.EssenceMetaInfo;
        return info.EssenceDataType == dataType
            ? (Essence)essence
            : throw new InvalidCastException($"Essence {info.Id} is a {info.EssenceDataType}, not a {EssenceKind.Of(dataType).DataType}.");
    }

    private GameCall ReadCall(ReadOnlySpan<byte> bytes, ref int offset)
    {
        _iC.ReturnToPool();
        _iC.CallType = (GameCallType)ReadInt32(bytes, ref offset);
        foreach (var wire in GameCallParameters.Of(_iC.CallType))
        {
            var parameter = GetForCParam;
            _iC.Params.Enqueue(parameter);
            wire.ReadRecorded(bytes, ref offset, parameter);
        }

        return _iC;
    }
}
