namespace Vantorel.Backend.Core;

/// <summary>Hears how connecting and logging in go.</summary>
public interface ILoadingFlow
{
    void AuthCompleted();

    /// <summary>Takes the configuration texts by name, just before <see cref="AuthCompleted"/>.</summary>
    void ConfigsLoaded(Dictionary<string, string> configs);

    void ShowLostConnectionPopup();

    /// <summary>The server turned the login down. The connection is closed already, and will not be reported as lost.</summary>
    void AuthRefused(AuthRefusal refusal);
}
