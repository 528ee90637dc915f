namespace KerrowinTcpTransport;

/// <summary>
/// The lines of one kind that a port writes each second: past <see cref="TcpServer.CloseLinesPerSecond"/>, the rest are only
/// counted, the warnings among them apart, and the port's sweep says how many in one line. Any thread may take.
/// </summary>
internal sealed class LineAllowance
{
    private int _written;
    private int _unwritten;
    private int _unwrittenWarnings;

    /// <summary>Whether the line may be written; if not, it is counted.</summary>
    public bool Take(bool isWarning)
    {
        if (Interlocked.Increment(ref _written) <= TcpServer.CloseLinesPerSecond) return true;
        Interlocked.Increment(ref isWarning ? ref _unwrittenWarnings : ref _unwritten);
        return false;
    }

    /// <summary>Starts a new second: the lines left unwritten in the last, the warnings among them.</summary>
    public (int Lines, int Warnings) Renew()
    {
        Interlocked.Exchange(ref _written, 0);
        var warnings = Interlocked.Exchange(ref _unwrittenWarnings, 0);
        return (Interlocked.Exchange(ref _unwritten, 0) + warnings, warnings);
    }
}
