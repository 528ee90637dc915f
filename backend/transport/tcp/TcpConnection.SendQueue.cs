using System.Buffers;
using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

// The ordered send queue, the watch on how long its bytes have waited for the peer to take any, and the bound of a send that waits.
public abstract partial class TcpConnection
{
    // The most handed to the socket at once: each part that the system takes counts as the peer's progress, so that one that
    // reads a large batch slowly is seen to read, and not only once the whole batch has gone.
    private const int SendPart = 16 << 10;

    // Lent from a shared pool while bytes wait or go, and given back once the queue is empty, so that a peer that has been
    // answered, a logged-in one with its large login answer among them, holds no send buffer while it is idle.
    private Buffer _sendBufferMain = new(pool: ArrayPool<byte>.Shared);
    private Buffer _sendBufferFlush = new(pool: ArrayPool<byte>.Shared);
    private bool _sending;

    // Under the lock with the queue, so that no send that ends can clear them while newer bytes wait: since when bytes have
    // waited without the system taking any, and whether a send waits for the system to take more, which it does only as the
    // peer reads.
    private readonly StallWatch _stall = new();
    private bool _isBlocked;

    /// <summary>Bytes that wait for the send in flight to end.</summary>
    public long BytesPending => _sendBufferMain.Size;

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

            _sendBufferMain.Append(buffer, offset, size);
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
            while (SwapBuffers(socket) is { IsEmpty: false } unsent)
            {
                while (!unsent.IsEmpty)
                {
                    var sending = socket.SendAsync(unsent[..Math.Min(unsent.Length, SendPart)]);
                    if (!sending.IsCompleted) Block(socket);
                    var sent = await sending.ConfigureAwait(false);
                    if (!CountSent(socket, sent))
                    {
                        GiveUp(socket);
                        return;
                    }

                    unsent = unsent[sent..];
                    OnSent(sent, BytesPending + BytesSending);
                }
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

    /// <summary>Takes everything queued so far. Finding nothing ends the send under the lock, so no bytes are left behind.</summary>
    private ReadOnlyMemory<byte> SwapBuffers(Socket socket)
    {
        lock (_gate)
        {
            if (Socket != socket)
            {
                GiveUpUnderLock(socket);
                return default;
            }

            (_sendBufferFlush, _sendBufferMain) = (_sendBufferMain, _sendBufferFlush);
            _sendBufferMain.Clear();
            _sending = !_sendBufferFlush.IsEmpty;
            BytesSending = _sendBufferFlush.Size;

            // Both have been sent whole, and nothing but this send reads them outside the lock.
            if (!_sending)
            {
                _sendBufferMain.Release();
                _sendBufferFlush.Release();
                _stall.Drained();
            }

            return _sendBufferFlush.Data.AsMemory(0, _sendBufferFlush.Size);
        }
    }

    // The close leaves the bytes in flight to the send that took them. Once it has given up on them, their storage goes back to
    // the pool, as it would have at the close: a crowd closed for what it left unread would otherwise leave every answer's
    // buffer to the collector. An end that the owner closes later finds no send left.
    private void GiveUp(Socket socket)
    {
        lock (_gate) GiveUpUnderLock(socket);
    }

    private void GiveUpUnderLock(Socket socket)
    {
        if (Socket == socket) _sending = false;
        else if (!_sending) _sendBufferFlush.Release();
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
    /// Drops what waits, under the lock, and gives its storage back to the pool for the next peer; the bytes in flight may still
    /// be read by the send that took them, which gives up once the socket is gone.
    /// </summary>
    private void DropUnsent()
    {
        _sendBufferMain.Release();
        if (!_sending) _sendBufferFlush.Release();
        _sending = _isBlocked = false;
        BytesSending = 0;
        _stall.Dropped();
    }
}
