using System.Collections.Concurrent;

namespace Vantorel.Server;

/// <summary>A client's socket at the game port. It keeps the frames that arrive until the game logic takes them.</summary>
internal sealed class Connection(Traffic traffic) : TcpSession
{
    private const int MaxWaitingBytes = 1 << 20;

    private readonly ConcurrentQueue<byte[]> _frames = new();
    private int _waitingBytes;

    public int WaitingFrames => _frames.Count;

    /// <summary>The oldest waiting frame, from its type byte on.</summary>
    public byte[] Take()
    {
        if (!_frames.TryDequeue(out var content)) throw new InvalidOperationException("No frame is waiting.");
        Interlocked.Add(ref _waitingBytes, -content.Length);
        return content;
    }

    public void SendFrame(byte[] frame)
    {
        if (SendAsync(frame, 0, frame.Length)) traffic.FramesSent++;
    }

    public override void ReadPacket(byte[] buf, int size)
    {
        if (Interlocked.Add(ref _waitingBytes, size) > MaxWaitingBytes)
        {
            Refuse($"it has sent more than {MaxWaitingBytes} bytes that wait to be handled");
            return;
        }

        _frames.Enqueue(buf[..size]);
        traffic.CountReceived(TcpTransportPacketComposer.LengthSize + size);
    }

    protected override string Kind => "Game client";

    // The session closes a connection that has ended once it has handled what waits, which it may refuse.
    protected override bool OwnerCloses => true;

    protected override void OnEnded() => traffic.Signal();

    protected override void OnConnected() => traffic.Arrive(this);

    protected override void OnDisconnected() => traffic.Signal();
}
