namespace Vantorel.Client;

/// <summary>Enters the meta state, opens the main screen and uncovers the scene.</summary>
public sealed class MetaFlow(
    LoadingScreen loadingScreen, LoadingService loadingService, BackendCore backendCore, MetaHud metaHud, PopupService popupService,
    PhotographsAhead photographs) : IEntryPoint, IDisposable
{
    public async GameTask Start()
    {
        // The connection can be lost while the scene loads, and again while its views do.
        if (backendCore.Meta is not { } meta) return;

        // The way back from a battle comes uncovered, and the scene's first frames would show its world before its interface.
        loadingScreen.Show().Forget();
        meta.OnEnterState();
        await loadingService.BeginLoading(metaHud);
        if (backendCore.Meta == null) return;

        var sounds = AssetService.LoadFromBundles<MetaSoundsConfig>(ResourceType.Sounds, nameof(MetaSoundsConfig)).Data;
        sounds.MetaMusic.PlayAsMusic();
        SoundManager.I.SetMetaState(isSearching: false);

        // Made behind the loading screen, the shop's pictures can be made ready off the frame before the shop first opens.
        _ = IapProductsAssets.Load();

        popupService.CloseAllPopups().Forget();
        var opening = popupService.OpenPopup<MetaMainScreen>();

        await loadingService.BeginLoading(new ScreenRehearsal(popupService, backendCore, photographs));

        // The cover lifts once the main screen has grown in whole behind it.
        await opening;
        loadingScreen.Hide().Forget();
    }

    public void Dispose()
    {
        popupService.CloseAllPopups().Forget();
        loadingService.Disposable.Dispose();
        SoundManager.I.StopCurrentMusic();
    }
}
