namespace KerrowinTcpTransport;

/// <summary>
/// The bytes that the sessions of one or more servers may hold unsent together. A peer that reads holds next to none of them,
/// since the system's socket buffers take what it is sent as fast as it comes; only a peer that has stopped reading leaves its
/// bytes with us. Once they are more than <see cref="Bytes"/>, a session that a send would leave holding more than
/// <see cref="Share"/> is refused: so a crowd that asks and reads nothing holds no more than a share each, however large the
/// answers that it asks for, and a player whose answers leave as they come is never refused, however spent the budget. Any
/// thread may take and give back.
/// </summary>
public sealed class SendBudget(long bytes)
{
    /// <summary>
    /// What a session may hold unsent while the budget is spent: a few login answers' worth, more than a reading peer leaves with us.
    /// </summary>
    public const int Share = 32 << 10;

    private long _held;

    public long Bytes { get; } = bytes;

    /// <summary>The bytes that the sessions hold unsent now.</summary>
    public long Held => Volatile.Read(ref _held);

    internal bool IsSpent => Held > Bytes;

    internal void Take(long count) => Interlocked.Add(ref _held, count);

    internal void GiveBack(long count) => Interlocked.Add(ref _held, -count);
}
