using System.Buffers.Binary;
using System.Diagnostics;
using System.Net.Sockets;
using static Vantorel.Benchmarks.CrowdSockets;

namespace Vantorel.Benchmarks;

/// <summary>
/// What a crowd of connections costs the server and its players, each crowd in a server of its own in a process of its own: one
/// that never finishes its frames, one that holds the frames' room against the players, one that logs in and then sends legal
/// frames of the largest size, one that asks for large answers and reads none, one that keeps coming back for more; all of them
/// at once are <see cref="AllCrowds"/>.
/// </summary>
internal static class CrowdFigures
{
    private const int Crowd = 1000;
    internal const int FrameLength = 262_144;
    private const int BytesSent = 200_000;
    internal const int WholeFrames = 4;
    private const int Holders = 200;

    // Short of a whole frame by a few bytes, so that the frame stops and stays unfinished.
    private const int HeldShort = 6;
    private const int Fillers = 20;

    internal static readonly byte[] LargestNicknameChange = MakeLargestNicknameChange();

    public static IEnumerable<Figure> All() =>
        [.. Unfinished(), .. Holding(Holders), .. Holding(Crowd), .. Legal(), .. Unread(), .. Returning()];

    /// <summary>A crowd that begins frames at the game port and never ends them.</summary>
    private static IEnumerable<Figure> Unfinished()
    {
        using var server = new ServerProcess();
        var sockets = Sockets(Crowd);
        var sending = Task.WhenAll(sockets.Select(socket => Send(socket, server.Game, UnfinishedFrame(FrameLength, BytesSent))));
        var resident = server.PeakResident(sending, TimeSpan.FromSeconds(3));
        yield return new Figure($"Server resident under {Crowd} unfinished frames of {BytesSent:N0} bytes", resident, "MB", AtMost: 250);
        yield return new Figure("Connections of that crowd that the server kept", sockets.Count(IsOpen), "");

        sockets.ForEach(socket => socket.Dispose());
        var watch = Stopwatch.StartNew();
        var player = server.LogIn();
        yield return new Figure("A login through discovery once the crowd has gone", Elapsed(watch, player), "ms", AtMost: 1000);
        player?.Dispose();
    }

    /// <summary>
    /// Logged-in clients that each hold all but the last bytes of the largest frame, more that take what room is left in ever
    /// smaller frames, and as many at the discovery port; and a player who comes while they hold on, at most a few seconds after
    /// they have begun, when those that wait for room are still many.
    /// </summary>
    private static IEnumerable<Figure> Holding(int holding)
    {
        using var server = new ServerProcess();
        var holders = LogInCrowd(server, holding + Fillers);
        var discoverers = Sockets(holding);
        var sending = Task.WhenAll(
        [
            .. holders.Select((socket, index) =>
                Send(socket, index < holding ? UnfinishedFrame(FrameLength, FrameLength - 4 - HeldShort)
                    : UnfinishedFrame(FrameLength >> (1 + (index % 6)), -1))),
            .. discoverers.Select(socket => Send(socket, server.Discovery, UnfinishedFrame(FrameLength, -1))),
        ]);
        var resident = server.PeakResident(Task.WhenAny(sending, Task.Delay(TimeSpan.FromSeconds(3))), TimeSpan.FromSeconds(1));

        var watch = Stopwatch.StartNew();
        var player = server.LogIn();
        yield return new Figure(
            $"A login through discovery while {holding + Fillers} players and {holding} discovery clients hold frames",
            Elapsed(watch, player), "ms", AtMost: 1000);
        if (player is not null)
        {
            watch.Restart();
            var answered = server.Ask(player, send => send.SendChangeAvatar(1));
            yield return new Figure("A request of that player answered meanwhile", Elapsed(watch, answered), "ms", AtMost: 100);

            watch.Restart();
            answered = server.Ask(player, send => send.SendChangeNickname(Letters(200_000)));
            yield return new Figure("A request of 200,000 bytes of that player answered meanwhile", Elapsed(watch, answered), "ms",
                AtMost: 1500);
            player.Dispose();
        }

        resident = Math.Max(resident, server.Resident());
        yield return new Figure("Server resident meanwhile", resident, "MB", AtMost: 250);
        holders.ForEach(socket => socket.Dispose());
        discoverers.ForEach(socket => socket.Dispose());
    }

    /// <summary>Logged-in clients that each send nickname changes in the largest frame, which are read and refused.</summary>
    private static IEnumerable<Figure> Legal()
    {
        using var server = new ServerProcess();
        var idle = server.Resident();
        var player = server.LogIn();
        var clients = LogInCrowd(server, Crowd);
        var loggedIn = server.Resident();
        var sending = Task.WhenAll(clients.Select(socket => Send(socket, [.. Enumerable.Repeat(LargestNicknameChange, WholeFrames)])));
        var resident = server.PeakResident(sending, TimeSpan.FromSeconds(3));
        var kept = clients.Count(IsOpen);
        yield return new Figure("Server resident with no client", idle, "MB");
        yield return new Figure($"Server resident once {Crowd} clients have logged in", loggedIn, "MB");
        yield return new Figure(
            $"Server resident under {Crowd} logged-in clients that each send {WholeFrames} frames of {FrameLength:N0} bytes",
            resident, "MB", AtMost: 250);
        yield return new Figure("Connections of that crowd that the server kept", kept, "", AtLeast: Crowd);

        clients.ForEach(socket => socket.Dispose());
        if (player is null) yield break;
        var requests = CrowdPlayers.AskEachSecond(server, player, TimeSpan.FromSeconds(30));
        yield return new Figure(
            "Server resident 30 s after that crowd has gone, while a player makes a request each second", server.Resident(), "MB",
            AtMost: 150);
        yield return new Figure("The longest of that player's requests meanwhile", requests.Max(), "ms", AtMost: 250);
        player.Dispose();
    }

