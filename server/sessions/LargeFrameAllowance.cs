namespace Vantorel.Server;

/// <summary>
/// What one update may spend on handling large frames. A crowd whose every member sends one of the largest frames would otherwise
/// make a single update last for seconds, while the players' small frames, logins and battle calls among them, wait behind it.
/// </summary>
internal sealed class LargeFrameAllowance
{
    /// <summary>About sixteen of the largest frames: some tens of milliseconds of work.</summary>
    public const long PerUpdate = 4 << 20;

    /// <summary>What is left of it; a large frame is handled while it is more than 0, and may take it below.</summary>
    public long Bytes { get; set; }

    /// <summary>
    /// The first session that had to leave a large frame for a later update, which goes first in the next, so that each in turn is
    /// first to have its large frames handled. The session itself, and not its place among the sessions, which shifts as they close.
    /// </summary>
    public Session? First { get; set; }
}
