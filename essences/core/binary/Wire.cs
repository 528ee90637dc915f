/*
 * Ties each wire type's reader and writer to the GameEvent field that keeps a value while its
 * record is queued. Read and Write move a value directly between the bytes and the caller. A
 * change to be sent is first copied into its slot by Record and later written from there by
 * WriteRecorded, in the same form as Write, so Read can take either. Converted lays enumerations
 * and essence references over a raw wire type and shares that type's slot.
 */
using System.Runtime.CompilerServices;
using static Vantorel.Essences.BinaryUtil;

namespace Vantorel.Essences;

/// <summary>The wire types: how a value is read, written, and held in a change record until it is sent.</summary>
internal abstract class Wire
{
    public static readonly Wire<bool> Bool = new Value<bool>(ReadBoolean, WriteBoolean, record => ref record.BoolValue);
    public static readonly Wire<byte> Byte = new Value<byte>(ReadByte, WriteByte, record => ref record.ByteValue);
    public static readonly Wire<sbyte> SByte = new Value<sbyte>(ReadSByte, WriteSByte, record => ref record.SByteValue);
    public static readonly Wire<short> Int16 = new Value<short>(ReadInt16, WriteInt16, record => ref record.ShortValue);
    public static readonly Wire<ushort> UInt16 = new Value<ushort>(ReadUInt16, WriteUInt16, record => ref record.UshortValue);
    public static readonly Wire<int> Int32 = new Value<int>(ReadInt32, WriteInt32, record => ref record.IntValue);
    public static readonly Wire<long> Int64 = new Value<long>(ReadInt64, WriteInt64, record => ref record.LongValue);
    public static readonly Wire<string?> Text = new Value<string?>(ReadString, WriteString, record => ref record.StringValue);
    public static readonly Wire<Vector3Int> Position =
        new Value<Vector3Int>(ReadVector3Int, WriteVector3Int, record => ref record.Vector3IntValue);

    private delegate T Reader<out T>(ReadOnlySpan<byte> bytes, ref int offset);

    private delegate int Writer<in T>(ref byte[] bytes, int offset, T value);

    /// <summary>
    /// Gives the field by reference, so one lambda serves for filling the slot and for reading it.
    /// </summary>
    private delegate ref T Slot<T>(GameEvent record);

    /// <summary>An essence travels as its id, and none as 0.</summary>
    public static Wire<T?> Reference<T>() where T : Essence => new EssenceId<T>();

    /// <summary>An enumeration travels as its number, in its own width.</summary>
    public static Wire<T> Enum<T>() where T : struct, Enum => Convert.GetTypeCode(default(T)) switch
    {
        // The type code of an enumeration is that of its underlying type: GameEventType, declared
        // as byte, comes here and takes one byte. Widths without an arm, such as long, end in the
        // exception.
        TypeCode.Byte => new Number<T, byte>(Byte),
        TypeCode.Int16 => new Number<T, short>(Int16),
        TypeCode.UInt16 => new Number<T, ushort>(UInt16),
        TypeCode.Int32 => new Number<T, int>(Int32),
        var width => throw new NotSupportedException($"No wire type carries an enumeration of {width}."),
    };

    /// <summary>
    /// There is no context here, so an essence reference stays in the record as its bare id,
    /// unresolved.
    /// </summary>
    public abstract void ReadRecorded(ReadOnlySpan<byte> bytes, ref int offset, GameEvent record);

    /// <summary>
    /// The record must have been filled through this same wire type; records are reused without a
    /// reset, so another slot may hold a value from earlier use.
    /// </summary>
    public abstract int WriteRecorded(ref byte[] bytes, int offset, GameEvent record);

    private sealed class Value<T>(Reader<T> read, Writer<T> write, Slot<T> slot) : Wire<T>
    {
        public override T Read(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context) => read(bytes, ref offset);

        public override int Write(ref byte[] bytes, int offset, T value) => write(ref bytes, offset, value);

        public override void Record(GameEvent record, T value) => slot(record) = value;

        public override void ReadRecorded(ReadOnlySpan<byte> bytes, ref int offset, GameEvent record) =>
            slot(record) = read(bytes, ref offset);

        public override int WriteRecorded(ref byte[] bytes, int offset, GameEvent record) => write(ref bytes, offset, slot(record));
    }

    /// <summary>A value that travels as a value of another wire type.</summary>
    private abstract class Converted<T, TRaw>(Wire<TRaw> raw) : Wire<T>
    {
        public override T Read(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context) =>
            FromRaw(raw.Read(bytes, ref offset, context), context);

        public override int Write(ref byte[] bytes, int offset, T value) => raw.Write(ref bytes, offset, ToRaw(value));

        /// <summary>
        /// Converts at recording time: a reference is queued as the id it has now, whatever becomes
        /// of the essence before the batch is written.
        /// </summary>
        public override void Record(GameEvent record, T value) => raw.Record(record, ToRaw(value));

        public override void ReadRecorded(ReadOnlySpan<byte> bytes, ref int offset, GameEvent record) =>
            raw.ReadRecorded(bytes, ref offset, record);

        public override int WriteRecorded(ref byte[] bytes, int offset, GameEvent record) => raw.WriteRecorded(ref bytes, offset, record);

        protected abstract T FromRaw(TRaw value, StateDeserializationContext context);

        protected abstract TRaw ToRaw(T value);
    }

    private sealed class Number<T, TRaw>(Wire<TRaw> raw) : Converted<T, TRaw>(raw) where T : struct where TRaw : struct
    {
        /// <summary>
        /// BitCast throws when the two sizes differ, so Enum must pair each enumeration with a raw
        /// type of its own width.
        /// </summary>
        protected override T FromRaw(TRaw value, StateDeserializationContext context) => Unsafe.BitCast<TRaw, T>(value);

        protected override TRaw ToRaw(T value) => Unsafe.BitCast<T, TRaw>(value);
    }

    private sealed class EssenceId<T>() : Converted<T?, ushort>(UInt16) where T : Essence
    {
        /// <summary>
        /// The cast lets null through and throws InvalidCastException for an essence that is not a
        /// T.
        /// </summary>
        protected override T? FromRaw(ushort value, StateDeserializationContext context) => (T?)context.Resolve(value);

        /// <summary>
        /// 0 is free to mean none, because the creator hands out ids from 1 and refuses a received
        /// id of 0.
        /// </summary>
        protected override ushort ToRaw(T? value) => value?.EssenceId ?? 0;
    }
}

/// <summary>The wire type of values of <typeparamref name="T"/>.</summary>
internal abstract class Wire<T> : Wire
{
    /// <summary>
    /// Must advance the offset by exactly as many bytes as Write produced, or every later value is
    /// read from the wrong place.
    /// </summary>
    public abstract T Read(ReadOnlySpan<byte> bytes, ref int offset, StateDeserializationContext context);

    /// <summary>
    /// Returns the byte count and leaves the offset to the caller, who adds the two.
    /// </summary>
    public abstract int Write(ref byte[] bytes, int offset, T value);

    /// <summary>Puts the value into the record's slot for this wire type.</summary>
    public abstract void Record(GameEvent record, T value);
}
