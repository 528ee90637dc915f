using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>
/// Listens from construction to disposal, and keeps one <see cref="TcpSession"/> for each peer. The frames that its peers have not
/// finished share the budget, if one is given, which servers may share too.
/// </summary>
public sealed class TcpServer : IDisposable
{
    private static readonly TimeSpan AcceptRetryDelay = TimeSpan.FromMilliseconds(100);

    private readonly ConcurrentDictionary<Guid, TcpSession> _sessions = new();
    private readonly TcpListener _listener;
    private readonly Func<TcpSession> _createSession;
    private readonly FrameBudget? _budget;
    private volatile bool _disposed;

    public TcpServer(IPEndPoint endpoint, Func<TcpSession> createSession, FrameBudget? budget = null)
    {
        (_createSession, _budget) = (createSession, budget);
        _listener = new TcpListener(endpoint) { Server = { NoDelay = true } };
        _listener.Start();
        Endpoint = (IPEndPoint)_listener.LocalEndpoint;
        _ = Accept();
    }

    /// <summary>Where it listens, with the port that the system chose when asked for port 0.</summary>
    public IPEndPoint Endpoint { get; }

    public int ConnectedSessions => _sessions.Count;
    public bool IsAccepting => !_disposed;

    public void Dispose()
    {
        _disposed = true;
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

                // On a thread of its own: a peer whose reads all complete at once must not keep the others out.
                _ = Task.Run(() => Serve(socket));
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

    private async Task Serve(Socket socket)
    {
        var session = _createSession();
        _sessions[session.Id] = session;
        var serving = session.Serve(socket, _budget);
        if (_disposed) session.Disconnect("the server shuts down");
        await serving.ConfigureAwait(false);
        _sessions.TryRemove(session.Id, out _);
    }
}
