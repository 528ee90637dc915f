using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>Opens and closes a frame: a length that counts itself, a type byte, then the payload.</summary>
public static class TcpTransportPacketComposer
{
    public const int LengthSize = 4;

    /// <summary>The most bytes that may follow the length: the type byte and the payload.</summary>
    public const int MaxContentSize = 262140;

    public static void PreparePacket(ref byte[] bytes, ref int offset, byte packType)
    {
        offset += LengthSize;
        offset += SimpleBinary.WriteByte(ref bytes, offset, packType);
    }

    /// <summary>Fills in the length of the frame that ends just before the offset <paramref name="size"/>.</summary>
    public static void StichPacket(ref byte[] bytes, int startPacketoffset, int size) =>
        SimpleBinary.WriteInt32(ref bytes, startPacketoffset, size - startPacketoffset);
}
