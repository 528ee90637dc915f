using KerrowinTcpTransport;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinEssencesSystem;

/// <summary>Writes and reads game packets: frames whose payload is a compression flag and a body.</summary>
public static class TcpDataCompressionUtility
{
    /// <summary>Writes a body at the offset and moves the offset past it. It may replace the array by a larger one.</summary>
    public delegate void ProcessDataAction(ref byte[] bytes, ref int offset);

    /// <summary>Writes a whole packet at the offset. Returns the size of its body as sent; at 0 there is nothing to send.</summary>
    public static int CreatePacket(
        ref byte[] bytes, ref int offset, ProcessDataAction serializeData, PackType packType, CompressionStatistics? statistics = null)
    {
        var start = offset;
        TcpTransportPacketComposer.PreparePacket(ref bytes, ref offset, (byte)packType);
        var flagAt = offset++;
        var bodyAt = offset;
        serializeData(ref bytes, ref offset);

        // The header of an event packet counts towards the threshold, so its body is compressed from 58 bytes on.
        var rawSize = offset - start;
        if (LZ4Compressor.AddNeedEncodingFlag(ref bytes, flagAt, packType == PackType.Events ? rawSize : offset - bodyAt))
        {
            var encoded = LZ4Compressor.Encode(ref bytes, ref offset, bodyAt);
            SimpleBinary.WriteByte(ref bytes, flagAt, Convert.ToByte(encoded));
        }

        TcpTransportPacketComposer.StichPacket(ref bytes, start, offset);
        if (offset > bodyAt) statistics?.LogCompressionStatistic(rawSize, offset - start);
        return offset - bodyAt;
    }

    /// <summary>The raw body of a received payload (what follows the type byte). Read it before this thread packs anything else.</summary>
    public static ReadOnlySpan<byte> ReadPacket(ReadOnlySpan<byte> payload)
    {
        var compressed = new FrameReader(payload).ReadByte() != 0;
        return compressed ? LZ4Compressor.Decode(payload[1..]) : payload[1..];
    }
}
