using System.Buffers.Binary;
using System.Net.Sockets;

namespace Vantorel.Tests.Backend;

/// <summary>Bytes written out by hand.</summary>
internal static class Bytes
{
    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>Puts the length in front of a frame's content.</summary>
    public static byte[] Frame(byte[] content) => [.. Hex($"{content.Length + 4:x8}"), .. content];

    public static byte[] Frame(string content) => Frame(Hex(content));

    /// <summary>The length of the content of the next frame, which it reads whole.</summary>
    public static int ReceiveFrame(Socket client)
    {
        var header = new byte[4];
        ReceiveExactly(client, header);
        var content = new byte[BinaryPrimitives.ReadInt32BigEndian(header) - header.Length];
        ReceiveExactly(client, content);
        return content.Length;
    }

    private static void ReceiveExactly(Socket client, Span<byte> bytes)
    {
        while (!bytes.IsEmpty)
        {
            var count = client.Receive(bytes);
            Assert.True(count > 0, "The server hung up.");
            bytes = bytes[count..];
        }
    }
}
