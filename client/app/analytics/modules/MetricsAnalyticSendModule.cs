/*
 * Passes named events, funnel steps and purchases to the current metrics service while the config
 * switch is on. Funnel steps are renamed and go through the named Send, whereas a purchase is
 * unpacked from its store receipt into a Revenue record.
 */
namespace Vantorel.Client;

/// <summary>Forwards events as JSON, and revenue with its receipt, to the metrics service.</summary>
public sealed class MetricsAnalyticSendModule(AnalyticCfgConst config) : IMarketingAnalyticSendModule
{
    private const string Tag = "METRICS:SEND";

    public void Send(string id, Dictionary<string, string> parameters)
    {
        if (!config.IsAppMetricaEnabled()) return;
        IMetricsService.Current.ReportEvent(id, Json.Write(parameters));
        AnalyticLog.D(Tag, $"Sent {id}");
    }

    public void Send(FunnelEventType eventType, Dictionary<string, string> parameters)
    {
        // The named Send checks the switch for these two branches; only the warning has to check
        // it for itself.
        if (eventType == FunnelEventType.Login) Send("login", parameters);
        else if (eventType == FunnelEventType.TutorialCompletion) Send("tutorial_completion_event", parameters);
        else if (config.IsAppMetricaEnabled()) AnalyticLog.W(Tag, $"Funnel Event Type {eventType} not implemented!");
    }

    public void SendRevenueEvent(StoreProduct product)
    {
        if (!config.IsAppMetricaEnabled()) return;
        var (definition, metadata) = product;
        // The receipt is JSON within JSON: the outer object holds its payload as text, which is
        // parsed again for the purchase data and signature. A receipt without that Google Play
        // shape does not fit here.
        var payloadText = Json.Read<UnifiedReceipt>(product.Receipt).Payload;
        var payload = Json.Read<GooglePlayPurchasePayload>(payloadText);
        var receipt = new RevenueReceipt(Json.Write(payload.json), payload.signature, product.TransactionId);
        // A null payout quantity stays null through the cast.
        var revenue = new Revenue(
            metadata.LocalizedPrice, metadata.IsoCurrencyCode, definition.Id, (int?)definition.PayoutQuantity, payloadText, receipt);

        AnalyticLog.D(Tag, $"Revenue of {revenue.Price} {revenue.Currency} for {revenue.ProductId}, quantity {revenue.Quantity}");
        IMetricsService.Current.ReportRevenue(revenue);
    }
}
