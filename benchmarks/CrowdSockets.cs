using System.Buffers.Binary;
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Benchmarks;

/// <summary>What the crowds of the figures do with their sockets: log in, send frames whole or not, and see whether they stay.</summary>
internal static class CrowdSockets
{
    internal static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    // Random, so that no compression makes the frame small.
    internal static string Letters(int count, int seed = 2)
    {
        var random = new Random(seed);
        return new([.. Enumerable.Range(0, count).Select(_ => (char)random.Next('a', 'z' + 1))]);
    }

    internal static List<Socket> Sockets(int count, int receiveBuffer = 0) =>
        [.. Enumerable.Range(0, count).Select(_ => NewSocket(receiveBuffer))];

    /// <summary>A socket with the system's receive buffer, or one of this size.</summary>
    internal static Socket NewSocket(int receiveBuffer)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        if (receiveBuffer > 0) socket.ReceiveBufferSize = receiveBuffer;
        return socket;
    }

    /// <summary>
    /// Guests of their own, each logged in at the game port before the crowd sends anything else; a small receive buffer leaves
    /// more of what a crowd does not read with the server.
    /// </summary>
    internal static List<Socket> LogInCrowd(ServerProcess server, int count, int receiveBuffer = 0, string name = "crowd")
    {
        var sockets = Sockets(count, receiveBuffer);
        Task.WaitAll(sockets.Select((socket, index) => LogIn(socket, server.Game, $"{name}-{index}")));
        return sockets;
    }

    internal static async Task LogIn(Socket socket, IPEndPoint game, string guestId)
    {
        await socket.ConnectAsync(game);
        await socket.SendAsync(RpcBatch.Pack(
            PackType.RpcRequests,
            new SwitchStateCompletedRpcRequest(),
            new AuthorizeRpcRequest { authType = "Guest", guestId = guestId, productVersion = DiscoveryFrames.ProductVersion }));

        // The first frame orders the login; the answer to it is the one that carries the configuration.
        while (await ReceiveFrameLength(socket) < 1000) { }
    }

    /// <summary>
    /// Asks, pausing between asks, and reads nothing; and logs in as a new guest whenever the server has closed it, until told to
    /// stop.
    /// </summary>
    internal static async Task AskAndReturn(ServerProcess server, string name, byte[][] asks, TimeSpan pause, CancellationToken stop)
    {
        for (var round = 0; !stop.IsCancellationRequested; round++)
        {
            using var socket = NewSocket(4096);
            try
            {
                await LogIn(socket, server.Game, $"{name}-{round}");
                for (var ask = 0; !stop.IsCancellationRequested; ask++)
                {
                    await socket.SendAsync(asks[ask % asks.Length]);
                    await Task.Delay(pause, stop);
                }
            }
            catch (Exception error) when (error is SocketException or InvalidOperationException or OperationCanceledException)
            {
                // Closed by the server for what it left unread, or the time is up.
            }
        }
    }

    internal static async Task<int> ReceiveFrameLength(Socket socket)
    {
        var header = new byte[4];
        await ReceiveExactly(socket, header);
        var length = BinaryPrimitives.ReadInt32BigEndian(header);
        await ReceiveExactly(socket, new byte[length - 4]);
        return length;
    }

    internal static async Task ReceiveExactly(Socket socket, Memory<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            var count = await socket.ReceiveAsync(bytes);
            if (count == 0) throw new InvalidOperationException("The server hung up during the login.");
            bytes = bytes[count..];
        }
    }

    /// <summary>The header of a frame of <paramref name="length"/> bytes and its content but for its last bytes, or this many.</summary>
    internal static byte[] UnfinishedFrame(int length, int content)
    {
        var bytes = new byte[content < 0 ? length - 1 : 4 + content];
        BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        bytes[4] = (byte)PackType.RpcRequests;
        return bytes;
    }

    internal static async Task Send(Socket socket, IPEndPoint to, params byte[][] parts)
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

    internal static async Task Send(Socket socket, params byte[][] parts)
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
    internal static bool IsOpen(Socket socket)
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
    internal static double Elapsed(Stopwatch watch, object? served) =>
        (served is null or false ? Patience : watch.Elapsed).TotalMilliseconds;
}
