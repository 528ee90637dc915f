namespace Vantorel.Engine;

/// <summary>A group of content that is downloaded as one. Ours is made rather than fetched: to download it is to prepare it.</summary>
public sealed class AssetLabel
{
    internal List<Preparation> Work { get; } = [];

    internal bool IsDownloaded { get; set; }

    /// <summary>
    /// Adds work that yields about that many bytes. It runs on a worker thread, so it may fill a thread-safe cache (a
    /// <see cref="Lazy{T}"/> mesh or clip) but not touch the game; and it may be skipped, so nothing may depend on it.
    /// </summary>
    public AssetLabel Prepare(long bytes, Action work)
    {
        Work.Add(new Preparation(bytes, work));
        return this;
    }
}
