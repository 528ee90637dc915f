using System.Net;
using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>
/// Either end of a TCP connection: a receive loop and one ordered send queue. Its hooks run on socket threads. Each close writes
/// one line to the log, with its cause.
/// </summary>
public abstract class TcpConnection : IDisposable
{
    // Reads are never larger: a connection holds no more than this before the frame delimiter takes the bytes.
    private const int ReceiveSize = 16 << 10;

    // Guards the socket, the flags, the counters and the send buffers. No hook is called while it is held.
    private readonly object _gate = new();
    private Buffer _sendBufferMain = new();
    private Buffer _sendBufferFlush = new();
    private bool _sending;
    private volatile bool _connected;

    public Guid Id { get; } = Guid.NewGuid();

    /// <summary>What the log calls this connection: its kind and the peer's address.</summary>
    public string Name => $"{Kind} {Peer?.ToString() ?? "(not connected)"}";

    public Socket? Socket { get; private set; }
    public bool IsConnected => _connected;
    public bool Connecting => Socket is not null && !_connected;

    // How the socket is set up; false or 0 while there is none.
    public bool OptionKeepAlive => Socket?.GetSocketOption(SocketOptionLevel.Socket, SocketOptionName.KeepAlive) is int and not 0;
    public bool OptionNoDelay => Socket?.NoDelay ?? false;
    public int OptionReceiveBufferSize => Socket?.ReceiveBufferSize ?? 0;
    public int OptionSendBufferSize => Socket?.SendBufferSize ?? 0;

    /// <summary>Bytes that wait for the send in flight to end.</summary>
    public long BytesPending => _sendBufferMain.Size;

    public long BytesSending { get; private set; }
    public long BytesSent { get; private set; }
    public long BytesReceived { get; private set; }

    /// <summary>Copies the bytes into the send queue; false when there is no connection.</summary>
    public virtual bool SendAsync(byte[] buffer, int offset, int size) => Enqueue(buffer, offset, size, out _) is not null;

    /// <summary>Returns once the bytes have been handed to the socket: their count, or 0 when the connection ended first.</summary>
    public long Send(byte[] buffer, long offset, long size)
    {
        // Waiting in the same queue as everything else keeps frames whole and in call order.
        if (Enqueue(buffer, (int)offset, (int)size, out var sentWhenDone) is not { } socket) return 0;
        lock (_gate)
        {
            while (Socket == socket && BytesSent < sentWhenDone) Monitor.Wait(_gate);
            return BytesSent >= sentWhenDone ? size : 0;
        }
    }

    /// <summary>
    /// Closes the connection, or gives up connecting, and drops what is unsent; false when there was neither. The cause goes to the
    /// log, as an ordinary event.
    /// </summary>
    public bool Disconnect(string cause) => Socket is { } socket && Close(socket, cause, TTLogType.INFO);

    /// <summary>Closes the connection over what the peer sent. One line of the log names the cause, though it had closed already.</summary>
    public void Refuse(string cause)
    {
        if (Socket is { } socket && Close(socket, $"refused: {cause}", RefusalLevel)) return;
        LogSystem.Log(RefusalLevel, $"{Name}, closed already, is refused: {OneLine(cause)}");
    }

    public void Dispose() => Disconnect("it is shut down");

    /// <summary>The first word or two of <see cref="Name"/>.</summary>
    protected virtual string Kind => "Peer";

    /// <summary>How loud a refusal of the peer's bytes is.</summary>
    protected virtual TTLogType RefusalLevel => TTLogType.WARN;

    /// <summary>The address of the other end, once it is known.</summary>
    private protected EndPoint? Peer { get; set; }

    protected virtual void OnConnected() { }
    protected virtual void OnDisconnected() { }
    protected virtual void OnReceived(byte[] buffer, long offset, long size) { }

    /// <summary>Called on the receive loop's own thread once it has ended, after the last <see cref="OnReceived"/>.</summary>
    protected virtual void OnReceiveEnded() { }

    protected virtual void OnSent(long sent, long pending) { }
    protected virtual void OnEmpty() { }

    /// <summary>Takes ownership of a socket, unless one is owned already.</summary>
    private protected bool Adopt(Socket socket)
    {
        lock (_gate) return (Socket ??= socket) == socket;
    }

