using System.Diagnostics;
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Server;

public sealed class DiscoveryReplyTests : WireTest
{
    [Fact]
    public void A_newcomer_at_a_full_discovery_port_takes_the_place_of_a_silent_client_and_not_of_one_whose_reply_is_on_its_way()
    {
        var clock = new ReplyClock();
        Start(Options with { Clock = clock, MaxConnections = 2 });
        using var silent = Connect(toDiscovery: true);
        using var asker = Connect(toDiscovery: true);
        Socket? newcomer = null;
        var isSilentClosed = false;

        // The port is full: a newcomer comes while the reply is being queued, and waits for the port to close one of the two.
        clock.WhileReplying = () =>
        {
            newcomer = Connect(toDiscovery: true);
            isSilentClosed = SpinWait.SpinUntil(() => HasEnded(silent), TimeSpan.FromSeconds(10));
        };

        try
        {
            asker.Send(DiscoveryFrames.WriteRequest(token: null, Staging.Local));
            Assert.Contains(Server.GameEndPoint.ToString(), DiscoveryFrames.ReadReply(ReceiveFrame(asker).AsSpan(4)));
            Assert.True(isSilentClosed, "The silent client kept its place.");
            Assert.NotNull(newcomer);
            Assert.False(HasEnded(newcomer));
        }
        finally
        {
            newcomer?.Dispose();
        }
    }

    /// <summary>
    /// A clock that runs a step of the test when the reply of discovery is queued: the one moment that the reply's send asks the
    /// time, on the thread that handles the request.
    /// </summary>
    private sealed class ReplyClock : FakeTimeProvider
    {
        private Action? _whileReplying;

        public Action WhileReplying
        {
            set => _whileReplying = value;
        }

        public override long GetTimestamp()
        {
            if (_whileReplying is not null && new StackTrace().ToString().Contains("DiscoverySession.ReadPacket"))
            {
                Interlocked.Exchange(ref _whileReplying, null)?.Invoke();
            }

            return base.GetTimestamp();
        }
    }
}
