using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vantorel.Server;
using Vantorel.Tests.Server;
using static Vantorel.Benchmarks.CrowdFigures;
using static Vantorel.Benchmarks.CrowdPlayers;
using static Vantorel.Benchmarks.CrowdSockets;

namespace Vantorel.Benchmarks;

/// <summary>Every crowd at once, in a server of its own: what it costs the server, and the players who come meanwhile.</summary>
internal static class AllCrowds
{
    private const int Guests = ServerOptions.DefaultMaxConnections - 10;
    private const int Holders = 150;
    private const int Senders = 300;
    private const int NonReaders = 400;
    private const int Fighters = 4;

    // The fighters and the player who logged in before, and the game window's player.
    private const int Crowd = Guests - NonReaders - Fighters - 2;
    private static readonly TimeSpan CrowdTime = TimeSpan.FromSeconds(20);
    private static readonly TimeSpan AfterTheCrowd = TimeSpan.FromSeconds(30);

    private static readonly string Title = $"{Guests:N0} guests, {Holders} holding frames, {Senders} sending {WholeFrames} large ones, "
        + $"{NonReaders} reading nothing and coming back, {Fighters} in battles, and floods at both ports";

    /// <summary>
    /// Guests that fill the game port but for a few places: some hold all but the last byte of the largest frame, some send legal
    /// frames of the largest size, and some ask for large answers, read none, and come back as new guests once closed, while
    /// floods keep opening idle connections at both ports and hold the newest, and four players who logged in before play battle
    /// after battle. Meanwhile a game window's player logs in again and again and opens its screens, another player who logged in
    /// before asks, sends a large frame and plays the guided battle to its end, and a newcomer logs in through discovery. Then the
    /// crowd goes, and what the server still holds while players go on is measured.
    /// </summary>
    public static IEnumerable<Figure> Figures()
    {
        using var server = new ServerProcess();
        var player = server.LogIn("crowd-player");
        var fighters = Enumerable.Range(0, Fighters).Select(index => server.LogIn($"crowd-fighter-{index}")).OfType<ScreenlessClient>()
            .ToList();
        var crowd = LogInCrowd(server, Crowd);

        using var stop = new CancellationTokenSource();
        using var stopFighting = new CancellationTokenSource();
        var crowding = Task.WhenAll(
        [
            .. Enumerable.Range(0, 3).Select(_ => OnItsOwn(() => Flood(server.Discovery, 700, stop.Token))),
            OnItsOwn(() => Flood(server.Game, 300, stop.Token)),
            .. Enumerable.Range(0, NonReaders).Select(index =>
                AskAndReturn(server, $"deaf-{index}", LargeAsks, TimeSpan.FromMilliseconds(200), stop.Token)),
        ]);
        var fighting = fighters.Select(fighter => OnItsOwn(() => Fight(server, fighter, stopFighting.Token))).ToList();
        var window = OnItsOwn(() => CrowdWindow.Play(server, stop.Token));
        _ = Task.WhenAll(crowd.Take(Holders).Select(socket => Send(socket, UnfinishedFrame(FrameLength, -1))));
        byte[][] frames = [.. Enumerable.Repeat(LargestNicknameChange, WholeFrames)];
        _ = Task.WhenAll(crowd.Skip(Holders).Take(Senders).Select(socket => Send(socket, frames)));
        var peak = OnItsOwn(() => server.PeakResident(crowding, TimeSpan.Zero));
        var crowdWatch = Stopwatch.StartNew();
        Thread.Sleep(TimeSpan.FromSeconds(5));

        // The newcomer comes first, while the frames are held: a request of 200,000 bytes takes their room, and closes them.
        var watch = Stopwatch.StartNew();
        var newcomer = server.LogIn("crowd-newcomer");
        yield return new Figure($"A login through discovery under {Title}", Elapsed(watch, newcomer), "ms", AtMost: 1000);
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
                AtMost: 1500);

            watch.Restart();
            var played = server.PlayGuidedBattle(player);
            yield return new Figure("The guided battle of that player, played to its end meanwhile", Elapsed(watch, played), "ms");
            if (played) ServerProcess.LeaveBattle(player);
        }

        while (crowdWatch.Elapsed < CrowdTime) Thread.Sleep(100);
        stop.Cancel();
        yield return new Figure($"Server resident under {Title}", peak.Result, "MB", AtMost: 250);
        var (logins, requests) = window.Result;
        // A window that never got in has made no request, which counts as the longest wait.
        var (longestLogin, longestRequest) =
            (logins.DefaultIfEmpty(Patience.TotalMilliseconds).Max(), requests.DefaultIfEmpty(Patience.TotalMilliseconds).Max());
        yield return new Figure($"The longest of {logins.Count} logins of a game window's player meanwhile", longestLogin, "ms",
            AtMost: 1000);
        yield return new Figure($"The longest of {requests.Count} requests of its screens", longestRequest, "ms", AtMost: 250);
        yield return new Figure(
            "Guests of that crowd that the server kept", crowd.Skip(Holders).Count(IsOpen), "", AtLeast: Crowd - Holders);

        crowd.ForEach(socket => socket.Dispose());
        crowding.Wait();
        var asked = player is null ? [] : AskEachSecond(server, player, AfterTheCrowd);
        var resident = server.Resident();
        stopFighting.Cancel();
        var battles = fighting.SelectMany(fight => fight.Result).ToList();
        yield return new Figure(
            $"Server resident {AfterTheCrowd.TotalSeconds} s after that crowd has gone, while a player makes a request each second "
            + $"and {Fighters} play battles", resident, "MB", AtMost: 150);
        yield return new Figure("The longest of that player's requests meanwhile", asked.DefaultIfEmpty(Patience.TotalMilliseconds).Max(),
            "ms", AtMost: 250);
        yield return new Figure(
            $"Battles that {Fighters} players played to their end, during the crowd and after it", battles.Count(IsServed), "",
            AtLeast: 2 * Fighters);
        yield return new Figure("The longest of them", battles.DefaultIfEmpty(Patience.TotalMilliseconds).Max(), "ms");
        player?.Dispose();
        fighters.ForEach(fighter => fighter.Dispose());
    }

    // Each ask other than the rest, so that no compression makes the answers to them small.
    private static byte[][] LargeAsks { get; } = [.. Enumerable.Range(0, 6).Select(ask => RpcBatch.Pack(
        PackType.RpcRequests,
        Enumerable.Range(0, 4).Select(index => new TryBuyShopItemRpcRequest { productId = Letters(60_000, (4 * ask) + index) })))];

    private static bool IsServed(double milliseconds) => milliseconds < Patience.TotalMilliseconds;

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
