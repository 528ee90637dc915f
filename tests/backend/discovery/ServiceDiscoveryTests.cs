/*
 * Tests how ServiceDiscoveryConnection fills a list of server addresses, against a local peer that
 * plays the discovery service. Each test goes through Discover, which starts the request, lets the
 * test act as the service, and then calls Update until the result is in. The list starts with one
 * old address, which shows whether an outcome replaces, empties or keeps it. Time comes from a
 * fake clock, so the timeout is tested without real waiting.
 */
using System.Net;
using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

public sealed class ServiceDiscoveryTests : IDisposable
{
    private const string OldServer = "10.0.0.1:1";

    private readonly CapturedLog _log = new();
    private readonly FakeTimeProvider _clock = new();
    private readonly Peer _peer = new();
    private readonly ServicesAddresses _addresses = new() { Addresses = { OldServer } };

    // Each with the start of what its one line gives as the cause.
    public static TheoryData<byte[], string> BadReplies => new()
    {
        { Frame("01 00000002 5B5D"), "Bad message type" },
        { Frame("00 00000000"), "The reply names no server." },
        { Frame("00 00000063 5B5D"), "Cannot read 99 bytes: the frame has 2 left." },
        { Frame("00 FFFFFFFF"), "Cannot read -1 bytes: the frame has 0 left." },
        { Frame("00"), "Cannot read 4 bytes: the frame has 0 left." },
        { Frame("00 00000002 FFFE"), "A text of 2 bytes is not UTF-8, from byte 0 on." },
        { Frame("00 00000002 5B5D 00"), "The discovery reply has 1 bytes after its end." },
        { Reply("[]"), "The reply names no server." },
        { Reply("[null]"), "'' is not an IP address, a colon and a port." },
        { Reply("[\"1.2.3.4\"]"), "'1.2.3.4' is not an IP address, a colon and a port." },
        { Reply("[\"1.2.3.4:70000\"]"), "Specified argument was out of the range" },
        { Reply("[\"1.2.3.4:5\",\"host:5\"]"), "An invalid IP address was specified." },
        { Reply("{"), "Unexpected end when reading JSON." },
    };

    public void Dispose() => _peer.Dispose();

    [Fact]
    public void A_good_reply_replaces_the_list_even_when_the_service_hangs_up_at_once()
    {
        var reply = Frame("00 0000000D 5B22 312E322E332E343A35 225D");

        Assert.True(Discover(_peer.Endpoint, _ =>
        {
            var service = _peer.Accept();
            var request = service.Hear();
            // The request is a type byte of 0, the key's length 3 with its bytes, then two
            // numbers: 2, which reads back as Staging.Stable, and 0x5DD = 1501.
            Assert.Equal(Hex("00 00000003 6B3379 00000002 000005DD"), request);
            Assert.Equal(("k3y", Staging.Stable, 1501), DiscoveryFrames.ReadRequest(request));
            // Reply and hang-up both happen before Discover starts its own Update loop, so the
            // client must still take the data that came ahead of the disconnect.
            service.Send(reply, 0, reply.Length);
            service.Disconnect("the test hangs up");
        }));

        Assert.Equal(["1.2.3.4:5"], _addresses.Addresses);
        Assert.Equal(reply, DiscoveryFrames.WriteReply("1.2.3.4:5"));
        // The key is sent to the service but must not appear in the log.
        Assert.DoesNotContain(_log.Lines, line => line.Contains("k3y"));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_fails_and_empties_the_list_in_one_line(byte[] reply, string cause)
    {
        Assert.False(Discover(_peer.Endpoint, _ => _peer.Accept().Say(reply)));

        // A reply that arrived but was refused also drops the old server, unlike a service that
        // could not be reached.
        Assert.Empty(_addresses.Addresses);
        // The line is waited for, so the test does not rely on it being logged before the result
        // is set.
        Wait.Until(() => _log.Errors.Length > 0);
        var line = Assert.Single(_log.Errors);
        Assert.StartsWith($"[TRANSPORT] Discovery {_peer.Endpoint} is closed: refused: Received bad data from service discovery: {cause}", line);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void An_absent_service_fails_without_waiting()
    {
        // The endpoint has nobody to answer, and the clock is not advanced, so the failure cannot
        // come from the timeout.
        using var port = new DeadPort();

        Assert.False(Discover(port.Endpoint, _ => { }));
        Assert.Equal([OldServer], _addresses.Addresses);
    }

    [Fact]
    public void A_silent_service_is_given_ten_seconds()
    {
        var timeOut = $"[TRANSPORT] Discovery {_peer.Endpoint} is closed: Waiting time(10000) for data is out.";

        Assert.False(Discover(_peer.Endpoint, discovery =>
        {
            _peer.Accept().Hear();
            // Exactly ten seconds is still within the limit: this Update must not give up. The
            // extra millisecond below passes it, and the loop in Discover makes the Update that
            // notices.
            _clock.Advance(TimeSpan.FromSeconds(10));
            discovery.Update();
            Assert.DoesNotContain(timeOut, _log.Lines);
            _clock.Advance(TimeSpan.FromMilliseconds(1));
        }));

        // One line about this endpoint in the whole log, and it is a warning, so a timeout is
        // reported once and not as an error.
        Assert.Equal([timeOut], _log.Lines.Where(line => line.Contains($"Discovery {_peer.Endpoint}")));
        Assert.Equal([timeOut], _log.Warnings);
    }

    /// <summary>
    /// The length is counted in characters but stands for bytes, so the JSON passed in must be
    /// ASCII. "[]" becomes 00 00000002 5B5D.
    /// </summary>
    private static byte[] Reply(string json) => Frame([.. Hex($"00 {json.Length:x8}"), .. Encoding.UTF8.GetBytes(json)]);

    /// <summary>
    /// The callback runs after the request has started and before the polling loop, on the test's
    /// own thread. It must therefore call Update itself if it needs the connection to move on
    /// meanwhile.
    /// </summary>
    private bool Discover(IPEndPoint endpoint, Action<ServiceDiscoveryConnection> meanwhile)
    {
        using var discovery = new ServiceDiscoveryConnection($"https://{endpoint}", "k3y", _clock);
        var result = discovery.ConnectAndFillDataAsync(ClusterRegion.LocalCluster, Staging.Stable, _addresses);
        meanwhile(discovery);
        Wait.Until(() =>
        {
            discovery.Update();
            return result.IsCompleted;
        });
        // The task is already complete here, so this does not block; had it failed with an
        // exception, that would surface here.
        return result.Result;
    }
}
