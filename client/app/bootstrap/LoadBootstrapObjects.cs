/*
 * Loads the locker from the bootstrap resources, instantiates it and keeps its scene object in a
 * list, so that Dispose can destroy it.
 */
namespace Vantorel.Client;

/// <summary>Creates the screen locker.</summary>
public sealed class LoadBootstrapObjects : IDisposableLoadUnit
{
    private readonly List<SceneObject> _objects = [];

    public async GameTask Load()
    {
        var locker = await AssetService.RequireFromResourcesAsync<ScreenLocker>(ResourceType.BootstrapObject);
        _objects.Add(locker.Instantiate().Object);
    }

    public void Dispose() => _objects.ForEach(created => created.DestroyNow());
}
