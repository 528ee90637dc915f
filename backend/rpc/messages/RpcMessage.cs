namespace KerrowinEssencesSystem.Generated.Rpc.Essences;

/// <summary>The base of every message. One list of fields drives both writing and reading, so the two cannot drift.</summary>
public abstract class RpcMessage(int messageId) : IRpcSerializable
{
    /// <summary>Where the message goes once written or handled; none for a message made with <c>new</c>.</summary>
    internal Stack<RpcMessage>? Pool { get; init; }

    public new int GetType() => messageId;

    public void Serialize(ref byte[] bytes, ref int offset)
    {
        var wire = new RpcWire(bytes, offset);
        Transfer(ref wire);
        (bytes, offset) = (wire.Bytes!, wire.Offset);
    }

    public void Deserialize(ref FrameReader reader)
    {
        var wire = new RpcWire(reader);
        Transfer(ref wire);
        reader = wire.Reader;
    }

    public void ReturnToPool() => Pool?.Push(this);

    /// <summary>The class name alone: fields may hold credentials, and this text is logged.</summary>
    public sealed override string ToString() => base.GetType().Name;

    /// <summary>Passes the fields in wire order.</summary>
    private protected virtual void Transfer(ref RpcWire wire) { }
}
