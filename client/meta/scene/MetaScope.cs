namespace Vantorel.Client;

/// <summary>The scope of the scene between battles.</summary>
public sealed class MetaScope : Scope
{
    protected override void Configure(ContainerBuilder builder) => builder.RegisterEntryPoint<MetaFlow>();
}
