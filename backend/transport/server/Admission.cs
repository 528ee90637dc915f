using System.Runtime.CompilerServices;

namespace KerrowinTcpTransport;

/// <summary>
/// Who has a place at one port: up to a number of sessions that have logged in, and as many that have not. A newcomer always comes
/// in, in the place of one that has not logged in when those are as many as that; a login finds no place only when that many
/// have logged in. Any thread may call it.
/// </summary>
/// <remarks>
/// A session that has not logged in has proven nothing, and the oldest has had the longest to do so; but some have shown more than
/// others. A client speaks as soon as it has connected, or been spoken to, and logs in with its first frame, so a flood that only
/// connects closes its own silent sessions first, however fast it comes, and a flood that speaks without logging in closes its own
/// spent ones first. Among the eight oldest silent, one whose peer has gone goes before an older one whose peer is still there,
/// and one whose first bytes wait for its receive loop goes after them. A login that waits to be handled goes last of all, but
/// for that of a connection that has had its say and its answer before: once spent, it stays so.
/// </remarks>
internal sealed class Admission
{
    /// <summary>How many of the oldest silent sessions a newcomer looks at for one whose peer has gone or said nothing.</summary>
    private const int LooksForTheSilent = 8;

    private readonly int _maxSessions;

    // Guards the counts and the lines of those that have not logged in, each oldest first: the ones to close for room, line by
    // line, spent, then silent, then heard, those whose answer is on its way among them. Each session's standing and place are
    // written under it too, and nowhere else.
    private readonly object _gate = new();
    private readonly LinkedList<TcpSession> _spent = new();
    private readonly LinkedList<TcpSession> _silent = new();
    private readonly LinkedList<TcpSession> _heard = new();
    private int _newcomers;
    private int _players;
    private long _arrivals;
    private long _departures;
    private int _displaced;
    private int _turnedAway;

