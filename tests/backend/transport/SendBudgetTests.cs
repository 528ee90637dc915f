/*
 * Checks who stays connected when the unsent bytes of all sessions pass what a SendBudget may
 * hold. Answers that clients leave unread stay with the server, where Of counts them for one
 * session and Held for all. While the budget is spent, a send past a session's share closes those
 * that stalled before it, the first first, or else the asker. Tests of that choice spend the
 * budget, assert that it is spent, send more, and then look at who is connected and what was
 * logged. The last test calls Reserve directly from many threads.
 */
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

using static Vantorel.Tests.Backend.Unread;

namespace Vantorel.Tests.Backend;

public sealed class SendBudgetTests
{
    private const int Budget = 256 << 10;
    /// <summary>
    /// Inside this class the name means this text and not the static class Unread, whose helpers,
    /// such as Connect and Of, come in through the using static above. This warning is for an asker
    /// that is refused, the next for a session closed to make room.
    /// </summary>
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
            // One answer each, so that the loop at the end can also meet sessions for which
            // another answer is not past a share.
            modest.ForEach(pair => pair.Session.Say(answer));
            // TakeWhile looks at the budget before each session, so the filling ends at the first
            // one that finds it spent. The inner loop stops before an answer that could take the
            // session past its share, which is why none is refused here.
            foreach (var (_, session) in holding.TakeWhile(_ => budget.Held <= Budget))
            {
                while (Of(session) + AnswerLength <= SendBudget.Share) session.Say(answer);
            }

            Assert.True(budget.Held > Budget, $"The crowd holds only {budget.Held} bytes.");
            var (client, server) = reader;
            for (var index = 0; index < 100; index++)
            {
                // Each answer is read before the next is said, so the reader piles up no backlog
                // of its own while the budget stays spent.
                server.Say(answer);
                Assert.Equal(AnswerLength, ReceiveFrame(client));
            }

            Assert.True(server.IsConnected);
            Assert.Empty(log.Warnings);

            // Then an answer that would leave one of the crowd holding more than a share while the budget stays spent goes only
            // where those that have read nothing for longer give way to it, and within the budget; else it refuses the asker.
            foreach (var (_, session) in crowd.Where(pair => pair.Session.IsConnected))
            {
                // Both are taken before Say, which can change them by adding bytes or by closing
                // sessions that give way.
                var (isSpent, isPastShare) = (budget.Held > Budget, Of(session) + AnswerLength > SendBudget.Share);
                session.Say(answer);
                if (!(isSpent && isPastShare)) Assert.True(session.IsConnected);
                else if (session.IsConnected) Assert.True(budget.Held <= Budget, $"The crowd holds {budget.Held} bytes.");
            }

            // Counts refused askers and those that gave way alike, since each leaves one warning
            // of either kind.
            var refused = crowd.Count(pair => !pair.Session.IsConnected);
            Assert.InRange(refused, 1, crowd.Count);
            Wait.Until(
                () => log.Warnings.Count(line => line.Contains(Unread) || line.Contains(GaveWay)) == refused,
                () => $"{refused} were refused, and the log says: {string.Join('\n', log.Warnings)}");

