using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Server;

/// <summary>
/// The game server. Socket threads answer discovery and only queue the game port's frames; everything else happens in
/// <see cref="Update"/>, on the caller's thread.
/// </summary>
public sealed class LocalServer : IDisposable
{
    /// <summary>
    /// How long the sessions of an update are handled before what they changed is saved together: each save waits for the disk,
    /// and a crowd saved one client at a time would hold every player's answer behind as many waits. Their clients hear nothing
    /// before their save, so no answer waits much longer for it.
    /// </summary>
    private static readonly TimeSpan SaveGroupTime = TimeSpan.FromMilliseconds(10);

    /// <summary>How many updates' worth of large frames may wait whole for their handling.</summary>
    private const int QueuedUpdates = 4;

    private readonly Traffic _traffic = new();
    private readonly List<Session> _sessions = [];
    private readonly UpdateAllowance _allowance = new();
    private readonly List<Account> _unsaved = [];

    // Sessions handled in this update since the last save, whose clients hear nothing before it.
    private readonly List<Session> _handled = [];

    // Connections that have no session yet, since they had sent nothing whole when the last update looked: until one is heard,
    // there is nothing to handle, and a flood of them costs no session.
    private readonly List<Connection> _unserved = [];
    private readonly ProfileStore _store;
    private readonly TcpServer _game;
    private readonly TcpServer _discovery;
    private readonly World _world;
    private readonly Accounts _accounts;
    private readonly Lobby _lobby;
    private readonly FrameBudget _budget;
    private readonly SendBudget _sendBudget;
    private (long Bytes, long Arrivals, long Departures) _givenBackAt;

    /// <summary>Opens the data folder and both ports, or throws <see cref="ServerStartException"/>.</summary>
    public LocalServer(ServerOptions options)
    {
        // A port of no places would only turn every client away, which the operator never means.
        if (options.MaxConnections < 1)
        {
            throw new ServerStartException($"{options.MaxConnections} connections are too few: the server needs a place for one at least.");
        }

        TransportLogBridge.Install();
        var random = options.Seed is { } seed ? new Random(seed) : new Random();
        _world = new World(options.Clock, random) { BotSitsFirst = options.BotSitsFirst };
        _lobby = new Lobby(_world);
        // Frames that wait whole for a few updates at most: a frame just granted room waits behind no more, and the crowd's frames
        // wait in the budget's line, by turns, rather than behind it.
        _budget = new FrameBudget(options.FrameBytes, options.Clock) { Queued = QueuedUpdates * UpdateAllowance.BytesPerUpdate };
        _sendBudget = new SendBudget(options.UnsentBytes);
        try
        {
            _store = ProfileStore.Open(options.DataDir);
            _accounts = new Accounts(_store, _world, options.Seed is { } idSeed ? new Random(idSeed) : null);
            _game = Listen(options, options.Port, () => new Connection(_traffic, options.Clock));
            _discovery = Listen(
                options, options.DiscoveryPort, () => new DiscoverySession(GameEndPoint, options.DiscoveryToken, options.Clock));
        }
        catch (ServerStartException)
        {
            _game?.Dispose();
            _store?.Dispose();
            throw;
        }

        LogSystem.Info($"The server is up: discovery at {DiscoveryEndPoint}, game at {GameEndPoint}");
    }

    public IPEndPoint GameEndPoint => _game.Endpoint;
    public IPEndPoint DiscoveryEndPoint => _discovery.Endpoint;

    /// <summary>Somebody is searching or fighting, so updates are due even while no client speaks.</summary>
    public bool HasRunningTimers => _lobby.IsBusy;

    /// <summary>
    /// Frames sent from the game port so far: when it rises, that many are on their way to clients. A connection's first order
    /// counts as soon as the connection has come, before any update; the rest count in updates.
    /// </summary>
    public long FramesSent => _traffic.FramesSent;

    /// <summary>Bytes of whole frames that have reached the game port so far; the next update handles them all.</summary>
    public long BytesReceived => _traffic.BytesReceived;

    /// <summary>Connections that have come to either port so far, and those of them that have closed.</summary>
    public (long Arrivals, long Departures) ConnectionsSoFar =>
        (_game.Arrivals + _discovery.Arrivals, _game.Departures + _discovery.Departures);

    /// <summary>Connections at both ports, from their accept until they have closed.</summary>
    public int Connections => _game.ConnectedSessions + _discovery.ConnectedSessions;

    /// <summary>Game connections whose client has gone: each closes once the frames that it sent before it left are handled.</summary>
    public int Leavers => _game.EndedSessions;

    /// <summary>What is left of <see cref="ServerOptions.FrameBytes"/>: all of it once no large frame is arriving or waiting.</summary>
    public long FrameBytesLeft => _budget.Left;

    /// <summary>Connections whose large frame waits for room.</summary>
    public int WaitingForFrameBytes => _budget.Waiting;

