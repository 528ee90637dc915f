namespace Vantorel.Client;

/// <summary>A component whose subscriptions end with it.</summary>
public abstract class ManagedBehaviour : Component
{
    public CompositeDisposable CompositeDisposable { get; } = [];

    protected override void OnDestroyed() => CompositeDisposable.Dispose();
}
