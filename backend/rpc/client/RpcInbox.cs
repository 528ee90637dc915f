namespace KerrowinEssencesSystem.Generated.Rpc;

/// <summary>The received messages of one class, waiting for the code that handles them.</summary>
internal sealed class RpcInbox<T> where T : RpcMessage, new()
{
    private readonly RpcPool _pool = new();
    private readonly Queue<T> _pending = new();

    public bool IsEmpty => _pending.Count == 0;

    public bool Read(ref FrameReader fields)
    {
        var message = _pool.Obtain<T>();
        message.Deserialize(ref fields);
        _pending.Enqueue(message);
        return true;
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

    public void Clear() => _pending.Clear();
}
