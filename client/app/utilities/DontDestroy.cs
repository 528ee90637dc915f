namespace Vantorel.Client;

/// <summary>Keeps its object across scene loads. Only the first one stays; a later one destroys its object.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated()
    {
        if ((GameLoop.Current.Single<First>().Instance ??= this) != this) Object.Destroy();
        Object.KeepAcrossScenes();
    }

    private sealed class First
    {
        public DontDestroy? Instance { get; set; }
    }
}
