namespace Vantorel.Client;

/// <summary>An entry of the popup stack, which owns a popup and its scope.</summary>
public sealed class PopupScopeFacade(BasePopup popup, IDisposable? scope) : IDisposable
{
    private bool _isDisposed;

    public BasePopup Popup => popup;

    public IDisposable? Scope => scope;

    public void Dispose()
    {
        if (_isDisposed) return;
        _isDisposed = true;
        Log.Guard(popup.Dispose);
        popup.Object.DestroyNow();
        scope?.Dispose();
    }
}
