using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>
/// Listens from construction to disposal, and keeps one <see cref="TcpSession"/> for each peer: up to a number of peers that have
/// logged in, and as many that have not. A new peer always comes in, in the place of one that has not logged in when those are
/// as many as that; a login finds no place only when that many have logged in. The large frames of its peers share the budget,
/// if one is given, and their unsent bytes the send budget; servers may share either. Once a second, on its clock, it closes the
/// peers whose frame has stopped coming, and says how many it closed to make room and how many logins it turned away.
/// </summary>
public sealed class TcpServer : IDisposable
{
    /// <summary>The most that a frame may take to come whole, from its first byte on, the wait for its room not counted.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(30);

    /// <summary>The closes of connections that had not logged in that have a line of their own, each second.</summary>
    public const int CloseLinesPerSecond = 50;

    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(100);
    private static readonly TimeSpan SweepPeriod = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<Guid, TcpSession> _sessions = new();
    private readonly TcpListener _listener;
    private readonly Func<TcpSession> _createSession;
    private readonly FrameBudget? _budget;
    private readonly SendBudget? _sendBudget;
    private readonly TimeProvider _clock;
    private readonly ITimer _sweep;
    private readonly int _maxSessions;

    // Guards the counts of peers served and the lines of those that have not logged in, each oldest first: the ones to close for
    // room, line by line. First those that have had their say and not logged in, then those that have sent nothing whole, and
    // last those whose first frame waits to be handled.
    private readonly object _gate = new();
    private readonly LinkedList<TcpSession> _spent = new();
    private readonly LinkedList<TcpSession> _silent = new();
    private readonly LinkedList<TcpSession> _heard = new();
    private int _newcomers;
    private int _players;
    private long _arrivals;

    private int _madeRoom;
    private int _turnedAway;
    private int _closeLines;
    private int _unwrittenCloses;
    private int _unwrittenRefusals;
    private volatile bool _disposed;

    /// <param name="maxSessions">The most peers that have logged in that it serves at once, and the most that have not.</param>
    public TcpServer(
        IPEndPoint endpoint, Func<TcpSession> createSession, FrameBudget? budget = null, int maxSessions = int.MaxValue,
        TimeProvider? clock = null, SendBudget? sendBudget = null)
    {
        (_createSession, _budget, _sendBudget, _maxSessions) = (createSession, budget, sendBudget, maxSessions);
        _clock = clock ?? TimeProvider.System;
        _listener = new TcpListener(endpoint) { Server = { NoDelay = true } };
        _listener.Start();
        Endpoint = (IPEndPoint)_listener.LocalEndpoint;
        _sweep = _clock.CreateTimer(_ => Sweep(), null, SweepPeriod, SweepPeriod);
        _ = Accept();
    }

    /// <summary>Where it listens, with the port that the system chose when asked for port 0.</summary>
    public IPEndPoint Endpoint { get; }

    /// <summary>Sessions that it holds, from the accept of their peer until they have closed.</summary>
    public int ConnectedSessions => _sessions.Count;

    /// <summary>
    /// Sessions that it holds whose peer has gone, or that are closing: an owner that closes its sessions itself does so once it
    /// has handled what the peer sent.
    /// </summary>
    public int EndedSessions
    {
        get
        {
            var ended = 0;
            foreach (var (_, session) in _sessions) ended += session.IsConnected ? 0 : 1;
            return ended;
        }
    }

    /// <summary>Peers that have come so far.</summary>
    public long Arrivals => Volatile.Read(ref _arrivals);
    public bool IsAccepting => !_disposed;

    public void Dispose()
    {
        _disposed = true;
        _sweep.Dispose();
        _listener.Dispose();
        foreach (var session in _sessions.Values) session.Disconnect("the server shuts down");
    }

    private async Task Accept()
    {
        while (IsAccepting)
        {
            try
            {
                var socket = await _listener.AcceptSocketAsync().ConfigureAwait(false);
                TcpSession session;
                try
                {
                    session = Admit();
                }
                catch
                {
                    // Nobody owns the socket yet, so nobody else would ever close it.
                    socket.Dispose();
                    throw;
                }

                // It starts here, in the order that peers come, with whatever the session says first, however many wait to
                // be accepted behind it; then it goes on on a thread of its own.
                _ = Serve(socket, session);
            }
            catch (Exception error)
            {
                if (_disposed) return;

                // A crowd can run the system out of sockets, and a trace a tenth of a second would say no more than this line.
                if (error is SocketException) LogSystem.Warn($"The server at {Endpoint} cannot accept a connection: {error.Message}");
                else LogSystem.Err(error);
                await Task.Delay(AcceptRetryDelay).ConfigureAwait(false);
            }
        }
    }

