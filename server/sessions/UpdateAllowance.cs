namespace Vantorel.Server;

/// <summary>
/// What one update may spend on the costliest work: large frames, the frames of clients that have not logged in, logins among
/// them, and long batches of requests. A crowd whose every member sends one of the largest frames, logs in, or asks for the most
/// that a batch may, would otherwise make a single update last for seconds, while the players' small frames, their battle calls
/// among them, wait behind it.
/// </summary>
internal sealed class UpdateAllowance
{
    /// <summary>
    /// About four of the largest frames: some milliseconds of work on a quiet machine, and tens on a busy one, where sixteen kept
    /// every player's small request waiting for half a second and more behind each update.
    /// </summary>
    public const long BytesPerUpdate = 1 << 20;

    /// <summary>
    /// A login reads or makes a profile, saves it and packs the whole configuration for the client: at a few tens of them, an update
    /// still lasts some tens of milliseconds.
    /// </summary>
    public const int NewcomerFramesPerUpdate = 32;

    /// <summary>
    /// Requests of long batches, sixteen of the longest, a store receipt or a purchase each at worst: some tens of milliseconds of
    /// work. Less would keep the players' waits shorter, but a crowd that sends long batches and leaves would then leave its
    /// sessions, and the memory that they hold, for a minute. A batch of a few requests is always handled.
    /// </summary>
    public const int RequestsPerUpdate = 4096;

    /// <summary>What is left for large frames; a large frame is handled while it is more than 0, and may take it below.</summary>
    public long Bytes { get; set; }

    /// <summary>What is left for the frames of clients that have not logged in; one is handled while it is more than 0.</summary>
    public int NewcomerFrames { get; set; }

    /// <summary>What is left for the requests of long batches; a long batch is handled whole while it is more than 0.</summary>
    public int Requests { get; set; }

    /// <summary>
    /// The first session that had to leave a frame for a later update, which goes first in the next, so that each in turn is first
    /// to have its frames handled. The session itself, and not its place among the sessions, which shifts as they close.
    /// </summary>
    public Session? First { get; set; }

    /// <summary>Gives a new update the whole of each.</summary>
    public void Renew() => (Bytes, NewcomerFrames, Requests) = (BytesPerUpdate, NewcomerFramesPerUpdate, RequestsPerUpdate);
}
