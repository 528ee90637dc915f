using System.Collections.Concurrent;
using System.Net;

namespace Vantorel.Tests.Backend;

/// <summary>A server on a free loopback port that says only what the test tells it to.</summary>
internal sealed class Peer : IDisposable
{
    private readonly ConcurrentQueue<Session> _accepted = new();
    private readonly ManualResetEventSlim _reading = new(initialState: true);
    private readonly TcpServer _server;

    public Peer(SendBudget? sendBudget = null, TimeProvider? clock = null, FrameBudget? frameBudget = null) => _server = new TcpServer(
        new IPEndPoint(IPAddress.Loopback, 0), () => new Session(_accepted, _reading), frameBudget, clock: clock, sendBudget: sendBudget);

    public IPEndPoint Endpoint => _server.Endpoint;

    public Session Accept() => Take(_accepted);

    /// <summary>Has every connection stop reading at its next frame, as a server that is stopped or takes frames by turns does.</summary>
    public void StopReading() => _reading.Reset();

    public void Dispose()
    {
        _reading.Set();
        _server.Dispose();
    }

    private static T Take<T>(ConcurrentQueue<T> queue) where T : class
    {
        T? item = null;
        Wait.Until(() => queue.TryDequeue(out item));
        return item!;
    }

    /// <summary>The server's end of one connection.</summary>
    public sealed class Session(ConcurrentQueue<Session> accepted, ManualResetEventSlim? reading = null) : TcpSession
    {
        private readonly ConcurrentQueue<byte[]> _contents = new();

        public void Say(byte[] bytes) => SendAsync(bytes, 0, bytes.Length);

        /// <summary>The content of the client's next frame.</summary>
        public byte[] Hear() => Take(_contents);

        // Waiting here keeps the receive loop from reading on.
        protected override void OnFrame(byte[] content, int size)
        {
            reading?.Wait();
            _contents.Enqueue(content[..size]);
        }

        protected override void OnConnected() => accepted.Enqueue(this);
    }
}
