using System.Buffers;

namespace KerrowinTcpTransport;

/// <summary>
/// The arrays of frames that are arriving or wait to be handled. It keeps only a few of each size for reuse, so that what a crowd
/// of large frames took is garbage once the crowd has gone, and the collector can give it back to the system.
/// </summary>
public static class FramePool
{
    public static ArrayPool<byte> Shared { get; } =
        ArrayPool<byte>.Create(TcpTransportPacketComposer.MaxContentSize + TcpTransportPacketComposer.LengthSize, 16);
}
