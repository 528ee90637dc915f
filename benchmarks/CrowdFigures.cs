using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Vantorel.Server;
using Vantorel.Shared;
using Vantorel.Tests.Server;

namespace Vantorel.Benchmarks;

/// <summary>
/// What a crowd of connections costs the server and its players, each crowd in a server of its own in a process of its own: one
/// that never finishes its frames, one that holds the frames' room against the players, one that logs in and then sends legal
/// frames of the largest size, one that asks for large answers and reads none, and all but the last at once, with floods at both
/// ports.
/// </summary>
internal static partial class CrowdFigures
{
    private const int Crowd = 1000;
    private const int FrameLength = 262_144;
    private const int BytesSent = 200_000;
    private const int WholeFrames = 4;
    private const int Holders = 130;
    private const int Fillers = 20;
    private const double Megabyte = 1024 * 1024;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private static readonly byte[] LargestNicknameChange = MakeLargestNicknameChange();

    public static IEnumerable<Figure> All() => [.. Unfinished(), .. Holding(), .. Legal(), .. Unread(), .. Returning(), .. Combined()];

    /// <summary>A crowd that begins frames at the game port and never ends them.</summary>
    private static IEnumerable<Figure> Unfinished()
    {
        using var server = new ServerProcess();
        var sockets = Sockets(Crowd);
        var sending = Task.WhenAll(sockets.Select(socket => Send(socket, server.Game, Unfinished(FrameLength, BytesSent))));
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
    /// Logged-in clients that each hold all but the last byte of the largest frame, more that take what room is left in ever
    /// smaller frames, and as many at the discovery port; and a player who comes while they hold on.
    /// </summary>
    private static IEnumerable<Figure> Holding()
    {
        using var server = new ServerProcess();
        var holders = LogInCrowd(server, Holders + Fillers);
        var discoverers = Sockets(Holders);
        var sending = Task.WhenAll(
        [
            .. holders.Select((socket, index) => Send(socket, Unfinished(index < Holders ? FrameLength : FrameLength >> (1 + (index % 6)), -1))),
            .. discoverers.Select(socket => Send(socket, server.Discovery, Unfinished(FrameLength, -1))),
        ]);
        var resident = server.PeakResident(sending, TimeSpan.FromSeconds(1));

        var watch = Stopwatch.StartNew();
        var player = server.LogIn();
        yield return new Figure(
            $"A login through discovery while {Holders + Fillers} players and {Holders} discovery clients hold frames",
            Elapsed(watch, player), "ms", AtMost: 1000);
        if (player is not null)
        {
            watch.Restart();
            var answered = server.Ask(player, send => send.SendChangeAvatar(1));
            yield return new Figure("A request of that player answered meanwhile", Elapsed(watch, answered), "ms", AtMost: 100);

            watch.Restart();
            answered = server.Ask(player, send => send.SendChangeNickname(Letters(200_000)));
            yield return new Figure("A request of 200,000 bytes of that player answered meanwhile", Elapsed(watch, answered), "ms",
                AtMost: 5000);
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
        Thread.Sleep(TimeSpan.FromSeconds(30));
        yield return new Figure("Server resident 30 s after that crowd has gone", server.Resident(), "MB", AtMost: 150);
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
        var peak = Task.Run(() => server.PeakResident(sending, TimeSpan.FromSeconds(10)));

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
        var asking = Task.WhenAll(Enumerable.Range(0, clients).Select(index => AskAndReturn(server, index, asks, stop.Token)));
        var peak = Task.Run(() => server.PeakResident(asking, TimeSpan.FromSeconds(1)));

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

    /// <summary>Asks every 20 ms and reads nothing, and logs in as a new guest whenever the server has closed it.</summary>
    private static async Task AskAndReturn(ServerProcess server, int index, byte[][] asks, CancellationToken stop)
    {
        for (var round = 0; !stop.IsCancellationRequested; round++)
        {
            using var socket = NewSocket(4096);
            try
            {
                await LogIn(socket, server.Game, $"returning-{index}-{round}");
                for (var ask = 0; !stop.IsCancellationRequested; ask++)
                {
                    await socket.SendAsync(asks[ask % asks.Length]);
                    await Task.Delay(TimeSpan.FromMilliseconds(20), stop);
                }
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException or OperationCanceledException)
            {
                // Closed by the server for what it left unread, or the time is up.
            }
        }
    }

    /// <summary>
    /// Guests that fill the game port but for a few places, the first of them holding all but the last byte of the largest frame,
    /// while floods keep opening idle connections at both ports and hold the newest. Meanwhile a player who logged in before asks,
    /// sends a large frame and plays the guided battle to its end, and a newcomer logs in through discovery.
    /// </summary>
    private static IEnumerable<Figure> Combined()
    {
        const int guests = ServerOptions.DefaultMaxConnections - 10;
        const int holders = 128;
        using var server = new ServerProcess();
        var crowd = LogInCrowd(server, guests - 1);
        var player = server.LogIn("crowd-player");
        using var stop = new CancellationTokenSource();
        var flooding = Task.WhenAll(
        [
            .. Enumerable.Range(0, 3).Select(_ => Task.Run(() => Flood(server.Discovery, 700, stop.Token))),
            Task.Run(() => Flood(server.Game, 300, stop.Token)),
        ]);
        _ = Task.WhenAll(crowd.Take(holders).Select(socket => Send(socket, Unfinished(FrameLength, -1))));
        var resident = server.PeakResident(Task.Delay(TimeSpan.FromSeconds(5)), TimeSpan.Zero);

        // The newcomer comes first, while the frames are held: a request of 200,000 bytes takes their room, and closes them.
        var title = $"{guests:N0} guests, {holders} of them holding frames, and floods at both ports";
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
                AtMost: 5000);

            watch.Restart();
            var played = server.PlayGuidedBattle(player);
            yield return new Figure("The guided battle of that player, played to its end meanwhile", Elapsed(watch, played), "ms");
            player.Dispose();
        }

        resident = Math.Max(resident, server.PeakResident(Task.CompletedTask, TimeSpan.FromSeconds(1)));
        yield return new Figure($"Server resident under {title}", resident, "MB", AtMost: 250);
        stop.Cancel();
        flooding.Wait();
        yield return new Figure("Guests of that crowd that the server kept", crowd.Count(IsOpen), "", AtLeast: guests - 1 - holders);
        crowd.ForEach(socket => socket.Dispose());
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

    // Random, so that no compression makes the frame small.
    private static string Letters(int count, int seed = 2)
    {
        var random = new Random(seed);
        return new([.. Enumerable.Range(0, count).Select(_ => (char)random.Next('a', 'z' + 1))]);
    }

    private static List<Socket> Sockets(int count, int receiveBuffer = 0) =>
        [.. Enumerable.Range(0, count).Select(_ => NewSocket(receiveBuffer))];

    /// <summary>A socket with the system's receive buffer, or one of this size.</summary>
    private static Socket NewSocket(int receiveBuffer)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        if (receiveBuffer > 0) socket.ReceiveBufferSize = receiveBuffer;
        return socket;
    }

    /// <summary>
    /// Guests of their own, each logged in at the game port before the crowd sends anything else; a small receive buffer leaves
    /// more of what a crowd does not read with the server.
    /// </summary>
    internal static List<Socket> LogInCrowd(ServerProcess server, int count, int receiveBuffer = 0)
    {
        var sockets = Sockets(count, receiveBuffer);
        Task.WaitAll(sockets.Select((socket, index) => LogIn(socket, server.Game, $"crowd-{index}")));
        return sockets;
    }

    private static async Task LogIn(Socket socket, IPEndPoint game, string guestId)
    {
        await socket.ConnectAsync(game);
        await socket.SendAsync(RpcBatch.Pack(
            PackType.RpcRequests,
            new SwitchStateCompletedRpcRequest(),
            new AuthorizeRpcRequest { authType = "Guest", guestId = guestId, productVersion = DiscoveryFrames.ProductVersion }));

        // The first frame orders the login; the answer to it is the one that carries the configuration.
        while (await ReceiveFrameLength(socket) < 1000) { }
    }

    private static async Task<int> ReceiveFrameLength(Socket socket)
    {
        var header = new byte[4];
        await ReceiveExactly(socket, header);
        var length = BinaryPrimitives.ReadInt32BigEndian(header);
        await ReceiveExactly(socket, new byte[length - 4]);
        return length;
    }

    private static async Task ReceiveExactly(Socket socket, Memory<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            var count = await socket.ReceiveAsync(bytes);
            if (count == 0) throw new InvalidOperationException("The server hung up during the login.");
            bytes = bytes[count..];
        }
    }

