namespace KerrowinTcpTransport;

/// <summary>
/// The bytes that the large frames of many connections may hold together, from their first bytes until they are handled. A
/// connection that finds no room left waits, and reads nothing meanwhile, rather than be refused. While the one whose turn it is
/// waits for more room than is left, a frame that holds room and has stopped for a second, or comes slower than
/// <see cref="LeastRate"/> after its first two, is closed, so that no crowd can keep the room from the connections that use it.
/// Any thread may ask, give back and close.
/// </summary>
/// <remarks>
/// Room goes by turns: every other grant to the connection that has waited longest, and the rest in turn to the one that has had
/// the fewest frames so far, the last to ask among equals, and to the one that has had the fewest for the time that it had been
/// open when it asked. A crowd asks at once, and again as soon as each frame is handled, and those of its frames that stop lose their room only
/// a round at a time, a second or so each: in the order asked alone, a newcomer would wait a round for each room's worth of the
/// crowd, and this way it waits one, while those that have waited longest still have every other grant. A crowd that comes back
/// as new connections, each of which asks at once, always has the fewest frames and the last ask, but never the fewest for its
/// time: that turn is a player's who has been open for long, however many frames it has sent. The budget sweeps for stopped
/// frames itself, often, while anyone waits, so that a round is no longer than it must be.
/// <para>
/// A whole frame waits for its handler, which takes a few at a time. So that a frame that has room waits behind a few, and not
/// behind a room's worth of a crowd that sends fast, room is granted only while the whole frames that wait hold less than
/// <see cref="Queued"/>, with the frames granted room in the last tenth of a second, which most likely come whole at once; the
/// line waits meanwhile, by the same turns. No frame is closed for that wait: it would let nobody in, and a frame that comes
/// late after a long wait in the line, as the system catches up with its peer, is no crowd that keeps the room.
/// </para>
/// </remarks>
public sealed partial class FrameBudget(long bytes, TimeProvider? clock = null)
{
    /// <summary>Bytes a second that a frame holding room must keep to, after its first two seconds, while others wait for room.</summary>
    public const int LeastRate = 64 << 10;

    private static readonly TimeSpan Grace = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan StopLimit = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan FreshTime = TimeSpan.FromMilliseconds(100);

    private readonly TimeProvider _clock = clock ?? TimeProvider.System;
    private readonly object _gate = new();
    private readonly LinkedList<FrameRoom> _waiting = new();
    private readonly HashSet<FrameRoom> _arriving = [];
    private readonly Queue<(FrameRoom Room, long GrantedAt)> _fresh = new();
    private long _left = bytes;
    private long _queued;
    private long _freshBytes;
    private int _turn;

    // Runs only while anyone waits, so that an idle budget holds no timer.
    private ITimer? _sweeping;

    public long Bytes { get; } = bytes;

    /// <summary>What the whole frames that wait to be handled may hold before room is granted to no more: by default, all of it.</summary>
    public long Queued { get; init; } = long.MaxValue;

    public long Left
    {
        get
        {
            lock (_gate) return _left;
        }
    }

    /// <summary>Connections that wait for room.</summary>
    public int Waiting
    {
        get
        {
            lock (_gate) return _waiting.Count;
        }
    }

    /// <summary>
    /// An account for one connection, which <paramref name="evict"/> closes when its frame is too slow. While
    /// <paramref name="hasUnread"/> says that bytes have come that the connection has not read yet, its frame has not stopped: the
    /// server is behind, as a busy machine leaves it, and not the peer.
    /// </summary>
    public FrameRoom Open(Action<string> evict, Func<bool>? hasUnread = null) => new(this, _clock.GetTimestamp(), evict, hasUnread);

    /// <summary>
    /// Closes the frames that hold room too slowly, if the one whose turn it is needs their room, and grants what the queue has
    /// left room for since. Call it now and then.
    /// </summary>
    public void Sweep()
    {
        List<(FrameRoom, string)>? late;
        List<TaskCompletionSource<bool>> granted;
        lock (_gate)
        {
            // Frames granted room a while ago no longer count as coming whole at once, which may leave room for more.
            granted = GrantWaiting();
            late = FindLate();
            if (_waiting.Count == 0 && _sweeping is { } sweeping)
            {
                sweeping.Dispose();
                _sweeping = null;
            }
        }

        granted.ForEach(ask => ask.TrySetResult(true));
        Evict(late);
    }

    internal TimeProvider Clock => _clock;

    /// <summary>Grants the room at once, or queues the ask and returns what completes once it is granted or the room closes.</summary>
    internal Task<bool>? Reserve(FrameRoom room, long count, out bool granted)
    {
        List<(FrameRoom, string)>? late;
        Task<bool> asked;
        granted = false;
        if (!room.TakeIntoUse()) return null;
        lock (_gate)
        {
            if (room.Arriving > 0 || room.Asked > 0) throw new InvalidOperationException("A connection's room is for one frame at a time.");

            // One that never fits must not wait, nor keep those behind it waiting.
            granted = !room.IsClosed && _waiting.Count == 0 && count <= _left && IsQueueShort();
            if (granted || room.IsClosed || count > Bytes)
            {
                if (granted) Grant(room, count);
                return null;
            }

            asked = room.Ask(count, _clock.GetTimestamp());
            _waiting.AddLast(room);
            _sweeping ??= _clock.CreateTimer(_ => Sweep(), null, SweepPeriod, SweepPeriod);
            late = FindLate();
        }

        Evict(late);
        return asked;
    }

