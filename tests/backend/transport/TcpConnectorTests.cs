/*
 * Runs a TcpConnector against a listening peer or a port that refuses it. Dial starts the
 * connector and returns only after the first state change, so the tests begin with the outcome of
 * the connect known. The connector's callback queues true when it connects and false when it
 * closes, and the tests compare that queue, the log and the bytes received with what they expect.
 */
using System.Collections.Concurrent;
using System.Net;

namespace Vantorel.Tests.Backend;

public sealed class TcpConnectorTests
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the log and the queue start empty.
    /// </summary>
    private readonly CapturedLog _log = new();
    private readonly ConcurrentQueue<bool> _changes = new();

    [Fact]
    public void A_refused_connection_is_reported_once_and_is_no_error()
    {
        using var port = new DeadPort();
        using var connector = Dial(port.Endpoint);

        Assert.False(connector.Disconnect("the test hangs up"));
        Assert.False(connector.SendAsync([1], 0, 1));
        Assert.Equal(0, connector.Send([1], 0, 1));
        Assert.Equal([false], _changes);
        Assert.Empty(_log.Errors);
    }

    [Fact]
    public void Blocking_and_queued_sends_arrive_whole_once_and_in_call_order()
    {
        using var peer = new Peer();
        using var connector = Dial(peer.Endpoint);
        var server = peer.Accept();
        // A connector that is already connected refuses a second connect.
        Assert.False(connector.ConnectAsync());

        // Far more than the socket's buffers hold, so that writes complete late and in part.
        var contents = Enumerable.Range(0, 200).Select(i => Enumerable.Repeat((byte)i, i % 3 == 0 ? 5 : 250_000).ToArray()).ToList();
        foreach (var (i, frame) in contents.Select(Frame).Index())
        {
            // Five frames (7, 47, 87, 127 and 167) are sent blocking while queued ones may still
            // wait; they must not overtake those.
            if (i % 40 == 7) Assert.Equal(frame.Length, connector.Send(frame, 0, frame.Length));
            else Assert.True(connector.SendAsync(frame, 0, frame.Length));
        }

        Assert.All(contents, content => Assert.True(content.AsSpan().SequenceEqual(server.Hear())));
    }

    /// <summary>
    /// The length prefix counts itself: 0000000B is 11 bytes, 4 of length, 1 of type, 4 of text
    /// length and 2 of text.
    /// </summary>
    [Theory]
    [InlineData("", "the peer hung up", false)]
    [InlineData("7FFFFFFF", "refused: a frame of 2147483647 bytes is larger than 262144", true)]
    [InlineData("00000002", "refused: a frame of 2 bytes has no room for its type", true)]
    [InlineData("0000000B 00 00000002 FEFF", "refused: A text of 2 bytes is not UTF-8, from byte 0 on.", true)]
    public void A_hang_up_or_a_bad_frame_ends_the_connection_once_in_one_line_with_its_cause(string bytes, string cause, bool isError)
    {
        using var peer = new Peer();
        using var connector = Dial(peer.Endpoint, onData: provider => DiscoveryFrames.ReadReply(provider.Unread));

        if (bytes.Length > 0) peer.Accept().Say(Hex(bytes));
        else peer.Accept().Disconnect("the test hangs up");

        // Up, then down. The later Disconnect must return false and add no third change.
        Wait.Until(() => _changes.Count == 2);
        Assert.False(connector.Disconnect("the test hangs up"));
        Assert.Equal([true, false], _changes);
        Assert.Equal([$"[TRANSPORT] Server {peer.Endpoint} is closed: {cause}"], _log.Lines.Where(line => line.Contains("Server")));
        Assert.Equal(isError ? 1 : 0, _log.Errors.Length);
    }

    private TcpConnector Dial(IPEndPoint endpoint, Action<KttDataProvider>? onData = null)
    {
        var connector = new TcpConnector(endpoint.Address, endpoint.Port, _changes.Enqueue, onData ?? (_ => { }));
        Assert.True(connector.ConnectAsync());
        Wait.Until(() => !_changes.IsEmpty);
        return connector;
    }
}
