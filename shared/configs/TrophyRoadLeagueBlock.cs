namespace Vantorel.Shared;

/// <summary>The stretch of the trophy road within one league; a step's index is its reward index.</summary>
public sealed class TrophyRoadLeagueBlock
{
    public LeagueType League { get; set; }
    public List<TrophyRoadLevel> Levels { get; set; } = [];
}

/// <summary>One step of the trophy road; its loot, when present, is shown in place of its boxes.</summary>
public sealed class TrophyRoadLevel
{
    /// <summary>Goblets, counted from the start of the league.</summary>
    public int Rate { get; set; }

    public TrophyRoadLootReward? LootReward { get; set; }
    public TrophyRoadLootBoxReward? LootBoxReward { get; set; }
}

/// <summary>Currency or cards on the trophy road.</summary>
public sealed class TrophyRoadLootReward
{
    public RewardType Type { get; set; }

    /// <summary>For cards, their <see cref="RarityType"/>.</summary>
    public int SubType { get; set; }

    public int Count { get; set; }
}

/// <summary>Loot boxes on the trophy road.</summary>
public sealed class TrophyRoadLootBoxReward
{
    public LootBoxType Type { get; set; }
    public int Count { get; set; }
}
