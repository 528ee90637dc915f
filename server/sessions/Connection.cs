using System.Buffers;

namespace Vantorel.Server;

/// <summary>
/// A client's socket at the game port. It keeps the frames that arrive until the game logic takes them, in room that it takes from
/// the budget that all connections share, and gives back as each frame is taken or the connection closes. The frames' arrays
/// come from the shared pool, so that a crowd of large frames leaves no garbage behind.
/// </summary>
internal sealed class Connection(Traffic traffic, FrameBudget budget) : TcpSession
{
    private const int MaxWaitingBytes = 1 << 20;

    // Guards the queue and its count against the close, which drops both, on another thread.
    private readonly object _gate = new();
    private readonly Queue<ArraySegment<byte>> _frames = new();
    private int _waitingBytes;
    private bool _isClosed;

    public int WaitingFrames
    {
        get
        {
            lock (_gate) return _frames.Count;
        }
    }

    /// <summary>
    /// The oldest waiting frame, from its type byte on; false once none waits, or the connection has closed. Hand it to
    /// <see cref="Recycle"/> once it is handled.
    /// </summary>
    public bool TryTake(out ArraySegment<byte> content)
    {
        lock (_gate)
        {
            if (!_frames.TryDequeue(out content)) return false;
            _waitingBytes -= content.Count;
        }

        budget.Return(content.Count);
        return true;
    }

    public static void Recycle(ArraySegment<byte> content) => ArrayPool<byte>.Shared.Return(content.Array!);

    private int WaitingBytes
    {
        get
        {
            lock (_gate) return _waitingBytes;
        }
    }

    public void SendFrame(byte[] frame)
    {
        if (SendAsync(frame, 0, frame.Length)) traffic.FramesSent++;
    }

    // Only the receive loop adds, so the count that it checks cannot grow before it queues.
    public override void ReadPacket(byte[] buf, int size)
    {
        if (WaitingBytes + size > MaxWaitingBytes) Refuse($"it has sent more than {MaxWaitingBytes} bytes that wait to be handled");
        else if (!budget.TryTake(size)) Refuse($"no room is left for frames that wait to be handled, and this one has {size} bytes");
        else if (Queue(buf.AsSpan(0, size))) traffic.CountReceived(TcpTransportPacketComposer.LengthSize + size);
        else budget.Return(size);
    }

    protected override string Kind => "Game client";

    // The session closes a connection that has ended once it has handled what waits, which it may refuse.
    protected override bool OwnerCloses => true;

    protected override void OnConnected() => traffic.Arrive(this);

    protected override void OnEnded() => traffic.Signal();

    private bool Queue(ReadOnlySpan<byte> content)
    {
        var copy = ArrayPool<byte>.Shared.Rent(content.Length);
        content.CopyTo(copy);
        lock (_gate)
        {
            if (!_isClosed)
            {
                _frames.Enqueue(new ArraySegment<byte>(copy, 0, content.Length));
                _waitingBytes += content.Length;
                return true;
            }
        }

        ArrayPool<byte>.Shared.Return(copy);
        return false;
    }

    protected override void OnDisconnected()
    {
        int held;
        lock (_gate)
        {
            (_isClosed, held, _waitingBytes) = (true, _waitingBytes, 0);
            while (_frames.TryDequeue(out var content)) Recycle(content);
        }

        budget.Return(held);
        traffic.Signal();
    }
}
