namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>What a manager does with all its inboxes alike.</summary>
internal interface IRpcInbox
{
    /// <summary>The wire id of the class that the inbox takes.</summary>
    int Id { get; }

    /// <summary>Reads one message's fields; it waits until its batch is accepted.</summary>
    bool Read(ref FrameReader fields);

    /// <summary>The batch that the last messages came in has been read whole: they may be handled.</summary>
    void Accept();

    /// <summary>The batch that the last messages came in was refused: none of them may be handled.</summary>
    void Discard();

    void Clear();
}

/// <summary>The received messages of one class, waiting for the code that handles them.</summary>
internal sealed class RpcInbox<T> : IRpcInbox where T : RpcMessage, new()
{
    private readonly RpcPool _pool = new();
    private readonly Queue<T> _pending = new();
    private readonly List<T> _arriving = [];

    public int Id { get; } = new T().GetType();

    public bool IsEmpty => _pending.Count == 0;

    public bool Read(ref FrameReader fields)
    {
        var message = _pool.Obtain<T>();
        _arriving.Add(message);
        message.Deserialize(ref fields);
        return true;
    }

    public void Accept()
    {
        foreach (var message in _arriving) _pending.Enqueue(message);
        _arriving.Clear();
    }

    public void Discard()
    {
        foreach (var message in _arriving) message.ReturnToPool();
        _arriving.Clear();
    }

    // The handler travels beside a static lambda, so that polling on every tick allocates no closure.
    public void Drain<THandler>(THandler handler, int expectedCount, Action<THandler, T> call)
    {
        if (!IsEmpty && expectedCount != RpcCount.Any && expectedCount != _pending.Count)
            throw new KESGeneratedException($"_pending{typeof(T).Name}s.Count != shouldRequestsCount({expectedCount})");

        while (!IsEmpty) HandleOldest(handler, call);
    }

    public void HandleOldest<THandler>(THandler handler, Action<THandler, T> call)
    {
        if (!_pending.TryDequeue(out var message)) return;
        call(handler, message);
        message.ReturnToPool();
    }

    public void Clear()
    {
        _pending.Clear();
        _arriving.Clear();
    }
}
