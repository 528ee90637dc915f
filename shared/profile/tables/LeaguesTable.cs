namespace Vantorel.Shared;

/// <summary>The goblet thresholds and stakes of every sub-league. Goblets count from 0 again in each league.</summary>
public sealed class LeaguesTable
{
    /// <summary>Indexed by <see cref="LeagueType"/>.</summary>
    public IReadOnlyList<League> Infos { get; } =
    [
        CreateLeague(new(50, 18, 5), new(110, 22, 6), new(180, 25, 7)),
        CreateLeague(new(80, 29, 8), new(190, 32, 9), new(310, 35, 10)),
        CreateLeague(new(160, 39, 11), new(350, 42, 12), new(580, 46, 13)),
        CreateLeague(new(280, 49, 14), new(600, 53, 15), new(980, 56, 16)),
        CreateLeague(new(440, 59, 17), new(950, 63, 18), new(int.MaxValue, 66, 19)),
    ];

    private static League CreateLeague(SubLeague first, SubLeague second, SubLeague third) => new([first, second, third]);
}

/// <summary>A league; the threshold of its last sub-league leads to the next league.</summary>
public sealed record League(IReadOnlyList<SubLeague> SubLeagues)
{
    public const int SubLeagueCount = 3;
}

/// <summary>The goblets at which a sub-league is left, and those won and lost in its battles.</summary>
public sealed record SubLeague(int NeedGobletsForNextSubLeague, int WinGoblets = 2, int LoseGoblets = 1);
