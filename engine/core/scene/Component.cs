namespace Vantorel.Engine;

/// <summary>A behaviour on a <see cref="SceneObject"/>. No callback runs until the object is active in the scene.</summary>
public abstract class Component
{
    private SceneObject? _object;
    private bool _created;
    private bool _started;

    public SceneObject Object => _object ?? throw new InvalidOperationException($"This {GetType().Name} is on no object.");

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <inheritdoc cref="SceneObject.Lifetime"/>
    public CancellationToken Lifetime => Object.Lifetime;

    /// <summary>Whether the frame's list holds this component; it is dropped from there lazily.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Once, when the object is first active in the scene, whether or not the component is enabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before the component's first frame.</summary>
    protected virtual void OnStarted() { }

    protected internal virtual void OnFixedStep() { }

    protected internal virtual void OnFrame() { }

    /// <summary>Every frame, between <see cref="OnFrame"/> and <see cref="OnLateFrame"/>: where animators and particles move.</summary>
    protected internal virtual void OnAnimate() { }

    /// <summary>Every frame, after animation has posed the scene.</summary>
    protected internal virtual void OnLateFrame() { }

    protected virtual void OnDisabled() { }

    /// <summary>Once, and only after <see cref="OnCreated"/>.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>Takes this component off its object at once.</summary>
    public void Remove()
    {
        MarkDestroyed();
        Object.Forget(this);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (_object != null) throw new InvalidOperationException($"This {GetType().Name} is already on \"{_object.Name}\".");
        _object = owner;
        Refresh();
    }

    /// <summary>Fires whichever callbacks bring the component in line with its flags and its object.</summary>
    internal void Refresh()
    {
        if (!_created && HasActiveObject)
        {
            _created = true;
            Log.Guard(this, static component => component.OnCreated());
        }

        var shouldRun = Enabled && HasActiveObject;
        if (shouldRun == IsRunning) return;
        IsRunning = shouldRun;
        if (shouldRun)
        {
            GameLoop.Current.Scenes.Components.Add(this);
            Log.Guard(this, static component => component.OnEnabled());
        }
        else
        {
            Log.Guard(this, static component => component.OnDisabled());
        }
    }

    internal void EnsureStarted()
    {
        if (_started) return;
        _started = true;
        Log.Guard(this, static component => component.OnStarted());
    }

    internal void MarkDestroyed()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        Refresh();
        if (_created) Log.Guard(this, static component => component.OnDestroyed());
    }

    private protected bool IsAttached => _object != null;

    private bool HasActiveObject => !IsDestroyed && _object is { IsActiveInScene: true };
}
