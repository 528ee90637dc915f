using KerrowinTcpTransport.ThirdParty;

namespace Vantorel.Server;

/// <summary>What one update has to tell a client. Nothing leaves before <see cref="SendTo"/>, so that it can be saved first.</summary>
internal sealed class Outbox
{
    private readonly List<RpcMessage> _requests = [];
    private readonly List<RpcMessage> _responses = [];
    private readonly List<byte[]> _frames = [];

    public void Request(RpcMessage request) => _requests.Add(request);

    public void Respond(RpcMessage response) => _responses.Add(response);

    /// <summary>Queues a snapshot or an event stream behind the requests made so far.</summary>
    public void BattleData(PackType type, byte[] body)
    {
        Pack(PackType.RpcRequests, _requests);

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

    public void SendTo(Connection connection)
    {
        // Responses go last: the screens that they wake read the profile, which the requests bring up to date.
        Pack(PackType.RpcRequests, _requests);
        Pack(PackType.RpcResponses, _responses);
        foreach (var frame in _frames) connection.SendFrame(frame);
        _frames.Clear();
    }

    private void Pack(PackType type, List<RpcMessage> messages)
    {
        if (messages.Count > 0) _frames.Add(RpcBatch.Pack(type, messages));
        messages.Clear();
    }
}
