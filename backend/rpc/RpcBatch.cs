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

    /// <summary>
    /// The most that the body of a batch may hold, so that its frame, compressed or not, is one that the other side takes: the
    /// content of a frame less its type and its compression flag, and less what compression may add to bytes that do not
    /// shrink, a block's two lengths and LZ4's worst case of a 255th and 16 bytes.
    /// </summary>
    public const int MostBodyBytes = (TcpTransportPacketComposer.MaxContentSize - 2 - 8 - 16) * 255 / 256;

    /// <summary>Empties the queue into one batch, and returns the messages to their pools.</summary>
    public static void Write(Queue<IRpcSerializable> pending, ref byte[] bytes, ref int offset)
    {
        offset += SimpleBinary.WriteInt32(ref bytes, offset, pending.Count);
        while (pending.TryDequeue(out var message)) WriteMessage(message, ref bytes, ref offset);
    }

    /// <summary>
    /// Moves as many messages from the front of the queue into one batch as its body can hold within <see cref="MostBodyBytes"/>,
    /// and returns them to their pools; the rest stay queued for the next batch. A message larger than that goes in a batch of its
    /// own, which only compression can make small enough to send.
    /// </summary>
    public static void WriteSome(Queue<IRpcSerializable> pending, ref byte[] bytes, ref int offset)
    {
        var (start, count) = (offset, 0);
        offset += SimpleBinary.WriteInt32(ref bytes, offset, 0);
        while (pending.TryPeek(out var message))
        {
            var before = offset;
            offset += SimpleBinary.WriteInt32(ref bytes, offset, message.GetType());
            message.Serialize(ref bytes, ref offset);
            if (count > 0 && offset - start > MostBodyBytes)
            {
                offset = before;
                break;
            }

            pending.Dequeue().ReturnToPool();
            if (++count == 1 && offset - start > MostBodyBytes) break;
        }

        SimpleBinary.WriteInt32(ref bytes, start, count);
    }

    private static void WriteMessage(IRpcSerializable message, ref byte[] bytes, ref int offset)
    {
        offset += SimpleBinary.WriteInt32(ref bytes, offset, message.GetType());
        message.Serialize(ref bytes, ref offset);
        message.ReturnToPool();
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
