/*
 * Keeps the listener and user id in memory and writes each event to the journal under the latest
 * id, or null before one is set. Start answers the listener with a fixed result.
 */
namespace Vantorel.Client;

/// <summary>Stands in for the attribution service: every install is organic, and events go to the journal.</summary>
public sealed class LocalAttributionService(AnalyticsJournal journal) : IAttributionService
{
    private IConversionListener? _listener;
    private string? _userId;

    public bool IsDebug { get; set; }

    /// <summary>
    /// True until Start, and meanwhile AttributionAnalyticSendModule holds back named events.
    /// </summary>
    public bool IsStopped { get; private set; } = true;

    public void Initialize(string devKey, IConversionListener? listener) => _listener = listener;

    public void Start()
    {
        IsStopped = false;
        // Posted because listeners expect the game thread; the field is read when the action runs,
        // and a null listener is skipped.
        GameLoop.Current.Post(() => _listener?.OnConversionDataSuccess("""{"status":"Organic"}"""));
    }

    public void Stop() => IsStopped = true;

    public void SetCustomerUserId(string userId) => _userId = userId;

    public void SendEvent(string name, IReadOnlyDictionary<string, string?> parameters) =>
        journal.Add("attribution", _userId, name, parameters);

    public void WriteLog(string source, string text)
    {
        if (IsDebug) Log.Info($"{source}: {text}");
    }
}
