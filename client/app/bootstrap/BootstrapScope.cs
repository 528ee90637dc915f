/*
 * Registers the shared services in the container and starts the two entry points,
 * OrientationHelper and BoostrapFlow.
 */
namespace Vantorel.Client;

/// <summary>The root scope: the services that live as long as the game.</summary>
public sealed class BootstrapScope(LoadingScreen loadingScreen, NetworkConfig networkConfig, AttributionTracker attributionTracker) : Scope
{
    protected override bool IsRoot => true;

    protected override void Configure(ContainerBuilder builder)
    {
        var (deviceInfo, switcher, clock) = (UserDeviceHelper.GetUserDeviceInfo(), new SceneStateSwitcher(), GameLoop.Current.Clock);
        builder.RegisterComponent(loadingScreen);
        builder.RegisterInstance(networkConfig);
        // Unlike the single instances around it, each lifetime scope that asks for this gets its
        // own.
        builder.RegisterType<LoadingService>().InstancePerLifetimeScope();
        builder.RegisterType<PopupService>().SingleInstance();
        // Both registrations lead to one object, so the configs that the loading flow fills in are
        // the ones that the backend reads through the interface.
        builder.RegisterType<ServerConfigsContainer>().AsSelf().As<IConfigsContainer>().SingleInstance();
        // Built by hand because the device info, switcher and clock are not registered here.
        builder.Register((IConfigsContainer configs) => new BackendCore(deviceInfo, configs, switcher, clock)).SingleInstance();
        builder.RegisterType<BackendLifetime>().SingleInstance();
        builder.RegisterType<ShopRotationTimer>().SingleInstance();
        builder.RegisterType<IapService>().SingleInstance();
        builder.RegisterType<ShopService>().SingleInstance();
        builder.RegisterType<AnalyticsService>().SingleInstance();
        builder.RegisterComponent(attributionTracker);
        builder.RegisterEntryPoint<OrientationHelper>();
        builder.RegisterEntryPoint<BoostrapFlow>();
    }
}
