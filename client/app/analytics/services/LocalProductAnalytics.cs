/*
 * Journals events under the latest user id, which is null until SetUserId, and only while
 * collection is on.
 */
namespace Vantorel.Client;

/// <summary>Stands in for the product analytics service: events go to the journal.</summary>
public sealed class LocalProductAnalytics(AnalyticsJournal journal) : IProductAnalytics
{
    private string? _userId;

    /// <summary>
    /// Starts false, so events are dropped until ProductAnalyticsLoadUnit sets it.
    /// </summary>
    public bool IsCollectionEnabled { get; set; }

    public LogSeverity LogLevel { get; set; }

    /// <summary>
    /// The fixed answer lets that load unit go on to name the player.
    /// </summary>
    public GameTask<DependencyStatus> CheckAndFixDependencies() => GameTask.FromResult(DependencyStatus.Available);

    public void SetUserId(string userId) => _userId = userId;

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters)
    {
        if (IsCollectionEnabled) journal.Add("product", _userId, name, parameters);
    }
}
