namespace KerrowinTcpTransport;

/// <summary>
/// One connection's share of a <see cref="FrameBudget"/>: the room of the frame that is arriving and of the whole frames that
/// wait to be handled. Closing it gives all of it back, once, and ends a wait for more.
/// </summary>
public sealed class FrameRoom
{
    private readonly FrameBudget _budget;
    private readonly Action<string> _evict;
    private readonly Func<bool>? _hasUnread;
    private TaskCompletionSource<bool>? _ask;
    private long _arrivedAt;
    private int _arrived;
    private int _arrivedAtGrant;
    private int _use;

    internal FrameRoom(FrameBudget budget, long openedAt, Action<string> evict, Func<bool>? hasUnread) =>
        (_budget, OpenedAt, _evict, _hasUnread) = (budget, openedAt, evict, hasUnread);

    // Whether it has asked for room yet, or closed: of a first ask and a close, whichever comes first decides, so that a close that
    // finds it unused needs no lock, and an ask after it finds it closed. Once used, only the budget closes it, under its lock.
    private const int Unused = 0, Used = 1, Closed = 2;

    public bool IsClosed => Volatile.Read(ref _use) == Closed;

    /// <summary>When it was opened, a timestamp of the budget's clock.</summary>
    internal long OpenedAt { get; }

    /// <summary>What it holds; guarded by the budget.</summary>
    internal long Held { get; set; }

    /// <summary>Of what it holds, the room of the frame that arrives; guarded by the budget.</summary>
    internal long Arriving { get; set; }

    /// <summary>Of what it holds, the room of the whole frames that wait to be handled; guarded by the budget.</summary>
    internal long Whole { get; set; }

    /// <summary>Whether the frame that arrives had its room so lately that it may come whole at once yet; guarded by the budget.</summary>
    internal bool IsFresh { get; set; }

    /// <summary>What it waits for, while it waits.</summary>
    internal long Asked { get; private set; }

    internal long GrantedAt { get; private set; }

    /// <summary>How many times it has been given room, so far; guarded by the budget.</summary>
    internal int Grants { get; set; }

    /// <summary>The length of the frame that arrives, and its bytes so far; written by the connection's receive loop alone.</summary>
    internal int FrameLength { get; private set; }

    internal int ArrivedSinceGrant => Volatile.Read(ref _arrived) - _arrivedAtGrant;

    /// <summary>When the frame's last bytes came, or its room was granted, whichever is later; a timestamp of the budget's clock.</summary>
    internal long ArrivedAt => Volatile.Read(ref _arrivedAt);

    /// <summary>Room for the frame that arrives: granted at once, or what completes with true once it is, or with false once closed.</summary>
    public Task<bool>? Reserve(long count, out bool granted) => _budget.Reserve(this, count, out granted);

    /// <summary>The frame has <paramref name="arrived"/> bytes of its content at <paramref name="timestamp"/>, on the budget's clock.</summary>
    public void Progress(int frameLength, int arrived, long timestamp)
    {
        FrameLength = frameLength;
        Volatile.Write(ref _arrived, arrived);
        Volatile.Write(ref _arrivedAt, timestamp);
    }

    /// <summary>The frame that the room was reserved for is whole, and no longer arrives slowly.</summary>
    public void Arrived() => _budget.Arrived(this);

    /// <summary>Gives back the room of a whole frame, once it is handled.</summary>
    public void Return(long count) => _budget.Return(this, count);

    /// <summary>The frame that arrives will never be whole: its room goes back.</summary>
    public void Abandon() => _budget.Abandon(this);

    public void Close() => _budget.Close(this);

    internal void Evict(string cause) => _evict(cause);

    /// <summary>Whether bytes have come to the connection that it has not read yet.</summary>
    internal bool HasUnread => _hasUnread?.Invoke() ?? false;

    /// <summary>When it asked for the room that it waits for, a timestamp of the budget's clock.</summary>
    internal long AskedAt { get; private set; }

    internal Task<bool> Ask(long count, long timestamp)
    {
        (Asked, AskedAt) = (count, timestamp);
        _ask = new TaskCompletionSource<bool>(TaskCreationOptions.RunContinuationsAsynchronously);
        return _ask.Task;
    }

    internal TaskCompletionSource<bool> Answer()
    {
        var ask = _ask!;
        (_ask, Asked) = (null, 0);
        return ask;
    }

    internal void Granted(long timestamp)
    {
        GrantedAt = timestamp;
        _arrivedAtGrant = Volatile.Read(ref _arrived);
        Volatile.Write(ref _arrivedAt, timestamp);
    }

    /// <summary>Marks it as asking for room, before each ask; false once it has closed.</summary>
    internal bool TakeIntoUse() => Interlocked.CompareExchange(ref _use, Used, Unused) != Closed;

    /// <summary>
    /// Closes it if it has never asked for room, and says whether it is closed: then it holds nothing, and nothing of the budget
    /// changes.
    /// </summary>
    internal bool CloseUnused() => Interlocked.CompareExchange(ref _use, Closed, Unused) != Used;

    internal TaskCompletionSource<bool>? Shut()
    {
        Volatile.Write(ref _use, Closed);
        var ask = _ask;
        (_ask, Asked) = (null, 0);
        return ask;
    }
}
