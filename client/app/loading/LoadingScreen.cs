namespace Vantorel.Client;

/// <summary>The cover over everything while the client loads, with the version and the progress of downloads.</summary>
public sealed class LoadingScreen : View
{
    private const float FadeSeconds = 0.75f;

    /// <summary>How long the cover waits at most for the host to fill in the pictures of what lies beneath it.</summary>
    private const float MostWaitingSeconds = 0.5f;

    private Tween? _fadeTween;

    /// <summary>Counts the showings, so that a fade that waits knows that the cover was shown again meanwhile.</summary>
    private int _showings;

    public required Label VersionText { get; init; }

    public required UiGroup CanvasGroup { get; init; }

    public required Label LoadingProcessText { get; init; }

    /// <summary>The filled part of the bar.</summary>
    public required Image ProgressBar { get; init; }

    /// <summary>Holds the bar and its text.</summary>
    public required SceneObject DownloadBlock { get; init; }

    public void SetVersion(string value) => VersionText.Text = "Version: " + value;

    public override GameTask Show()
    {
        _showings++;
        _fadeTween?.Kill();
        UiSystem.Current.IsCovered = true;
        CanvasGroup.Alpha = 1;
        CanvasGroup.BlocksPointer = true;
        Object.Active = true;
        return GameTask.Completed;
    }

    /// <summary>
    /// Does not wait for the fade, through which the scene can already be used. The fade begins once the host has filled in every
    /// picture of the screen beneath, which it may have left to later frames: a player would see its empty places fill in.
    /// </summary>
    public override GameTask Hide()
    {
        _fadeTween?.Kill();
        Uncover().Forget();
        return GameTask.Completed;
    }

    private async GameTask Uncover()
    {
        var (showing, last) = (_showings, Time.RealNow + MostWaitingSeconds);
        while (UiSystem.Current.HasWaitingPictures && Time.RealNow < last) await GameTask.NextFrame();
        if (showing != _showings) return;

        _fadeTween?.Kill();
        CanvasGroup.BlocksPointer = false;
        _fadeTween = Tween.To(() => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, 0, FadeSeconds)
            .AddOnComplete(() => Object.Active = false).SetLink(Object);

        // What the step that lifts it brought, such as a battle's cards, is drawn still under the cover, and so whole.
        await GameTask.NextFrame();
        if (showing == _showings) UiSystem.Current.IsCovered = false;
    }

    public void SetActiveDownload(bool flag)
    {
        DownloadBlock.Active = flag;
        if (flag) (LoadingProcessText.Text, ProgressBar.FillAmount) = ("", 0);
    }

    public void ReportDownloadProgress(string loadName, long alreadyLoaded, long toLoad, long loadingSpeed, int stepNum, int allSteps)
    {
        if (toLoad <= 0)
        {
            LoadingProcessText.Text = "Checking: " + loadName;
            return;
        }

        ProgressBar.FillAmount = (float)alreadyLoaded / toLoad;
        var sizes = $"{StaticHelpers.SizeSuffix(alreadyLoaded)}/{StaticHelpers.SizeSuffix(toLoad)}";
        var speed = loadingSpeed == 0 ? "" : $" {StaticHelpers.SizeSuffix(loadingSpeed)}/s";
        LoadingProcessText.Text = $"Downloading STEP {stepNum}/{allSteps}: {loadName} ({sizes}){speed}";
    }

    protected override void OnCreated()
    {
        Object.KeepAcrossScenes();
        SetVersion(IDevice.Current.AppVersion);
    }
}
