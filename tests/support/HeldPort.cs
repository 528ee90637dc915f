using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Support;

/// <summary>
/// A free loopback port kept from everybody else while its server is down, as a fixed port is on a real host. It only binds and
/// never listens: a client that calls meanwhile is refused, a server that binds it again gets it, and the system hands it to no
/// other socket.
/// </summary>
internal sealed class HeldPort : IDisposable
{
    private readonly Socket _socket = new(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);

    public HeldPort() => _socket.Bind(new IPEndPoint(IPAddress.Loopback, 0));

    public int Number => ((IPEndPoint)_socket.LocalEndPoint!).Port;

    public void Dispose() => _socket.Dispose();
}
