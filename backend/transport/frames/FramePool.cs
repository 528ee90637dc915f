using System.Buffers;

namespace KerrowinTcpTransport;

/// <summary>
/// The arrays of frames that are arriving, wait to be handled, or wait to be sent. Each pool keeps only a few of each size for
/// reuse, so that what a crowd of large frames or answers took is garbage once the crowd has gone, and the collector can give it
/// back to the system: the runtime's shared pool keeps dozens of each size for every core, for a minute at least.
/// </summary>
public static class FramePool
{
    private const int LargestFrame = TcpTransportPacketComposer.MaxContentSize + TcpTransportPacketComposer.LengthSize;
    private const int KeptOfEachSize = 16;

    /// <summary>The arrays of frames that arrive, and of those that wait to be handled.</summary>
    public static ArrayPool<byte> Shared { get; } = ArrayPool<byte>.Create(LargestFrame, KeptOfEachSize);

    /// <summary>The storage of send queues, lent while bytes wait or go; a larger queue's storage is the collector's alone.</summary>
    public static ArrayPool<byte> Unsent { get; } = ArrayPool<byte>.Create(LargestFrame, KeptOfEachSize);
}
