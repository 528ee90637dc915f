namespace Vantorel.Server;

/// <summary>What all of a server's game logic shares: the configuration, the clock and the random source.</summary>
internal sealed class World(TimeProvider clock, Random random)
{
    // Nothing changes the configuration, so the servers of one process share it.
    private static readonly Dictionary<string, string> Texts = Server.ConfigTexts.Load();
    private static readonly ServerConfigsContainer Parsed = Parse();

    public Dictionary<string, string> ConfigTexts => Texts;
    public IConfigsContainer Configs { get; } = Parsed;
    public TimeProvider Clock => clock;
    public Random Random => random;
    public bool BotSitsFirst { get; init; }

    /// <summary>Unix milliseconds, as profiles count time.</summary>
    public long Now => clock.GetUtcNow().ToUnixTimeMilliseconds();

    private static ServerConfigsContainer Parse()
    {
        var configs = new ServerConfigsContainer();
        configs.Load(Texts);
        return configs;
    }
}
