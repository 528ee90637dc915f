/*
 * Wires up the battle scene: three components handed to the scope from outside are registered as
 * they are, and the services around them by type as single instances, so that the dispatcher, the
 * input logic and the others share one hud and one visual state. BattleFlow is registered as the
 * entry point.
 */
namespace Vantorel.Client;

/// <summary>The scope of the battle scene.</summary>
public sealed class BattleScope : Scope
{
    public required InputSystem InputSystem { get; init; }
    public required BattleCamera BattleCamera { get; init; }
    public required BattleCanvasProvider CanvasProvider { get; init; }

    protected override void Configure(ContainerBuilder builder)
    {
        // Configure reads the three required properties, so they must be set before the container
        // is built.
        builder.RegisterComponent(InputSystem);
        builder.RegisterComponent(BattleCamera);
        builder.RegisterComponent(CanvasProvider);

        // The flow's loading service disposes the load units.
        builder.RegisterType<IndicatorsService>().SingleInstance().ExternallyOwned();
        builder.RegisterType<FieldNavigation>().SingleInstance();
        builder.RegisterType<Selectors>().SingleInstance();
        builder.RegisterType<BattleHud>().SingleInstance().ExternallyOwned();
        builder.RegisterType<BattleVisualState>().SingleInstance();
        builder.RegisterType<BattleInputLogic>().SingleInstance().ExternallyOwned();
        builder.RegisterType<ViewCreateHandlerDispatcher>().SingleInstance();
        builder.RegisterType<BattleInfoDispatcher>().SingleInstance();
        builder.RegisterType<BattleRehearsal>().SingleInstance();
        builder.RegisterEntryPoint<BattleFlow>();
    }
}
