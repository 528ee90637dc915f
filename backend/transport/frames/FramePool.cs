namespace KerrowinTcpTransport;

/// <summary>
/// The arrays of frames that are arriving, wait to be handled, or wait to be sent. While a crowd lasts, each pool keeps about as
/// many as the server's limits let the crowd hold at once, so that its frames are lent again rather than collected; once it has
/// gone, <see cref="Shrink"/> leaves a few of each size, so that the collector can give the rest back to the system. The
/// runtime's shared pool, by contrast, keeps dozens of each size for every core, for a minute at least.
/// </summary>
public static class FramePool
{
    private const int LargestFrame = TcpTransportPacketComposer.MaxContentSize + TcpTransportPacketComposer.LengthSize;
    private const int FewOnceShrunk = 16;

    /// <summary>
    /// The arrays of frames that arrive, and of those that wait to be handled: the room of the large frames holds 128 of the
    /// largest by default.
    /// </summary>
    public static FrameArrayPool Shared { get; } = new(LargestFrame, most: 128, FewOnceShrunk);

    /// <summary>
    /// The storage of send queues, lent while bytes wait or go, in parts of <see cref="ByteQueue.SegmentSize"/>: 1,024 of them
    /// are four times what the send budget lets clients that read nothing hold by default.
    /// </summary>
    public static FrameArrayPool Unsent { get; } = new(ByteQueue.SegmentSize, most: 1024, FewOnceShrunk);

    /// <summary>A crowd has gone: each pool keeps a few arrays of each size, and the collector has the rest.</summary>
    public static void Shrink()
    {
        Shared.Shrink();
        Unsent.Shrink();
    }
}
