namespace Vantorel.Client;

/// <summary>Enters the meta state and uncovers its scene.</summary>
public sealed class MetaFlow(LoadingScreen loadingScreen, BackendCore backendCore, PopupService popupService) : IEntryPoint, IDisposable
{
    public GameTask Start()
    {
        // The connection may have been lost while the scene loaded.
        if (backendCore.Meta is not { } meta) return GameTask.Completed;
        meta.OnEnterState();
        popupService.CloseAllPopups().Forget();
        return loadingScreen.Hide();
    }

    public void Dispose() => popupService.CloseAllPopups().Forget();
}
