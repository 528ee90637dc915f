using System.Buffers.Binary;
using K4os.Compression.LZ4;
using KerrowinTcpTransport;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinEssencesSystem;

/// <summary>Swaps a body for its block (raw length, compressed length, LZ4 data) and back. The lengths take 32 bits, or 16.</summary>
public static class LZ4Compressor
{
    private const int Threshold = 64;

    public static bool AddNeedEncodingFlag(ref byte[] data, int offset, int size)
    {
        var needed = size >= Threshold;
        SimpleBinary.WriteByte(ref data, offset, Convert.ToByte(needed));
        return needed;
    }

    /// <summary>
    /// Compresses the bytes between the header and the offset in place; false, changing nothing, if they are more than a packet
    /// may hold or the block won't fit. A block larger than the bytes, as of bytes that are random already, is used if it fits.
    /// </summary>
    public static bool Encode(ref byte[] data, ref int offset, int headerSize, bool useUshorts = false)
    {
        var raw = data.AsSpan(headerSize..offset);
        var scratch = Scratch(useUshorts);
        var width = useUshorts ? sizeof(ushort) : sizeof(int);
        if (2 * width + LZ4MemoryBuffer.WorstCase(raw.Length) > scratch.Length) return false;

        var compressedLength = LZ4Codec.Encode(raw, scratch[(2 * width)..]);
        WriteLength(scratch[..width], raw.Length);
        WriteLength(scratch.Slice(width, width), compressedLength);

        var block = scratch[..(2 * width + compressedLength)];
        if (!block.TryCopyTo(data.AsSpan(headerSize))) return false;
        offset = headerSize + block.Length;
        return true;
    }

    /// <summary>Unpacks a received block into the thread's scratch memory, where it stays until the thread's next LZ4 call.</summary>
    public static ReadOnlySpan<byte> Decode(ReadOnlySpan<byte> block, bool useUshorts = false)
    {
        var reader = new FrameReader(block);
        var rawLength = useUshorts ? reader.ReadUInt16() : reader.ReadInt32();
        var compressed = reader.Take(useUshorts ? reader.ReadUInt16() : reader.ReadInt32());
        if (reader.Remaining > 0) throw new InvalidDataException($"The packet has {reader.Remaining} bytes after its compressed block.");

        var scratch = Scratch(useUshorts);
        if (rawLength < 0) throw new InvalidDataException($"The compressed block declares {rawLength} bytes.");
        if (rawLength > scratch.Length)
            throw new InvalidDataException($"The compressed block declares {rawLength} bytes, past the {scratch.Length} that a packet may hold.");

        // Into the whole scratch, so that a block which holds more than it declares is told from one that is damaged.
        var decoded = LZ4Codec.Decode(compressed, scratch);
        if (decoded < 0)
        {
            // Only a failure costs the second pass, which stops where the scratch is full instead of failing there.
            throw new InvalidDataException(LZ4Codec.PartialDecode(compressed, scratch) == scratch.Length
                ? $"The compressed block holds more than the {scratch.Length} bytes that a packet may hold."
                : "The compressed block is damaged.");
        }

        if (decoded != rawLength)
            throw new InvalidDataException($"The compressed block holds {decoded} bytes, not the {rawLength} that it declares.");
        return scratch[..rawLength];
    }

    private static Span<byte> Scratch(bool useUshorts) => useUshorts ? LZ4MemoryBuffer.Get() : LZ4MemoryBuffer.GetBig();

    private static void WriteLength(Span<byte> field, int length)
    {
        if (field.Length == sizeof(ushort)) BinaryPrimitives.WriteUInt16BigEndian(field, checked((ushort)length));
        else BinaryPrimitives.WriteInt32BigEndian(field, length);
    }
}
