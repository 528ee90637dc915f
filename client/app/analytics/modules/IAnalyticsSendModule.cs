namespace Vantorel.Client;

public enum FunnelEventType { Login, TutorialCompletion }

/// <summary>Forwards events to one outside service.</summary>
public interface IAnalyticsSendModule
{
    void Send(string id, Dictionary<string, string> parameters);
}

/// <summary>A send module that also forwards funnel and revenue events.</summary>
public interface IMarketingAnalyticSendModule : IAnalyticsSendModule
{
    void Send(FunnelEventType eventType, Dictionary<string, string> parameters);

    void SendRevenueEvent(StoreProduct product);
}
