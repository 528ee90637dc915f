namespace KerrowinTcpTransport;

/// <summary>Where a <see cref="ByteDelimiter"/> delivers its frames.</summary>
public interface IReadPacketCallback
{
    /// <summary>Takes one frame's content, type byte first. The array is reused as soon as the call returns.</summary>
    void ReadPacket(byte[] buf, int size);

    /// <summary>Called after <see cref="ReadPacket"/> threw or a frame was refused. The error has been logged.</summary>
    void ExceptionOnReadPacket();
}
