namespace Vantorel.Tests.Support;

/// <summary>What a test game starts from.</summary>
public sealed record GameSetup
{
    /// <summary>When every game begins.</summary>
    public static readonly DateTimeOffset Today = new(2030, 3, 4, 12, 0, 0, TimeSpan.Zero);

    public Action<Profile> Profile { get; init; } = Profiles.PastTutorial;

    /// <summary>Stored before the first start, if given.</summary>
    public Language? Language { get; init; }

    /// <summary>The server's: it decides loot, maps and the bot's play.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>The side that the player takes against a bot.</summary>
    public int PeerId { get; init; } = 1;

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    /// <summary>Adds a host's services to the fresh loop, before the game is put into it.</summary>
    public Action? Host { get; init; }

    public FakeDevice Device { get; init; } = new();

    /// <summary>How the client finds the server that is given.</summary>
    public Func<LocalServer, NetworkConfig> Network { get; init; } = server => new() { LocalCluster = server.DiscoveryEndPoint.ToString() };
}
