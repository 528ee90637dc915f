namespace Vantorel.Client;

/// <summary>Offers the battle scene's canvas, and keeps its HUD container in the safe area.</summary>
public sealed class BattleCanvasProvider : Component, IInjectable
{
    public required Canvas Canvas { get; init; }

    public required UiRect SafeContainer { get; init; }

    public void Inject(IComponentContext services) =>
        services.Resolve<OrientationHelper>().OrientationChanged.Subscribe(_ => FitSafeContainer()).AddTo(this);

    public void FitSafeContainer() => SafeContainer.FitInSafeArea();
}
