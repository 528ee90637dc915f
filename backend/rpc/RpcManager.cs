/*
 * Requests queued by the sender manager and responses queued by the receiver manager leave through
 * Flush, which has CreatePacket build one packet from each queue that is not empty and passes it
 * to Send. Incoming batches take the opposite path through ProcessRpcData, which chooses the
 * manager by packet type. Both directions of Flush share one buffer, so they run one after the
 * other. SetSender has to supply a connection before anything can go out.
 */
using Utils;

namespace KerrowinEssencesSystem;

/// <summary>Sends what a tick queued as one packet for each direction, and hands received batches to the two managers.</summary>
public sealed class RpcManager(bool isDebug, IRpcSenderManager senderRpcManager, IRpcReceiverManager receiverRpcManager, TimeProvider clock)
{
    private readonly CompressionStatistics _statistics = new(clock);
    private readonly TcpDataCompressionUtility.ProcessDataAction _writeRequests = senderRpcManager.SerializeRequests;
    private readonly TcpDataCompressionUtility.ProcessDataAction _writeResponses = receiverRpcManager.SerializeResponses;
    /// <summary>
    /// Handed to CreatePacket by ref, so an array that the call puts in its place is kept for later
    /// packets.
    /// </summary>
    private byte[] _buffer = new byte[ushort.MaxValue];
    private TcpConnection? _sender;

    public void SetSender(TcpConnection? sender) => _sender = sender;

    public void ProcessRpcData(KttDataProvider dataProvider)
    {
        var batch = TcpDataCompressionUtility.ReadPacket(dataProvider.Unread);
        switch ((PackType)dataProvider.PackType)
        {
            case PackType.RpcRequests:
                receiverRpcManager.DeserializeRequests(batch);
                break;
            case PackType.RpcResponses:
                // Responses go to the sender manager because they answer the requests that it
                // queued.
                senderRpcManager.DeserializeResponses(batch);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(dataProvider), dataProvider.PackType, "Not an RPC packet.");
        }

        // Only now: the socket thread refills a holder as soon as it is back in the pool.
        dataProvider.ReturnProviderToPool();
    }

    public void WriteAndSendPendingRpc()
    {
        Flush(senderRpcManager.PendingRequests, "requests", _writeRequests, PackType.RpcRequests);
        Flush(receiverRpcManager.PendingResponses, "responses", _writeResponses, PackType.RpcResponses);
    }

    public void Send(byte[] bytes, int offset, int size)
    {
        if (_sender is null) LogSystem.Err("Isn't set sender");
        else _sender.SendAsync(bytes, offset, size);
    }

    private void Flush(Queue<IRpcSerializable> pending, string kind, TcpDataCompressionUtility.ProcessDataAction write, PackType type)
    {
        if (pending.Count == 0) return;
        // Joining the messages calls their ToString, which gives class names only, so a login's
        // guest id stays out of the log.
        if (isDebug) LogSystem.Dbg($"Writing {pending.Count} {kind} ({string.Join(", ", pending)})");

        var size = 0;
        if (TcpDataCompressionUtility.CreatePacket(ref _buffer, ref size, write, type, _statistics) > 0) Send(_buffer, 0, size);
        else LogSystem.Dbg("Trying to send empty buffer");
    }
}
