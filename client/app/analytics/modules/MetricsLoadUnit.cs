namespace Vantorel.Client;

/// <summary>Asks for leave to track, without waiting for it, and names the player to the metrics service.</summary>
public sealed class MetricsLoadUnit(BackendCore backendCore) : ILoadUnit
{
    private const string Tag = "METRICS:LOAD";

    public GameTask Load()
    {
        AnalyticLog.Guard(() =>
        {
            AnalyticLog.D(Tag, "Starting Request Tracking Authorization");
            IMetricsService.Current.RequestTrackingAuthorization(
                status => AnalyticLog.D(Tag, $"Finish Request Tracking Authorization with result: {status}"));
            IMetricsService.Current.SetUserProfileId(backendCore.Profile.Id);
        });
        return GameTask.Completed;
    }
}
