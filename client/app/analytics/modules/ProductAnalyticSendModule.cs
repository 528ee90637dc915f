/*
 * Logs each event under its id while the config switch is on and drops it otherwise. Login and
 * tutorial completion take the same path under names that IProductAnalytics defines, and a revenue
 * call has no effect.
 */
namespace Vantorel.Client;

/// <summary>Forwards events, but no revenue, to the product analytics service.</summary>
public sealed class ProductAnalyticSendModule(AnalyticCfgConst config) : IMarketingAnalyticSendModule
{
    private const string Tag = "PRODUCT:SEND";

    public void Send(string id, Dictionary<string, string> parameters)
    {
        if (!config.IsFireBaseAnalyticEnabled()) return;
        IProductAnalytics.Current.LogEvent(id, parameters);
        AnalyticLog.D(Tag, $"Sent {id}");
    }

    public void Send(FunnelEventType eventType, Dictionary<string, string> parameters)
    {
        // Goes through the named Send, which checks the switch, so only the warning below needs
        // its own check.
        if (eventType == FunnelEventType.Login) Send(IProductAnalytics.LoginEvent, parameters);
        else if (eventType == FunnelEventType.TutorialCompletion) Send(IProductAnalytics.TutorialCompleteEvent, parameters);
        else if (config.IsFireBaseAnalyticEnabled()) AnalyticLog.W(Tag, $"Funnel Event Type {eventType} not implemented!");
    }

    public void SendRevenueEvent(StoreProduct product) { }
}
