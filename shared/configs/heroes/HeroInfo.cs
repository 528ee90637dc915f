namespace Vantorel.Shared;

/// <summary>What holds for a hero at every level.</summary>
public sealed class HeroInfo
{
    public const string Suffix = "info";

    /// <summary>The hero's name in <see cref="SharedConstants.Heroes"/>.</summary>
    public string Id { get; set; } = null!;

    public string? Origin { get; set; }
    public string? Race { get; set; }
    public string? Type { get; set; }
    public LeagueType UnlockLeague { get; set; }
    public RarityType Rarity { get; set; }
}