    /// <summary>The header of a frame of <paramref name="length"/> bytes and its content but for its last bytes, or this many.</summary>
    private static byte[] Unfinished(int length, int content)
    {
        var bytes = new byte[content < 0 ? length - 1 : 4 + content];
        BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        bytes[4] = (byte)PackType.RpcRequests;
        return bytes;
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

    private static async Task Send(Socket socket, IPEndPoint to, params byte[][] parts)
    {
        try
        {
            await socket.ConnectAsync(to);
            await Send(socket, parts);
        }
        catch (SocketException)
        {
            // Refused or closed by the server: what a bound on the crowd may do.
        }
    }

    private static async Task Send(Socket socket, params byte[][] parts)
    {
        try
        {
            foreach (var part in parts) await socket.SendAsync(part);
        }
        catch (SocketException)
        {
            // Closed by the server.
        }
    }

    // What the server sent before it hung up is read first: a socket with bytes to read is closed all the same.
    private static bool IsOpen(Socket socket)
    {
        try
        {
            var buffer = new byte[1 << 16];
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Receive(buffer) == 0) return false;
            }

            return socket.Connected;
        }
        catch (Exception error) when (error is SocketException or ObjectDisposedException)
        {
            return false;
        }
    }

    /// <summary>The time that the work took, or all the patience when it was not served.</summary>
    private static double Elapsed(Stopwatch watch, object? served) =>
        (served is null or false ? Patience : watch.Elapsed).TotalMilliseconds;

    /// <summary>A server of its own, in a process and a folder of its own.</summary>
    internal sealed class ServerProcess : IDisposable
    {
        private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vantorel-crowd-");
        private readonly Process _process;

        public ServerProcess(params string[] options)
        {
            string[] arguments = ["--data-dir", _folder.FullName, "--port", "0", "--discovery-port", "0", .. options];
            var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vantorel.Server.dll"), .. arguments])
            {
                RedirectStandardOutput = true,
            };
            _process = Process.Start(start)!;
            while (_process.StandardOutput.ReadLine() is { } line)
            {
                if (UpLine().Match(line) is not { Success: true } up) continue;

                (Discovery, Game) = (IPEndPoint.Parse(up.Groups[1].Value), IPEndPoint.Parse(up.Groups[2].Value));

                // Its log goes on, and a full pipe would stop it.
                _ = Task.Run(_process.StandardOutput.ReadToEnd);
                return;
            }

            throw new InvalidOperationException("The server ended before it was up.");
        }

        public IPEndPoint Discovery { get; } = null!;
        public IPEndPoint Game { get; } = null!;

        public double Resident()
        {
            var line = File.ReadLines($"/proc/{_process.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            return long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / Megabyte;
        }

        /// <summary>The most that the server holds while the work runs, and for a while after it.</summary>
        public double PeakResident(Task work, TimeSpan after)
        {
            var (peak, watch) = (0.0, new Stopwatch());
            while (!work.IsCompleted || watch.Elapsed < after)
            {
                if (work.IsCompleted) watch.Start();
                peak = Math.Max(peak, Resident());
                Thread.Sleep(50);
            }

            return peak;
        }

        /// <summary>A player who logs in through discovery, or null when the server does not let it.</summary>
        public ScreenlessClient? LogIn(string guestId = "crowd-guest")
        {
            var client = new ScreenlessClient(guestId, TimeProvider.System);
            using (var connection = new ServiceDiscoveryConnection(Discovery.ToString(), null, TimeProvider.System))
            {
                var found = connection.ConnectAndFillDataAsync(ClusterRegion.LocalCluster, Staging.Local, client.Core.ServicesAddresses);
                while (!found.IsCompleted) connection.Update();
                if (!found.Result) return Fail();
            }

            client.Core.B.EstablishConnection();
            return Until(client, () => client.State == ClientStateType.Meta) ? client : Fail();

            ScreenlessClient? Fail()
            {
                client.Dispose();
                return null;
            }
        }

        /// <summary>Makes a request that locks the screen, and waits for the update that lifts the lock.</summary>
        public bool Ask(ScreenlessClient client, Action<ClientSenderRpcManager> request)
        {
            client.Unlocks.Clear();
            request(client.Sender);
            return Until(client, () => client.Unlocks.Count > 0);
        }

        /// <summary>Searches, and lets the falling cells decide the guided battle that a newcomer gets: false if it never ends.</summary>
        public bool PlayGuidedBattle(ScreenlessClient client)
        {
            client.Core.Meta!.SearchGame();
            if (!Until(client, () => client.Battle?.Round >= 1)) return false;
            while (client.Winner is null)
            {
                var before = (client.Battle!.Round, client.Battle.CurrentBattlePhase);
                if (before.CurrentBattlePhase == BattlePhase.MakingPlayerTurnDecisions) client.Calls.ObtainCallServerConfirmPreparingPhase();
                else client.Calls.ObtainCallServerEndPhaseAnimation();
                if (!Until(client, () => client.Winner is not null || (client.Battle!.Round, client.Battle.CurrentBattlePhase) != before))
                {
                    return false;
                }
            }

            return true;
        }

        public void Dispose()
        {
            _process.Kill();
            _process.WaitForExit();
            _folder.Delete(recursive: true);
        }

        private static bool Until(ScreenlessClient client, Func<bool> condition)
        {
            var patience = Stopwatch.StartNew();
            while (!condition())
            {
                if (patience.Elapsed > Patience || client.HasLostConnection) return false;
                client.Tick();
                Thread.Sleep(1);
            }

            return true;
        }
    }

    [GeneratedRegex(@"discovery at (\S+), game at (\S+)$")]
    private static partial Regex UpLine();
}
