namespace Vantorel.Client;

/// <summary>The outside service that tells how the game was installed, and takes in-app events.</summary>
public interface IAttributionService
{
    static IAttributionService Current => GameLoop.Current.Service<IAttributionService>();

    bool IsDebug { get; set; }

    bool IsStopped { get; }

    void Initialize(string devKey, IConversionListener? listener);

    void Start();

    void Stop();

    void SetCustomerUserId(string userId);

    void SendEvent(string name, IReadOnlyDictionary<string, string?> parameters);

    /// <summary>Writes to the service's own log.</summary>
    void WriteLog(string source, string text);
}

/// <summary>Hears from the attribution service, on the game thread. Data is a JSON object.</summary>
public interface IConversionListener
{
    void OnConversionDataSuccess(string data);

    void OnConversionDataFail(string error);

    void OnAppOpenAttribution(string data);

    void OnAppOpenAttributionFailure(string error);
}
