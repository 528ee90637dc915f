/*
 * Instantiates the anchor from the bootstrap resources and injects the popup service and
 * orientation helper; Dispose destroys it, or does nothing if Load never created one.
 */
namespace Vantorel.Client;

/// <summary>Creates the anchor under which every popup is shown.</summary>
public sealed class LoadCanvasAnchorUnit(PopupService popupService, OrientationHelper orientationHelper) : IDisposableLoadUnit
{
    private PopupAnchor? _anchor;

    public async GameTask Load()
    {
        _anchor = (await AssetService.RequireFromResourcesAsync<PopupAnchor>(ResourceType.BootstrapObject)).Instantiate();
        _anchor.Inject(popupService, orientationHelper);
    }

    public void Dispose() => _anchor?.Object.DestroyNow();
}
