using KerrowinTcpTransport;
using KerrowinTcpTransport.ThirdParty;
using Vantorel.Shared;

namespace Vantorel.Backend;

/// <summary>The request and the reply of service discovery. Writers return a whole frame; readers take a frame's content.</summary>
public static class DiscoveryFrames
{
    /// <summary>The version that this client gives to discovery and at login.</summary>
    public const int ProductVersion = 1501;

    private const byte FrameType = 0;

    public static byte[] WriteRequest(string? token, Staging staging, int productVersion = ProductVersion) =>
        Write(token, (int)staging, productVersion);

    public static (string? Token, Staging Staging, int ProductVersion) ReadRequest(ReadOnlySpan<byte> content)
    {
        var reader = Open(content);
        var request = (reader.ReadString(), (Staging)reader.ReadInt32(), reader.ReadInt32());
        RequireEnd(reader, "request");
        return request;
    }

    public static byte[] WriteReply(params IEnumerable<string> addresses) => Write(Json.Write(addresses));

    /// <summary>The reply's text: a JSON array of addresses.</summary>
    public static string? ReadReply(ReadOnlySpan<byte> content)
    {
        var reader = Open(content);
        var text = reader.ReadString();
        RequireEnd(reader, "reply");
        return text;
    }

    private static byte[] Write(string? text, params ReadOnlySpan<int> numbers)
    {
        byte[] frame = [];
        var offset = 0;
        TcpTransportPacketComposer.PreparePacket(ref frame, ref offset, FrameType);
        offset += SimpleBinary.WriteString(ref frame, offset, text);
        foreach (var number in numbers) offset += SimpleBinary.WriteInt32(ref frame, offset, number);
        TcpTransportPacketComposer.StichPacket(ref frame, 0, offset);
        return frame[..offset];
    }

    private static FrameReader Open(ReadOnlySpan<byte> content)
    {
        var reader = new FrameReader(content);
        return reader.ReadByte() == FrameType ? reader : throw new InvalidDataException("Bad message type");
    }

    // Neither side writes more, so more is a peer that speaks something else.
    private static void RequireEnd(FrameReader reader, string what)
    {
        if (reader.Remaining > 0) throw new InvalidDataException($"The discovery {what} has {reader.Remaining} bytes after its end.");
    }
}
