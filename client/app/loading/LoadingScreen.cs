namespace Vantorel.Client;

/// <summary>The cover over everything while the client loads, with the version and the progress of downloads.</summary>
public sealed class LoadingScreen : View
{
    private const float FadeSeconds = 0.75f;

    private Tween? _fadeTween;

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
        _fadeTween?.Kill();
        CanvasGroup.Alpha = 1;
        CanvasGroup.BlocksPointer = true;
        Object.Active = true;
        return GameTask.Completed;
    }

    /// <summary>Does not wait for the fade, through which the scene can already be used.</summary>
    public override GameTask Hide()
    {
        _fadeTween?.Kill();
        CanvasGroup.BlocksPointer = false;
        _fadeTween = Tween.To(() => CanvasGroup.Alpha, alpha => CanvasGroup.Alpha = alpha, 0, FadeSeconds)
            .AddOnComplete(() => Object.Active = false).SetLink(Object);
        return GameTask.Completed;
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
