/*
 * Runs a real TcpServer on a free loopback port and makes one session fail at each stage: when it
 * is made, when it is set up and when it closes. Each test then checks that the peer is hung up on
 * or the session's place is freed, and that the fault reaches the log. xUnit builds the class anew
 * for each test, so _log is current before the server starts its socket work.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Backend;

public sealed class AcceptTests
{
    private readonly CapturedLog _log = new();

    [Fact]
    public void A_peer_whose_session_cannot_be_made_is_hung_up_on_and_the_next_is_served()
    {
        var accepted = new ConcurrentQueue<Peer.Session>();
        var made = 0;
        using var server = new TcpServer(
            new IPEndPoint(IPAddress.Loopback, 0),
            () => Interlocked.Increment(ref made) == 1 ? throw new InvalidOperationException("No session today") : new Peer.Session(accepted));
        using var first = new Socket(SocketType.Stream, ProtocolType.Tcp);
        using var second = new Socket(SocketType.Stream, ProtocolType.Tcp);

        first.Connect(server.Endpoint);
        // Seeing the first peer's end before the second connects makes sure that the throwing call
        // of the factory was the first peer's.
        Wait.Until(() => HasEnded(first));
        second.Connect(server.Endpoint);
        second.Send(Frame("03 00"));
        Wait.Until(() => accepted.TryPeek(out _));

        // Single also shows that the failed connection never put a session in the queue.
        Assert.Equal(Hex("03 00"), accepted.Single().Hear());
        Assert.Contains("No session today", Assert.Single(_log.Errors));
    }

    [Fact]
    public void A_session_whose_close_fails_still_leaves_the_server_and_its_fault_is_logged()
    {
        using var server = new TcpServer(new IPEndPoint(IPAddress.Loopback, 0), () => new FailingClose());
        using var client = new Socket(SocketType.Stream, ProtocolType.Tcp);
        client.Connect(server.Endpoint);
        // Without this wait, the later check for zero sessions could pass before the server had
        // counted this one at all.
        Assert.True(SpinWait.SpinUntil(() => server.ConnectedSessions == 1, TimeSpan.FromSeconds(10)), "The server never held the session.");

        client.Close();

        Assert.True(
            SpinWait.SpinUntil(() => server.ConnectedSessions == 0, TimeSpan.FromSeconds(10)),
            $"The server still holds the session whose close failed; errors: {string.Join('\n', _log.Errors)}");
        Assert.Contains("No close today", Assert.Single(_log.Errors));
        Assert.Equal(1, server.Departures);
    }

    [Fact]
    public void A_session_that_fails_as_it_is_set_up_hangs_up_on_its_peer_and_leaves_its_place()
    {
        using var server = new TcpServer(
            new IPEndPoint(IPAddress.Loopback, 0), () => new FailingSetup(), sendBudget: new SendBudget(1 << 20));
        using var client = new Socket(SocketType.Stream, ProtocolType.Tcp);

        client.Connect(server.Endpoint);

        Wait.Until(
            () => HasEnded(client),
            () => $"The server never hung up on the peer whose session failed as it was set up; errors: {string.Join('\n', _log.Errors)}");
        Wait.Until(() => server.Departures == 1, () => $"{server.Departures} sessions have left their place.");
        Assert.Equal(0, server.ConnectedSessions);
        Assert.Contains(_log.Errors, line => line.Contains("No setup today"));
    }

    private sealed class FailingClose : TcpSession
    {
        protected override void OnFrame(byte[] content, int size) { }

        protected override void OnDisconnected() => throw new InvalidOperationException("No close today");
    }

    // A fault in the middle of its setup: the send budget first looks at a session's hash as it joins it, before anything is read.
    private sealed class FailingSetup : TcpSession
    {
        /// <summary>
        /// Only the first call throws; later ones give the base hash, so that hash lookups after
        /// the fault still work.
        /// </summary>
        private int _looks;

        public override int GetHashCode() =>
            Interlocked.Increment(ref _looks) == 1 ? throw new InvalidOperationException("No setup today") : base.GetHashCode();

        protected override void OnFrame(byte[] content, int size) { }
    }

    /// <summary>
    /// A poll of zero returns at once, so this can be called in a spin. Readable with nothing to
    /// receive means that the other end closed in order, while a reset throws and counts as an end
    /// too. Bytes that did arrive are consumed and give false.
    /// </summary>
    private static bool HasEnded(Socket socket)
    {
        try
        {
            return socket.Poll(0, SelectMode.SelectRead) && socket.Receive(new byte[16]) == 0;
        }
        catch (SocketException)
        {
            return true;
        }
    }
}
