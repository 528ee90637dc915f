using System.Net.Sockets;
using KerrowinTcpTransport.ThirdParty;

namespace KerrowinTcpTransport;

/// <summary>
/// The end of a connection that a <see cref="TcpServer"/> accepted. It receives whole frames, on socket threads; while its large
/// frame waits for room in the budget, it reads nothing.
/// </summary>
public abstract class TcpSession : TcpConnection, IReadPacketCallback
{
    private const int MaxPendingBytes = 4 << 20;

    // The system's own buffer for what the peer has not read. Left to the system, it starts at megabytes on loopback, where a
    // peer that reads nothing would pass for one that reads while the machine's memory goes; bounded, such a peer soon leaves
    // its bytes with the send budget, which tells it apart. The system may double it, and it takes a login answer whole.
    private const int SystemSendBuffer = 64 << 10;

    private const int LargestFrame = TcpTransportPacketComposer.MaxContentSize + TcpTransportPacketComposer.LengthSize;

    private ByteDelimiter? _byteDelimiter;
    private SendBudget? _sendBudget;
    // Its bytes in the send budget: taken before they are queued, given back as they leave or once it closes, never below 0.
    private long _unsentInBudget;
    private volatile Standing _standing;

    /// <summary>
    /// Where it stands at its port, from its accept to its close; its port's admission alone changes it, and everything that
    /// depends on whether the peer has been heard, answered or logged in asks it.
    /// </summary>
    public Standing Standing
    {
        get => _standing;
        internal set => _standing = value;
    }

    /// <summary>Whether it holds its place at the server: a session that has not logged in may be closed to make room.</summary>
    public bool IsLoggedIn => Standing == Standing.LoggedIn;

    /// <summary>Whether it has closed, or is closing to make room: it no longer says whether it had logged in.</summary>
    public bool HasClosed => Standing is Standing.Displaced or Standing.Closed;

    /// <summary>The longest frame that it takes from its peer now, length field included: a longer one is refused at its header.</summary>
    public int MaxFrameLength => IsLoggedIn ? LargestFrame : MaxNewcomerFrameLength;

    internal TcpServer? Server { get; set; }

    // Its port's admission keeps these, under its lock.
    internal LinkedListNode<TcpSession>? Place { get; set; }
    internal long Arrival { get; set; }

    /// <summary>The longest frame that it takes from a peer that has not logged in, length field included.</summary>
    protected int MaxNewcomerFrameLength { get; init; } = LargestFrame;

    /// <summary>Its share of the server's budget for large frames, once it is served with one.</summary>
    protected FrameRoom? Room { get; private set; }

    /// <summary>
    /// Also drops a peer that has stopped reading, whose queue would otherwise grow without end, and one that the server's send
    /// budget refuses once it is used up.
    /// </summary>
    public sealed override bool SendAsync(byte[] buffer, int offset, int size)
    {
        if (BytesPending > MaxPendingBytes)
        {
            Refuse($"it has left more than {MaxPendingBytes} bytes unread");
            return false;
        }

        if (_sendBudget is not { } budget) return base.SendAsync(buffer, offset, size);
        if (budget.Reserve(this, Backlog, size) is { } refusal)
        {
            Refuse(refusal);
            return false;
        }

        Interlocked.Add(ref _unsentInBudget, size);
        if (base.SendAsync(buffer, offset, size)) return true;
        GiveBack(size);
        return false;
    }

    /// <summary>
    /// Hands each read to the delimiter, which hands each whole frame in it to <see cref="ReadPacket"/>; while a large frame waits
    /// for room, the rest of the read waits, and the next read with it.
    /// </summary>
    private protected sealed override async ValueTask OnReceivedAsync(byte[] buffer, int size)
    {
        var delimiter = _byteDelimiter!;
        for (var done = delimiter.ProcessRead(buffer, 0, size); done < size; done += delimiter.ProcessRead(buffer, done, size - done))
        {
            if (delimiter.Asked is not { } asked || !await asked.ConfigureAwait(false)) return;
        }
    }

    /// <summary>
    /// Takes each whole frame from the delimiter, on the receive loop's thread: the first marks the peer heard, before anything can
    /// handle it, and each goes on to <see cref="OnFrame"/>.
    /// </summary>
    public void ReadPacket(byte[] buf, int size)
    {
        // The read that closed the connection may hold more frames, and they would only be refused again.
        if (!IsConnected) return;
        if (Standing == Standing.Silent) Server?.Admission.Heard(this);

        OnFrame(buf, size);
    }

    /// <summary>
    /// One whole frame's content, type byte first, in an array that is reused once it returns. Bytes that cannot be read throw
    /// <see cref="InvalidDataException"/>, which refuses this connection alone in one line of the log. Any other exception is a
    /// fault of ours, and is logged whole.
    /// </summary>
    protected abstract void OnFrame(byte[] content, int size);

    /// <summary>
    /// Inside <see cref="OnFrame"/>, takes over the array of a large frame, with the room that it holds in <see cref="Room"/>,
    /// its length: null when the frame is small, and the array is to be copied.
    /// </summary>
    protected byte[]? TakeOverFrame() => _byteDelimiter!.TakeOver();

    /// <summary>Inside <see cref="OnFrame"/>, makes the frame the last: a byte after it refuses the connection at once.</summary>
    protected void TakeNoMore(string cause) => _byteDelimiter!.TakeNoMore(cause);