            // What each has given back comes to all that it took.
            crowd.ForEach(pair => pair.Client.Dispose());
            // The server learns only after a moment that a client has gone, so this polls. A total
            // that stays off zero would mean bytes reserved and not given back, or given back
            // twice.
            Wait.Until(
                () => crowd.All(pair => !pair.Session.IsConnected) && budget.Held == 0,
                () => $"Once the crowd has gone, {crowd.Count(pair => pair.Session.IsConnected)} stay, and the budget holds {budget.Held} bytes.");
            // Clients that merely hung up have added no warning.
            Assert.Equal(refused, log.Warnings.Length);
        }
        finally
        {
            crowd.ForEach(pair => pair.Client.Dispose());
            reader.Client.Dispose();
        }
    }

    [Fact]
    public void Once_a_crowd_that_reads_nothing_has_spent_the_budget_a_peer_that_reads_is_sent_answers_past_a_share_and_the_crowd_gives_way()
    {
        const int loginLength = 39_151;
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        var budget = new SendBudget(Budget);
        using var peer = new Peer(budget, clock);
        var (crowd, reader) = (Enumerable.Range(0, 16).Select(_ => Connect(peer)).ToList(), Connect(peer));
        try
        {
            var holding = StopReading(crowd, budget, clock);
            // Even the last to stop has now been stalled for the whole stall time, so only the
            // order is left to decide who goes first.
            clock.Advance(SendBudget.StallTime);
            Assert.True(budget.Held > Budget, $"The crowd holds only {budget.Held} bytes.");
            var (client, server) = reader;
            for (var login = 0; login < 5; login++)
            {
                server.Say(Frame(new byte[loginLength]));
                Assert.Equal(loginLength, ReceiveFrame(client));
            }

            // Those that stopped reading first give way first.
            Assert.True(server.IsConnected);
            var closed = crowd.Count(pair => !pair.Session.IsConnected);
            Assert.InRange(closed, 1, holding.Count);
            // The count covers the whole crowd, so this also shows that nobody but these first
            // ones was closed.
            Assert.All(holding.Take(closed), pair => Assert.False(pair.Session.IsConnected, "One that stopped reading later gave way first."));
            Assert.All(log.Warnings, line => Assert.Contains(GaveWay, line));
            Assert.Equal(closed, log.Warnings.Length);
            Wait.Until(() => budget.Held <= Budget, () => $"The crowd holds {budget.Held} bytes once it has given way.");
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
            // One answer of 1 MiB is four times the budget of 256 KiB and is still taken, so Held
            // can pass the budget by a send.
            session.Say(Frame(new byte[answerLength]));

            // The system takes what its small buffer holds, and no more while the peer reads nothing.
            Assert.InRange(Of(session), answerLength / 2, answerLength + 4);
            // Both ranges end 4 bytes above the answer, for the length in front of its frame. The
            // lower end leaves the system's buffers up to half of it.
            Assert.InRange(budget.Held, answerLength / 2, answerLength + 4);
        }
        finally
        {
            client.Dispose();
        }
    }

    [Fact]
    public void A_peer_that_reads_nothing_for_now_is_sent_past_its_share_once_those_that_stopped_before_it_give_way_the_first_first()
    {
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        var budget = new SendBudget(Budget);
        using var peer = new Peer(budget, clock);
        var crowd = Enumerable.Range(0, 16).Select(_ => Connect(peer)).ToList();
        try
        {
            var holding = StopReading(crowd, budget, clock);
            // Makes all that stopped before the asker old enough to be closed for it.
            clock.Advance(SendBudget.StallTime);
            Assert.True(budget.Held > Budget, $"The crowd holds only {budget.Held} bytes.");

            // The last to stop reading is due one more answer, past its share.
            var last = holding[^1].Session;
            last.Say(Frame(new byte[AnswerLength]));

            Assert.True(last.IsConnected, "It was refused, though those that stopped reading before it could have made room.");
            var closed = holding.Count(pair => !pair.Session.IsConnected);
            // The asker is the last of the list and must stay, and so must at least one other:
            // closing everyone ahead of it would free more than is needed.
            Assert.InRange(closed, 1, holding.Count - 2);
            Assert.All(holding.Take(closed), pair => Assert.False(pair.Session.IsConnected, "One that stopped reading later gave way first."));
            Assert.True(budget.Held <= Budget, $"The crowd holds {budget.Held} bytes.");
            Assert.All(log.Warnings, line => Assert.Contains(GaveWay, line));
            Assert.Equal(closed, log.Warnings.Length);
        }
        finally
        {
            crowd.ForEach(pair => pair.Client.Dispose());
        }
    }

    [Fact]
    public void A_peer_whose_system_buffer_is_full_for_a_moment_is_not_closed_to_make_room_for_another()
    {
        const int answerLength = 64 << 10;
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        // The answer of 64 KiB is larger than this whole budget of 48 KiB, so the reader is served
        // only if its size alone is no reason to refuse it.
        var budget = new SendBudget(48 << 10);
        using var peer = new Peer(budget, clock);
        var (stopped, moment, reader) = (Connect(peer), Connect(peer), Connect(peer));
        try
        {
            // One stopped reading ten seconds ago; the other's buffer has just filled. Together they spend the budget.
            FillUntilBlocked(stopped.Session);
            clock.Advance(TimeSpan.FromSeconds(10));
            FillUntilBlocked(moment.Session);
            Assert.True(budget.Held > budget.Bytes, $"The two hold only {budget.Held} bytes.");

            reader.Session.Say(Frame(new byte[answerLength]));

            Assert.Equal(answerLength, ReceiveFrame(reader.Client));
            Assert.False(stopped.Session.IsConnected);
            Assert.True(moment.Session.IsConnected, "The client whose buffer was full for a moment was closed.");
            Assert.Contains(GaveWay, Assert.Single(log.Warnings));
        }
        finally
        {
            new[] { stopped, moment, reader }.ToList().ForEach(pair => pair.Client.Dispose());
        }
    }

    // Each: how long the system has taken nothing from the two that hold the budget, and whether they stay.
    [Theory]
    [InlineData(0, true)]
    [InlineData(400, true)]
    [InlineData(500, false)]
    [InlineData(10_000, false)]
    public void Clients_that_the_system_has_taken_nothing_from_for_half_a_second_give_way_to_a_reader(int milliseconds, bool stay)
    {
        const int answerLength = 64 << 10;
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        var budget = new SendBudget(48 << 10);
        using var peer = new Peer(budget, clock);
        var (stalled, reader) = (new[] { Connect(peer), Connect(peer) }, Connect(peer));
        try
        {
            // The clock stands still between the two fills, so both have been blocked equally long
            // when the reader's answer is due.
            Array.ForEach(stalled, pair => FillUntilBlocked(pair.Session));
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            Assert.True(budget.Held > budget.Bytes, $"The two hold only {budget.Held} bytes.");

            reader.Session.Say(Frame(new byte[answerLength]));

            // The reader gets its answer in every case, also when neither of the two has been
            // stalled long enough to give way.
            Assert.Equal(answerLength, ReceiveFrame(reader.Client));
            // Only the first is checked, because its room may be enough and the second may then
            // stay.
            Assert.Equal(stay, stalled[0].Session.IsConnected);
            Assert.All(log.Warnings, line => Assert.Contains(GaveWay, line));
            // Assert.All passes on an empty log, so the absence of warnings needs a check of its
            // own.
            if (stay) Assert.Empty(log.Warnings);
        }
        finally
        {
            stalled.Append(reader).ToList().ForEach(pair => pair.Client.Dispose());
        }
    }

    [Fact]
    public void Sends_on_many_threads_at_once_pass_the_budget_by_no_more_than_one_send_would_alone()
    {
        // Three of these fill the budget, the third just past it; the rest are past their share, from peers that read nothing.
        const int threads = 8, size = 128 << 10, rounds = 3000;
        var budget = new SendBudget(Budget);
        // Each worker shows the same backlog, a full share that is blocked, so whatever it asks
        // for is past its share and only room in the budget can let it through.
        var unread = new SendBacklog(SendBudget.Share, Since: 1, IsBlocked: true);
        var sessions = Enumerable.Range(0, threads).Select(_ => new Peer.Session(new())).ToArray();
        // One more than the workers, for the test's own thread, which starts and ends each round
        // with them.
        using var barrier = new Barrier(threads + 1);
        var workers = sessions.Select(session => new Thread(() =>
        {
            for (var round = 0; round < rounds; round++)
            {
                // The first wait lets the workers go together, so that their calls to Reserve
                // overlap. The second holds the round open until the last of them has returned.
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
            // No worker is in Reserve here: the next round's first wait needs this thread too. So
            // Held can be read and emptied without a race, and each round starts from zero.
            most = Math.Max(most, budget.Held);
            budget.GiveBack(budget.Held);
        }

        workers.ForEach(worker => worker.Join());
        // One after another, sends of 128 KiB bring Held to 128, 256 and 384 KiB, and only the
        // third passes the budget, so 256 + 128 = 384 KiB is the most allowed. If looking at the
        // budget and adding to it were separate steps, several threads could find room at once,
        // and all eight could take 1024 KiB.
        Assert.True(most <= Budget + size, $"Sends at once took {most} bytes of a budget of {Budget}.");
    }
}
