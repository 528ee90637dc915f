using System.Net;
using System.Net.Sockets;

namespace KerrowinTcpTransport;

/// <summary>The end of a connection that dials.</summary>
public class TcpClient(IPEndPoint endpoint) : TcpConnection
{
    public TcpClient(IPAddress address, int port) : this(new IPEndPoint(address, port)) { }

    public IPEndPoint Endpoint => endpoint;

    /// <summary>Starts to connect, unless connected or connecting already. A failed attempt ends in <c>OnDisconnected</c>.</summary>
    public bool ConnectAsync()
    {
        var socket = new Socket(endpoint.AddressFamily, SocketType.Stream, ProtocolType.Tcp);
        if (!Adopt(socket))
        {
            socket.Dispose();
            return false;
        }

        Peer = endpoint;
        _ = Run(socket, Connect(socket));
        return true;
    }

    // Awaited here so that an attempt which fails at once is reported like one that fails later.
    private async ValueTask Connect(Socket socket) => await socket.ConnectAsync(endpoint).ConfigureAwait(false);
}
