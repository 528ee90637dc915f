using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Vantorel.Server;
using static Vantorel.Benchmarks.CrowdSockets;

namespace Vantorel.Benchmarks;

/// <summary>
/// What a flood of connections that send nothing costs a player who comes during it: one that fills both ports and holds on, and
/// one that goes on opening connections as fast as it can, so that the server has to close the oldest to make room.
/// </summary>
internal static class FloodFigures
{
    private const int Flood = 2000;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static IEnumerable<Figure> All() => [.. Idle(), .. Guests()];

    /// <summary>Idle connections that fill both ports, then more that keep coming.</summary>
    private static IEnumerable<Figure> Idle()
    {
        using var server = new ServerProcess();
        var held = new List<Socket>();
        Fill(held, server.Game, Flood);
        Fill(held, server.Discovery, Flood);

        var watch = Stopwatch.StartNew();
        var player = server.LogIn();
        yield return new Figure($"A login through discovery while {Flood:N0} idle connections hold each port", Elapsed(watch, player), "ms",
            AtMost: 1000);
        yield return new Figure("Server resident then", server.Resident(), "MB", AtMost: 250);
        if (player is not null)
        {
            watch.Restart();
            var answered = server.Ask(player, send => send.SendChangeAvatar(1));
            yield return new Figure("A request of that player answered meanwhile", Elapsed(watch, answered), "ms", AtMost: 100);
            player.Dispose();
        }

        using var stop = new CancellationTokenSource();
        var opened = 0;
        var flooding = Task.WhenAll(
            Task.Run(() => Reconnect(server.Game, stop.Token, ref opened)),
            Task.Run(() => Reconnect(server.Discovery, stop.Token, ref opened)));
        while (Volatile.Read(ref opened) < 2 * Flood) Thread.Sleep(10);

        watch.Restart();
        var newcomer = server.LogIn();
        yield return new Figure("A login through discovery while the flood opens new connections", Elapsed(watch, newcomer), "ms",
            AtMost: 1000);
        yield return new Figure("Server resident while the flood goes on", server.Resident(), "MB", AtMost: 250);
        stop.Cancel();
        flooding.Wait();
        yield return new Figure("Connections that the flood opened meanwhile", opened, "");
        newcomer?.Dispose();
        held.ForEach(socket => socket.Dispose());
    }

    /// <summary>Guests that log in until the game port has no place for another player.</summary>
    private static IEnumerable<Figure> Guests()
    {
        using var server = new ServerProcess();
        var idle = server.Resident();
        var guests = LogInCrowd(server, ServerOptions.DefaultMaxConnections);
        var held = new List<Socket>();
        Fill(held, server.Discovery, ServerOptions.DefaultMaxConnections);
        yield return new Figure("Server resident with no client", idle, "MB");
        yield return new Figure(
            $"Server resident with {ServerOptions.DefaultMaxConnections:N0} guests logged in and as many idle at discovery",
            server.Resident(), "MB", AtMost: 250);
        guests.ForEach(socket => socket.Dispose());
        held.ForEach(socket => socket.Dispose());
    }

    private static void Fill(List<Socket> sockets, IPEndPoint port, int count)
    {
        for (var index = 0; index < count; index++)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Connect(port);
            sockets.Add(socket);
        }
    }

    /// <summary>Opens connections and holds each until the server closes it, so that the server is always full.</summary>
    private static void Reconnect(IPEndPoint port, CancellationToken stop, ref int opened)
    {
        var open = new Queue<Socket>();
        while (!stop.IsCancellationRequested)
        {
            var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
            socket.Connect(port);
            open.Enqueue(socket);
            Interlocked.Increment(ref opened);
            while (open.Count > Flood + 100 && open.Dequeue() is { } oldest) oldest.Dispose();
        }

        foreach (var socket in open) socket.Dispose();
    }

    /// <summary>The time that the work took, or all the patience when it was not served.</summary>
    private static double Elapsed(Stopwatch watch, object? served) =>
        (served is null or false ? Patience : watch.Elapsed).TotalMilliseconds;
}
