using System.Buffers;
using System.Net;
using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>
/// Either end of a TCP connection: a receive loop here, and what it sends, through a <see cref="SendQueue"/> for each socket that
/// it opens, in a file of its own. Its hooks run on socket threads. A close writes one line to the log with its cause, unless its
/// owner counts such closes in a line of its own. The server's sessions alone use the hooks for an owner that closes
/// (<see cref="OwnerCloses"/>, <see cref="OnEnded"/>, <see cref="HasNothingToHandle"/>) and for closes counted in a line of their
/// own (<see cref="MayWriteClose"/>); a client keeps their defaults.
/// </summary>
public abstract partial class TcpConnection : IDisposable
{
    // Reads are never larger: a connection holds no more than this before the frame delimiter takes the bytes.
    private const int ReceiveSize = 16 << 10;

    // Guards the socket, the flags, the end and which queue is the socket's; the receive loop alone writes BytesReceived, and
    // the queue has a lock of its own, taken after this one. No hook is called while either is held.
    private readonly object _gate = new();
    private volatile bool _connected;
    private volatile SendQueue? _queue;

    // An end that the socket met while the owner closes, and the close that the receive loop awaits; see OwnerCloses.
    private (string Cause, TTLogType Level)? _end;
    private TaskCompletionSource? _closed;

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

    public long BytesReceived { get; private set; }

    /// <summary>
    /// Closes the connection, or gives up connecting, and drops what is unsent; false when there was neither. The cause goes to the
    /// log, as an ordinary event unless the owner gives another level, and unless the connection has ended already: then the end
    /// that it met is the cause.
    /// </summary>
    public bool Disconnect(string cause, TTLogType level = TTLogType.INFO)
    {
        Socket? socket;
        lock (_gate)
        {
            socket = Socket;
            if (_end is { } end) (cause, level) = end;
        }

        return socket is not null && Close(socket, cause, level);
    }

    /// <summary>
    /// Closes the connection over what the peer did, what it sent or left unread, with a line that names the cause, unless the owner
    /// counts such closes in a line of its own. A connection that was closed already gets no second line.
    /// </summary>
    public void Refuse(string cause)
    {
        if (Socket is { } socket) Close(socket, $"refused: {cause}", RefusalLevel);
    }

    public void Dispose() => Disconnect("it is shut down");

    /// <summary>The first word or two of <see cref="Name"/>.</summary>
    protected virtual string Kind => "Peer";

    /// <summary>How loud a refusal of the peer's bytes is.</summary>
    protected virtual TTLogType RefusalLevel => TTLogType.WARN;

    /// <summary>
    /// Whether an end that the socket meets, a hang-up or a loss, waits for the owner to call <see cref="Disconnect"/> or
    /// <see cref="Refuse"/>, and calls <see cref="OnEnded"/>: so that the frames that the peer sent before it left can still be
    /// handled, and one of them refused, in the connection's one line.
    /// </summary>
    protected virtual bool OwnerCloses => false;

    /// <summary>
    /// Whether the peer has sent nothing that the owner could still handle, so that an end closes the connection at once, on the
    /// socket's thread, even where <see cref="OwnerCloses"/>: a flood's connections that come and go cost the owner nothing.
    /// </summary>
    private protected virtual bool HasNothingToHandle => false;

    /// <summary>The address of the other end, once it is known.</summary>
    private protected EndPoint? Peer { get; set; }

    protected virtual void OnConnected() { }
    protected virtual void OnDisconnected() { }

    /// <summary>The connection has ended, and waits to be closed; only where <see cref="OwnerCloses"/>.</summary>
    protected virtual void OnEnded() { }
    protected virtual void OnReceived(byte[] buffer, long offset, long size) { }

    /// <summary>Takes one read; the next read waits until it completes, so that an end may stop reading for a while.</summary>
    private protected virtual ValueTask OnReceivedAsync(byte[] buffer, int size)
    {
        OnReceived(buffer, 0, size);
        return ValueTask.CompletedTask;
    }