    /// <summary>
    /// Logged-in clients that each ask for answers of the largest size, shop requests whose answers repeat their product ids, and
    /// read none of them; and a player who comes and asks meanwhile.
    /// </summary>
    private static IEnumerable<Figure> Unread()
    {
        const int asks = 6;
        using var server = new ServerProcess();
        var clients = LogInCrowd(server, Crowd, receiveBuffer: 4096);

        // Each ask other than the rest, so that no compression makes the answers to them small.
        byte[][] asking = [.. Enumerable.Range(0, asks).Select(ask => RpcBatch.Pack(
            PackType.RpcRequests,
            Enumerable.Range(0, 4).Select(index => new TryBuyShopItemRpcRequest { productId = Letters(60_000, (4 * ask) + index) })))];
        var sending = Task.Run(async () =>
        {
            // One ask at a time from each, as a client that waits a little between them would: asks that came all at once would
            // be refused for that.
            foreach (var ask in asking)
            {
                await Task.WhenAll(clients.Select(socket => Send(socket, ask)));
                await Task.Delay(TimeSpan.FromMilliseconds(200));
            }
        });
        var peak = CrowdPlayers.OnItsOwn(() => server.PeakResident(sending, TimeSpan.FromSeconds(10)));

        var title = $"{Crowd} logged-in clients that ask for answers of {asking[0].Length:N0} bytes and read none";
        foreach (var figure in PlayerMeanwhile(server, title, peak)) yield return figure;
        clients.ForEach(socket => socket.Dispose());
    }

    /// <summary>
    /// Logged-in clients that keep asking for large answers and read none, and log in again each time the server closes them for
    /// it; and a player who asks meanwhile.
    /// </summary>
    private static IEnumerable<Figure> Returning()
    {
        const int clients = 40;
        using var server = new ServerProcess();
        byte[][] asks = [.. Enumerable.Range(0, 16).Select(ask => RpcBatch.Pack(
            PackType.RpcRequests, new TryBuyShopItemRpcRequest { productId = Letters(60_000, ask) }))];
        using var stop = new CancellationTokenSource(TimeSpan.FromSeconds(20));
        var asking = Task.WhenAll(Enumerable.Range(0, clients).Select(index =>
            AskAndReturn(server, $"returning-{index}", asks, TimeSpan.FromMilliseconds(20), stop.Token)));
        var peak = CrowdPlayers.OnItsOwn(() => server.PeakResident(asking, TimeSpan.FromSeconds(1)));

        Thread.Sleep(TimeSpan.FromSeconds(5));
        var title = $"{clients} logged-in clients that keep asking for answers of {asks[0].Length:N0} bytes, read none, and come back";
        foreach (var figure in PlayerMeanwhile(server, title, peak)) yield return figure;
    }

    /// <summary>
    /// A player who logs in through discovery while a crowd goes on, and makes a request; then the most that the server held
    /// meanwhile.
    /// </summary>
    private static IEnumerable<Figure> PlayerMeanwhile(ServerProcess server, string crowd, Task<double> peak)
    {
        var watch = Stopwatch.StartNew();
        var player = server.LogIn();
        yield return new Figure($"A login through discovery while {crowd}", Elapsed(watch, player), "ms", AtMost: 1000);
        if (player is not null)
        {
            watch.Restart();
            var answered = server.Ask(player, send => send.SendChangeAvatar(1));
            yield return new Figure("A request of that player answered meanwhile", Elapsed(watch, answered), "ms", AtMost: 100);
            player.Dispose();
        }

        yield return new Figure($"Server resident under {crowd}", peak.Result, "MB", AtMost: 250);
    }

    private static byte[] MakeLargestNicknameChange()
    {
        // Length, type, flag, count, id, then the nickname's two counts and its letters.
        const int nickname = FrameLength - 22;
        var frame = new byte[FrameLength];
        var bytes = frame.AsSpan();
        BinaryPrimitives.WriteInt32BigEndian(bytes, FrameLength);
        (bytes[4], bytes[5]) = ((byte)PackType.RpcRequests, 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes[6..], 1);
        BinaryPrimitives.WriteInt32BigEndian(bytes[10..], 0);
        BinaryPrimitives.WriteInt32BigEndian(bytes[14..], nickname);
        BinaryPrimitives.WriteInt32BigEndian(bytes[18..], nickname);
        bytes[22..].Fill((byte)'n');
        return frame;
    }
}
