using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>
/// Listens from construction to disposal, and keeps one <see cref="TcpSession"/> for each peer that its <see cref="Admission"/>
/// gives a place. The large frames of its peers share the budget, if one is given, and their unsent bytes the send budget; servers
/// may share either. Once a second, on its clock, it closes the peers whose frame has stopped coming, and says how many it closed
/// to make room and how many logins it turned away.
/// </summary>
public sealed class TcpServer : IDisposable
{
    /// <summary>The most that a frame may take to come whole, from its first byte on, the wait for its room not counted.</summary>
    public static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(30);

    /// <summary>
    /// The closes of connections that had not logged in that have a line of their own, each second, and as many closes of players'
    /// connections, and as many logins.
    /// </summary>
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
    private readonly Admission _admission;

    // The lines of closes and logins written this second, each kind apart, and those past them that the sweep counts in a line of
    // its own: a crowd that logs in again and again would otherwise write thousands of lines a second.
    private readonly LineAllowance _newcomerCloses = new();
    private readonly LineAllowance _playerCloses = new();
    private readonly LineAllowance _logins = new();
    private volatile bool _disposed;

    /// <param name="maxSessions">
    /// The most peers that have logged in that it serves at once, and the most that have not: at least 1.
    /// </param>
    public TcpServer(
        IPEndPoint endpoint, Func<TcpSession> createSession, FrameBudget? budget = null, int maxSessions = int.MaxValue,
        TimeProvider? clock = null, SendBudget? sendBudget = null)
    {
        (_createSession, _budget, _sendBudget) = (createSession, budget, sendBudget);
        _admission = new Admission(maxSessions);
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
    public long Arrivals => _admission.Arrivals;

    /// <summary>Peers whose sessions have closed so far.</summary>
    public long Departures => _admission.Departures;
    public bool IsAccepting => !_disposed;

    /// <summary>Who has a place here, and where each session stands, which its sessions tell as they go.</summary>
    internal Admission Admission => _admission;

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
                TcpSession? displaced;
                try
                {
                    // The newcomer has its place, of its own or that of one that has not logged in, before the next accept, so
                    // before anyone looks for room again.
                    session = _createSession();
                    session.Server = this;
                    displaced = _admission.Admit(session);
                }
                catch
                {
                    // Nobody owns the socket yet, so nobody else would ever close it.
                    socket.Dispose();
                    throw;
                }

                // It starts here, in the order that peers come, with whatever the session says first, however many wait to
                // be accepted behind it; then it goes on on a thread of its own. So the session owns its socket before the
                // next newcomer can displace it, and before the close of the one that it displaced, which then cannot fail it.
                _ = Serve(socket, session);
                displaced?.Dismiss();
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

    /// <summary>Whether the close of a session may have its line; the sweep counts those that may not.</summary>
    internal bool MayWriteClose(TTLogType level, bool isPlayer) =>
        (isPlayer ? _playerCloses : _newcomerCloses).Take(isWarning: level >= TTLogType.WARN);

    /// <summary>Whether a login may have its line; the sweep counts those that may not.</summary>
    internal bool MayWriteLogin() => _logins.Take(isWarning: false);

    private void Sweep()
    {
        foreach (var session in _sessions.Values) session.Sweep(FrameTime);
        _budget?.Sweep();

        // One line for a whole flood, however large.
        var (displaced, turnedAway) = _admission.TakeCounts();
        if (displaced > 0)
        {
            LogSystem.Info($"The server at {Endpoint} has closed {displaced} connections that had not logged in, the oldest first, to make room");
        }

        WriteUnwritten(_newcomerCloses, "connections that had not logged in");
        WriteUnwritten(_playerCloses, "connections of players");
        var (logins, _) = _logins.Renew();
        if (logins > 0)
        {
            LogSystem.Info(
                $"The server at {Endpoint} has let {logins} more players log in, past the {CloseLinesPerSecond} a second that have a "
                + "line of their own");
        }

        if (turnedAway > 0)
        {
            LogSystem.Warn(
                $"The server at {Endpoint} has turned away {turnedAway} logins: it serves {_admission.MaxSessions} players at most, and all are logged in");
        }
    }

    private void WriteUnwritten(LineAllowance closes, string whose)
    {
        var (count, refusals) = closes.Renew();
        if (count == 0) return;
        LogSystem.Log(
            refusals > 0 ? TTLogType.WARN : TTLogType.INFO,
            $"The server at {Endpoint} has closed {count} more {whose}, {refusals} of them refused, past the {CloseLinesPerSecond} a "
            + "second that have a line of their own");
    }

    private async Task Serve(Socket socket, TcpSession session)
    {
        Task? serving = null;
        try
        {
            // Held once it is open, which it is when the call returns, so that a session held and not connected has ended.
            serving = session.Serve(socket, _budget, _sendBudget, _clock);
            _sessions[session.Id] = session;
            if (_disposed) session.Disconnect("the server shuts down");
            await serving.ConfigureAwait(false);
        }
        catch (Exception error)
        {
            // A fault of ours; nobody else awaits the session.
            LogSystem.Err(error);
        }
        finally
        {
            // Whatever failed on the way, the session owns the socket, and its close gives back the socket, the session's budgets
            // and its place; a session that has closed already gave them back as it closed, after its close line, which asks
            // whether it had logged in.
            session.Disconnect("a fault of this end", TTLogType.ERR);
            _sessions.TryRemove(session.Id, out _);
            if (serving is null) _admission.Closed(session);
        }
    }
}
