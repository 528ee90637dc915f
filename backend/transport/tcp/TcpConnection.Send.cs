using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

// What a connection sends: through the open socket's queue, by the one send in flight that empties it.
public abstract partial class TcpConnection
{
    /// <summary>Bytes that wait for the send in flight to end.</summary>
    public long BytesPending => _queue?.Pending ?? 0;

    public long BytesSending => _queue?.Sending ?? 0;
    public long BytesSent => _queue?.Sent ?? 0;

    /// <summary>
    /// How long <see cref="Send"/> waits at most for its bytes to be handed to the socket, as a socket's own send timeout does: more
    /// than a server that takes frames by turns stops reading a client, and short enough that a window whose thread waits is seen
    /// to hang for no longer than a player bears.
    /// </summary>
    public static readonly TimeSpan DefaultSendTimeout = TimeSpan.FromSeconds(5);

    /// <summary>The bound of <see cref="Send"/>'s wait, timed on <see cref="Clock"/>.</summary>
    public TimeSpan SendTimeout { get; set; } = DefaultSendTimeout;

    /// <summary>The clock of <see cref="Backlog"/> and of <see cref="SendTimeout"/>.</summary>
    internal TimeProvider Clock { get; private protected set; } = TimeProvider.System;

    internal SendBacklog Backlog => _queue?.Backlog ?? default;

    /// <summary>Copies the bytes into the send queue; false when there is no connection.</summary>
    public virtual bool SendAsync(byte[] buffer, int offset, int size) => Queue(buffer, offset, size, out _) is not null;

    /// <summary>
    /// Returns once the bytes have been handed to the socket: their count, or 0 when the connection ended first. Bytes that have not
    /// all been handed over within <see cref="SendTimeout"/> close the connection as lost, so that the caller's thread goes on.
    /// </summary>
    public long Send(byte[] buffer, long offset, long size)
    {
        var start = Clock.GetTimestamp();

        // Waiting in the same queue as everything else keeps frames whole and in call order. The wait counts from the call, so
        // that the time that went before it counts.
        if (Queue(buffer, (int)offset, (int)size, out var sentWhenDone) is not { } queue) return 0;
        if (queue.WaitSent(sentWhenDone, SendTimeout - Clock.GetElapsedTime(start))) return size;
        if (queue.IsClosed) return 0;

        var cause = $"the connection was lost: a send of {size} bytes waited for the peer longer than {SendTimeout.TotalSeconds} seconds";
        Close(queue.Socket, cause, TTLogType.WARN);
        return 0;
    }

    protected virtual void OnSent(long sent, long pending) { }
    protected virtual void OnEmpty() { }

    /// <summary>The queue's one send in flight: it hands the queue's parts to the socket until none is left.</summary>
    private async Task Flush(SendQueue queue)
    {
        var socket = queue.Socket;
        try
        {
            while (queue.NextPart() is { IsEmpty: false } part)
            {
                var sending = socket.SendAsync(part);
                if (!sending.IsCompleted) queue.Block();
                var sent = await sending.ConfigureAwait(false);
                if (!queue.Taken(sent)) return;
                OnSent(sent, queue.Pending + queue.Sending);
            }

            if (Socket == socket) OnEmpty();
        }
        catch (Exception error)
        {
            var (cause, level) = Explain(socket, error, isOpen: true);
            if (!End(socket, cause, level)) Close(socket, cause, level);
            queue.GiveUp();
        }
    }

    /// <summary>The open socket's queue, once it holds the bytes; null when there is none, or it takes no more.</summary>
    private SendQueue? Queue(byte[] buffer, int offset, int size, out long sentWhenDone)
    {
        sentWhenDone = 0;
        if (_queue is not { } queue || !queue.TryAdd(buffer, offset, size, out sentWhenDone, out var startsSending)) return null;
        if (startsSending) _ = Flush(queue);
        return queue;
    }
}
