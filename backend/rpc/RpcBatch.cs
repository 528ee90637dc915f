using KerrowinTcpTransport.ThirdParty;

namespace KerrowinEssencesSystem;

/// <summary>Takes in the messages of a received batch, and hands them on only once the whole batch has been read.</summary>
internal interface IRpcBatchTarget
{
    /// <summary>Reads one message's fields; false when this side does not receive that id.</summary>
    bool TryRead(int id, ref FrameReader fields);

    /// <summary>The batch is read whole: the messages that it brought may be handled.</summary>
    void Accept();

    /// <summary>The batch is refused: none of its messages may be handled.</summary>
    void Discard();
}

/// <summary>The body of an RPC packet: a count, then each message's id and fields.</summary>
public static class RpcBatch
{
    /// <summary>A whole packet, ready to send, for a sender that keeps no queue.</summary>
    public static byte[] Pack(PackType packType, params IEnumerable<IRpcSerializable> messages)
    {
        var pending = new Queue<IRpcSerializable>(messages);
        byte[] packet = [];
        var size = 0;
        TcpDataCompressionUtility.CreatePacket(ref packet, ref size, WritePending, packType);
        return packet[..size];

        void WritePending(ref byte[] bytes, ref int offset) => Write(pending, ref bytes, ref offset);
    }

    /// <summary>Empties the queue into one batch, and returns the messages to their pools.</summary>
    public static void Write(Queue<IRpcSerializable> pending, ref byte[] bytes, ref int offset)
    {
        offset += SimpleBinary.WriteInt32(ref bytes, offset, pending.Count);
        while (pending.TryDequeue(out var message))
        {
            offset += SimpleBinary.WriteInt32(ref bytes, offset, message.GetType());
            message.Serialize(ref bytes, ref offset);
            message.ReturnToPool();
        }
    }

    /// <summary>Reads a batch into the target. One that is refused leaves the target as it was.</summary>
    internal static void Read(ReadOnlySpan<byte> batch, IRpcBatchTarget target)
    {
        try
        {
            ReadWhole(batch, target);
        }
        catch
        {
            target.Discard();
            throw;
        }

        target.Accept();
    }

    private static void ReadWhole(ReadOnlySpan<byte> batch, IRpcBatchTarget target)
    {
        var reader = new FrameReader(batch);
        var count = reader.ReadInt32();
        if (count < 0) throw new InvalidDataException($"A batch of {count} messages.");
        for (; count > 0; count--)
        {
            var id = reader.ReadInt32();
            if (target.TryRead(id, ref reader)) continue;

            // Messages carry no length, so there is no telling where the next one starts, and the two sides no longer agree.
            throw new InvalidDataException($"Unknown RPC id {id}: the batch cannot be read on.");
        }

        // No sender leaves bytes after its last message, so some message was read other than it was written.
        if (reader.Remaining > 0) throw new InvalidDataException($"The batch has {reader.Remaining} bytes after its last message.");
    }
}
