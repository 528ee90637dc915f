namespace KerrowinEssencesSystem;

/// <summary>The side that sends requests and receives their responses.</summary>
public interface IRpcSenderManager
{
    Queue<IRpcSerializable> PendingRequests { get; }

    void SerializeRequests(ref byte[] bytes, ref int offset);
    void DeserializeResponses(ReadOnlySpan<byte> batch);
}
