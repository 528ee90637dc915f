using Autofac;
using Autofac.Builder;

namespace Vantorel.Engine;

/// <summary>Registering entry points and scene components, and injecting into components.</summary>
public static class ScopeExtensions
{
    /// <summary>One instance, constructed as soon as the scope is built, and run as the roles that it has ask.</summary>
    public static IRegistrationBuilder<T, ConcreteReflectionActivatorData, SingleRegistrationStyle> RegisterEntryPoint<T>(
        this ContainerBuilder builder) where T : class
    {
        ((EntryPoints)builder.Properties[nameof(EntryPoints)]!).Add(typeof(T));
        return builder.RegisterType<T>().AsSelf().SingleInstance();
    }

    /// <summary>Offers a component of the scene as itself, and injects it when the scope is built.</summary>
    public static IRegistrationBuilder<T, SimpleActivatorData, SingleRegistrationStyle> RegisterComponent<T>(
        this ContainerBuilder builder, T component) where T : Component
    {
        if (component is IInjectable injectable) builder.RegisterBuildCallback(injectable.Inject);
        return builder.RegisterInstance(component).As<T>();
    }

    /// <summary>Injects every component that asks for it, on that object and below it.</summary>
    public static void InjectAll(this IComponentContext services, SceneObject top)
    {
        foreach (var injectable in top.FindAll<IInjectable>().ToList()) injectable.Inject(services);
    }
}
