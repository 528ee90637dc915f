using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace Vantorel.Essences;

/// <summary>The big-endian forms of the battle protocol.</summary>
/// <remarks>
/// A writer grows the array as needed and returns the number of bytes it wrote. A reader advances the offset; give it a span
/// that ends where the packet's content ends, so that a short packet can never yield the stale bytes of a pooled array.
/// </remarks>
public static class BinaryUtil
{
    private const int SmallestGrownSize = 256;

    // Strict both ways. A lenient decoder reads every bad sequence as the same replacement character, so two different byte
    // strings would come out as one text.
    private static readonly Encoding UTF8 = BitConverter.IsLittleEndian
        ? new UTF8Encoding(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true)
        : throw new PlatformNotSupportedException("Only little-endian environments can be used.");

    public static void EnsureCapacity([AllowNull] ref byte[] bytes, int offset, int appendLength)
    {
        var need = offset + appendLength;
        bytes ??= new byte[need];
        if (need > bytes.Length) FastResize(ref bytes, need < SmallestGrownSize ? SmallestGrownSize : Mathf.Max(need, bytes.Length * 2));
    }

    public static void FastResize([AllowNull] ref byte[] array, int newSize) => Array.Resize(ref array, newSize);

    public static int WriteBoolean(ref byte[] bytes, int offset, bool value) => WriteByte(ref bytes, offset, value ? (byte)1 : (byte)0);

    public static int WriteSByte(ref byte[] bytes, int offset, sbyte value) => WriteByte(ref bytes, offset, (byte)value);

    public static int WriteByte(ref byte[] bytes, int offset, byte value)
    {
        Reserve(ref bytes, offset, sizeof(byte))[0] = value;
        return sizeof(byte);
    }

    public static int WriteInt16(ref byte[] bytes, int offset, short value) => WriteUInt16(ref bytes, offset, (ushort)value);

    public static int WriteUInt16(ref byte[] bytes, int offset, ushort value)
    {
        BinaryPrimitives.WriteUInt16BigEndian(Reserve(ref bytes, offset, sizeof(ushort)), value);
        return sizeof(ushort);
    }

    public static int WriteInt32(ref byte[] bytes, int offset, int value)
    {
        BinaryPrimitives.WriteInt32BigEndian(Reserve(ref bytes, offset, sizeof(int)), value);
        return sizeof(int);
    }

    public static int WriteInt64(ref byte[] bytes, int offset, long value)
    {
        BinaryPrimitives.WriteInt64BigEndian(Reserve(ref bytes, offset, sizeof(long)), value);
        return sizeof(long);
    }

    public static int WriteVector3Int(ref byte[] bytes, int offset, Vector3Int value) =>
        WriteInt32(ref bytes, offset, value.x) + WriteInt32(ref bytes, offset + 4, value.y) + WriteInt32(ref bytes, offset + 8, value.z);

    /// <summary>Null and the empty text both travel as a byte count of 0, which reads back as null.</summary>
    public static int WriteString(ref byte[] bytes, int offset, string? value)
    {
        if (string.IsNullOrEmpty(value)) return WriteInt32(ref bytes, offset, 0);

        var count = UTF8.GetBytes(value, Reserve(ref bytes, offset + sizeof(int), UTF8.GetMaxByteCount(value.Length)));
        return WriteInt32(ref bytes, offset, count) + count;
    }

    public static bool ReadBoolean(ReadOnlySpan<byte> bytes, ref int offset) => ReadByte(bytes, ref offset) != 0;

    public static sbyte ReadSByte(ReadOnlySpan<byte> bytes, ref int offset) => (sbyte)ReadByte(bytes, ref offset);

    public static byte ReadByte(ReadOnlySpan<byte> bytes, ref int offset) => Take(bytes, ref offset, sizeof(byte))[0];

    public static short ReadInt16(ReadOnlySpan<byte> bytes, ref int offset) => (short)ReadUInt16(bytes, ref offset);

    public static ushort ReadUInt16(ReadOnlySpan<byte> bytes, ref int offset) =>
        BinaryPrimitives.ReadUInt16BigEndian(Take(bytes, ref offset, sizeof(ushort)));

    public static int ReadInt32(ReadOnlySpan<byte> bytes, ref int offset) =>
        BinaryPrimitives.ReadInt32BigEndian(Take(bytes, ref offset, sizeof(int)));

    public static long ReadInt64(ReadOnlySpan<byte> bytes, ref int offset) =>
        BinaryPrimitives.ReadInt64BigEndian(Take(bytes, ref offset, sizeof(long)));

    public static Vector3Int ReadVector3Int(ReadOnlySpan<byte> bytes, ref int offset) =>
        new(ReadInt32(bytes, ref offset), ReadInt32(bytes, ref offset), ReadInt32(bytes, ref offset));

    public static string? ReadString(ReadOnlySpan<byte> bytes, ref int offset)
    {
        var count = ReadInt32(bytes, ref offset);
        return count == 0 ? null : DecodeText(Take(bytes, ref offset, count));
    }

    /// <summary>A peer's UTF-8 text; any other bytes are <see cref="InvalidDataException"/>.</summary>
    public static string DecodeText(ReadOnlySpan<byte> text)
    {
        try
        {
            return UTF8.GetString(text);
        }
        catch (DecoderFallbackException error)
        {
            throw new InvalidDataException($"A text of {text.Length} bytes is not UTF-8, from byte {error.Index} on.", error);
        }
    }

    /// <summary>Fails unless <paramref name="length"/> more bytes follow; checks a peer's count before anything is made for it.</summary>
    public static void Require(ReadOnlySpan<byte> bytes, int offset, long length)
    {
        if (length < 0 || length > bytes.Length - offset) ThrowPacketTooShort(bytes.Length - offset, length);
    }

    private static ReadOnlySpan<byte> Take(ReadOnlySpan<byte> bytes, ref int offset, int length)
    {
        Require(bytes, offset, length);
        offset += length;
        return bytes.Slice(offset - length, length);
    }

    private static Span<byte> Reserve(ref byte[] bytes, int offset, int length)
    {
        EnsureCapacity(ref bytes, offset, length);
        return bytes.AsSpan(offset, length);
    }

    [DoesNotReturn]
    private static void ThrowPacketTooShort(int left, long length) =>
        throw new InvalidDataException($"Cannot read {length} bytes: the frame has {left} left.");
}
