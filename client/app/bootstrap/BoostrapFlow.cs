/*
 * Prepares logging, texts, random numbers and the frame rate, then awaits the start-up units one
 * after another, so that each can rely on what the earlier ones created.
 */
namespace Vantorel.Client;

/// <summary>Starts the game, up to the backend's tick, whose first firing leads to the loading scene.</summary>
public sealed class BoostrapFlow(
    LoadingService loadingService,
    BackendLifetime backendLifetime,
    PopupService popupService,
    BackendCore backendCore,
    OrientationHelper orientationHelper,
    AttributionTracker attributionTracker,
    IapService iapService) : IEntryPoint, IDisposable
{
    private const int FramesPerSecond = 30;

    public async GameTask Start()
    {
        SharedLogBridge.SetupLogForShared(GameLoop.Current.Service<LaunchSettings>());
        Localization.I.Setup();
        // Seeded from the current time, so that launches at different moments normally draw
        // different numbers.
        GameRandom.Seed(GameLoop.Current.Clock.GetUtcNow().UtcTicks.GetHashCode());
        IDevice.Current.KeepScreenAwake();
        GameLoop.Current.TargetFrameRate = FramesPerSecond;
        AnalyticLog.Guard(attributionTracker.StartSDK);

        await loadingService.BeginLoading(new AssetRequestUrlOverride());
        await loadingService.BeginLoading(new BatteryInfoAnalyticModule(backendCore));
        await loadingService.BeginLoading(new LoadBootstrapObjects());
        await loadingService.BeginLoading(new LoadCanvasAnchorUnit(popupService, orientationHelper));
        // The backend ticks from here on, while the remaining lines may still be running.
        await loadingService.BeginLoading(backendLifetime);
        await loadingService.BeginLoading(new IapPurchaseObserverUnit(iapService, popupService));
        // Comes after LoadBootstrapObjects, which creates the locker that the backend is given
        // here.
        backendCore.ScreenLocker = ScreenLocker.I;
    }

    public void Dispose() => loadingService.Disposable.Dispose();
}
