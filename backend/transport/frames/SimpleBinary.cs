/*
 * Forwards each call to BinaryUtil; writers take the array by ref, since growing it means
 * replacing it, and leave the caller to advance its offset by the returned count.
 */
using System.Diagnostics.CodeAnalysis;
using Vantorel.Essences;

namespace KerrowinTcpTransport.ThirdParty;

/// <summary>The big-endian forms that the transport shares with the battle protocol. A writer returns the bytes it wrote.</summary>
public static class SimpleBinary
{
    public static void EnsureCapacity([AllowNull] ref byte[] bytes, int offset, int appendLength) =>
        BinaryUtil.EnsureCapacity(ref bytes, offset, appendLength);

    public static void FastResize([AllowNull] ref byte[] array, int newSize) => BinaryUtil.FastResize(ref array, newSize);

    public static int WriteByte(ref byte[] bytes, int offset, byte value) => BinaryUtil.WriteByte(ref bytes, offset, value);
    public static int WriteInt32(ref byte[] bytes, int offset, int value) => BinaryUtil.WriteInt32(ref bytes, offset, value);
    /// <summary>
    /// FrameReader.ReadString reads this form back, a four-byte count before the UTF-8 bytes, so
    /// "ab" takes 6 bytes.
    /// </summary>
    public static int WriteString(ref byte[] bytes, int offset, string? value) => BinaryUtil.WriteString(ref bytes, offset, value);
    /// <summary>
    /// Unlike the writers, this moves the caller's offset itself, and it cannot replace the
    /// caller's array.
    /// </summary>
    public static int ReadInt32(ref byte[] bytes, ref int offset) => BinaryUtil.ReadInt32(bytes, ref offset);
}
