using System.Net.Sockets;

namespace Vantorel.Tests.Backend;

/// <summary>Tests that weigh the heap run alone, so that no other test's objects are weighed with theirs.</summary>
[CollectionDefinition(nameof(HeapWeighing), DisableParallelization = true)]
public sealed class HeapWeighing;

[Collection(nameof(HeapWeighing))]
public sealed class QuietConnectionTests
{
    private const int Connections = 400;
    private const int AnswerLength = 8_192;

    // About 4 KB is what each costs once quiet, client's socket and server's session together, with room for the arrays that
    // the shared pool keeps for its threads; a read buffer of 16 KiB kept for each, or the answer's send buffer, is more.
    private const int MostBytesPerQuietConnection = 10_000;

    [Fact]
    public void A_connection_that_has_been_answered_holds_no_buffer_while_it_is_quiet_and_is_heard_when_it_speaks_again()
    {
        using var peer = new Peer();
        var before = GC.GetTotalMemory(forceFullCollection: true);
        var clients = Enumerable.Range(0, Connections).Select(_ => new Socket(SocketType.Stream, ProtocolType.Tcp)).ToList();
        var servers = new List<Peer.Session>();
        try
        {
            foreach (var client in clients)
            {
                client.Connect(peer.Endpoint);
                client.Send(Frame("03 00"));
                servers.Add(peer.Accept());
                Assert.Equal(Hex("03 00"), servers[^1].Hear());
                servers[^1].Say(Frame(new byte[AnswerLength]));
            }

            foreach (var client in clients) Assert.Equal(AnswerLength, ReceiveFrame(client));

            // The server lets go of a send buffer a moment after the client has the last of its bytes.
            Wait.Until(() => (GC.GetTotalMemory(forceFullCollection: true) - before) / Connections <= MostBytesPerQuietConnection);

            foreach (var (client, server) in clients.Zip(servers))
            {
                client.Send(Frame("03 01"));
                Assert.Equal(Hex("03 01"), server.Hear());
                server.Say(Frame("04 02"));
                Assert.Equal(2, ReceiveFrame(client));
            }
        }
        finally
        {
            clients.ForEach(client => client.Dispose());
        }
    }

    [Fact]
    public void Clients_that_read_nothing_of_a_large_answer_leave_the_server_holding_the_bytes_that_wait_for_them_and_no_more()
    {
        const int answerLength = 250_000;
        using var peer = new Peer();
        var crowd = Enumerable.Range(0, 40).Select(_ => Unread.Connect(peer)).ToList();
        try
        {
            var before = GC.GetTotalMemory(forceFullCollection: true);
            crowd.ForEach(each => each.Session.Say(Frame(new byte[answerLength])));

            // The system takes a large part of each answer before it blocks, and the server is left with the rest.
            Wait.Until(() => crowd.All(each => each.Session.Backlog.IsBlocked));
            var unsent = crowd.Sum(each => Unread.Of(each.Session));
            var held = GC.GetTotalMemory(forceFullCollection: true) - before;
            Assert.True(
                held <= unsent + crowd.Count * (ByteQueue.SegmentSize + 4096),
                $"The server holds {held} bytes for {crowd.Count} clients that have {unsent} bytes waiting for them.");
        }
        finally
        {
            crowd.ForEach(each => each.Client.Dispose());
        }
    }

    [Fact]
    public void An_answer_that_has_gone_leaves_its_storage_to_the_frame_pool_which_keeps_few()
    {
        const int content = 90_000;
        using var peer = new Peer();
        using var client = new Socket(SocketType.Stream, ProtocolType.Tcp);
        client.Connect(peer.Endpoint);
        client.Send(Frame("03 00"));
        var server = peer.Accept();
        server.Hear();
        server.Say(Frame(Enumerable.Repeat((byte)0xB5, content).ToArray()));
        Assert.Equal(content, ReceiveFrame(client));

        // The runtime's shared pool would keep its parts, and dozens more of their size for each core, for a minute or more. Its
        // last parts go back a moment after the client has the last byte.
        Assert.True(SpinWait.SpinUntil(IsBack, TimeSpan.FromSeconds(5)), "The answer's storage never came back to the frame pool.");

        static bool IsBack()
        {
            var parts = Enumerable.Range(0, 16).Select(_ => FramePool.Unsent.Rent(ByteQueue.SegmentSize)).ToList();
            var isBack = parts.Any(part => !part.AsSpan().ContainsAnyExcept((byte)0xB5));
            parts.ForEach(part => FramePool.Unsent.Return(part));
            return isBack;
        }
    }
}
