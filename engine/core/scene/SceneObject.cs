using System.Runtime.InteropServices;

namespace Vantorel.Engine;

/// <summary>
/// A named node of the scene tree with its components. A new object is inert, so that a template can build and wire a whole tree
/// first; it comes alive when it is put into the scene or under an object that is there.
/// </summary>
public sealed partial class SceneObject(string name = "")
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];
    private CancellationTokenSource? _lifetime;
    private bool _isDestroying;

    public string Name { get; set; } = name;

    /// <summary>Null for a root of the scene, and for the top of a tree that is not in it yet.</summary>
    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => _children;

    /// <summary>The components, for loops that must not allocate; not valid across a change.</summary>
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(_components);

    /// <summary>The object's own flag; see <see cref="IsActiveInScene"/> for its effect.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool IsInScene => Parent?.IsInScene ?? IsRoot;

    /// <summary>In the scene, with this object and all its ancestors active.</summary>
    public bool IsActiveInScene { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Cancelled when the object is destroyed: a wait that is given this ends its task quietly.</summary>
    public CancellationToken Lifetime => IsDestroyed ? new CancellationToken(true) : (_lifetime ??= new CancellationTokenSource()).Token;

    public int SiblingIndex
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    internal bool SurvivesSceneLoads { get; private set; }

    private bool IsRoot { get; set; }

    private List<SceneObject>? Siblings => Parent?._children ?? (IsRoot ? GameLoop.Current.Scenes.RootList : null);

    /// <summary>Adds a component and returns it.</summary>
    public T Add<T>(T component) where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        if (IsDestroyed) component.MarkDestroyed();
        return component;
    }

    /// <summary>Adds components and returns this object, for templates.</summary>
    public SceneObject With(params ReadOnlySpan<Component> components)
    {
        foreach (var component in components) Add(component);
        return this;
    }

    /// <summary>Adds children and returns this object, for templates.</summary>
    public SceneObject With(params ReadOnlySpan<SceneObject> children)
    {
        foreach (var child in children) child.SetParent(this);
        return this;
    }

    /// <summary>Makes this the last child of <paramref name="parent"/>, or, given null, a root of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        if (IsDestroyed) return;
        if (parent?.IsWithin(this) == true) throw new InvalidOperationException($"\"{Name}\" cannot be put inside itself.");
        if (parent is { IsDestroyed: true })
        {
            DestroyNow();
            return;
        }

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        IsRoot = parent == null;
        Siblings!.Add(this);
        InvalidateWorld();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);
        RefreshActivity();
    }

    /// <summary>Makes this a root of the scene that scene loads leave alone.</summary>
    public void KeepAcrossScenes()
    {
        SurvivesSceneLoads = true;
        if (!IsRoot) SetParent(null, keepWorldPose: true);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Destroys the object and all below it at the end of this frame, or of the one in which the delay runs out.</summary>
    public void Destroy(float afterSeconds = 0) => GameLoop.Current.Scenes.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (_isDestroying) return;
        _isDestroying = true;

        // Components go first, while they can still reach their children.
        foreach (var component in _components.ToArray()) component.MarkDestroyed();
        IsDestroyed = true;
        IsActiveInScene = false;
        foreach (var child in _children.ToArray()) child.DestroyNow();
        Siblings?.Remove(this);
        (Parent, IsRoot) = (null, false);
        if (_lifetime != null) Log.Guard(_lifetime.Cancel);
    }

    public override string ToString() => Parent == null ? Name : $"{Parent}/{Name}";

    internal void Forget(Component component) => _components.Remove(component);

    private void RefreshActivity()
    {
        var active = Active && !IsDestroyed && (Parent?.IsActiveInScene ?? IsRoot);
        if (active == IsActiveInScene) return;

        // The whole tree changes before any callback runs, so that a callback never sees it half-way.
        SetActivity(active);
        RefreshComponents();
    }

    private void SetActivity(bool active)
    {
        IsActiveInScene = active;
        foreach (var child in _children)
        {
            if (child.Active) child.SetActivity(active);
        }
    }

    private void RefreshComponents()
    {
        for (var i = 0; i < _components.Count; i++) _components[i].Refresh();
        for (var i = 0; i < _children.Count; i++)
        {
            var child = _children[i];
            child.RefreshComponents();

            // A callback may have moved or destroyed children; going over them again is harmless.
            if (i >= _children.Count || _children[i] != child) i = -1;
        }
    }
}
