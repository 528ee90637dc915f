namespace KerrowinTcpTransport;

/// <summary>
/// Since when the bytes that wait for a peer have waited without the system taking any, as a timestamp of the connection's
/// clock, or 0 while none wait. Its send queue tells it each change under the queue's lock, and that the queue has drained only
/// once nothing waits, so a send that ends late cannot clear the mark while newer bytes wait.
/// </summary>
internal sealed class StallWatch
{
    public long Since { get; private set; }

    /// <summary>Bytes have been queued: they wait from now, unless others waited before them.</summary>
    public void Queued(long now)
    {
        if (Since == 0) Since = now;
    }

    /// <summary>The system has taken a part: the peer reads, and the wait starts again from now.</summary>
    public void Taken(long now) => Since = now;

    /// <summary>A send has found nothing left to take, and nothing waits.</summary>
    public void Drained() => Since = 0;

    /// <summary>The connection has closed, and what waited is dropped.</summary>
    public void Dropped() => Since = 0;
}
