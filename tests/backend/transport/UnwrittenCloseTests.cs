using System.Net;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

public sealed class UnwrittenCloseTests
{
    private const int Flood = TcpServer.CloseLinesPerSecond + 20;

    // A flood brings thousands of connections a second, and all but the second's first few close without a line: building the
    // line of each of them anyway was about an eighth of what the flood cost the heap.
    [Fact]
    public void Connections_that_hang_up_past_the_seconds_lines_build_no_line_for_the_log_to_drop()
    {
        var named = 0;
        var closed = 0;

        // The clock stands still, so the second's lines never come round again.
        using var server = new TcpServer(
            new IPEndPoint(IPAddress.Loopback, 0),
            () => new Counted(() => Interlocked.Increment(ref named), () => Interlocked.Increment(ref closed)),
            clock: new FakeTimeProvider());
        for (var count = 0; count < Flood; count++)
        {
            using var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            socket.Connect(server.Endpoint);
        }

        Wait.Until(() => Volatile.Read(ref closed) == Flood);
        Assert.Equal(TcpServer.CloseLinesPerSecond, Volatile.Read(ref named));
    }

    /// <summary>A session that counts how often the log asks its name, which only the line of its close does.</summary>
    private sealed class Counted(Action named, Action closed) : TcpSession
    {
        protected override string Kind
        {
            get
            {
                named();
                return "Flood client";
            }
        }

        protected override void OnFrame(byte[] content, int size) { }

        protected override void OnDisconnected() => closed();
    }
}
