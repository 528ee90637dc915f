namespace Vantorel.Engine;

/// <summary>The download of one label, to be looked at once a frame.</summary>
public sealed class AssetDownload
{
    private readonly List<Preparation> _work;

    internal AssetDownload(AssetLabel label, List<Preparation> work)
    {
        _work = work;
        foreach (var piece in work) piece.Start();
        Watch(label).Forget();
    }

    public long TotalBytes => _work.Sum(piece => piece.Bytes);

    public long DownloadedBytes => _work.Sum(piece => piece.IsDone ? piece.Bytes : 0);

    /// <summary>True once the download has succeeded or failed.</summary>
    public bool IsDone { get; private set; }

    public Exception? Error { get; private set; }

    private async GameTask Watch(AssetLabel label)
    {
        await GameTask.WaitUntil(() => _work.TrueForAll(piece => piece.IsDone));
        Error = _work.Find(piece => piece.Failure != null)?.Failure;
        label.IsDownloaded = Error == null;
        IsDone = true;
    }
}
