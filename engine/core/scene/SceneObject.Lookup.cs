namespace Vantorel.Engine;

// Searches go depth first, begin with the object itself, and include inactive objects.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    /// <summary>The component that the object's template promises.</summary>
    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"\"{this}\" has no {typeof(T).Name}.");

    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    public T? FindInChildren<T>() where T : class => FindAll<T>().FirstOrDefault();

    /// <summary>Every such component on this object and below it.</summary>
    public IEnumerable<T> FindAll<T>() where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    public SceneObject? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This object and all below it, as they are now.</summary>
    public List<SceneObject> Tree()
    {
        var nodes = new List<SceneObject>();
        Collect(nodes);
        return nodes;
    }

    private void Collect(List<SceneObject> nodes)
    {
        nodes.Add(this);
        foreach (var child in _children) child.Collect(nodes);
    }
}
