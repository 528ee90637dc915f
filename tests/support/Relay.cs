using System.Net;
using System.Net.Sockets;
using TcpClient = System.Net.Sockets.TcpClient;

namespace Vantorel.Tests.Support;

/// <summary>Passes every connection on to a server, as a router between client and server would, and can slip bytes into the replies.</summary>
public sealed class Relay : IDisposable
{
    private readonly TcpListener _listener = new(IPAddress.Loopback, 0);
    private readonly IPEndPoint _server;
    private readonly Lock _towardsClient = new();
    private NetworkStream? _client;

    public Relay(IPEndPoint server)
    {
        _server = server;
        _listener.Start();
        _ = AcceptAll();
    }

    public IPEndPoint EndPoint => (IPEndPoint)_listener.LocalEndpoint;

    /// <summary>Sends the bytes to the newest client, between two of the server's writes.</summary>
    public void Inject(byte[] bytes)
    {
        lock (_towardsClient) (_client ?? throw new InvalidOperationException("Nobody has connected.")).Write(bytes);
    }

    public void Dispose() => _listener.Dispose();

    private async Task AcceptAll()
    {
        try
        {
            while (true)
            {
                var client = await _listener.AcceptTcpClientAsync();
                var server = new TcpClient();
                await server.ConnectAsync(_server);
                lock (_towardsClient) _client = client.GetStream();
                _ = Pass(client.GetStream(), server.GetStream(), server);
                _ = Pass(server.GetStream(), client.GetStream(), client);
            }
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            // The relay is closed.
        }
    }

    // A side that hangs up takes the other side's connection with it.
    private async Task Pass(NetworkStream from, NetworkStream to, TcpClient receiver)
    {
        var buffer = new byte[64 * 1024];
        try
        {
            for (int read; (read = await from.ReadAsync(buffer)) > 0;)
            {
                lock (_towardsClient) to.Write(buffer, 0, read);
            }
        }
        catch (Exception error) when (error is IOException or ObjectDisposedException or SocketException)
        {
            // One of the two has gone.
        }

        receiver.Dispose();
    }
}
