using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

using static Vantorel.Tests.Backend.Unread;

namespace Vantorel.Tests.Backend;

public sealed class StalledReaderTests
{
    [Fact]
    public void A_peer_that_has_read_nothing_of_what_waits_for_it_for_thirty_seconds_is_closed_and_one_that_reads_is_not()
    {
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        using var peer = new Peer(new SendBudget(256 << 10), clock);
        var (stalled, reader) = (Connect(peer), Connect(peer));
        try
        {
            stalled.Session.Socket!.SendBufferSize = 4096;
            var answer = Frame(new byte[AnswerLength]);
            while (Of(stalled.Session) == 0) stalled.Session.Say(answer);

            // A second at a time, as the server looks once a second; the reader is answered each second meanwhile.
            for (var second = 0; second < 29; second++)
            {
                reader.Session.Say(answer);
                Assert.Equal(AnswerLength, ReceiveFrame(reader.Client));
                clock.Advance(TimeSpan.FromSeconds(1));
            }

            Assert.True(stalled.Session.IsConnected);
            for (var second = 0; second < 3 && stalled.Session.IsConnected; second++)
            {
                clock.Advance(TimeSpan.FromSeconds(1));
                SpinWait.SpinUntil(() => !stalled.Session.IsConnected, TimeSpan.FromSeconds(1));
            }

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

            // Then it reads no more. The wait counts from the last part that the system took, which a busy machine may count
            // seconds late, and the server looks once a second.
            Wait.Until(() => session.Backlog.IsBlocked);
            var since = session.Backlog.Since;
            while (session.IsConnected && clock.GetElapsedTime(since) < TimeSpan.FromMinutes(1))
            {
                since = session.Backlog.Since is not 0 and var last ? last : since;
                clock.Advance(TimeSpan.FromSeconds(1));
                SpinWait.SpinUntil(() => !session.IsConnected, TimeSpan.FromMilliseconds(100));
            }

            Assert.InRange(clock.GetElapsedTime(since), TimeSpan.FromSeconds(30.5), TimeSpan.FromSeconds(32));
            Assert.Matches("refused: it has read nothing of the \\d+ bytes that wait for it within 30 seconds$", Assert.Single(log.Warnings));
        }
        finally
        {
            client.Dispose();
        }
    }
}
