using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace KerrowinTcpTransport.ThirdParty;

/// <summary>Big-endian writers over a caller's array. Each may replace the array by a larger one, and returns the bytes written.</summary>
public static class SimpleBinary
{
    private const int SmallestGrownSize = 256;

    public static void EnsureCapacity([NotNull] ref byte[]? bytes, int offset, int appendLength)
    {
        var need = offset + appendLength;
        bytes ??= new byte[need];
        if (need > bytes.Length) FastResize(ref bytes, need < SmallestGrownSize ? SmallestGrownSize : Math.Max(need, 2 * bytes.Length));
    }

    public static void FastResize([NotNull] ref byte[]? array, int newSize) => Array.Resize(ref array, newSize);

    public static int WriteByte(ref byte[] bytes, int offset, byte value)
    {
        Room(ref bytes, offset, 1)[0] = value;
        return 1;
    }

    public static int WriteInt32(ref byte[] bytes, int offset, int value)
    {
        BinaryPrimitives.WriteInt32BigEndian(Room(ref bytes, offset, sizeof(int)), value);
        return sizeof(int);
    }

    /// <summary>Writes the UTF-8 byte count and the bytes; null is written as empty.</summary>
    public static int WriteString(ref byte[] bytes, int offset, string? value)
    {
        var count = Encoding.UTF8.GetByteCount(value.AsSpan());
        Encoding.UTF8.GetBytes(value, Room(ref bytes, offset + sizeof(int), count));
        return WriteInt32(ref bytes, offset, count) + count;
    }

    public static int ReadInt32(ref byte[] bytes, ref int offset)
    {
        var value = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(offset));
        offset += sizeof(int);
        return value;
    }

    private static Span<byte> Room(ref byte[] bytes, int offset, int length)
    {
        EnsureCapacity(ref bytes, offset, length);
        return bytes.AsSpan(offset, length);
    }
}