    /// <summary>
    /// Whether a close of this level has its line. It is asked before the line is made, since most of a flood's closes have none.
    /// </summary>
    private protected virtual bool MayWriteClose(TTLogType level) => true;

    /// <summary>Called once the socket is closed, before <see cref="OnDisconnected"/>.</summary>
    private protected virtual void OnClosed() { }

    /// <summary>Called on the receive loop's own thread once it has ended, after the last <see cref="OnReceived"/>.</summary>
    protected virtual void OnReceiveEnded() { }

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

            // Whoever started it goes on from here, an accept loop among them: the reads run on a thread of the pool, so that a
            // peer whose reads all complete at once never keeps the others out.
            await Task.CompletedTask.ConfigureAwait(ConfigureAwaitOptions.ForceYielding);

            // A read of nothing waits for the first bytes without a buffer, so a peer that never sends costs none, and neither does
            // one that this end closes meanwhile, as a full port does by the thousand.
            await socket.ReceiveAsync(Memory<byte>.Empty).ConfigureAwait(false);
            if (Socket == socket) await Receive(socket).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            (cause, level) = Explain(socket, error, isOpen);
        }
        finally
        {
            OnReceiveEnded();
        }

        if (!isOpen || !End(socket, cause, level)) Close(socket, cause, level);
        else if (_closed is { } closed) await closed.Task.ConfigureAwait(false);
    }

    // The buffer is lent from a shared pool only while the peer's bytes come, and given back once the socket has none left: a
    // read of nothing waits for the next without one. So a crowd of logged-in peers that have gone quiet holds no buffer at all.
    private async Task Receive(Socket socket)
    {
        do
        {
            var received = ArrayPool<byte>.Shared.Rent(ReceiveSize);
            try
            {
                do
                {
                    var size = await socket.ReceiveAsync(received.AsMemory(0, ReceiveSize)).ConfigureAwait(false);
                    if (size == 0 || Socket != socket) return;
                    BytesReceived += size;
                    await OnReceivedAsync(received, size).ConfigureAwait(false);
                } while (Socket == socket && socket.Available > 0);
            }
            finally
            {
                ArrayPool<byte>.Shared.Return(received);
            }

            await socket.ReceiveAsync(Memory<byte>.Empty).ConfigureAwait(false);
        } while (Socket == socket);
    }

    private bool Open(Socket socket)
    {
        lock (_gate)
        {
            if (Socket != socket) return false;
            BytesReceived = 0;
            _queue = new SendQueue(socket, Clock);
            Peer = socket.RemoteEndPoint ?? Peer;
            _closed = OwnerCloses ? new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously) : null;
            return _connected = true;
        }
    }

    /// <summary>
    /// Keeps the first end that the socket meets for the owner's close, where the owner closes and has something left to handle;
    /// false elsewhere.
    /// </summary>
    private bool End(Socket socket, string cause, TTLogType level)
    {
        if (!OwnerCloses || HasNothingToHandle) return false;
        lock (_gate)
        {
            if (Socket != socket || _end is not null) return true;
            _end = (cause, level);
            _connected = false;
            _queue?.End();
        }

        OnEnded();
        return true;
    }

    /// <summary>
    /// Closes the socket, unless it has closed already, and writes the cause to the log at its level, if there is one and the close
    /// may have its line; false when it had closed.
    /// </summary>
    private protected bool Close(Socket socket, string? cause, TTLogType level)
    {
        TaskCompletionSource? closed;
        lock (_gate)
        {
            if (Socket != socket) return false;
            Socket = null;

            _queue?.Close();
            _connected = false;
            _end = null;
            (closed, _closed) = (_closed, null);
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
        if (cause is not null && MayWriteClose(level)) LogSystem.Log(level, $"{Name} is closed: {OneLine(cause)}");
        OnClosed();
        OnDisconnected();
        closed?.TrySetResult();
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
