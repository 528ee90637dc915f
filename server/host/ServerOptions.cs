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

    /// <summary>Makes battles, loot and the ids of new guests repeat from run to run.</summary>
    public int? Seed { get; init; }

    /// <summary>Seats a lone player as peer 2, so that the second side can be played without a second client.</summary>
    public bool BotSitsFirst { get; init; }

    public TimeProvider Clock { get; init; } = TimeProvider.System;

    /// <summary>
    /// What the large frames of clients, from their first bytes until they are handled, may hold at both ports together: by
    /// default, room for 128 of the largest. A frame that finds none left waits for it, as it does while four updates' worth of
    /// whole frames wait to be handled, and the frames that hold room while another waits for more than is left must keep coming,
    /// so that a crowd of them can neither swell the server nor keep the room from the players.
    /// </summary>
    public long FrameBytes { get; init; } = 32 << 20;

    /// <summary>
    /// What the server may hold unsent for clients at both ports together. A client that reads leaves next to nothing with the
    /// server; once clients that have stopped reading hold this much, an answer that would leave a client holding more than a
    /// small share first closes the clients that have read nothing for the longest, half a second at least, to make room, so that a
    /// client that reads is served, whatever the size of its answers. While the client itself reads nothing, only those that
    /// stopped reading before it give way, and it is closed when they leave no room.
    /// </summary>
    public long UnsentBytes { get; init; } = 4 << 20;

    /// <summary>
    /// The most players logged in at the game port at once, and the most connections that have not logged in at each port (every
    /// connection at discovery). A newcomer always comes
    /// in, in the place of one that has not logged in when those are as many, and a login is turned away only when as many
    /// players are logged in. At least 1: the server does not start with fewer.
    /// </summary>
    public int MaxConnections { get; init; } = DefaultMaxConnections;

    public const int DefaultMaxConnections = 2000;
}
