using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

using static Vantorel.Tests.Backend.Unread;

namespace Vantorel.Tests.Backend;

public sealed class StalledReaderTests
{
    // The server looks once a second.
    private static readonly TimeSpan Look = TimeSpan.FromSeconds(1);

    [Fact]
    public void A_peer_that_has_read_nothing_of_what_waits_for_it_for_thirty_seconds_is_closed_and_one_that_reads_is_not()
    {
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        using var peer = new Peer(new SendBudget(256 << 10), clock);
        var (stalled, reader) = (Connect(peer), Connect(peer));
        try
        {
            FillUntilBlocked(stalled.Session);

            // The reader is answered each second meanwhile.
            var answer = Frame(new byte[AnswerLength]);
            var stalledFor = UntilClosed(stalled.Session, clock, eachSecond: () =>
            {
                reader.Session.Say(answer);
                Assert.Equal(AnswerLength, ReceiveFrame(reader.Client));
            });

            AssertClosedAtTheFirstLookPastThirtySeconds(stalledFor);
            Assert.False(stalled.Session.IsConnected);
            Assert.True(reader.Session.IsConnected);
            Assert.Matches("refused: it has read nothing of the \\d+ bytes that wait for it within 30 seconds$", Assert.Single(log.Warnings));
        }
        finally
        {
            stalled.Client.Dispose();
            reader.Client.Dispose();
        }
    }

    [Fact]
    public void A_peer_that_reads_a_large_answer_slowly_is_not_closed_as_one_that_reads_nothing_until_it_stops_for_thirty_seconds()
    {
        const int readEachSecond = 16 << 10;
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        using var peer = new Peer(clock: clock);
        var (client, session) = Connect(peer);
        try
        {
            session.Socket!.SendBufferSize = 4096;
            session.Say(Frame(new byte[3 << 20]));

            // Forty seconds at 16 KiB a second take a fifth of the answer.
            var read = new byte[readEachSecond];
            for (var second = 0; second < 40; second++)
            {
                for (var done = 0; done < read.Length;)
                {
                    var size = client.Receive(read, done, read.Length - done, SocketFlags.None);
                    Assert.True(size > 0, $"The server closed the connection after {second} seconds.");
                    done += size;
                }

                clock.Advance(TimeSpan.FromSeconds(1));
            }

            Assert.True(session.IsConnected);
            Assert.Empty(log.Warnings);

            // Then it reads no more.
            AssertClosedAtTheFirstLookPastThirtySeconds(UntilClosed(session, clock));
            Assert.Matches("refused: it has read nothing of the \\d+ bytes that wait for it within 30 seconds$", Assert.Single(log.Warnings));
        }
        finally
        {
            client.Dispose();
        }
    }

    /// <summary>
    /// Steps the clock a second at a time until the server closes the session, and gives how long the system had taken none of
    /// its bytes then. The wait counts from the last part that the system took, which a busy machine may count seconds late.
    /// </summary>
    private static TimeSpan UntilClosed(Peer.Session session, FakeTimeProvider clock, Action? eachSecond = null)
    {
        Wait.Until(
            () => session.Backlog.IsBlocked, () => $"The system still takes what waits for a peer that reads nothing: {session.Backlog}.");
        var since = session.Backlog.Since;
        while (session.IsConnected && clock.GetElapsedTime(since) < TimeSpan.FromMinutes(2))
        {
            eachSecond?.Invoke();
            since = session.Backlog.Since is not 0 and var last ? last : since;
            clock.Advance(Look);
            SpinWait.SpinUntil(() => !session.IsConnected, TimeSpan.FromMilliseconds(100));
        }

        return clock.GetElapsedTime(since);
    }

    private static void AssertClosedAtTheFirstLookPastThirtySeconds(TimeSpan stalledFor) =>
        Assert.InRange(stalledFor, TcpServer.FrameTime + TimeSpan.FromTicks(1), TcpServer.FrameTime + Look);
}
