using System.Net.Sockets;
using System.Text;
using static KerrowinEssencesSystem.PackType;

namespace Vantorel.Tests.Server;

/// <summary>A server test that also speaks to the server byte by byte, over sockets of its own.</summary>
public abstract class WireTest : ServerTest
{
    /// <summary>A connection of a guest of its own, once the server has logged it in.</summary>
    protected Socket LoggedIn(string guestIdHex)
    {
        var socket = Connect();
        ReceiveFrame(socket);
        socket.Send(GuestLogin(guestIdHex));
        ReceiveFrame(socket);
        return socket;
    }

    /// <summary>A frame of this length, all but its last byte.</summary>
    protected static byte[] Unfinished(int length)
    {
        var bytes = new byte[length - 1];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        bytes[4] = (byte)RpcRequests;
        return bytes;
    }

    // Random, so that no compression makes the frame small.
    protected static string Letters(Random random, int count) =>
        new([.. Enumerable.Range(0, count).Select(_ => (char)random.Next('a', 'z' + 1))]);

    protected static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>A guest's login, written out by hand around the bytes of its id.</summary>
    /// <param name="units">The guest id's length in UTF-16 code units as the login declares it, if not its true length.</param>
    protected static byte[] GuestLogin(string guestIdHex, int? units = null)
    {
        var guestId = Hex(guestIdHex);
        return
        [
            .. Hex($"{55 + guestId.Length:x8} 03 00 00000001 00000005  00000005 00000005 4775657374"),
            .. Hex($"{units ?? Encoding.UTF8.GetString(guestId).Length:x8} {guestId.Length:x8}"), .. guestId,
            .. Hex("00000000 00000000  00000001 000005DD 00000000"),
        ];
    }

    // A reset is a close too: the server may hang up before it has read everything.
    protected static bool IsClosed(Socket socket) =>
        socket.Poll(0, SelectMode.SelectRead) && socket.Receive(new byte[1 << 16], SocketFlags.None, out _) == 0;

    /// <summary>Whether the server answers a login over it, rather than hang up.</summary>
    protected bool LogsIn(Socket socket)
    {
        ReceiveFrame(socket);
        socket.Send(GuestLogin("0005"));
        var isAnswered = false;
        RunUntil(() => (isAnswered = socket.Available > 0) || IsHungUp(socket));
        return isAnswered;
    }

    /// <summary>Whether the server has closed it, after whatever it sent first.</summary>
    protected static bool HasEnded(Socket socket)
    {
        try
        {
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Receive(new byte[1 << 16]) == 0) return true;
            }

            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    protected static bool IsHungUp(Socket socket)
    {
        try
        {
            return IsClosed(socket);
        }
        catch (SocketException)
        {
            return true;
        }
    }

    protected Socket Connect(bool toDiscovery = false)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(toDiscovery ? Server.DiscoveryEndPoint : Server.GameEndPoint);
        return socket;
    }

    /// <summary>The next frame that the server sends over the socket; a hang-up that comes first fails the test at once.</summary>
    /// <param name="frame">What the test waits for, in the words of its failure.</param>
    protected byte[] ReceiveFrame(Socket socket, string frame = "the frame that the test waits for")
    {
        // Readable with nothing to read is the end of the stream, which the wait leaves unread.
        RunUntil(() => socket.Available > 0 || socket.Poll(0, SelectMode.SelectRead), $"The server never sent {frame}.");
        Assert.True(socket.Available > 0, $"The server hung up on {socket.LocalEndPoint} before it sent {frame}.");
        return ReadFrame(socket);
    }

    protected static byte[] ReadFrame(Socket socket)
    {
        using var stream = new NetworkStream(socket);
        var frame = new byte[4];
        stream.ReadExactly(frame);
        Array.Resize(ref frame, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(frame));
        stream.ReadExactly(frame.AsSpan(4));
        return frame;
    }
}
