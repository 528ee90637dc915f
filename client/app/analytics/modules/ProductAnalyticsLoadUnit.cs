/*
 * Checks the service's dependencies, turns collection on and records in Result whether the service
 * can be used. A failure along the way is logged and not passed on, so Load still completes.
 */
namespace Vantorel.Client;

/// <summary>Switches the product analytics service on and, if it is usable, names the player to it.</summary>
public sealed class ProductAnalyticsLoadUnit(BackendCore backendCore) : ILoadUnit
{
    private const string Tag = "PRODUCT:LOAD";

    /// <summary>
    /// False until the check reports Available, and still false if the check throws.
    /// </summary>
    public bool Result { get; private set; }

    public async GameTask Load()
    {
        try
        {
            await EnableProductAnalytics(IProductAnalytics.Current);
        }
        catch (Exception exception)
        {
            AnalyticLog.E(exception.ToString());
        }
    }

    private async GameTask EnableProductAnalytics(IProductAnalytics service)
    {
        var status = await service.CheckAndFixDependencies();
        // Set whatever the status is; only the log level and user id below depend on it.
        service.IsCollectionEnabled = true;
        Result = status == DependencyStatus.Available;
        AnalyticLog.D(Tag, Result ? "The service is set up" : $"The service is not set up: {status}");
        if (Result)
        {
            service.LogLevel = LogSeverity.Warning;
            service.SetUserId(backendCore.Profile.Id);
        }

        AnalyticLog.D(Tag, "Analytics collection is on");
    }
}
