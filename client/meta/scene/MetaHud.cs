namespace Vantorel.Client;

/// <summary>Builds the views that stand over every screen of the meta scene: the top bar and the tooltips.</summary>
public sealed class MetaHud(MetaScope metaScope, Canvas metaViewCanvas, Camera metaCamera, IConfigsContainer configs) : IDisposableLoadUnit
{
    private CompositeDisposable? _disposable;

    public MetaView MetaView { get; private set; } = null!;

    public TooltipPanel TooltipPanel { get; private set; } = null!;

    public async GameTask Load()
    {
        _disposable = [];
        var anchor = GameLoop.Current.Scenes.FindAll<PopupAnchor>().First();
        anchor.ChangeRenderCamera(metaCamera);
        MetaView = await LoadInstantiateInject<MetaView>(metaViewCanvas.Object);

        // The bar is in sight from here on: it is bound before the next frame.
        MetaView.Initialize();
        TooltipPanel = await LoadInstantiateInject<TooltipPanel>(anchor.Object);
        TooltipPanel.Initialize(new TooltipPanel.Data(configs));
    }

    public void Dispose()
    {
        // It hangs under the popups' anchor, which outlives the scene.
        if (TooltipPanel.Exists()) TooltipPanel.Object.DestroyNow();
        _disposable?.Dispose();
    }

    private GameTask<TView> LoadInstantiateInject<TView>(SceneObject parent) where TView : View, IInstaller =>
        metaScope.LoadInstantiateInject<TView>(parent, _disposable!);
}
