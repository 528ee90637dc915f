using System.Collections.Concurrent;

namespace KerrowinTcpTransport;

/// <summary>
/// The bytes that the sessions of one or more servers may hold unsent together. A peer that reads holds next to none of them,
/// since the system's socket buffers take what it is sent as fast as it comes; only a peer that has stopped reading leaves its
/// bytes with us. Once they are more than <see cref="Bytes"/>, a send that would leave a session holding more than
/// <see cref="Share"/> goes through only while the system takes its bytes: then the sessions that the system has taken nothing
/// from for <see cref="StallTime"/> at least, the one that has gone longest without any first, are closed until there is room for
/// it. One that the system takes nothing from for now closes only those that it has taken nothing from for longer, and is refused
/// when they leave no room: those that read least give way, and a reader whose system buffer is full for a moment is neither
/// refused nor closed for another. So a crowd that asks and reads nothing holds the budget and a share each at most, however
/// large the answers that it asks for, and a peer that reads is served whatever the size of its answers. Any thread may take and
/// give back.
/// </summary>
public sealed class SendBudget(long bytes)
{
    /// <summary>
    /// What a session may hold unsent while the budget is used up, even while the system takes none of it: a few answers' worth.
    /// </summary>
    public const int Share = 32 << 10;

    /// <summary>
    /// How long the system must have taken nothing from a session before it gives way to another's send: a peer that reads may
    /// find its system buffer full for a moment, and is not closed for it. On loopback a peer that reads empties it within
    /// milliseconds; a crowd that reads nothing, each of its members holding an answer's worth past its system buffer, holds the
    /// answers of this long only, where two seconds kept a hundred megabytes of them.
    /// </summary>
    public static readonly TimeSpan StallTime = TimeSpan.FromSeconds(0.5);

    private readonly ConcurrentDictionary<TcpSession, bool> _sessions = new();
    private long _held;

    public long Bytes { get; } = bytes;

    /// <summary>The bytes that the sessions hold unsent now.</summary>
    public long Held => Volatile.Read(ref _held);

    /// <summary>
    /// Takes <paramref name="size"/> more bytes for <paramref name="session"/>, which holds those of <paramref name="unsent"/>,
    /// once the sessions that read least have been closed to make room; null when it has them, or else why it is refused, and
    /// they are given back. They are taken first, so that sends at once on many threads never pass the budget together.
    /// </summary>
    internal string? Reserve(TcpSession session, SendBacklog unsent, long size)
    {
        var before = Interlocked.Add(ref _held, size) - size;
        if (before <= Bytes || unsent.Bytes + size <= Share) return null;
        if (!unsent.IsBlocked)
        {
            MakeRoom(session, before: long.MaxValue);
            return null;
        }

        // Its system buffer may be full for a moment only: those that the system has taken nothing from for longer give way to it
        // first, and it is refused only when they leave no room. So it never holds more than the budget lets it.
        MakeRoom(session, before: unsent.Since);
        if (Held <= Bytes) return null;
        GiveBack(size);
        return $"it has left {unsent.Bytes} bytes unread, and {size} more are due, while the server holds as many unsent bytes as it may";
    }

    internal void Join(TcpSession session) => _sessions[session] = true;

    internal void Leave(TcpSession session) => _sessions.TryRemove(session, out _);

    internal void GiveBack(long count) => Interlocked.Add(ref _held, -count);

    // One pass reads each session's backlog once, however many it closes. Each close gives its bytes back before it returns, and
    // a session that the system has taken a part from since the pass is spared; a close that another thread has begun may not
    // have given its bytes back, which costs at most one more close. Only sessions that the system has taken nothing from since
    // before the timestamp, and for a while, are closed.
    private void MakeRoom(TcpSession reader, long before)
    {
        foreach (var (session, unsent) in Stalled(reader, before))
        {
            if (Held <= Bytes) return;
            if (session.Backlog.Since != unsent.Since) continue;
            var idle = session.Clock.GetElapsedTime(unsent.Since);
            session.Refuse(
                $"it has left {unsent.Bytes} bytes unread for {idle.TotalSeconds:0.###} seconds, longer than any other, while the server "
                + "holds as many unsent bytes as it may and needs their room for a client that reads");
        }
    }

    // The sessions that the system has taken nothing from for the longest first, the one that holds more first among equals.
    private List<(TcpSession Session, SendBacklog Unsent)> Stalled(TcpSession reader, long before)
    {
        var now = reader.Clock.GetTimestamp();
        List<(TcpSession Session, SendBacklog Unsent)> stalled = [];
        // The dictionary's own walk takes no lock, where its keys would take every bucket's and copy them all.
        foreach (var (session, _) in _sessions)
        {
            if (session == reader || session.Backlog is not { IsBlocked: true, Bytes: > 0 } unsent || unsent.Since >= before) continue;
            if (session.Clock.GetElapsedTime(unsent.Since, now) >= StallTime) stalled.Add((session, unsent));
        }

        stalled.Sort(static (one, other) => one.Unsent.Since != other.Unsent.Since
            ? one.Unsent.Since.CompareTo(other.Unsent.Since)
            : other.Unsent.Bytes.CompareTo(one.Unsent.Bytes));
        return stalled;
    }
}
