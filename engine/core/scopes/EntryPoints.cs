using Autofac;

namespace Vantorel.Engine;

/// <summary>The services that one scope constructs and runs of its own accord, in the order of their registration.</summary>
internal sealed class EntryPoints
{
    private readonly List<Type> _types = [];
    private readonly List<object> _instances = [];

    public void Add(Type type) => _types.Add(type);

    public void Construct(IComponentContext services) => _instances.AddRange(_types.Select(services.Resolve));

    public void Start()
    {
        foreach (var entryPoint in _instances.OfType<IEntryPoint>()) Log.Guard(entryPoint, static entryPoint => entryPoint.Start());
    }

    public void FixedTick()
    {
        foreach (var instance in _instances) (instance as IFixedTickable)?.FixedTick();
    }
}
