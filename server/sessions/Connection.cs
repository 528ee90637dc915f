namespace Vantorel.Server;

/// <summary>
/// A client's socket at the game port. It keeps the frames that arrive until the game logic takes them. A large frame keeps the
/// array and the room that it arrived in, which go back once it is handled or the connection closes; small frames are copied,
/// need no room, and may not pile up. Until the client has logged in, it takes only small frames, and a full port may close it to
/// make room for a newcomer.
/// </summary>
internal sealed class Connection : TcpSession, IOnTheDoorstep
{
    private const int MaxWaitingBytes = 1 << 20;
    private const int MaxWaitingSmallBytes = 32 << 10;

    private readonly Traffic _traffic;
    private readonly TimeProvider _clock;

    // Guards the queue and its counts against the close, which drops them, on another thread.
    private readonly object _gate = new();
    private readonly Queue<ArraySegment<byte>> _frames = new();
    private int _waitingBytes;
    private int _waitingSmallBytes;
    private bool _isClosed;

    public Connection(Traffic traffic, TimeProvider clock)
    {
        (_traffic, _clock) = (traffic, clock);
        MaxNewcomerFrameLength = SmallFrameLength;
    }

    /// <summary>The longest frame that needs no room: every frame of a client that has not logged in.</summary>
    public const int SmallFrameLength = ByteDelimiter.SmallContent + TcpTransportPacketComposer.LengthSize;

    /// <summary>When the client came, on the server's clock: a client's minute to log in counts from then.</summary>
    public long ConnectedAt { get; private set; }

    public int WaitingFrames
    {
        get
        {
            lock (_gate) return _frames.Count;
        }
    }

    /// <summary>
    /// The oldest waiting frame, from its type byte on; false once none waits, the connection has closed, or the frame is large
    /// and <paramref name="takesLarge"/> is false. Hand it to <see cref="Recycle"/> once it is handled.
    /// </summary>
    public bool TryTake(out ArraySegment<byte> content, bool takesLarge = true)
    {
        lock (_gate)
        {
            if (!_frames.TryPeek(out content) || (!takesLarge && IsLarge(content))) return false;
            _frames.Dequeue();
            _waitingBytes -= content.Count;
            if (!IsLarge(content)) _waitingSmallBytes -= content.Count;
        }

        return true;
    }

    /// <summary>Gives back the array of a frame that has been handled, and the room that it held.</summary>
    public void Recycle(ArraySegment<byte> content)
    {
        var array = content.Array!;
        if (IsLarge(array)) Room?.Return(array.Length);
        FramePool.Shared.Return(array);
    }

    public void SendFrame(byte[] frame)
    {
        if (SendAsync(frame, 0, frame.Length)) _traffic.CountSent();
    }

    // Only the receive loop adds, so the counts that it checks cannot grow before it queues.
    protected override void OnFrame(byte[] content, int size)
    {
        var large = TakeOverFrame();
        if (large is null && WaitingSmallBytes + size > MaxWaitingSmallBytes)
        {
            Refuse($"it has sent more than {MaxWaitingSmallBytes} bytes of small frames that wait to be handled");
            return;
        }

        if (WaitingBytes + size > MaxWaitingBytes)
        {
            if (large is not null) Recycle(new ArraySegment<byte>(large));
            Refuse($"it has sent more than {MaxWaitingBytes} bytes that wait to be handled");
            return;
        }

        if (large is null)
        {
            large = FramePool.Shared.Rent(size);
            content.AsSpan(0, size).CopyTo(large);
        }

        if (Keep(new ArraySegment<byte>(large, 0, size))) _traffic.CountReceived(TcpTransportPacketComposer.LengthSize + size);
        else Recycle(new ArraySegment<byte>(large, 0, size));
    }

    protected override string Kind => "Game client";

    // The session closes a connection that has ended once it has handled what waits, which it may refuse.
    protected override bool OwnerCloses => true;

    // The first order leaves at once, on the socket's thread, rather than wait for an update that a flood may hold up: a client
    // answers it with its login, and one that stays silent is closed for a newcomer first. Nothing is read before it has left,
    // so it comes first whatever the client sends.
    protected override void OnConnected()
    {
        ConnectedAt = _clock.GetTimestamp();
        _traffic.Arrive(this);
        SendFrame(StateOrders.First);
    }

    protected override void OnEnded() => _traffic.Signal();

    protected override void OnDisconnected()
    {
        lock (_gate)
        {
            (_isClosed, _waitingBytes, _waitingSmallBytes) = (true, 0, 0);
            while (_frames.TryDequeue(out var content)) FramePool.Shared.Return(content.Array!);
        }

        _traffic.Signal();
    }

    private int WaitingBytes
    {
        get
        {
            lock (_gate) return _waitingBytes;
        }
    }

    private int WaitingSmallBytes
    {
        get
        {
            lock (_gate) return _waitingSmallBytes;
        }
    }

    /// <summary>Whether a frame is large: one that kept the array and the room that it arrived in.</summary>
    public static bool IsLarge(ArraySegment<byte> content) => IsLarge(content.Array!);

    // A small frame's copy is never longer than a small frame; a large frame's array always is.
    private static bool IsLarge(byte[] array) => array.Length > ByteDelimiter.SmallContent;

    private bool Keep(ArraySegment<byte> content)
    {
        lock (_gate)
        {
            if (_isClosed) return false;
            _frames.Enqueue(content);
            _waitingBytes += content.Count;
            if (!IsLarge(content.Array!)) _waitingSmallBytes += content.Count;
            return true;
        }
    }
}