    /// <summary>Serves an adopted socket, from the moment it is connected until it closes.</summary>
    private protected async Task Run(Socket socket, ValueTask connecting = default)
    {
        var (cause, level, isOpen) = ("the peer hung up", TTLogType.INFO, false);
        try
        {
            await connecting.ConfigureAwait(false);
            if (!(isOpen = Open(socket))) return;
            OnConnected();
            if (BytesPending == 0) OnEmpty();

            var received = new byte[ReceiveSize];
            while (await socket.ReceiveAsync(received.AsMemory()).ConfigureAwait(false) is > 0 and var size && Socket == socket)
            {
                BytesReceived += size;
                OnReceived(received, 0, size);
            }
        }
        catch (Exception error)
        {
            (cause, level) = Explain(socket, error, isOpen);
        }
        finally
        {
            OnReceiveEnded();
        }

        Close(socket, cause, level);
    }

    private bool Open(Socket socket)
    {
        lock (_gate)
        {
            if (Socket != socket) return false;
            BytesSent = BytesReceived = 0;
            Peer = socket.RemoteEndPoint ?? Peer;
            return _connected = true;
        }
    }

    private Socket? Enqueue(byte[] buffer, int offset, int size, out long sentWhenDone)
    {
        Socket? socket;
        lock (_gate)
        {
            sentWhenDone = BytesSent + BytesSending + BytesPending + size;
            socket = _connected ? Socket : null;
            if (socket is null || size == 0) return socket;

            _sendBufferMain.Append(buffer, offset, size);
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
                    var sent = await socket.SendAsync(unsent).ConfigureAwait(false);
                    if (!CountSent(socket, sent)) return;
                    unsent = unsent[sent..];
                    OnSent(sent, BytesPending + BytesSending);
                }
            }

            if (Socket == socket) OnEmpty();
        }
        catch (Exception error)
        {
            var (cause, level) = Explain(socket, error, isOpen: true);
            Close(socket, cause, level);
        }
    }

    /// <summary>Takes everything queued so far. Finding nothing ends the send under the lock, so no bytes are left behind.</summary>
    private ReadOnlyMemory<byte> SwapBuffers(Socket socket)
    {
        lock (_gate)
        {
            if (Socket != socket) return default;
            (_sendBufferFlush, _sendBufferMain) = (_sendBufferMain, _sendBufferFlush);
            _sendBufferMain.Clear();
            _sending = !_sendBufferFlush.IsEmpty;
            BytesSending = _sendBufferFlush.Size;
            return _sendBufferFlush.Data.AsMemory(0, _sendBufferFlush.Size);
        }
    }

    private bool CountSent(Socket socket, int sent)
    {
        lock (_gate)
        {
            if (Socket != socket) return false;
            BytesSending -= sent;
            BytesSent += sent;
            Monitor.PulseAll(_gate);
            return true;
        }
    }

    private bool Close(Socket socket, string cause, TTLogType level)
    {
        lock (_gate)
        {
            if (Socket != socket) return false;
            Socket = null;
            _connected = _sending = false;
            _sendBufferMain.Clear();
            BytesSending = 0;
            Monitor.PulseAll(_gate);
        }

        try
        {
            socket.Shutdown(SocketShutdown.Both);
        }
        catch (SocketException)
        {
            // The peer is gone already, or was never reached.
        }

        socket.Dispose();
        LogSystem.Log(level, $"{Name} is closed: {OneLine(cause)}");
        OnDisconnected();
        return true;
    }

    /// <summary>Why a socket call failed. A failure that comes of our own close changes nothing, since that close has its line.</summary>
    private (string Cause, TTLogType Level) Explain(Socket socket, Exception error, bool isOpen)
    {
        if (error is SocketException { SocketErrorCode: var code })
        {
            var level = IsOrdinaryEnd(code) ? TTLogType.INFO : TTLogType.WARN;
            return (isOpen ? $"the connection was lost ({code})" : $"it could not connect ({code})", level);
        }

        // Only a fault of this end gets this far, and its trace is what mends it.
        if (error is not ObjectDisposedException || Socket == socket) LogSystem.Err(error);
        return ($"a fault of this end ({error.GetType().Name})", TTLogType.ERR);
    }

    // A cause may be an exception's message, and some of those run over several lines.
    private static string OneLine(string cause) => cause.ReplaceLineEndings(" ");

    private static bool IsOrdinaryEnd(SocketError error) => error is SocketError.OperationAborted or SocketError.ConnectionAborted
        or SocketError.ConnectionReset or SocketError.Shutdown or SocketError.ConnectionRefused;
}
