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
}
