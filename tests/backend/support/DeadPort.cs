using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Backend;

/// <summary>
/// A loopback port that refuses connections. It stays bound, so the system hands it to no other socket, yet on Linux a server of
/// ours can still listen on it: as a fixed port on a real host, it waits for its server while that is down.
/// </summary>
internal sealed class DeadPort : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public DeadPort() => _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public IPEndPoint Endpoint => (IPEndPoint)_socket.LocalEndPoint!;

    public void Dispose() => _socket.Dispose();
}
