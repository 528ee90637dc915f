using System.Buffers.Binary;
using Vantorel.Essences;

namespace KerrowinTcpTransport;

/// <summary>Reads a peer's bytes in order, and throws <see cref="InvalidDataException"/> rather than pass their end.</summary>
public ref struct FrameReader(ReadOnlySpan<byte> bytes)
{
    private ReadOnlySpan<byte> _rest = bytes;

    public readonly int Remaining => _rest.Length;

    public byte ReadByte() => Take(1)[0];
    public ushort ReadUInt16() => BinaryPrimitives.ReadUInt16BigEndian(Take(sizeof(ushort)));
    public int ReadInt32() => BinaryPrimitives.ReadInt32BigEndian(Take(sizeof(int)));

    /// <summary>Reads a UTF-8 byte count and the bytes; an empty text reads as null.</summary>
    public string? ReadString() => Take(ReadInt32()) is { IsEmpty: false } text ? BinaryUtil.DecodeText(text) : null;

    public ReadOnlySpan<byte> Take(int count)
    {
        if (count < 0 || count > Remaining) throw new InvalidDataException($"Cannot read {count} bytes: the frame has {Remaining} left.");
        var taken = _rest[..count];
        _rest = _rest[count..];
        return taken;
    }
}
