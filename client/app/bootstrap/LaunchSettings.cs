namespace Vantorel.Client;

/// <summary>What the host decides about one run of the game.</summary>
public sealed record LaunchSettings(NetworkConfig Network)
{
    /// <summary>The shared log passes on only what is above this.</summary>
    public LogSystem.LogType SharedLogLevel { get; init; } = LogSystem.LogType.WARN;

    public LogSeverity LogFilter { get; init; } = LogSeverity.Warning;

    /// <summary>Identifies the game to the attribution service; never logged.</summary>
    public string AttributionKey { get; init; } = "";

    public HelpAddresses Help { get; init; } = HelpAddresses.Default;
}
