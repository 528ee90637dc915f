namespace Vantorel.Client;

/// <summary>The outside service that takes events as JSON, and revenue with its receipt.</summary>
public interface IMetricsService
{
    static IMetricsService Current => GameLoop.Current.Service<IMetricsService>();

    void RequestTrackingAuthorization(Action<string> onStatus);

    void SetUserProfileId(string userId);

    void ReportEvent(string name, string json);

    void ReportRevenue(Revenue revenue);
}

public sealed record Revenue(decimal Price, string Currency, string ProductId, int? Quantity, string? Payload, RevenueReceipt Receipt);

public sealed record RevenueReceipt(string Data, string? Signature, string? TransactionId);
