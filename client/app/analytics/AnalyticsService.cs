/*
 * Subscribes to the four subjects in its constructor and turns each event into calls on the send
 * modules. The modules exist only after Load, which reads their switches from the configs. General
 * events get the version, the user id and any attribution data, while marketing and funnel events
 * get the developer flag alone. Each module is called under a guard, so one that throws is logged
 * and the next still gets the event.
 */
namespace Vantorel.Client;

/// <summary>Takes the events that the client fires, adds the common parameters, and hands them to every send module.</summary>
public sealed partial class AnalyticsService : ILoadUnit, IDisposable
{
    private const string DeveloperKey = "is_developer";

    private readonly BackendCore _backendCore;
    private readonly AttributionTracker _attributionTracker;
    private readonly IConfigsContainer _configs;
    private readonly IDisposable _subscriptions;
    /// <summary>
    /// Empty until Load, which makes SendToAll do nothing and SendEvent return early.
    /// </summary>
    private IMarketingAnalyticSendModule[] _sendModules = [];

    public AnalyticsService(BackendCore backendCore, AttributionTracker attributionTracker, IConfigsContainer configs)
    {
        (_backendCore, _attributionTracker, _configs) = (backendCore, attributionTracker, configs);
        _subscriptions = Disposable.Combine(
            Events.General.Subscribe(call => SendEvent(call.Id, call.Parameters)),
            Events.Marketing.Subscribe(call => SendMarketingEvent(call.Id, call.Parameters)),
            Events.Revenue.Subscribe(RevenueEvent),
            Events.Funnel.Subscribe(call => SendMarketingStandardEvent(call.Type, call.Parameters)));
    }

    public GameTask Load()
    {
        var switches = _configs.ConfigConstants.Analytic;
        _sendModules =
        [
            new AttributionAnalyticSendModule(switches), new ProductAnalyticSendModule(switches), new MetricsAnalyticSendModule(switches),
        ];
        return GameTask.Completed;
    }

    /// <summary>
    /// Ends all four subscriptions together, after which fired events no longer reach this
    /// instance.
    /// </summary>
    public void Dispose() => _subscriptions.Dispose();

    private static void LogSending(string what, object name, Dictionary<string, string> parameters) => AnalyticLog.D(
        $"<color=cyan>Send {what}: <color=yellow>{name}</color></color>,\n <color=red>And Params:</color> {Json.Write(parameters)}");

    private void SendEvent(string id, Dictionary<string, string> parameters)
    {
        // Before the first load there may be no profile either.
        if (_sendModules is []) return;
        // Add, unlike the indexer, throws on a key that is already present, hence the rule that
        // callers must not use these keys.
        parameters.Add("version", IDevice.Current.AppVersion);
        parameters.Add("user_id", _backendCore.Profile.Id);
        parameters.Add(DeveloperKey, bool.FalseString);
        // Left out until the attribution service has answered with success: before that, and after
        // a failure, IsSuccess is false.
        if (_attributionTracker.ConversationData is { IsSuccess: true, Data: { } conversion }) parameters.Add("af_params", conversion);
        LogSending("event with ID", id, parameters);
        SendToAll(module => module.Send(id, parameters));
    }

    /// <summary>
    /// Needs no check for modules, as it reads no profile. Before Load the event is logged but
    /// reaches no module.
    /// </summary>
    private void SendMarketingEvent(string id, Dictionary<string, string> parameters)
    {
        parameters.Add(DeveloperKey, bool.FalseString);
        LogSending("MARKETING event with ID", id, parameters);
        SendToAll(module => module.Send(id, parameters));
    }

    private void SendMarketingStandardEvent(FunnelEventType eventType, Dictionary<string, string> parameters)
    {
        parameters.Add(DeveloperKey, bool.FalseString);
        LogSending("MARKETING event with Type", eventType, parameters);
        SendToAll(module => module.Send(eventType, parameters));
    }

    private void RevenueEvent(StoreProduct product) => SendToAll(module => module.SendRevenueEvent(product));

    private void SendToAll(Action<IMarketingAnalyticSendModule> send)
    {
        // The modules receive the same dictionary one after another, so a change made by one would
        // be seen by those after it.
        foreach (var module in _sendModules) AnalyticLog.Guard(() => send(module));
    }
}
