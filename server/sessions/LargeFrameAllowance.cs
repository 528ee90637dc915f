namespace Vantorel.Server;

/// <summary>
/// What one update may spend on handling large frames. A crowd whose every member sends one of the largest frames would otherwise
/// make a single update last for seconds, while the players' small frames, logins and battle calls among them, wait behind it.
/// </summary>
internal sealed class LargeFrameAllowance
{
    /// <summary>
    /// About four of the largest frames: some milliseconds of work on a quiet machine, and tens on a busy one, where sixteen kept
    /// every player's small request waiting for half a second and more behind each update.
    /// </summary>
    public const long PerUpdate = 1 << 20;

    /// <summary>What is left of it; a large frame is handled while it is more than 0, and may take it below.</summary>
    public long Bytes { get; set; }

    /// <summary>
    /// The first session that had to leave a large frame for a later update, which goes first in the next, so that each in turn is
    /// first to have its large frames handled. The session itself, and not its place among the sessions, which shifts as they close.
    /// </summary>
    public Session? First { get; set; }
}
