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
        RunUntil(() => Server.ConnectionsSoFar.Arrivals == 2, "The port never let the first two clients in.");
        Socket? newcomer = null;
        var isLetIn = false;

        // The port is full: a newcomer comes while the reply is being queued, and takes the place of one of the two as it comes in.
        clock.WhileReplying = () =>
        {
            newcomer = Connect(toDiscovery: true);
            isLetIn = SpinWait.SpinUntil(() => Server.ConnectionsSoFar.Arrivals == 3, TimeSpan.FromSeconds(10));
        };

        try
        {
            asker.Send(DiscoveryFrames.WriteRequest(token: null, Staging.Local));
            Assert.Contains(Server.GameEndPoint.ToString(), DiscoveryFrames.ReadReply(ReceiveFrame(asker, "the reply").AsSpan(4)));
            Assert.True(isLetIn, "The newcomer was never let in.");
            RunUntil(() => HasEnded(silent) || HasEnded(asker) || HasEnded(newcomer!), "No client was closed to make room.");
            Assert.False(HasEnded(asker), "The client whose reply was on its way was closed to make room.");
            Assert.False(HasEnded(newcomer!), "The newcomer was closed.");
            Assert.True(HasEnded(silent), "The silent client kept its place.");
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
            if (_whileReplying is not null && new StackTrace().ToString().Contains("DiscoverySession.OnFrame"))
            {
                Interlocked.Exchange(ref _whileReplying, null)?.Invoke();
            }

            return base.GetTimestamp();
        }
    }
}
