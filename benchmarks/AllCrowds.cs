using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vantorel.Server;
using static Vantorel.Benchmarks.CrowdFigures;
using static Vantorel.Benchmarks.CrowdSockets;

namespace Vantorel.Benchmarks;

/// <summary>Every crowd at once, in a server of its own: what it costs the server, and the players who come meanwhile.</summary>
internal static class AllCrowds
{
    /// <summary>
    /// Guests that fill the game port but for a few places: some hold all but the last byte of the largest frame, some send legal
    /// frames of the largest size, and some ask for large answers and read none, while floods keep opening idle connections at
    /// both ports and hold the newest. Meanwhile a player who logged in before asks, sends a large frame and plays the guided
    /// battle to its end, and a newcomer logs in through discovery.
    /// </summary>
    public static IEnumerable<Figure> Figures()
    {
        const int guests = ServerOptions.DefaultMaxConnections - 10;
        const int holders = 150;
        const int senders = 300;
        const int nonReaders = 400;
        using var server = new ServerProcess();
        var deaf = LogInCrowd(server, nonReaders, receiveBuffer: 4096, name: "deaf");
        var crowd = LogInCrowd(server, guests - 1 - nonReaders);
        var player = server.LogIn("crowd-player");
        using var stop = new CancellationTokenSource();
        var flooding = Task.WhenAll(
        [
            .. Enumerable.Range(0, 3).Select(_ => Task.Run(() => Flood(server.Discovery, 700, stop.Token))),
            Task.Run(() => Flood(server.Game, 300, stop.Token)),
        ]);
        _ = Task.WhenAll(crowd.Take(holders).Select(socket => Send(socket, UnfinishedFrame(FrameLength, -1))));
        byte[][] frames = [.. Enumerable.Repeat(LargestNicknameChange, WholeFrames)];
        _ = Task.WhenAll(crowd.Skip(holders).Take(senders).Select(socket => Send(socket, frames)));
        _ = AskAndReadNothing(deaf);
        var resident = server.PeakResident(Task.Delay(TimeSpan.FromSeconds(5)), TimeSpan.Zero);

        // The newcomer comes first, while the frames are held: a request of 200,000 bytes takes their room, and closes them.
        var title = $"{guests:N0} guests, {holders} holding frames, {senders} sending {WholeFrames} large ones, {nonReaders} reading "
            + "nothing, and floods at both ports";
        var watch = Stopwatch.StartNew();
        var newcomer = server.LogIn("crowd-newcomer");
        yield return new Figure($"A login through discovery under {title}", Elapsed(watch, newcomer), "ms", AtMost: 1000);
        newcomer?.Dispose();
        if (player is not null)
        {
            watch.Restart();
            var answered = server.Ask(player, send => send.SendChangeAvatar(1));
            yield return new Figure("A request of a player who logged in before, answered meanwhile", Elapsed(watch, answered), "ms",
                AtMost: 100);

            watch.Restart();
            answered = server.Ask(player, send => send.SendChangeNickname(Letters(200_000)));
            yield return new Figure("A request of 200,000 bytes of that player answered meanwhile", Elapsed(watch, answered), "ms",
                AtMost: 2000);

            watch.Restart();
            var played = server.PlayGuidedBattle(player);
            yield return new Figure("The guided battle of that player, played to its end meanwhile", Elapsed(watch, played), "ms");
            player.Dispose();
        }

        resident = Math.Max(resident, server.PeakResident(Task.CompletedTask, TimeSpan.FromSeconds(1)));
        yield return new Figure($"Server resident under {title}", resident, "MB", AtMost: 250);
        stop.Cancel();
        flooding.Wait();
        yield return new Figure(
            "Guests of that crowd that the server kept", crowd.Skip(holders).Count(IsOpen), "", AtLeast: guests - 1 - nonReaders - holders);
        crowd.ForEach(socket => socket.Dispose());
        deaf.ForEach(socket => socket.Dispose());
    }

    /// <summary>Asks for large answers, one ask at a time from each, as a client that waits a little between them would.</summary>
    private static async Task AskAndReadNothing(List<Socket> clients)
    {
        const int asks = 6;
        foreach (var ask in Enumerable.Range(0, asks))
        {
            // Each ask other than the rest, so that no compression makes the answers to them small.
            var asking = RpcBatch.Pack(
                PackType.RpcRequests,
                Enumerable.Range(0, 4).Select(index => new TryBuyShopItemRpcRequest { productId = Letters(60_000, (4 * ask) + index) }));
            await Task.WhenAll(clients.Select(socket => Send(socket, asking)));
            await Task.Delay(TimeSpan.FromMilliseconds(200));
        }
    }

    /// <summary>Opens idle connections as fast as it can, and holds the newest, closing the oldest.</summary>
    private static void Flood(IPEndPoint port, int held, CancellationToken stop)
    {
        var open = new Queue<Socket>();
        while (!stop.IsCancellationRequested)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            try
            {
                socket.Connect(port);
            }
            catch (SocketException)
            {
                // The backlog of a port that a flood keeps full may refuse it.
            }

            open.Enqueue(socket);
            while (open.Count > held) open.Dequeue().Dispose();
        }

        foreach (var socket in open) socket.Dispose();
    }
}
