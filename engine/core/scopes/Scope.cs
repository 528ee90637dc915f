using Autofac;

namespace Vantorel.Engine;

/// <summary>
/// A container of services that is built when its object is created, and disposed with it. Every scope but the root is the root's child.
/// </summary>
public abstract class Scope : Component
{
    private readonly EntryPoints _entryPoints = new();
    private ILifetimeScope? _container;

    public ILifetimeScope Container => _container ?? throw new InvalidOperationException($"{GetType().Name} is not built.");

    public static Scope? Root => Live.Find(scope => scope.IsRoot);

    /// <summary>The root scope survives scene loads.</summary>
    protected virtual bool IsRoot => false;

    private static List<Scope> Live => GameLoop.Current.Single<List<Scope>>();

    /// <summary>The live scope of that class, if there is one.</summary>
    public static Scope? Find(Type type) => Live.FindLast(scope => scope.GetType() == type);

    public static T? Find<T>() where T : Scope => (T?)Find(typeof(T));

    /// <summary>A child with registrations of its own. The caller disposes it.</summary>
    public ILifetimeScope CreateChild(IInstaller installer) => Container.BeginLifetimeScope(installer.Install);

    protected abstract void Configure(ContainerBuilder builder);

    protected sealed override void OnCreated()
    {
        if (IsRoot) Object.KeepAcrossScenes();
        if (Root is { } root)
        {
            _container = root.Container.BeginLifetimeScope(Register);
        }
        else
        {
            var builder = new ContainerBuilder();
            Register(builder);
            _container = builder.Build();
        }

        Live.Add(this);
        _entryPoints.Construct(_container);
    }

    protected sealed override void OnStarted() => _entryPoints.Start();

    protected internal sealed override void OnFixedStep() => _entryPoints.FixedTick();

    protected sealed override void OnDestroyed()
    {
        Live.Remove(this);
        _container?.Dispose();
    }

    private void Register(ContainerBuilder builder)
    {
        builder.Properties[nameof(EntryPoints)] = _entryPoints;
        builder.RegisterInstance(this).As<Scope>().As(GetType()).ExternallyOwned();
        Configure(builder);
    }
}