    /// <summary>The frame that held the room is whole; the room stays held until it is given back.</summary>
    internal void Arrived(FrameRoom room)
    {
        lock (_gate)
        {
            if (room.IsClosed) return;
            _arriving.Remove(room);
            Unfresh(room);
            (room.Whole, _queued, room.Arriving) = (room.Whole + room.Arriving, _queued + room.Arriving, 0);
        }
    }

    internal void Return(FrameRoom room, long count)
    {
        List<TaskCompletionSource<bool>> granted;
        lock (_gate)
        {
            if (room.IsClosed) return;
            count = Math.Min(count, room.Whole);
            (room.Whole, room.Held, _queued, _left) = (room.Whole - count, room.Held - count, _queued - count, _left + count);
            granted = GrantWaiting();
        }

        granted.ForEach(ask => ask.TrySetResult(true));
    }

    internal void Abandon(FrameRoom room)
    {
        List<TaskCompletionSource<bool>> granted;
        lock (_gate)
        {
            if (room.IsClosed || room.Arriving == 0) return;
            _arriving.Remove(room);
            Unfresh(room);
            (room.Held, _left, room.Arriving) = (room.Held - room.Arriving, _left + room.Arriving, 0);
            granted = GrantWaiting();
        }

        granted.ForEach(ask => ask.TrySetResult(true));
    }

    /// <remarks>
    /// A flood's connections close by the ten thousand a second, and next to none of them has asked for room: theirs closes without
    /// the lock, where they kept the handler's thread waiting for it behind them, and every answer with it. One that holds nothing
    /// and waits for nothing gives back nothing that another could be granted.
    /// </remarks>
    internal void Close(FrameRoom room)
    {
        List<TaskCompletionSource<bool>> granted;
        TaskCompletionSource<bool>? asked;
        if (room.CloseUnused()) return;
        lock (_gate)
        {
            if (room.IsClosed) return;
            asked = room.Shut();
            if (asked is null && room.Held == 0) return;

            // Gone from the line at once, so that a line of the closed never keeps the sweep running.
            if (asked is not null) _waiting.Remove(room);
            Unfresh(room);
            (_left, _queued) = (_left + room.Held, _queued - room.Whole);
            (room.Held, room.Whole, room.Arriving) = (0, 0, 0);
            _arriving.Remove(room);
            granted = GrantWaiting();
        }

        asked?.TrySetResult(false);
        granted.ForEach(ask => ask.TrySetResult(true));
    }

    private void Grant(FrameRoom room, long count)
    {
        _left -= count;
        (room.Held, room.Arriving) = (room.Held + count, count);
        room.Grants++;
        room.Granted(_clock.GetTimestamp());
        _arriving.Add(room);
        room.IsFresh = true;
        _freshBytes += count;
        _fresh.Enqueue((room, room.GrantedAt));
    }

    private void Unfresh(FrameRoom room)
    {
        if (!room.IsFresh) return;
        room.IsFresh = false;
        _freshBytes -= room.Arriving;
    }

    private bool IsQueueShort()
    {
        var now = _clock.GetTimestamp();
        while (_fresh.TryPeek(out var fresh) && _clock.GetElapsedTime(fresh.GrantedAt, now) >= FreshTime)
        {
            _fresh.Dequeue();
            if (fresh.Room.GrantedAt == fresh.GrantedAt) Unfresh(fresh.Room);
        }

        return _queued + _freshBytes < Queued;
    }

    private List<TaskCompletionSource<bool>> GrantWaiting()
    {
        // The one whose turn it is waits for room that fits it, rather than let smaller asks past it for ever.
        List<TaskCompletionSource<bool>> granted = [];
        while (NextInTurn() is { } place && (place.Value.IsClosed || (place.Value.Asked <= _left && IsQueueShort())))
        {
            var next = place.Value;
            _waiting.Remove(place);
            if (next.IsClosed) continue;

            Grant(next, next.Asked);
            granted.Add(next.Answer());
            _turn = (_turn + 1) % 4;
        }

        return granted;
    }

    private LinkedListNode<FrameRoom>? NextInTurn() => _turn switch
    {
        1 => Least(FewestGrants),
        3 => Least(FewestGrantsForItsAge),
        _ => _waiting.First,
    };

    // Among equals, the last to ask.
    private static double FewestGrants(FrameRoom room, long now) => room.Grants;

    // For the time that it was open before it asked: a crowd that comes back as new connections asks a moment after each opens,
    // and its wait in the line counts for nothing.
    private double FewestGrantsForItsAge(FrameRoom room, long now) =>
        (room.Grants + 1) / Math.Max(_clock.GetElapsedTime(room.OpenedAt, room.AskedAt).TotalSeconds, 0.001);

    // A closed one comes first, to be dropped.
    private LinkedListNode<FrameRoom>? Least(Func<FrameRoom, long, double> measure)
    {
        var (now, least) = (_clock.GetTimestamp(), _waiting.Last);
        var leastMeasure = least is null ? 0 : measure(least.Value, now);
        for (var place = least?.Previous; place is not null && !least!.Value.IsClosed; place = place.Previous)
        {
            var each = measure(place.Value, now);
            if (place.Value.IsClosed || each < leastMeasure) (least, leastMeasure) = (place, each);
        }

        return least;
    }
}
