using System.Net.Sockets;

namespace KerrowinTcpTransport;

/// <summary>
/// What waits to leave one socket, in call order, in segments that go back to their pool as soon as the system has taken their
/// bytes. It counts what has gone, watches since when the system has taken none of what waits, and lets a send wait for its
/// bytes. Any thread may queue and ask; only the one send in flight, which its connection runs, takes the parts and counts them.
/// </summary>
internal sealed class SendQueue(Socket socket, TimeProvider clock)
{
    // Guards everything below; a send that waits for its bytes waits on it.
    private readonly object _gate = new();

    // Lent from a pool in segments while bytes wait or go, each given back once the system has taken its bytes, so that a peer
    // that has been answered, a logged-in one with its large login answer among them, holds no send storage while it is idle, and
    // one that reads nothing holds the bytes that wait for it and no more. The pool keeps few, so that a crowd's answers are not
    // kept for it once it has gone. Each segment is one part handed to the socket: each part that the system takes counts as the
    // peer's progress, so that one that reads a large batch slowly is seen to read, and not only once the whole batch has gone.
    private readonly ByteQueue _unsent = new(FramePool.Unsent);
    private readonly StallWatch _stall = new();

    // A send is in flight, and reads the first segment outside the lock; it waits for the system to take more, which the system
    // does only as the peer reads.
    private bool _isSending;
    private bool _isBlocked;

    // It takes no more bytes once the connection has ended, and holds none once it has closed.
    private bool _isEnded;
    private bool _isClosed;

    /// <summary>The socket that its bytes are for.</summary>
    public Socket Socket => socket;

    /// <summary>Bytes that wait behind the part in flight.</summary>
    public long Pending { get; private set; }

    /// <summary>Bytes of the part in flight that the system has not taken.</summary>
    public long Sending { get; private set; }

    public long Sent { get; private set; }

    public bool IsClosed
    {
        get
        {
            lock (_gate) return _isClosed;
        }
    }

    public SendBacklog Backlog
    {
        get
        {
            lock (_gate) return new(_unsent.Size, _stall.Since, _isBlocked);
        }
    }

    /// <summary>
    /// Queues the bytes behind those queued before; false once the queue takes no more. <paramref name="sentWhenDone"/> is what
    /// <see cref="Sent"/> comes to once they have gone, and <paramref name="startsSending"/> says that no send is in flight, and
    /// the caller is to start one.
    /// </summary>
    public bool TryAdd(byte[] buffer, int offset, int size, out long sentWhenDone, out bool startsSending)
    {
        lock (_gate)
        {
            (sentWhenDone, startsSending) = (Sent + _unsent.Size + size, false);
            if (_isEnded) return false;
            if (size == 0) return true;

            _unsent.Append(buffer.AsSpan(offset, size));
            Pending += size;
            _stall.Queued(clock.GetTimestamp());
            (startsSending, _isSending) = (!_isSending, true);
            return true;
        }
    }

    /// <summary>
    /// The next part for the send in flight: the bytes of the first segment that the system has not taken. Empty once nothing is
    /// left, which ends the send under the lock, so that no bytes are left behind; or once the queue has closed.
    /// </summary>
    public ReadOnlyMemory<byte> NextPart()
    {
        lock (_gate)
        {
            if (_isClosed)
            {
                GiveUpUnderLock();
                return default;
            }

            var part = _unsent.First();
            (Sending, Pending) = (part.Count, _unsent.Size - part.Count);
            if (part.Count == 0)
            {
                _isSending = false;
                _stall.Drained();
            }

            return part;
        }
    }

    /// <summary>The send in flight waits for the system to take its part.</summary>
    public void Block()
    {
        lock (_gate) _isBlocked = !_isClosed;
    }

    /// <summary>The system has taken <paramref name="count"/> bytes of the part; false once the queue has closed: the send ends.</summary>
    public bool Taken(int count)
    {
        lock (_gate)
        {
            if (_isClosed)
            {
                GiveUpUnderLock();
                return false;
            }

            (Sending, Sent) = (Sending - count, Sent + count);
            _unsent.Take(count);
            _stall.Taken(clock.GetTimestamp());
            _isBlocked = false;
            Monitor.PulseAll(_gate);
            return true;
        }
    }

    /// <summary>The send in flight has failed: what waits stays until the close drops it.</summary>
    public void GiveUp()
    {
        lock (_gate) GiveUpUnderLock();
    }

    /// <summary>
    /// Waits until <see cref="Sent"/> comes to <paramref name="sentWhenDone"/>, for <paramref name="timeout"/> at most on its
    /// clock; false when the queue has closed first or the time has run out.
    /// </summary>
    public bool WaitSent(long sentWhenDone, TimeSpan timeout)
    {
        lock (_gate)
        {
            if (Sent >= sentWhenDone || _isClosed) return Sent >= sentWhenDone;
        }

        // Only a send that has to wait pays for the timer.
        var wait = new SendWait(this);
        using (clock.CreateTimer(static state => ((SendWait)state!).End(), wait, timeout > TimeSpan.Zero ? timeout : TimeSpan.Zero,
            Timeout.InfiniteTimeSpan))
        {
            lock (_gate)
            {
                while (!_isClosed && Sent < sentWhenDone && !wait.IsOver) Monitor.Wait(_gate);
                return Sent >= sentWhenDone;
            }
        }
    }

    /// <summary>The connection has ended: the queue takes no more bytes, and what waits stays until the close.</summary>
    public void End()
    {
        lock (_gate) _isEnded = true;
    }

    /// <summary>
    /// Drops what waits, gives its storage back to the pool for the next peer, and wakes the sends that wait. The segment in flight
    /// may still be read by the send that took it, which gives it back once it finds the queue closed.
    /// </summary>
    public void Close()
    {
        lock (_gate)
        {
            (_isEnded, _isClosed, _isBlocked, Sending, Pending) = (true, true, false, 0, 0);
            _unsent.Release(keepFirst: _isSending);
            _stall.Dropped();
            Monitor.PulseAll(_gate);
        }
    }

    // A crowd closed for what it left unread would otherwise leave its segments in flight to the collector.
    private void GiveUpUnderLock()
    {
        _isSending = false;
        if (_isClosed) _unsent.Release(keepFirst: false);
    }

    /// <summary>One wait of <see cref="WaitSent"/>, which its timer ends.</summary>
    private sealed class SendWait(SendQueue queue)
    {
        // Under the queue's lock.
        public bool IsOver { get; private set; }

        public void End()
        {
            lock (queue._gate)
            {
                IsOver = true;
                Monitor.PulseAll(queue._gate);
            }
        }
    }
}
