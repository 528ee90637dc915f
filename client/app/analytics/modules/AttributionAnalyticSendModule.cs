/*
 * Turns three kinds of call into events on the current attribution service: named events keep
 * their id, a finished tutorial gets a fixed name, and a purchase becomes four text values. Both
 * Send methods end at once when the config switch is off. The service is looked up at each use, so
 * none is held here.
 */
using System.Globalization;

namespace Vantorel.Client;

/// <summary>Forwards events to the attribution service. Purchases go there whatever its switch says.</summary>
public sealed class AttributionAnalyticSendModule(AnalyticCfgConst config) : IMarketingAnalyticSendModule
{
    private const string Tag = "ATTRIBUTION:SEND";

    private static IAttributionService Service => IAttributionService.Current;

    public void Send(string id, Dictionary<string, string> parameters)
    {
        if (!config.IsAppsFlyerEnabled()) return;
        if (Service.IsStopped)
        {
            AnalyticLog.D(Tag, $"The service is stopped; {id} is not sent");
            return;
        }

        Service.SendEvent(id, parameters!);
        AnalyticLog.D(Tag, $"Sent {id} with {Json.Write(parameters)}");
    }

    public void Send(FunnelEventType eventType, Dictionary<string, string> parameters)
    {
        if (!config.IsAppsFlyerEnabled()) return;
        // Login passes without an event or a warning; a value added to the enum would log the
        // warning until it gets a branch here.
        if (eventType == FunnelEventType.TutorialCompletion) Service.SendEvent("af_tutorial_completion", parameters!);
        else if (eventType != FunnelEventType.Login) AnalyticLog.W(Tag, $"Funnel Event Type {eventType} not implemented!");
        AnalyticLog.D(Tag, $"Handled {eventType}");
    }

    /// <summary>
    /// A product without a payout quantity sends null for it; otherwise the invariant culture keeps
    /// the device's language out of the number.
    /// </summary>
    public void SendRevenueEvent(StoreProduct product) => Service.SendEvent("af_purchase", new Dictionary<string, string?>
    {
        ["af_currency"] = product.Metadata.IsoCurrencyCode,
        ["af_revenue"] = product.Metadata.LocalizedPriceString,
        ["af_content_id"] = product.Definition.Id,
        ["af_quantity"] = product.Definition.PayoutQuantity?.ToString(CultureInfo.InvariantCulture),
    });
}