    /// <summary>
    /// Keeps its place at the server from now on, however full the server is, and takes frames of any size; false when it has been
    /// displaced or has closed already, or the server has as many players as it keeps: then it is closed.
    /// </summary>
    public bool LogIn()
    {
        if (Server?.Admission.LogIn(this) == true) return true;
        Dismiss();
        return false;
    }

    /// <summary>
    /// What the peer has sent has been handled and answered, and it has not logged in: once the answer has left, it is spent, and
    /// among the first to be closed to make room. A peer that logs in later keeps its place all the same.
    /// </summary>
    public void Answered()
    {
        if (Server?.Admission is not { } admission) return;
        admission.Answered(this);

        // Read under the queue's lock: read apart, the two counts pass for none while a send takes the queue's bytes.
        if (Backlog.Bytes == 0) admission.Spent(this);
    }

    /// <summary>Closes it, displaced or its login turned away, with no line of its own: the server counts those in one line.</summary>
    internal void Dismiss()
    {
        if (Socket is { } socket) Close(socket, cause: null, TTLogType.INFO);
    }

    /// <summary>
    /// Closes the connection when its frame has taken longer than <paramref name="limit"/> to come whole, or the system has taken
    /// none of the bytes that wait for its peer for that long, which it does only while the peer reads nothing: a peer that has
    /// stopped reading would otherwise hold its bytes for as long as it stays.
    /// </summary>
    internal void Sweep(TimeSpan limit)
    {
        if (_byteDelimiter is { } delimiter && delimiter.IsOverdue(limit))
        {
            Refuse($"its frame of {delimiter.FrameLength} bytes has not come whole within {limit.TotalSeconds} seconds");
        }
        else if (Backlog is { Bytes: > 0, Since: not 0 } unsent && Clock.GetElapsedTime(unsent.Since) > limit)
        {
            Refuse($"it has read nothing of the {unsent.Bytes} bytes that wait for it within {limit.TotalSeconds} seconds");
        }
    }

    /// <summary>Owns the socket first, so that whatever fails after it closes the socket with the session.</summary>
    internal Task Serve(Socket socket, FrameBudget? budget, SendBudget? sendBudget, TimeProvider clock)
    {
        Adopt(socket);
        Room = budget?.Open(Refuse, HasUnread);
        (_sendBudget, Clock) = (sendBudget, clock);
        sendBudget?.Join(this);
        _byteDelimiter = new ByteDelimiter(this, room: Room, clock: clock);
        socket.SendBufferSize = SystemSendBuffer;
        return Run(socket);
    }

    protected sealed override void OnSent(long sent, long pending) => GiveBack(sent);

    private protected sealed override void OnClosed()
    {
        Server?.Admission.Closed(this);
        Room?.Close();
        _sendBudget?.Leave(this);
        GiveBack(long.MaxValue);
    }

    // A send that ends after the close gives back nothing that the close has not given back already.
    private void GiveBack(long count)
    {
        if (_sendBudget is not { } budget) return;
        long held, given;
        do
        {
            held = Volatile.Read(ref _unsentInBudget);
            given = Math.Min(held, count);
        } while (given > 0 && Interlocked.CompareExchange(ref _unsentInBudget, held - given, held) != held);

        if (given > 0) budget.GiveBack(given);
    }

    // A close to make room would drop an answer still on its way. Once spent, it stays so, and the sends that empty its queue
    // later, a player's every answer among them, need not tell the port's admission again under its lock.
    protected sealed override void OnEmpty()
    {
        if (Standing == Standing.Answered) Server?.Admission.Spent(this);
    }

    // A flood of connections would flood the log too, whether they have logged in or not; a fault of ours always has its line.
    private protected sealed override bool MayWriteClose(TTLogType level) =>
        level >= TTLogType.ERR || Server is not { } server || server.MayWriteClose(level, IsLoggedIn);

    /// <summary>Whether its login may have a line of the log: a port writes a few a second, and counts the rest in one line.</summary>
    public bool MayWriteLogin() => Server is not { } server || server.MayWriteLogin();

    protected sealed override void OnReceiveEnded() => _byteDelimiter?.Release();

    // Only its receive loop makes it heard, with its first whole frame: one that ends silent has left nothing to handle.
    private protected sealed override bool HasNothingToHandle => Standing == Standing.Silent;

    /// <summary>
    /// What the system knows of the peer before the receive loop has seen it: a socket that is ready to read with nothing to read
    /// has lost its peer. Any thread may ask. A session owns its socket from before its port's next admission, so one that has
    /// none is closing.
    /// </summary>
    internal SilentPeer LookAtPeer()
    {
        try
        {
            if (Socket is not { } socket) return SilentPeer.Gone;
            if (!socket.Poll(0, SelectMode.SelectRead)) return SilentPeer.Quiet;
            return socket.Available > 0 ? SilentPeer.Spoken : SilentPeer.Gone;
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            // It is closing meanwhile.
            return SilentPeer.Gone;
        }
    }

    // Bytes that the system has taken from the peer, and the receive loop has not read: a loop that a busy machine starves is late,
    // while its peer sends on.
    private bool HasUnread()
    {
        try
        {
            return Socket is { } socket && socket.Available > 0;
        }
        catch (Exception error) when (error is ObjectDisposedException or SocketException)
        {
            // It has closed meanwhile, and has nothing more to read.
            return false;
        }
    }
}
