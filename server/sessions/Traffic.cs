using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Server;

/// <summary>Where the socket threads meet the game logic: new connections, the call to wake up, and the counters.</summary>
internal sealed class Traffic
{
    private readonly ConcurrentQueue<Connection> _arriving = new();
    private readonly ManualResetEventSlim _signal = new(initialState: false, spinCount: 0);
    private long _bytesReceived;
    private long _framesSent;

    public long BytesReceived => Interlocked.Read(ref _bytesReceived);

    public long FramesSent => Interlocked.Read(ref _framesSent);

    public void CountSent() => Interlocked.Increment(ref _framesSent);

    public void Arrive(Connection connection)
    {
        _arriving.Enqueue(connection);
        Signal();
    }

    public bool TryAccept([NotNullWhen(true)] out Connection? connection) => _arriving.TryDequeue(out connection);

    public void CountReceived(int bytes)
    {
        Interlocked.Add(ref _bytesReceived, bytes);
        Signal();
    }

    public void Signal() => _signal.Set();

    /// <summary>Forgets the signals so far. Call it before reading the queues, so that no later one is missed.</summary>
    public void Listen() => _signal.Reset();

    public bool Wait(TimeSpan timeout) => _signal.Wait(timeout);
}
