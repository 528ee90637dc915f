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

    public static TheoryData<byte[]> BadReplies =>
    [
        Frame("01 00000002 5B5D"), Frame("00 00000000"), Frame("00 00000063 5B5D"), Frame("00 FFFFFFFF"), Frame("00"),
        Frame("00 00000002 FFFE"),
        Reply("[]"), Reply("[null]"), Reply("[\"1.2.3.4\"]"), Reply("[\"1.2.3.4:70000\"]"), Reply("[\"1.2.3.4:5\",\"host:5\"]"), Reply("{"),
    ];

    public void Dispose() => _peer.Dispose();

    [Fact]
    public void A_good_reply_replaces_the_list_even_when_the_service_hangs_up_at_once()
    {
        var reply = Frame("00 0000000D 5B22 312E322E332E343A35 225D");

        Assert.True(Discover(_peer.Endpoint, _ =>
        {
            var service = _peer.Accept();
            var request = service.Hear();
            Assert.Equal(Hex("00 00000003 6B3379 00000002 000005DD"), request);
            Assert.Equal(("k3y", Staging.Stable, 1501), DiscoveryFrames.ReadRequest(request));
            service.Send(reply, 0, reply.Length);
            service.Disconnect("the test hangs up");
        }));

        Assert.Equal(["1.2.3.4:5"], _addresses.Addresses);
        Assert.Equal(reply, DiscoveryFrames.WriteReply("1.2.3.4:5"));
        Assert.DoesNotContain(_log.Lines, line => line.Contains("k3y"));
    }

    [Theory]
    [MemberData(nameof(BadReplies))]
    public void A_bad_reply_fails_and_empties_the_list(byte[] reply)
    {
        Assert.False(Discover(_peer.Endpoint, _ => _peer.Accept().Say(reply)));

        Assert.Empty(_addresses.Addresses);
        Wait.Until(() => _log.Errors.Length > 0);
        Assert.Matches($@"^\[TRANSPORT\] Discovery {_peer.Endpoint} is closed: refused: a bad reply: [^\n]+$", Assert.Single(_log.Errors));
    }

    [Fact]
    public void An_absent_service_fails_without_waiting()
    {
        using var port = new DeadPort();

        Assert.False(Discover(port.Endpoint, _ => { }));
        Assert.Equal([OldServer], _addresses.Addresses);
    }

    [Fact]
    public void A_silent_service_is_given_ten_seconds()
    {
        var timeOut = $"[TRANSPORT] Discovery {_peer.Endpoint} is closed: no reply within 10 s";

        Assert.False(Discover(_peer.Endpoint, discovery =>
        {
            _peer.Accept().Hear();
            _clock.Advance(TimeSpan.FromSeconds(10));
            discovery.Update();
            Assert.DoesNotContain(timeOut, _log.Lines);
            _clock.Advance(TimeSpan.FromMilliseconds(1));
        }));

        Assert.Equal([timeOut], _log.Lines.Where(line => line.Contains($"Discovery {_peer.Endpoint}")));
        Assert.Empty(_log.Warnings);
    }

    private static byte[] Reply(string json) => Frame([.. Hex($"00 {json.Length:x8}"), .. Encoding.UTF8.GetBytes(json)]);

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
        return result.Result;
    }
}