    /// <param name="maxSessions">At least 1: a newcomer always comes in, in a place of its own or in another's.</param>
    public Admission(int maxSessions)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(maxSessions, 1);
        _maxSessions = maxSessions;
    }

    /// <summary>The most sessions that have logged in that it keeps at once, and the most that have not.</summary>
    public int MaxSessions => _maxSessions;

    /// <summary>Sessions that have come so far.</summary>
    public long Arrivals => Volatile.Read(ref _arrivals);

    /// <summary>Sessions that have closed and left their place so far, the displaced among them.</summary>
    public long Departures => Volatile.Read(ref _departures);

    /// <summary>Sessions that hold a place as players now.</summary>
    public int Players
    {
        get
        {
            lock (_gate) return _players;
        }
    }

    /// <summary>Sessions that hold a place and have not logged in now, the displaced not counted.</summary>
    public int Newcomers
    {
        get
        {
            lock (_gate) return _newcomers;
        }
    }

    /// <summary>
    /// Gives the newcomer a place of its own, or that of the first session in the lines, which it returns displaced, to be closed:
    /// players never take the room that newcomers need to log in, however many they are.
    /// </summary>
    public TcpSession? Admit(TcpSession session)
    {
        var toGo = FirstToGo();
        TcpSession? displaced = null;
        lock (_gate)
        {
            // The lines hold every newcomer that has a place, so a full count has one to close.
            if (_newcomers < _maxSessions)
            {
                _newcomers++;
            }
            else
            {
                // Its place goes to the newcomer as it stands, so the count does not change. One that has left the silent line
                // since it was looked at is passed over.
                var first = (_spent.First ?? (toGo?.List == _silent ? toGo : _silent.First) ?? _heard.First)!;
                displaced = first.Value;
                first.List!.Remove(first);
                (displaced.Place, displaced.Standing) = (null, Standing.Displaced);
            }

            (session.Arrival, session.Standing) = (++_arrivals, Standing.Silent);
            session.Place = _silent.AddLast(session);
        }

        if (displaced is not null) Interlocked.Increment(ref _displaced);
        return displaced;
    }

    /// <summary>
    /// Keeps the session's place from now on, once however often it is called; false when it has been displaced or has closed
    /// already, and false when as many as the port keeps have logged in: then it is to be closed, and counts among the logins
    /// turned away.
    /// </summary>
    public bool LogIn(TcpSession session)
    {
        lock (_gate)
        {
            // The receive thread may close a session while its login is being handled: a login after the close would hold a
            // player's place that nobody gives back.
            if (session.Standing == Standing.LoggedIn) return true;
            if (session.HasClosed) return false;
            if (_players < _maxSessions)
            {
                LeaveLine(session);
                (_newcomers, _players, session.Standing) = (_newcomers - 1, _players + 1, Standing.LoggedIn);
                return true;
            }
        }

        Interlocked.Increment(ref _turnedAway);
        return false;
    }

    /// <summary>Its first whole frame has come, and waits to be handled.</summary>
    public void Heard(TcpSession session)
    {
        lock (_gate)
        {
            if (session.Standing == Standing.Silent) Move(session, Standing.Heard, to: _heard);
        }
    }

    /// <summary>What it has sent so far has been handled and answered, and it has not logged in; the answer is on its way.</summary>
    public void Answered(TcpSession session)
    {
        lock (_gate)
        {
            if (session.Standing == Standing.Heard) session.Standing = Standing.Answered;
        }
    }

    /// <summary>What it has sent so far has been handled and answered, the answer has left, and it has not logged in.</summary>
    public void Spent(TcpSession session)
    {
        lock (_gate)
        {
            if (session.Standing is Standing.Heard or Standing.Answered) Move(session, Standing.Spent, to: _spent);
        }
    }

    /// <summary>The session has closed, and its place is free; once however often it is told.</summary>
    public void Closed(TcpSession session)
    {
        lock (_gate)
        {
            if (session.Standing == Standing.Closed) return;
            LeaveLine(session);
            _departures++;
            if (session.Standing == Standing.LoggedIn) _players--;
            else if (session.Standing != Standing.Displaced) _newcomers--;
            session.Standing = Standing.Closed;
        }
    }

    /// <summary>The sessions displaced and the logins turned away since the last call.</summary>
    public (int Displaced, int TurnedAway) TakeCounts() => (Interlocked.Exchange(ref _displaced, 0), Interlocked.Exchange(ref _turnedAway, 0));

    // A flood that closes its oldest connections as fast as it opens new ones leaves sessions whose peer has gone and whose
    // receive loop, held up on a busy machine, has not seen it yet: at thousands a second they fill the port, and a client that
    // takes a tenth of a second to answer its first order would be the oldest left, and lose its place to them. So would a
    // client whose first frame has come while its receive loop waits for a thread. The sockets are looked at outside the lock,
    // since each look is a call to the system.
    private LinkedListNode<TcpSession>? FirstToGo()
    {
        var (oldest, count) = (default(OldestSilent), 0);
        lock (_gate)
        {
            // A spent one goes first whatever the silent are.
            if (_newcomers < _maxSessions || _spent.First is not null) return null;
            for (var node = _silent.First; node is not null && count < LooksForTheSilent; node = node.Next) oldest[count++] = node;
        }

        LinkedListNode<TcpSession>? quiet = null;
        for (var index = 0; index < count; index++)
        {
            switch (oldest[index]!.Value.LookAtPeer())
            {
                case SilentPeer.Gone: return oldest[index];
                case SilentPeer.Quiet: quiet ??= oldest[index]; break;
            }
        }

        return quiet;
    }

    [InlineArray(LooksForTheSilent)]
    private struct OldestSilent
    {
        private LinkedListNode<TcpSession>? _first;
    }

    // Under the lock. Sessions are heard and handled in about the order that they came, so the walk is short.
    private static void Move(TcpSession session, Standing standing, LinkedList<TcpSession> to)
    {
        if (session.Place is not { } place) return;
        place.List!.Remove(place);
        session.Standing = standing;

        var before = to.Last;
        while (before is not null && before.Value.Arrival > session.Arrival) before = before.Previous;
        if (before is null) to.AddFirst(place);
        else to.AddAfter(before, place);
    }

    // Under the lock.
    private static void LeaveLine(TcpSession session)
    {
        if (session.Place is { List: { } line } place) line.Remove(place);
        session.Place = null;
    }
}
