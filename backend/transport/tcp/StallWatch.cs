namespace KerrowinTcpTransport;

/// <summary>
/// Since when the bytes that wait for a peer have waited without the system taking any, as a timestamp of the connection's
/// clock, or 0 while none wait. It counts the bytes itself, so that a send that ends late, after newer bytes were queued, cannot
/// clear it while they wait. The send queue tells it each change under its lock.
/// </summary>
internal sealed class StallWatch
{
    // Queued and not yet taken by the system.
    private long _waiting;

    public long Since { get; private set; }

    public void Queued(long size, long now)
    {
        if (Since == 0) Since = now;
        _waiting += size;
    }

    /// <summary>The system has taken a part: the peer reads, and the wait starts again from now.</summary>
    public void Taken(long size, long now)
    {
        _waiting -= size;
        Since = now;
    }

    /// <summary>A send has found nothing left to take; the mark goes only if no bytes have been queued since.</summary>
    public void Drained()
    {
        if (_waiting == 0) Since = 0;
    }

    /// <summary>The connection has closed, and what waited is dropped.</summary>
    public void Dropped() => (_waiting, Since) = (0, 0);
}
