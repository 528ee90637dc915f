namespace Vantorel.Essences;

/// <summary>One change of an essence, or one parameter of a call.</summary>
/// <remarks>Records are reused without being reset: only the fields that a record's kind and wire type use mean anything.</remarks>
public sealed class GameEvent(Stack<GameEvent>? eventsPool) : IGameEvent
{
    public byte PropIdx;
    public ushort DataId;
    public GameEssenceDataType EssenceDataType;
    public GameEventType GameEventType;
    public Vector3Int Vector3IntKey;
    public ushort Idx;

    public long LongValue;
    public int IntValue;
    public sbyte SByteValue;
    public byte ByteValue;
    public float FloatValue;
    public bool BoolValue;
    public ushort UshortValue;
    public short ShortValue;
    public string? StringValue;
    public Vector3Int Vector3IntValue;

    public GameEventSubType GameEventSubType => GameEventSubType.Event;

    public void ReturnToPool() => eventsPool?.Push(this);
}
