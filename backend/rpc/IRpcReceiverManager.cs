namespace KerrowinEssencesSystem;

/// <summary>The side that receives requests and sends their responses.</summary>
public interface IRpcReceiverManager
{
    Queue<IRpcSerializable> PendingResponses { get; }

    void SerializeResponses(ref byte[] bytes, ref int offset);
    void DeserializeRequests(ReadOnlySpan<byte> batch);
}
