/*
 * Checks whom a SendBudget of 256 KiB closes once unread bytes have spent it. Both tests spend it
 * with StopReading, which hands back the connections that hold it in the order in which they
 * stopped, and then say one more frame to a single session. That order decides the outcome:
 * sessions that stopped earlier are closed for the reader in the first test, while in the second
 * the asker has nobody before it and is closed itself.
 */
using System.Net.Sockets;
using Microsoft.Extensions.Time.Testing;

using static Vantorel.Tests.Backend.Unread;

namespace Vantorel.Tests.Backend;

public sealed class FullBufferReaderTests
{
    private const int Budget = 256 << 10;
    private const int LoginLength = 39_151;

    [Fact]
    public void A_client_that_reads_is_sent_a_large_answer_while_its_buffer_is_full_and_those_that_stopped_reading_before_it_give_way()
    {
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        var budget = new SendBudget(Budget);
        using var peer = new Peer(budget, clock);
        var (crowd, reader) = (Enumerable.Range(0, 16).Select(_ => Connect(peer)).ToList(), Connect(peer));
        try
        {
            var holding = StopReading(crowd, budget, clock);
            // With budget to spare nobody would have to give way, so this tells a failed set-up
            // apart from a wrong choice of whom to close.
            Assert.True(budget.Held > Budget, $"The crowd holds only {budget.Held} bytes.");

            // The client that reads is between two reads, its system buffer full, when its login answer is due.
            var (client, server) = reader;
            var sent = FillUntilBlocked(server);
            server.Say(Frame(new byte[LoginLength]));

            Assert.True(server.IsConnected, "The client that reads was refused.");
            // The stream keeps its order, so the answers that filled the buffer have to be read
            // before the login answer can be.
            for (var index = 0; index < sent; index++) Assert.Equal(AnswerLength, ReceiveFrame(client));
            Assert.Equal(LoginLength, ReceiveFrame(client));

            // The first to stop reading are the ones that gave way, and no more than the room needed.
            var closed = holding.Count(pair => !pair.Session.IsConnected);
            Assert.InRange(closed, 1, holding.Count - 1);
            // Exactly this many are closed and the first this many are among them, so none that
            // stopped later was closed.
            Assert.All(holding.Take(closed), pair => Assert.False(pair.Session.IsConnected));
            Assert.All(log.Warnings, line => Assert.Contains("needs their room for a client that reads", line));
            Assert.Equal(closed, log.Warnings.Length);
        }
        finally
        {
            crowd.ForEach(pair => pair.Client.Dispose());
            reader.Client.Dispose();
        }
    }

    [Fact]
    public void One_of_a_crowd_that_reads_nothing_is_refused_a_send_past_a_share_when_none_stopped_reading_before_it()
    {
        var log = new CapturedLog();
        var clock = new FakeTimeProvider();
        var budget = new SendBudget(Budget);
        using var peer = new Peer(budget, clock);
        var crowd = Enumerable.Range(0, 16).Select(_ => Connect(peer)).ToList();
        try
        {
            var (answer, holding) = (Frame(new byte[AnswerLength]), StopReading(crowd, budget, clock));

            // The first to stop reading has nobody to give way to it: it holds its share and no more.
            var first = holding[0].Session;
            first.Say(answer);

            Assert.False(first.IsConnected);
            Assert.All(holding.Skip(1), pair => Assert.True(pair.Session.IsConnected));
            Wait.Until(() => log.Warnings.Length == 1);
            Assert.Contains("more are due, while the server holds as many unsent bytes as it may", Assert.Single(log.Warnings));
        }
        finally
        {
            crowd.ForEach(pair => pair.Client.Dispose());
        }
    }
}
