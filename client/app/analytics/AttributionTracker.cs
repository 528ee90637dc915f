/*
 * Wraps the platform's attribution service: it starts it, tells it who the player is, and receives
 * its callbacks. Each callback replaces the stored answer of its kind, and AnalyticsService reads
 * ConversationData when it sends a general event. The first SetUserId does not start the service,
 * so StartSDK has to be called separately.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Vantorel.Client;

/// <summary>The last answer of one kind from the attribution service.</summary>
public readonly record struct AFData(bool IsSuccess, string? Data);

/// <summary>Starts the attribution service, names the player to it, and keeps what it tells of the install.</summary>
public sealed class AttributionTracker(string devKey, bool getConversionData, bool isDebug = false) : Component, IConversionListener
{
    private const string Tag = "ATTRIBUTION";

    /// <summary>
    /// Empty means that no player has been named yet, which tells a first login from a change of
    /// player.
    /// </summary>
    private string _userId = "";

    public AFData ConversationData { get; private set; }

    public AFData AttributionData { get; private set; }

    private static IAttributionService Service => IAttributionService.Current;

    public void StartSDK()
    {
        Service.IsDebug = isDebug;
        AnalyticLog.D(Tag, $"Initialising the service, debug: {isDebug}");
        // With null as the listener no callback arrives here, and ConversationData keeps its
        // default, which counts as no success.
        Service.Initialize(devKey, getConversionData ? this : null);
        AnalyticLog.D(Tag, "Starting the service");
        Service.Start();
    }

    /// <summary>A change from one player to another restarts the service.</summary>
    public void SetUserId(string userId)
    {
        // From empty to A only names the player; A again does nothing; A to B stops the service,
        // starts it and then names B.
        if (userId == _userId) return;
        if (_userId != "")
        {
            Service.Stop();
            StartSDK();
        }

        _userId = userId;
        Service.SetCustomerUserId(userId);
        AnalyticLog.D(Tag, $"Customer user id: {userId}");
    }

    public void OnConversionDataSuccess(string data) => ConversationData = Received(nameof(OnConversionDataSuccess), data);

    public void OnConversionDataFail(string error) => ConversationData = Failed(nameof(OnConversionDataFail), error);

    public void OnAppOpenAttribution(string data) => AttributionData = Received(nameof(OnAppOpenAttribution), data);

    public void OnAppOpenAttributionFailure(string error)
    {
        AttributionData = Failed(nameof(OnAppOpenAttributionFailure), error);
        Service.WriteLog(nameof(OnAppOpenAttributionFailure), error);
    }

    protected override void OnCreated() => Object.KeepAcrossScenes();

    private static AFData Received(string callback, string data)
    {
        // The parse serves only the log line, but text that is not a JSON object throws here, and
        // the stored answer then stays as it was.
        AnalyticLog.D(Tag, $"{callback} {JObject.Parse(data).ToString(Formatting.None)}");
        return new AFData(true, data);
    }

    private static AFData Failed(string callback, string error)
    {
        AnalyticLog.D(Tag, $"{callback} {error}");
        // The default has IsSuccess false and Data null, so a failure also clears an earlier
        // success; the error text is only logged.
        return default;
    }
}
