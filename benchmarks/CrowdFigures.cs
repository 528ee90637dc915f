using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text.RegularExpressions;
using Vantorel.Shared;
using Vantorel.Tests.Server;

namespace Vantorel.Benchmarks;

/// <summary>
/// What a crowd of connections costs the server, each crowd in a server of its own in a process of its own: one that never finishes
/// its frames, and one that logs in and sends whole frames faster than they are handled.
/// </summary>
internal static partial class CrowdFigures
{
    private const int Crowd = 1000;
    private const int FrameLength = 262_144;
    private const int BytesSent = 200_000;
    private const int WholeFrames = 4;
    private const double Megabyte = 1024 * 1024;

    private static readonly byte[] LargestNicknameChange = MakeLargestNicknameChange();

    public static IEnumerable<Figure> All() =>
    [
        .. Measure(SendUnfinishedFrame, $"{Crowd} unfinished frames of {BytesSent:N0} bytes"),
        .. Measure(SendWholeFrames, $"{Crowd} logged-in clients that each send {WholeFrames} frames of {FrameLength:N0} bytes"),
    ];

    private static IEnumerable<Figure> Measure(Func<Socket, IPEndPoint, int, Task> send, string crowd)
    {
        var folder = Directory.CreateTempSubdirectory("vantorel-crowd-");
        using var server = StartServer(folder.FullName, out var discovery, out var game);
        try
        {
            var sockets = Enumerable.Range(0, Crowd)
                .Select(_ => new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp)).ToList();
            var sending = Task.WhenAll(sockets.Select((socket, index) => send(socket, game, index)));
            var resident = PeakResident(server, sending, TimeSpan.FromSeconds(3));
            var open = sockets.Count(IsOpen);
            yield return new Figure($"Server resident under {crowd}", resident, "MB", AtMost: 250);
            yield return new Figure("Connections of that crowd that the server kept", open, "");

            sockets.ForEach(socket => socket.Dispose());
            var watch = Stopwatch.StartNew();
            LogIn(discovery).Dispose();
            yield return new Figure(
                "A login through discovery once the crowd has gone", watch.Elapsed.TotalMilliseconds, "ms", AtMost: 1000);
        }
        finally
        {
            server.Kill();
            server.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static Process StartServer(string folder, out IPEndPoint discovery, out IPEndPoint game)
    {
        string[] arguments = ["--data-dir", folder, "--port", "0", "--discovery-port", "0"];
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vantorel.Server.dll"), .. arguments])
        {
            RedirectStandardOutput = true,
        };
        var server = Process.Start(start)!;
        while (server.StandardOutput.ReadLine() is { } line)
        {
            if (UpLine().Match(line) is not { Success: true } up) continue;

            (discovery, game) = (IPEndPoint.Parse(up.Groups[1].Value), IPEndPoint.Parse(up.Groups[2].Value));

            // Its log goes on, and a full pipe would stop it.
            _ = Task.Run(server.StandardOutput.ReadToEnd);
            return server;
        }

        throw new InvalidOperationException("The server ended before it was up.");
    }

    private static Task SendUnfinishedFrame(Socket socket, IPEndPoint game, int index)
    {
        var bytes = new byte[4 + BytesSent];
        BinaryPrimitives.WriteInt32BigEndian(bytes, FrameLength);
        bytes[4] = 3;
        return Send(socket, game, bytes);
    }

    /// <summary>A login of a guest of its own, then nickname changes in the largest frame, unpacked.</summary>
    private static Task SendWholeFrames(Socket socket, IPEndPoint game, int index)
    {
        var login = RpcBatch.Pack(
            PackType.RpcRequests,
            new SwitchStateCompletedRpcRequest(),
            new AuthorizeRpcRequest { authType = "Guest", guestId = $"crowd-{index}", productVersion = DiscoveryFrames.ProductVersion });
        return Send(socket, game, [login, .. Enumerable.Repeat(LargestNicknameChange, WholeFrames)]);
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

    private static async Task Send(Socket socket, IPEndPoint game, params byte[][] parts)
    {
        try
        {
            await socket.ConnectAsync(game);
            foreach (var part in parts) await socket.SendAsync(part);
        }
        catch (SocketException)
        {
            // Refused or closed by the server: what a bound on the crowd may do.
        }
    }

    /// <summary>The most that the server holds while the work runs, and for a while after it.</summary>
    private static double PeakResident(Process server, Task work, TimeSpan after)
    {
        var (peak, watch) = (0.0, new Stopwatch());
        while (!work.IsCompleted || watch.Elapsed < after)
        {
            if (work.IsCompleted) watch.Start();
            var line = File.ReadLines($"/proc/{server.Id}/status").First(line => line.StartsWith("VmRSS:", StringComparison.Ordinal));
            peak = Math.Max(peak, long.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1]) * 1024 / Megabyte);
            Thread.Sleep(50);
        }

        return peak;
    }

    private static bool IsOpen(Socket socket)
    {
        try
        {
            return socket.Connected && !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
        }
        catch (SocketException)
        {
            return false;
        }
    }

    private static ScreenlessClient LogIn(IPEndPoint discovery)
    {
        var client = new ScreenlessClient("crowd-guest", TimeProvider.System);
        using (var connection = new ServiceDiscoveryConnection(discovery.ToString(), null, TimeProvider.System))
        {
            var found = connection.ConnectAndFillDataAsync(ClusterRegion.LocalCluster, Staging.Local, client.Core.ServicesAddresses);
            while (!found.IsCompleted) connection.Update();
            if (!found.Result) throw new InvalidOperationException("Discovery did not answer.");
        }

        client.Core.B.EstablishConnection();
        var patience = Stopwatch.StartNew();
        while (client.State != ClientStateType.Meta)
        {
            if (patience.Elapsed > TimeSpan.FromSeconds(30)) throw new TimeoutException("The login was not served.");
            client.Tick();
            Thread.Sleep(1);
        }

        return client;
    }

    [GeneratedRegex(@"discovery at (\S+), game at (\S+)$")]
    private static partial Regex UpLine();
}
