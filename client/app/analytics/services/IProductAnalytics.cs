/*
 * Defines what the game asks of product analytics: check dependencies, switch collection on, name
 * the player and log events.
 */
namespace Vantorel.Client;

public enum DependencyStatus { Available, Unavailable }

/// <summary>The outside service that takes events with named parameters.</summary>
public interface IProductAnalytics
{
    const string LoginEvent = "login";
    const string TutorialCompleteEvent = "tutorial_complete";

    /// <summary>
    /// Looked up in the running game loop at each read, so a service must have been provided there
    /// first.
    /// </summary>
    static IProductAnalytics Current => GameLoop.Current.Service<IProductAnalytics>();

    bool IsCollectionEnabled { get; set; }

    LogSeverity LogLevel { get; set; }

    GameTask<DependencyStatus> CheckAndFixDependencies();

    void SetUserId(string userId);

    void LogEvent(string name, IReadOnlyDictionary<string, string> parameters);
}
