namespace Vantorel.Client;

/// <summary>The scope of the scene between battles.</summary>
public sealed class MetaScope : Scope
{
    public required InputSystem InputSystem { get; init; }

    /// <summary>Carries the top bar.</summary>
    public required Canvas MetaCanvas { get; init; }

    public required MetaCanvasProvider CanvasProvider { get; init; }

    public required HeroSceneVisual HeroVisual { get; init; }

    public required MetaCameraAnimetorWrapper CameraAnimWrapper { get; init; }

    public required MetaLootBoxPlatform LootBoxPlatform { get; init; }

    public required Camera Camera { get; init; }

    /// <summary>In the canvas of the top bar, which stays for as long as the scene.</summary>
    public required PhotographsAhead PhotographsAhead { get; init; }

    protected override void Configure(ContainerBuilder builder)
    {
        builder.RegisterComponent(InputSystem);
        builder.RegisterComponent(CanvasProvider);
        builder.RegisterComponent(HeroVisual);
        builder.RegisterComponent(CameraAnimWrapper);
        builder.RegisterComponent(LootBoxPlatform);
        builder.RegisterComponent(PhotographsAhead);

        // The flow's loading service disposes it.
        builder.Register(services => new MetaHud(this, MetaCanvas, Camera, services.Resolve<IConfigsContainer>()))
            .SingleInstance().ExternallyOwned();
        builder.RegisterEntryPoint<MetaFlow>();
    }
}
