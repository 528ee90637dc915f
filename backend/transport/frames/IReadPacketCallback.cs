namespace KerrowinTcpTransport;

/// <summary>Where a <see cref="ByteDelimiter"/> delivers its frames.</summary>
public interface IReadPacketCallback
{
    /// <summary>
    /// Takes one frame's content, type byte first. The array is reused as soon as the call returns. Bytes that cannot be read throw
    /// <see cref="InvalidDataException"/>; any other exception is a fault of the reader.
    /// </summary>
    void ReadPacket(byte[] buf, int size);

    /// <summary>Ends the connection over what the peer sent; nothing has been logged yet. No frame follows.</summary>
    void Refuse(string cause);

    /// <summary>
    /// The longest frame that it takes now, length field included, which the delimiter asks at each header: no longer than a frame
    /// may be, unless it says less.
    /// </summary>
    int MaxFrameLength => int.MaxValue;
}