    /// <summary>
    /// A session for a new peer, in a place of its own or in that of a peer that has not logged in: players never take the room
    /// that newcomers need to log in, however many they are. A peer that has not logged in has proven nothing, and the oldest has had the longest to do so; but some have shown
    /// more than others. A client speaks as soon as it has connected, or been spoken to, and logs in with its first frame, so a
    /// flood that only connects closes its own silent peers first, however fast it comes, and a flood that speaks without
    /// logging in closes its own spent peers first. A login that waits to be handled goes last of all. It runs before the next
    /// accept, so the newcomer is in a line before anyone looks for room again.
    /// </summary>
    private TcpSession Admit()
    {
        var session = _createSession();
        session.Server = this;
        TcpSession? oldest = null;
        lock (_gate)
        {
            // The lines hold every newcomer that has a place, so a full count has one to close.
            if (_newcomers < _maxSessions)
            {
                _newcomers++;
            }
            else
            {
                // Its place goes to the newcomer as it stands, so the count does not change.
                var first = (_spent.First ?? _silent.First ?? _heard.First)!;
                oldest = first.Value;
                first.List!.Remove(first);
                (oldest.Place, oldest.HasGivenWay) = (null, true);
            }

            session.Arrival = ++_arrivals;
            session.Place = _silent.AddLast(session);
        }

        if (oldest is not null)
        {
            Interlocked.Increment(ref _madeRoom);
            oldest.GiveWay();
        }

        return session;
    }

    /// <summary>
    /// A session that has logged in is no longer closed to make room; false once it has been, or when as many as the server serves
    /// have logged in already: then it is closed, and the sweep counts it among the logins turned away.
    /// </summary>
    internal bool KeepPlace(TcpSession session)
    {
        lock (_gate)
        {
            if (session.HasGivenWay) return false;
            if (_players < _maxSessions)
            {
                Leave(session);
                (_newcomers, _players, session.IsLoggedIn) = (_newcomers - 1, _players + 1, true);
                return true;
            }
        }

        Interlocked.Increment(ref _turnedAway);
        session.GiveWay();
        return false;
    }

    /// <summary>A whole frame has come, and waits to be handled.</summary>
    internal void Heard(TcpSession session) => Move(session, to: _heard, from: _silent);

    /// <summary>What the peer has sent so far has been handled, and it has not logged in.</summary>
    internal void Spend(TcpSession session) => Move(session, to: _spent, from: _heard);

    private void Move(TcpSession session, LinkedList<TcpSession> to, LinkedList<TcpSession> from)
    {
        lock (_gate)
        {
            if (session.Place is not { List: { } line } place || line != from) return;
            line.Remove(place);

            // Sessions are heard and handled in about the order that they came, so the walk is short.
            var before = to.Last;
            while (before is not null && before.Value.Arrival > session.Arrival) before = before.Previous;
            if (before is null) to.AddFirst(place);
            else to.AddAfter(before, place);
        }
    }

    /// <summary>Whether the close of a session that has not logged in may have its line; the sweep counts those that may not.</summary>
    internal bool MayWriteClose(TTLogType level)
    {
        if (Interlocked.Increment(ref _closeLines) <= CloseLinesPerSecond) return true;
        Interlocked.Increment(ref level >= TTLogType.WARN ? ref _unwrittenRefusals : ref _unwrittenCloses);
        return false;
    }

    private void Sweep()
    {
        foreach (var session in _sessions.Values) session.Sweep(FrameTime);
        _budget?.Sweep();

        // One line for a whole flood, however large.
        if (Interlocked.Exchange(ref _madeRoom, 0) is > 0 and var madeRoom)
        {
            LogSystem.Info($"The server at {Endpoint} has closed {madeRoom} connections that had not logged in, the oldest first, to make room");
        }

        Interlocked.Exchange(ref _closeLines, 0);
        var (closes, refusals) = (Interlocked.Exchange(ref _unwrittenCloses, 0), Interlocked.Exchange(ref _unwrittenRefusals, 0));
        if (closes + refusals > 0)
        {
            LogSystem.Log(
                refusals > 0 ? TTLogType.WARN : TTLogType.INFO,
                $"The server at {Endpoint} has closed {closes + refusals} more connections that had not logged in, {refusals} of them "
                + $"refused, past the {CloseLinesPerSecond} a second that have a line of their own");
        }

        if (Interlocked.Exchange(ref _turnedAway, 0) is > 0 and var turnedAway)
        {
            LogSystem.Warn(
                $"The server at {Endpoint} has turned away {turnedAway} logins: it serves {_maxSessions} players at most, and all are logged in");
        }
    }

    private async Task Serve(Socket socket, TcpSession session)
    {
        try
        {
            // Held once it is open, which it is when the call returns, so that a session held and not connected has ended.
            var serving = session.Serve(socket, _budget, _sendBudget, _clock);
            _sessions[session.Id] = session;

            // It may have given way before it owned the socket, when closing it closed nothing.
            if (HasGivenWay(session)) session.GiveWay();
            if (_disposed) session.Disconnect("the server shuts down");
            await serving.ConfigureAwait(false);
            _sessions.TryRemove(session.Id, out _);
        }
        finally
        {
            lock (_gate)
            {
                Leave(session);
                if (session.IsLoggedIn) _players--;
                else if (!session.HasGivenWay) _newcomers--;
            }
        }
    }

    // Under the lock.
    private static void Leave(TcpSession session)
    {
        if (session.Place is { List: { } line } place) line.Remove(place);
        session.Place = null;
    }

    private bool HasGivenWay(TcpSession session)
    {
        lock (_gate) return session.HasGivenWay;
    }
}
