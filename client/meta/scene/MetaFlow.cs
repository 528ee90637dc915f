namespace Vantorel.Client;

/// <summary>Enters the meta state, opens the main screen and uncovers the scene.</summary>
public sealed class MetaFlow(
    LoadingScreen loadingScreen, LoadingService loadingService, BackendCore backendCore, MetaHud metaHud, PopupService popupService)
    : IEntryPoint, IDisposable
{
    public async GameTask Start()
    {
        // The connection can be lost while the scene loads, and again while its views do.
        if (backendCore.Meta is not { } meta) return;
        meta.OnEnterState();
        await loadingService.BeginLoading(metaHud);
        if (backendCore.Meta == null) return;

        var sounds = AssetService.LoadFromBundles<MetaSoundsConfig>(ResourceType.Sounds, nameof(MetaSoundsConfig)).Data;
        sounds.MetaMusic.PlayAsMusic();
        SoundManager.I.SetMetaState(isSearching: false);

        // Made behind the loading screen, the shop's pictures can be made ready off the frame before the shop first opens.
        _ = IapProductsAssets.Load();

        popupService.CloseAllPopups().Forget();
        popupService.OpenPopup<MetaMainScreen>().Forget();

        await loadingService.BeginLoading(new ScreenRehearsal(popupService, backendCore));
        loadingScreen.Hide().Forget();
    }

    public void Dispose()
    {
        popupService.CloseAllPopups().Forget();
        loadingService.Disposable.Dispose();
        SoundManager.I.StopCurrentMusic();
    }
}
