namespace Vantorel.Client;

/// <summary>
/// Gets the client ready to play: assets, the server's address, login, services. It runs anew for every connection, and whatever
/// stops it ends in the offer to reconnect. It outlives its scene, to make that offer when the connection is lost later on.
/// </summary>
public sealed class LoadingFlow(
    LoadingService loadingService,
    BackendCore backendCore,
    NetworkConfig networkConfig,
    ServerConfigsContainer configs,
    PopupService popupService,
    IapService iapService,
    AnalyticsService analyticsService,
    AttributionTracker attributionTracker,
    LoadingScreen loadingScreen) : IEntryPoint, ILoadingFlow
{
    private const string BadAddress = "loading_bad_address";

    /// <summary>In seconds of game time, as long as discovery waits: a login takes well under one even on a crowded server.</summary>
    private const float LoginPatience = 10;

    private readonly GameTaskSource _authCompletionSource = new();
    private readonly GameTaskSource _configLoadedCompletionSource = new();
    private readonly GameTaskSource _cancelledCompletionSource = new();

    public LoadDataFromServiceDiscovery Discovery { get; } = new(backendCore, networkConfig);

    public static void BeginLoadingGame() => GameLoop.Current.Scenes.Load(Constants.Scenes.Loading).Forget();

    public async GameTask Start()
    {
        // What was pressed after the last connection failed waits for an answer that will never come.
        ScreenLocker.I.UnlockAll();
        loadingScreen.Show().Forget();
        if (!await DownloadAssets() || !await FindServer() || !await LogIn() || !await StartServices()) return;

        // The store may answer only after the connection is gone, and by then the next flow may have made another.
        if (_cancelledCompletionSource.Task.IsCompleted) return;
        AnalyticsService.FireMarketingEvent(FunnelEventType.Login, new Dictionary<string, string> { ["user_id"] = backendCore.Profile.Id });
        backendCore.Sender.SendClientAuthReady();
    }

    public void AuthCompleted() => _authCompletionSource.TrySetResult();

    public void ConfigsLoaded(Dictionary<string, string> texts) => LoadConfigs(texts).Forget();

    public void ShowLostConnectionPopup() => Stop(Text("reconnect_info"));

    public void AuthRefused(AuthRefusal refusal) => Stop(refusal.Reason == AuthRefusalReason.Banned
        ? $"{Text("login_banned")}\n{refusal.BanReason}".Trim()
        : Text("login_update_required"));

    private static string Text(string key) => Localization.Get(Area.Common, key);

    private async GameTask<bool> DownloadAssets()
    {
        var assets = new LoadAssets(loadingScreen);
        await loadingService.BeginLoading(assets);
        if (assets.LastStatus.Ex is { } exception) LogSystem.Err(exception);
        if (!assets.LastStatus.IsSuccess) Stop("We can't download all assets for game");
        return assets.LastStatus.IsSuccess;
    }

    private async GameTask<bool> FindServer()
    {
        if (networkConfig.ConnectToLocalWithoutServiceDiscovery) return UseAddress(SelectLocalAddress);
        if (!await Succeeds(loadingService.BeginLoading(Discovery), BadAddress)) return false;
        if (!Discovery.IsAddressesLoaded) ShowLostConnectionPopup();
        return Discovery.IsAddressesLoaded;
    }

    private void SelectLocalAddress()
    {
        backendCore.ServicesAddresses.AddAddress(networkConfig.LocalAddress);
        LogSystem.Info("Selected development server address " + networkConfig.LocalAddress);
    }

    private async GameTask<bool> LogIn()
    {
        // The last connection may have left the very status that this one ends in.
        backendCore.Load?.ResetConnectionStatus();
        if (!UseAddress(backendCore.B.EstablishConnection)) return false;
        backendCore.C.Loading = this;
        AwaitAnswer().Forget();

        var loggedIn = GameTask.WhenAll(_authCompletionSource.Task, _configLoadedCompletionSource.Task);
        return await GameTask.WhenAny(loggedIn, _cancelledCompletionSource.Task) == 0;
    }

    // A server that takes the connection and never answers the login would otherwise hold the loading screen for good.
    private async GameTask AwaitAnswer()
    {
        await GameTask.WhenAny(_authCompletionSource.Task, _cancelledCompletionSource.Task, GameTask.Delay(LoginPatience));
        if (_authCompletionSource.Task.IsCompleted || _cancelledCompletionSource.Task.IsCompleted) return;
        LogSystem.Warn($"The server has not answered the login in {LoginPatience} s.");
        ShowLostConnectionPopup();
    }

    private async GameTask LoadConfigs(Dictionary<string, string> texts)
    {
        if (await Succeeds(loadingService.BeginLoading(new ServerConfigsLoadUnit(configs), texts), "loading_bad_configs"))
            _configLoadedCompletionSource.TrySetResult();
    }

    private GameTask<bool> StartServices() => Succeeds(loadingService.BeginLoading(
    [
        new IapServiceLoadUnit(iapService, popupService, configs),
        new ProductAnalyticsLoadUnit(backendCore),
        new AttributionLoadUnit(backendCore, attributionTracker),
        new MetricsLoadUnit(backendCore),
        analyticsService,
    ]), "loading_failed");

    private async GameTask<bool> Succeeds(GameTask loading, string reasonKey)
    {
        try
        {
            await loading;
            return true;
        }
        catch (Exception)
        {
            // The loading service has logged it.
            Stop(Text(reasonKey));
            return false;
        }
    }

    private bool UseAddress(Action use)
    {
        try
        {
            use();
            return true;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop(Text(BadAddress));
            return false;
        }
    }

    private void Stop(string reason)
    {
        if (!_cancelledCompletionSource.TrySetResult()) return;
        backendCore.B.CloseConnection(reportAsLost: false, "the loading has stopped");
        ScreenLocker.I.UnlockAll();
        ReconnectOffer.Show(popupService, reason).Forget();
    }
}
