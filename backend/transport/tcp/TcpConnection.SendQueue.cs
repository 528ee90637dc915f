using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

// The ordered send queue, the watch on how long its bytes have waited for the peer to take any, and the bound of a send that waits.
public abstract partial class TcpConnection
{
    // Lent from a pool in segments while bytes wait or go, each given back once the system has taken its bytes, so that a peer
    // that has been answered, a logged-in one with its large login answer among them, holds no send storage while it is idle, and
    // one that reads nothing holds the bytes that wait for it and no more. The pool keeps few, so that a crowd's answers are not
    // kept for it once it has gone. Each segment is one part handed to the socket: each part that the system takes counts as the
    // peer's progress, so that one that reads a large batch slowly is seen to read, and not only once the whole batch has gone.
    private readonly ByteQueue _unsent = new(FramePool.Unsent);
    private bool _sending;

    // The segment that a send still reads after a close, with the socket of that send, which gives it back once it gives up.
    private (Socket Socket, byte[] Segment)? _readAfterClose;

    // Under the lock with the queue, so that no send that ends can clear them while newer bytes wait: since when bytes have
    // waited without the system taking any, and whether a send waits for the system to take more, which it does only as the
    // peer reads.
    private readonly StallWatch _stall = new();
    private bool _isBlocked;

    /// <summary>Bytes that wait for the send in flight to end.</summary>
    public long BytesPending { get; private set; }

    /// <summary>Bytes of the send in flight.</summary>
    public long BytesSending { get; private set; }
    public long BytesSent { get; private set; }

    /// <summary>Copies the bytes into the send queue; false when there is no connection.</summary>
    public virtual bool SendAsync(byte[] buffer, int offset, int size) => Enqueue(buffer, offset, size, out _) is not null;

    /// <summary>
    /// How long <see cref="Send"/> waits at most for its bytes to be handed to the socket, as a socket's own send timeout does: more
    /// than a server that takes frames by turns stops reading a client, and short enough that a window whose thread waits is seen
    /// to hang for no longer than a player bears.
    /// </summary>
    public static readonly TimeSpan DefaultSendTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The bound of <see cref="Send"/>'s wait, timed on <see cref="Clock"/>.</summary>
    public TimeSpan SendTimeout { get; set; } = DefaultSendTimeout;

    /// <summary>
    /// Returns once the bytes have been handed to the socket: their count, or 0 when the connection ended first. Bytes that have not
    /// all been handed over within <see cref="SendTimeout"/> close the connection as lost, so that the caller's thread goes on.
    /// </summary>
    public long Send(byte[] buffer, long offset, long size)
    {
        var start = Clock.GetTimestamp();

        // Waiting in the same queue as everything else keeps frames whole and in call order.
        if (Enqueue(buffer, (int)offset, (int)size, out var sentWhenDone) is not { } socket) return 0;
        lock (_gate)
        {
            if (BytesSent >= sentWhenDone) return size;
            if (Socket != socket) return 0;
        }

        // Only a send that has to wait pays for the timer. It counts from the call, so that the time that went before it counts.
        var wait = new SendWait(this);
        var left = SendTimeout - Clock.GetElapsedTime(start);
        using (Clock.CreateTimer(static state => ((SendWait)state!).End(), wait, left > TimeSpan.Zero ? left : TimeSpan.Zero,
            Timeout.InfiniteTimeSpan))
        {
            lock (_gate)
            {
                while (Socket == socket && BytesSent < sentWhenDone && !wait.IsOver) Monitor.Wait(_gate);
                if (BytesSent >= sentWhenDone) return size;
                if (Socket != socket) return 0;
            }
        }

        Close(socket, $"the connection was lost: a send of {size} bytes waited for the peer longer than {SendTimeout.TotalSeconds} seconds",
            TTLogType.WARN);
        return 0;
    }

    /// <summary>The clock of <see cref="Backlog"/> and of <see cref="SendTimeout"/>.</summary>
    internal TimeProvider Clock { get; private protected set; } = TimeProvider.System;

