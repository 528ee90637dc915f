using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

public sealed class SendBudgetTests
{
    private const int Budget = 256 << 10;
    private const int AnswerLength = 8192;
    private const string Unread = "more are due, while the server holds as many unsent bytes as it may";
    private const string GaveWay = "needs their room for a client that reads";

    [Fact]
    public void Once_a_crowd_that_reads_nothing_has_spent_the_budget_a_send_past_a_share_is_refused_and_a_peer_that_reads_is_served()
    {
        var log = new CapturedLog();
        var budget = new SendBudget(Budget);
        using var peer = new Peer(budget);
        var (crowd, reader) = (Enumerable.Range(0, 16).Select(_ => Connect(peer)).ToList(), Connect(peer));
        var (holding, modest) = (crowd[4..], crowd[..4]);
        try
        {
            // Small socket buffers on both ends, so that what the crowd leaves unread stays with the server.
            foreach (var (_, session) in crowd) session.Socket!.SendBufferSize = 4096;

            // Each of the crowd in turn is sent answers until it holds a share, till the budget is spent; none is refused on the way.
            var answer = Frame(new byte[AnswerLength]);
            modest.ForEach(pair => pair.Session.Say(answer));
            foreach (var (_, session) in holding.TakeWhile(_ => budget.Held <= Budget))
            {
                while (Unsent(session) + AnswerLength <= SendBudget.Share) session.Say(answer);
            }

            Assert.True(budget.Held > Budget, $"The crowd holds only {budget.Held} bytes.");
            var (client, server) = reader;
            for (var index = 0; index < 100; index++)
            {
                server.Say(answer);
                Assert.Equal(AnswerLength, ReceiveFrame(client));
            }

            Assert.True(server.IsConnected);
            Assert.Empty(log.Warnings);

            // Then an answer that would leave one of the crowd holding more than a share while the budget stays spent goes only
            // where those that have read nothing for longer give way to it, and within the budget; else it refuses the asker.
            foreach (var (_, session) in crowd.Where(pair => pair.Session.IsConnected))
            {
                var (isSpent, isPastShare) = (budget.Held > Budget, Unsent(session) + AnswerLength > SendBudget.Share);
                session.Say(answer);
                if (!(isSpent && isPastShare)) Assert.True(session.IsConnected);
                else if (session.IsConnected) Assert.True(budget.Held <= Budget, $"The crowd holds {budget.Held} bytes.");
            }

            var refused = crowd.Count(pair => !pair.Session.IsConnected);
            Assert.InRange(refused, 1, crowd.Count);
            Wait.Until(() => log.Warnings.Count(line => line.Contains(Unread) || line.Contains(GaveWay)) == refused);

            // What each has given back comes to all that it took.
            crowd.ForEach(pair => pair.Client.Dispose());
            Wait.Until(() => crowd.All(pair => !pair.Session.IsConnected) && budget.Held == 0);
            Assert.Equal(refused, log.Warnings.Length);
        }
        finally
        {
            crowd.ForEach(pair => pair.Client.Dispose());
            reader.Client.Dispose();
        }
    }

