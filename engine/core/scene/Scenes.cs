namespace Vantorel.Engine;

/// <summary>The roots of the object tree, and the scenes that can replace them.</summary>
public sealed class Scenes
{
    private readonly List<(string Name, Template<SceneObject> Template)> _table = [];
    private readonly List<(SceneObject Object, double At)> _doomed = [];
    private readonly List<SceneObject> _due = [];
    private CancellationTokenSource _lifetime = new();

    internal Scenes(GameLoop loop)
    {
        Components = new RunningComponents(loop);
        loop.On(FramePhase.Cleanup, DestroyDue);
    }

    public IReadOnlyList<SceneObject> Roots => RootList;

    /// <summary>-1 before the first load.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public string ActiveName => ActiveIndex < 0 ? "" : _table[ActiveIndex].Name;

    /// <summary>Cancelled when the active scene is unloaded.</summary>
    public CancellationToken Lifetime => _lifetime.Token;

    internal List<SceneObject> RootList { get; } = [];

    internal RunningComponents Components { get; }

    /// <summary>Adds a scene under the next index.</summary>
    public void Register(string name, Template<SceneObject> template) => _table.Add((name, template));

    /// <summary>-1 when no scene has that name.</summary>
    public int IndexOf(string name) => _table.FindIndex(scene => scene.Name == name);

    /// <summary>In the next frame, destroys every root that is not kept and builds the scene, even if it is the active one.</summary>
    public async GameTask Load(int index)
    {
        var template = _table[index].Template;
        await GameTask.NextFrame();
        Unload(root => !root.SurvivesSceneLoads);
        ActiveIndex = index;
        template.Instantiate();
        Log.Info($"Scene {ActiveName} is loaded");
    }

    /// <summary>Every such component in the scene, also on inactive objects.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => RootList.ToArray().SelectMany(root => root.FindAll<T>());

    internal void DestroyLater(SceneObject sceneObject, float seconds) => _doomed.Add((sceneObject, Time.Now + seconds));

    internal void DestroyAll()
    {
        Unload(root => !root.SurvivesSceneLoads);
        Unload(_ => true);
    }

    private void Unload(Predicate<SceneObject> goes)
    {
        Log.Guard(_lifetime.Cancel);

        // Newest first: later objects lean on earlier ones.
        while (RootList.FindLast(goes) is { } root) root.DestroyNow();
        _lifetime = new CancellationTokenSource();
    }

    private void DestroyDue()
    {
        var kept = 0;
        for (var i = 0; i < _doomed.Count; i++)
        {
            if (_doomed[i].At <= Time.Now) _due.Add(_doomed[i].Object);
            else _doomed[kept++] = _doomed[i];
        }

        _doomed.RemoveRange(kept, _doomed.Count - kept);
        foreach (var sceneObject in _due) sceneObject.DestroyNow();
        _due.Clear();
    }
}