    internal SendBacklog Backlog
    {
        get
        {
            lock (_gate) return new(BytesPending + BytesSending, _stall.Since, _isBlocked);
        }
    }

    protected virtual void OnSent(long sent, long pending) { }
    protected virtual void OnEmpty() { }

    private Socket? Enqueue(byte[] buffer, int offset, int size, out long sentWhenDone)
    {
        Socket? socket;
        lock (_gate)
        {
            sentWhenDone = BytesSent + BytesSending + BytesPending + size;
            socket = _connected ? Socket : null;
            if (socket is null || size == 0) return socket;

            _unsent.Append(buffer.AsSpan(offset, size));
            BytesPending += size;
            _stall.Queued(size, Clock.GetTimestamp());
            if (_sending) return socket;
            _sending = true;
        }

        _ = Flush(socket);
        return socket;
    }

    private async Task Flush(Socket socket)
    {
        try
        {
            while (NextPart(socket) is { Count: > 0 } part)
            {
                var sending = socket.SendAsync(part);
                if (!sending.IsCompleted) Block(socket);
                var sent = await sending.ConfigureAwait(false);
                if (!CountSent(socket, sent))
                {
                    GiveUp(socket);
                    return;
                }

                OnSent(sent, BytesPending + BytesSending);
            }

            if (Socket == socket) OnEmpty();
        }
        catch (Exception error)
        {
            var (cause, level) = Explain(socket, error, isOpen: true);
            if (!End(socket, cause, level)) Close(socket, cause, level);
            GiveUp(socket);
        }
    }

    /// <summary>The first bytes that wait, one segment's at most. Finding none ends the send under the lock, so none are left behind.</summary>
    private ArraySegment<byte> NextPart(Socket socket)
    {
        lock (_gate)
        {
            if (Socket != socket)
            {
                GiveUpUnderLock(socket);
                return ArraySegment<byte>.Empty;
            }

            var part = _unsent.First();
            (_sending, BytesSending, BytesPending) = (part.Count > 0, part.Count, _unsent.Size - part.Count);
            if (!_sending) _stall.Drained();
            return part;
        }
    }

    // The close leaves the segment in flight to the send that took it. Once it has given up on it, it goes back to the pool, as it
    // would have at the close: a crowd closed for what it left unread would otherwise leave its segments to the collector. An end
    // that the owner closes later finds no send left.
    private void GiveUp(Socket socket)
    {
        lock (_gate) GiveUpUnderLock(socket);
    }

    private void GiveUpUnderLock(Socket socket)
    {
        if (Socket == socket) _sending = false;
        else if (_readAfterClose is { } kept && kept.Socket == socket)
        {
            FramePool.Unsent.Return(kept.Segment);
            _readAfterClose = null;
        }
    }

    private void Block(Socket socket)
    {
        lock (_gate) _isBlocked = Socket == socket;
    }

    private bool CountSent(Socket socket, int sent)
    {
        lock (_gate)
        {
            if (Socket != socket) return false;
            BytesSending -= sent;
            BytesSent += sent;
            _unsent.Take(sent);
            _stall.Taken(sent, Clock.GetTimestamp());
            _isBlocked = false;
            Monitor.PulseAll(_gate);
            return true;
        }
    }

    /// <summary>One wait of <see cref="Send"/>, which its timer ends.</summary>
    private sealed class SendWait(TcpConnection connection)
    {
        // Under the connection's lock.
        public bool IsOver { get; private set; }

        public void End()
        {
            lock (connection._gate)
            {
                IsOver = true;
                Monitor.PulseAll(connection._gate);
            }
        }
    }

    /// <summary>
    /// Drops what waits, under the lock, and gives its storage back to the pool for the next peer; the segment in flight may still
    /// be read by the send that took it, which gives it back once the socket is gone.
    /// </summary>
    private void DropUnsent(Socket socket)
    {
        if (_unsent.Release(keepFirst: _sending) is { } read) _readAfterClose = (socket, read);
        _sending = _isBlocked = false;
        BytesSending = BytesPending = 0;
        _stall.Dropped();
    }
}
