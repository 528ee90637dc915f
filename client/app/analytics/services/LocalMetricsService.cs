using Newtonsoft.Json.Linq;

namespace Vantorel.Client;

/// <summary>Stands in for the metrics service: events and revenue go to the journal.</summary>
public sealed class LocalMetricsService(AnalyticsJournal journal) : IMetricsService
{
    private const string Name = "metrics";

    private string? _userId;

    public void RequestTrackingAuthorization(Action<string> onStatus) => onStatus("Unavailable");

    public void SetUserProfileId(string userId) => _userId = userId;

    public void ReportEvent(string name, string json) => journal.Add(Name, _userId, name, new JRaw(json));

    public void ReportRevenue(Revenue revenue) => journal.Add(Name, _userId, "revenue", revenue);
}
