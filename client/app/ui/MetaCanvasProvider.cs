namespace Vantorel.Client;

/// <summary>Keeps a rectangle of the meta scene's canvas in the safe area.</summary>
public sealed class MetaCanvasProvider(UiRect rect) : Component, IInjectable
{
    public void Inject(IComponentContext services) =>
        services.Resolve<OrientationHelper>().OrientationChanged.Subscribe(_ => FitMetaCanvasInSafeArea()).AddTo(this);

    public void FitMetaCanvasInSafeArea() => rect.FitInSafeArea();
}