    public void Update()
    {
        _traffic.Listen();
        while (_traffic.TryAccept(out var connection)) _unserved.Add(connection);
        TakeInTheHeard();

        // Once large frames or newcomers' frames are left over, the next update begins its rounds with the first session that had
        // to leave one, so that each in turn is first to have its frames handled.
        _allowance.Renew();
        var first = _allowance.First is { } leader ? Math.Max(_sessions.IndexOf(leader), 0) : 0;
        var (count, leftOver) = (_sessions.Count, -1);
        var groupStart = Stopwatch.GetTimestamp();
        for (var turn = 0; turn < count; turn++)
        {
            var index = (first + turn) % count;
            if (_sessions[index].Update(_allowance) && leftOver < 0) leftOver = index;
            _handled.Add(_sessions[index]);
            if (Stopwatch.GetElapsedTime(groupStart) < SaveGroupTime) continue;
            SaveAndFlushHandled();
            groupStart = Stopwatch.GetTimestamp();
        }

        SaveAndFlushHandled();

        // Left-over frames signal nobody again, so the update that handles them is called for here.
        if (leftOver >= 0) _traffic.Signal();

        // A battle's end changes the profiles of its players.
        _lobby.Update();
        SaveAndFlush(_sessions);
        _allowance.First = leftOver < 0 ? null : FirstOpen(from: leftOver);
        _sessions.RemoveAll(static session => session.IsClosed);
    }

    /// <summary>
    /// Once a crowd has come or gone since the last call, collects the garbage that it left and gives the memory back to the
    /// system. Call it when no client has spoken for a while, or when the crowd has gone: the collection stops everything for a
    /// moment. A lone player's server never sees such a crowd, so the game that embeds one is never stopped.
    /// </summary>
    public void GiveMemoryBack()
    {
        const long crowdBytes = 64 << 20;
        const long crowd = 256;
        var (arrivals, departures) = ConnectionsSoFar;
        var now = (_traffic.BytesReceived, arrivals, departures);
        if (now.BytesReceived - _givenBackAt.Bytes < crowdBytes && now.arrivals - _givenBackAt.Arrivals < crowd
            && now.departures - _givenBackAt.Departures < crowd)
        {
            return;
        }

        _givenBackAt = now;
        FramePool.Shrink();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        LogSystem.Info("A crowd has come and gone, and the server has given back the memory that it took");
    }

    /// <summary>Blocks until a client has connected, spoken or left since the last update. The timeout is in real time.</summary>
    public bool WaitForTraffic(TimeSpan timeout) => _traffic.Wait(timeout);

    /// <summary>Changes the saved profile of a guest, making it first if need be. A guest who is logged in is dropped.</summary>
    public void EditProfile(string guestId, Action<Profile> edit)
    {
        var account = _accounts.LogIn(guestId, evict: () => { });
        edit(account.Profile);
        account.MarkChanged(PlayerProfileUpdatingRegions.All);
        _accounts.LogOut(account);
    }

    /// <summary>Closes every client's connection, as a failing network would.</summary>
    public void DropConnections()
    {
        foreach (var session in _sessions) session.Disconnect("the server drops every connection");
        foreach (var connection in _unserved) connection.Disconnect("the server drops every connection");
    }

    /// <summary>Stops serving. A battle that is still running counts for nobody.</summary>
    public void Dispose()
    {
        _discovery.Dispose();
        _game.Dispose();
        _store.Dispose();
    }

    internal void Wake() => _traffic.Signal();

    /// <summary>
    /// Gives a session to each connection that has been heard, in the order that they came, and closes those that have left or had
    /// their minute without a word.
    /// </summary>
    private void TakeInTheHeard()
    {
        var kept = 0;
        for (var index = 0; index < _unserved.Count; index++)
        {
            var connection = _unserved[index];
            switch (Doorstep.Look(connection, _world.Clock))
            {
                case Welcome.Served:
                    _sessions.Add(new Session(connection, _accounts, _lobby, _world));
                    break;
                case Welcome.Left:
                    connection.Disconnect("it has left");
                    break;
                case Welcome.Late:
                    connection.Disconnect("no login within a minute");
                    break;
                case Welcome.Waits:
                    _unserved[kept++] = connection;
                    break;
                case Welcome.Gone:
                    break;
            }
        }

        _unserved.RemoveRange(kept, _unserved.Count - kept);
    }

    // What these sessions have changed goes to the disk together, in one wait for it, and only then may any of their clients hear
    // of it.
    private void SaveAndFlush(List<Session> sessions)
    {
        _unsaved.Clear();
        foreach (var session in sessions)
        {
            if (session.UnsavedAccount is { } account) _unsaved.Add(account);
        }

        _accounts.SaveTogether(_unsaved);
        foreach (var session in sessions) session.Flush();
    }

    private void SaveAndFlushHandled()
    {
        SaveAndFlush(_handled);
        _handled.Clear();
    }

    // A session that has closed passes its turn on to the next.
    private Session? FirstOpen(int from)
    {
        for (var turn = 0; turn < _sessions.Count; turn++)
        {
            if (_sessions[(from + turn) % _sessions.Count] is { IsClosed: false } session) return session;
        }

        return null;
    }

    private TcpServer Listen(ServerOptions options, int port, Func<TcpSession> createSession)
    {
        if (port is < IPEndPoint.MinPort or > IPEndPoint.MaxPort)
        {
            throw new ServerStartException($"{port} is not a port: choose one from {IPEndPoint.MinPort} to {IPEndPoint.MaxPort}.");
        }

        try
        {
            return new TcpServer(
                new IPEndPoint(IPAddress.Loopback, port), createSession, _budget, options.MaxConnections, options.Clock, _sendBudget);
        }
        catch (SocketException error)
        {
            throw new ServerStartException($"Cannot listen on port {port}: {error.Message}.", error);
        }
    }
}
