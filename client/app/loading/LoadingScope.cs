namespace Vantorel.Client;

/// <summary>The scope of the loading scene.</summary>
public sealed class LoadingScope : Scope
{
    protected override void Configure(ContainerBuilder builder) => builder.RegisterEntryPoint<LoadingFlow>();
}
