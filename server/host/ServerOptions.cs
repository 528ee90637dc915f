namespace Vantorel.Server;

/// <summary>Where a server keeps its profiles and where it listens. A port of 0 takes a free one.</summary>
public sealed record ServerOptions(string DataDir)
{
    /// <summary>The user's own data folder, which the game uses too.</summary>
    public static string DefaultDataDir => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Vantorel");

    public int Port { get; init; }
    public int DiscoveryPort { get; init; }

    /// <summary>When set, discovery answers only the clients that send it.</summary>
    public string? DiscoveryToken { get; init; }

    /// <summary>Makes battles and loot repeat from run to run.</summary>
    public int? Seed { get; init; }

    /// <summary>Seats a lone player as peer 2, so that the second side can be played without a second client.</summary>
    public bool BotSitsFirst { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// What the frames that clients have begun and not finished, and those that wait to be handled, may hold at both ports together:
    /// by default, room for 128 of the largest. Past it, the connection that needs more is refused, so that a crowd of them cannot
    /// swell the server.
    /// </summary>
    public long FrameBytes { get; init; } = 32 << 20;
}