    [Fact]
    public void A_peer_that_has_read_nothing_of_what_waits_for_it_for_thirty_seconds_is_closed_and_one_that_reads_is_not()
    {
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        using var peer = new Peer(new SendBudget(Budget), clock);
        var (stalled, reader) = (Connect(peer), Connect(peer));
        try
        {
            stalled.Session.Socket!.SendBufferSize = 4096;
            var answer = Frame(new byte[AnswerLength]);
            while (Unsent(stalled.Session) == 0) stalled.Session.Say(answer);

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
    public void Once_a_crowd_that_reads_nothing_has_spent_the_budget_a_peer_that_reads_is_sent_answers_past_a_share_and_the_crowd_gives_way()
    {
        const int loginLength = 39_151;
        var log = new CapturedLog();
        var budget = new SendBudget(Budget);
        using var peer = new Peer(budget);
        var (crowd, reader) = (Enumerable.Range(0, 16).Select(_ => Connect(peer)).ToList(), Connect(peer));
        try
        {
            var answer = Frame(new byte[AnswerLength]);
            foreach (var (_, session) in crowd.TakeWhile(_ => budget.Held <= Budget))
            {
                session.Socket!.SendBufferSize = 4096;
                while (Unsent(session) + AnswerLength <= SendBudget.Share) session.Say(answer);
            }

            Assert.True(budget.Held > Budget, $"The crowd holds only {budget.Held} bytes.");
            var (client, server) = reader;
            for (var login = 0; login < 5; login++)
            {
                server.Say(Frame(new byte[loginLength]));
                Assert.Equal(loginLength, ReceiveFrame(client));
            }

            Assert.True(server.IsConnected);
            var closed = crowd.Count(pair => !pair.Session.IsConnected);
            Assert.InRange(closed, 1, crowd.Count);
            Assert.All(log.Warnings, line => Assert.Contains(GaveWay, line));
            Assert.Equal(closed, log.Warnings.Length);
            Wait.Until(() => budget.Held <= Budget);
        }
        finally
        {
            crowd.ForEach(pair => pair.Client.Dispose());
            reader.Client.Dispose();
        }
    }

    [Fact]
    public void What_a_peer_that_reads_nothing_is_sent_stays_with_the_server_past_a_small_system_buffer_where_the_budget_counts_it()
    {
        const int answerLength = 1 << 20;
        var budget = new SendBudget(Budget);
        using var peer = new Peer(budget);
        var (client, session) = Connect(peer);
        try
        {
            session.Say(Frame(new byte[answerLength]));

            // The system takes what its small buffer holds, and no more while the peer reads nothing.
            Assert.InRange(Unsent(session), answerLength / 2, answerLength + 4);
            Assert.InRange(budget.Held, answerLength / 2, answerLength + 4);
        }
        finally
        {
            client.Dispose();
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

            // Then it reads no more. What the system took last may be counted a little later on a busy machine, and the clock
            // goes on in steps short enough to see it.
            clock.Advance(TimeSpan.FromSeconds(25));
            Assert.True(session.IsConnected);
            for (var second = 0; second < 100 && session.IsConnected; second++)
            {
                clock.Advance(TimeSpan.FromSeconds(1));
                SpinWait.SpinUntil(() => !session.IsConnected, TimeSpan.FromMilliseconds(100));
            }

            Assert.False(session.IsConnected);
            Assert.Matches("refused: it has read nothing of the \\d+ bytes that wait for it within 30 seconds$", Assert.Single(log.Warnings));
        }
        finally
        {
            client.Dispose();
        }
    }

    [Fact]
    public void Sends_on_many_threads_at_once_pass_the_budget_by_no_more_than_one_send_would_alone()
    {
        // Three of these fill the budget, the third just past it; the rest are past their share, from peers that read nothing.
        const int threads = 8, size = 128 << 10, rounds = 3000;
        var budget = new SendBudget(Budget);
        var unread = new SendBacklog(SendBudget.Share, Since: 1, IsBlocked: true);
        var sessions = Enumerable.Range(0, threads).Select(_ => new Peer.Session(new())).ToArray();
        using var barrier = new Barrier(threads + 1);
        var workers = sessions.Select(session => new Thread(() =>
        {
            for (var round = 0; round < rounds; round++)
            {
                barrier.SignalAndWait();
                budget.Reserve(session, unread, size);
                barrier.SignalAndWait();
            }
        })).ToList();
        workers.ForEach(worker => worker.Start());

        var most = 0L;
        for (var round = 0; round < rounds; round++)
        {
            barrier.SignalAndWait(TestContext.Current.CancellationToken);
            barrier.SignalAndWait(TestContext.Current.CancellationToken);
            most = Math.Max(most, budget.Held);
            budget.GiveBack(budget.Held);
        }

        workers.ForEach(worker => worker.Join());
        Assert.True(most <= Budget + size, $"Sends at once took {most} bytes of a budget of {Budget}.");
    }

    private static (Socket Client, Peer.Session Session) Connect(Peer peer)
    {
        var client = new Socket(SocketType.Stream, ProtocolType.Tcp) { ReceiveBufferSize = 4096 };
        client.Connect(peer.Endpoint);
        return (client, peer.Accept());
    }

    private static long Unsent(TcpConnection session) => session.BytesPending + session.BytesSending;
}
