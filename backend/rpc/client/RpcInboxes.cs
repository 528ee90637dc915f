namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>
/// One side of the client's messages: an inbox for each class that it receives, filled only by batches read whole, beside the queue
/// of what it sends.
/// </summary>
public abstract class RpcInboxes : IRpcBatchTarget
{
    // Under the wire id of their class.
    private readonly Dictionary<int, IRpcInbox> _inboxes = [];

    private protected Queue<IRpcSerializable> Outgoing { get; } = new();

    /// <summary>Forgets what waits to be sent and what waits to be handled.</summary>
    public void CleanAll()
    {
        Outgoing.Clear();
        foreach (var inbox in _inboxes.Values) inbox.Clear();
    }

    /// <summary>Gives the messages of this class an inbox, which takes them from every batch that is read.</summary>
    private protected RpcInbox<T> Inbox<T>() where T : RpcMessage, new()
    {
        var inbox = new RpcInbox<T>();
        _inboxes.Add(inbox.Id, inbox);
        return inbox;
    }

    /// <exception cref="InvalidDataException">The batch cannot be read whole; none of its messages is handed on.</exception>
    private protected void Read(ReadOnlySpan<byte> batch) => RpcBatch.Read(batch, this);

    void IRpcBatchTarget.Accept()
    {
        foreach (var inbox in _inboxes.Values) inbox.Accept();
    }

    void IRpcBatchTarget.Discard()
    {
        foreach (var inbox in _inboxes.Values) inbox.Discard();
    }

    bool IRpcBatchTarget.TryRead(int id, ref FrameReader fields) => _inboxes.TryGetValue(id, out var inbox) && inbox.Read(ref fields);
}
