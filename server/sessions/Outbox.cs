using KerrowinTcpTransport.ThirdParty;

namespace Vantorel.Server;

/// <summary>What one update has to tell a client. Nothing leaves before <see cref="SendTo"/>, so that it can be saved first.</summary>
internal sealed class Outbox
{
    private readonly List<RpcMessage> _requests = [];
    private readonly List<RpcMessage> _responses = [];
    private const int MostFrameBytes = TcpTransportPacketComposer.MaxContentSize + TcpTransportPacketComposer.LengthSize;

    private readonly List<byte[]> _frames = [];

    // A login's answer is large before it is compressed: one array for each thread that packs, kept at the largest size so far,
    // spares every login the arrays of all the sizes that it would grow through.
    [ThreadStatic]
    private static byte[]? t_packet;

    public void Request(RpcMessage request) => _requests.Add(request);

    public void Respond(RpcMessage response) => _responses.Add(response);

    /// <summary>Queues a snapshot or an event stream behind the requests made so far.</summary>
    public void BattleData(PackType type, byte[] body)
    {
        PackRequests();

        byte[] frame = [];
        var size = 0;
        TcpDataCompressionUtility.CreatePacket(ref frame, ref size, WriteBody, type);
        _frames.Add(frame[..size]);

        void WriteBody(ref byte[] bytes, ref int offset)
        {
            SimpleBinary.EnsureCapacity(ref bytes, offset, body.Length);
            body.CopyTo(bytes, offset);
            offset += body.Length;
        }
    }

    /// <summary>Packs the requests made so far, which keep their place before any made later.</summary>
    public void PackRequests() => Pack(PackType.RpcRequests, _requests);

    public void SendTo(Connection connection)
    {
        // Responses go last: the screens that they wake read the profile, which the requests bring up to date.
        Pack(PackType.RpcRequests, _requests);
        Pack(PackType.RpcResponses, _responses);
        foreach (var frame in _frames) connection.SendFrame(frame);
        _frames.Clear();
    }

    /// <summary>A frame of the one request.</summary>
    public static byte[] PackAlone(RpcMessage request)
    {
        var outbox = new Outbox();
        outbox.Request(request);
        outbox.PackRequests();
        return outbox._frames[0];
    }

    // Every update flushes every client, and most have nothing to send. The closure that packs lives in a method of its own: one
    // that captured a variable of this method would be allocated on entry, before the early return.
    private void Pack(PackType type, List<RpcMessage> messages)
    {
        if (messages.Count == 0) return;
        Pack(type, new Queue<IRpcSerializable>(messages));
        messages.Clear();
    }

    // Answers to large requests can be more than one frame can carry: they go in as many as they need, in their order. One that
    // no frame can carry answers a request that nobody but an intruder makes.
    private void Pack(PackType type, Queue<IRpcSerializable> pending)
    {
        while (pending.Count > 0)
        {
            var packet = t_packet ?? [];
            var size = 0;
            TcpDataCompressionUtility.CreatePacket(
                ref packet, ref size, (ref bytes, ref offset) => RpcBatch.WriteSome(pending, ref bytes, ref offset), type);
            t_packet = packet;
            if (size > MostFrameBytes)
            {
                throw new InvalidDataException($"An answer of {size} bytes is larger than the {MostFrameBytes} that a frame may carry.");
            }

            _frames.Add(packet[..size]);
        }
    }
}
