/*
 * Works through three steps of labels, each of which checks the catalogue for updates, asks for
 * the total size and downloads its labels one by one. Each outcome passes through Next, which
 * stores it in LastStatus and tells whether to go on. The byte counters belong to the running
 * step: Download feeds them through its callback, a one-second timer turns them into a speed, and
 * the end of the step clears them.
 */
namespace Vantorel.Client;

/// <summary>
/// Downloads the sound banks, the environments and the heroes, and shows the progress. It never fails itself: the first failure ends
/// the download and stays in <see cref="LastStatus"/>.
/// </summary>
public sealed class LoadAssets(LoadingScreen loadingScreen) : ILoadUnit
{
    private const int StepCount = 3;

    private long _speed;
    private long _prevSpeedProgress;
    private long _fullProgress;

    public DownloadStatus LastStatus { get; private set; }

    private static AssetCatalogue Catalogue => AssetCatalogue.Current;

    public async GameTask Load()
    {
        try
        {
            if (!await DownloadRemoteAssets(AssetLabels.Banks, 1)) return;
            foreach (var label in AssetLabels.Banks) AudioEngine.Current.LoadBank(AssetService.LoadFromBundles<SoundBank>(label));
            SoundManager.I.Initialize();
            if (await DownloadRemoteAssets(AssetLabels.Environments, 2)) await DownloadRemoteAssets(AssetLabels.Heroes, 3);
        }
        catch (Exception exception)
        {
            // An exception that ProcessOp does not catch, such as one from loading a bank,
            // replaces the success that the last step stored.
            LastStatus = DownloadStatus.Failure(exception);
        }
    }

    private static async GameTask<DownloadStatus<T>> ProcessOp<T>(Func<GameTask<T>> operation)
    {
        try
        {
            return DownloadStatus<T>.Success(await operation());
        }
        catch (Exception exception)
        {
            return DownloadStatus<T>.Failure(exception);
        }
    }

    private static async GameTask<DownloadStatus> Download(string preloadLabel, Action<long> deltaProgress)
    {
        var download = Catalogue.Download(preloadLabel);
        var (reported, began) = (0L, Time.RealNow);
        LogSystem.Dbg($"[ADD:LOAD] download asset {preloadLabel} with size: {StaticHelpers.SizeSuffix(download.TotalBytes)} started");
        while (true)
        {
            // Also after the end: a label that is done between two frames must still move the bar.
            var downloaded = download.DownloadedBytes;
            // Passes on only the growth since the last look: readings of 300 and then 1000 bytes
            // give 300 and 700.
            deltaProgress(downloaded - reported);
            reported = downloaded;
            if (download.IsDone) break;
            await GameTask.NextFrame();
        }

        LogSystem.Dbg($"[ADD:LOAD] download asset {preloadLabel} finished with time: {(float)(Time.RealNow - began)}");
        return download.Error == null ? DownloadStatus.Success() : DownloadStatus.Failure(download.Error);
    }

    private async GameTask<bool> DownloadRemoteAssets(IReadOnlyList<string> preloadAssets, int stepNum)
    {
        using var sampler = Streams.Interval(1).Subscribe(_ => CalcSpeed());
        try
        {
            var updates = await ProcessOp(Catalogue.CheckForUpdates);
            if (!Next(updates)) return false;
            foreach (var id in updates.Result!) Log.Info("[ADD:UDP] catalog need update " + id);

            // The size is asked for inside the lambda, so that an exception from it becomes a
            // failed status too.
            var fullSize = await ProcessOp(() => GameTask.FromResult(Catalogue.DownloadSize(preloadAssets)));
            if (!Next(fullSize)) return false;
            LogSystem.Dbg($"[ADD:LOAD] full size {fullSize.Result}");
            loadingScreen.SetActiveDownload(true);

            foreach (var label in preloadAssets)
            {
                // The labels of a step share one bar, so each delta is added to the step's running
                // total.
                var status = await Download(label, delta =>
                    loadingScreen.ReportDownloadProgress(label, _fullProgress += delta, fullSize.Result, _speed, stepNum, StepCount));
                if (!Next(status)) return false;
            }

            return true;
        }
        finally
        {
            loadingScreen.SetActiveDownload(false);
            // Otherwise the next step would begin with this one's bytes already counted.
            _fullProgress = _prevSpeedProgress = _speed = 0;
        }
    }

    private bool Next(DownloadStatus current) => (LastStatus = current).IsSuccess;

    /// <summary>
    /// The right side is read before either field is set: with 5000 bytes now and 3000 at the last
    /// sample, the speed becomes 2000 and 5000 is kept for the next.
    /// </summary>
    private void CalcSpeed() => (_speed, _prevSpeedProgress) = (_fullProgress - _prevSpeedProgress, _fullProgress);
}
