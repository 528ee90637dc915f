/*
 * Lets any client code fire an analytics event without holding the service. Each method checks its
 * input, puts an empty dictionary in place of a missing one, and pushes the event into one of four
 * subjects that belong to the current game loop. The service's constructor subscribes to those
 * subjects, and its handlers do the sending. A null or empty id is logged as an error and goes no
 * further.
 */
namespace Vantorel.Client;

// The entry points for the rest of the client. An event that comes before the service is loaded is dropped.
public sealed partial class AnalyticsService
{
    private const string NoEventId = "Analytics event id is null or empty!";

    /// <summary>
    /// Looked up at each use, so an event goes to the subjects of the loop that is current at that
    /// moment.
    /// </summary>
    private static Subjects Events => GameLoop.Current.Single<Subjects>();

    public static void FireEvent(string? id) => FireEvent(id, new Dictionary<string, string>());

    /// <summary>The common parameters are added to <paramref name="eventParams"/>, which must not use their keys.</summary>
    public static void FireEvent(string? id, Dictionary<string, string>? eventParams)
    {
        // The dictionary is passed on uncopied and the service adds its own keys to it. Give each
        // event a new one: on a second firing those keys would already be there, and Add would
        // throw.
        if (id.IsNullOrEmpty()) AnalyticLog.E(NoEventId);
        else Events.General.OnNext((id, eventParams ?? []));
    }

    /// <summary>Each value is sent as its JSON text, so a string arrives in quotes.</summary>
    public static void FireEvent(string? id, Dictionary<string, object?>? eventParams) =>
        FireEvent(id, eventParams?.ToDictionary(entry => entry.Key, entry => Json.Write(entry.Value)));

    public static void FireEvent(string? id, string? paramKey, string paramValue)
    {
        if (id.IsNullOrEmpty()) AnalyticLog.E(NoEventId);
        else if (paramKey.IsNullOrEmpty()) AnalyticLog.E($"Analytics event {id}, paramKey is null or empty!");
        else FireEvent(id, new Dictionary<string, string> { [paramKey] = paramValue });
    }

    /// <summary>
    /// An argument typed as string picks the overload above and is sent as it is. Other values come
    /// here and become JSON text: 5 is sent as 5, and null as an empty string.
    /// </summary>
    public static void FireEvent(string? id, string? paramKey, object? paramValue) =>
        FireEvent(id, paramKey, paramValue == null ? "" : Json.Write(paramValue));

    public static void FireErrorEvent(int errorCode, string message, string? stackTrace)
    {
        var parameters = new Dictionary<string, string> { ["error_id"] = errorCode.ToString(), ["error_msg"] = message };
        // Without a stack trace the key is left out, not sent empty.
        if (stackTrace != null) parameters["stacktrace"] = stackTrace;
        FireEvent("error", parameters);
    }

    /// <summary>
    /// The type stands in for an id, so there is nothing to check.
    /// </summary>
    public static void FireMarketingEvent(FunnelEventType eventType, Dictionary<string, string>? eventParams = null) =>
        Events.Funnel.OnNext((eventType, eventParams ?? []));

    public static void FireMarketingEvent(string? id, Dictionary<string, string>? eventParams = null)
    {
        if (id.IsNullOrEmpty()) AnalyticLog.E("Marketing event id is null or empty!");
        else Events.Marketing.OnNext((id, eventParams ?? []));
    }

    public static void CreateRevenueEvent(StoreProduct product) => Events.Revenue.OnNext(product);

    private sealed class Subjects
    {
        public Subject<(string Id, Dictionary<string, string> Parameters)> General { get; } = new();
        public Subject<(string Id, Dictionary<string, string> Parameters)> Marketing { get; } = new();
        public Subject<(FunnelEventType Type, Dictionary<string, string> Parameters)> Funnel { get; } = new();
        public Subject<StoreProduct> Revenue { get; } = new();
    }
}
