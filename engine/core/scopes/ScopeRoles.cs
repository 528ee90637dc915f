using Autofac;

namespace Vantorel.Engine;

/// <summary>An entry point that its scope starts, once, in the scope's first frame.</summary>
public interface IEntryPoint
{
    GameTask Start();
}

/// <summary>An entry point that its scope calls at every fixed step.</summary>
public interface IFixedTickable
{
    void FixedTick();
}

/// <summary>Adds registrations to a scope that is being built.</summary>
public interface IInstaller
{
    void Install(ContainerBuilder builder);
}

/// <summary>A component that takes services from a scope. Templates build components, so no constructor can.</summary>
public interface IInjectable
{
    void Inject(IComponentContext services);
}
