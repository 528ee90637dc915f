using System.Collections.Concurrent;
using System.Net;

namespace Vantorel.Tests.Backend;

public sealed class TcpConnectorTests
{
    private readonly CapturedLog _log = new();
    private readonly ConcurrentQueue<bool> _changes = new();

    [Fact]
    public void A_refused_connection_is_reported_once_and_is_no_error()
    {
        using var port = new DeadPort();
        using var connector = Dial(port.Endpoint);

        Assert.False(connector.Disconnect());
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
        Assert.False(connector.ConnectAsync());

        // Far more than the socket's buffers hold, so that writes complete late and in part.
        var contents = Enumerable.Range(0, 200).Select(i => Enumerable.Repeat((byte)i, i % 3 == 0 ? 5 : 250_000).ToArray()).ToList();
        foreach (var (i, frame) in contents.Select(Frame).Index())
        {
            if (i % 40 == 7) Assert.Equal(frame.Length, connector.Send(frame, 0, frame.Length));
            else Assert.True(connector.SendAsync(frame, 0, frame.Length));
        }

        Assert.All(contents, content => Assert.True(content.AsSpan().SequenceEqual(server.Hear())));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 2)]
    public void A_hang_up_or_a_bad_frame_ends_the_connection_once(bool badFrame, int errors)
    {
        using var peer = new Peer();
        using var connector = Dial(peer.Endpoint);

        if (badFrame) peer.Accept().Say(Hex("7FFFFFFF"));
        else peer.Accept().Disconnect();

        Wait.Until(() => _changes.Count == 2);
        Assert.False(connector.Disconnect());
        Assert.Equal([true, false], _changes);
        Assert.Equal(errors, _log.Errors.Length);
    }

    private TcpConnector Dial(IPEndPoint endpoint)
    {
        var connector = new TcpConnector(endpoint.Address, endpoint.Port, _changes.Enqueue, _ => { });
        Assert.True(connector.ConnectAsync());
        Wait.Until(() => !_changes.IsEmpty);
        return connector;
    }
}
