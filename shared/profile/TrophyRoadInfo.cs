namespace Vantorel.Shared;

/// <summary>The trophy-road rewards that the player has reached and not yet collected.</summary>
public sealed class TrophyRoadInfo
{
    [JsonProperty("a")] public List<TrophyRoadReward> AvailableRewards { get; set; } = [];
}

/// <summary>The reward of one step of a league's <see cref="TrophyRoadLeagueBlock"/>.</summary>
public sealed class TrophyRoadReward
{
    [JsonProperty("l")] public LeagueType League { get; set; }
    [JsonProperty("s")] public int RewardIdx { get; set; }
    [JsonProperty("fl")] public LootReward? FreeLootReward { get; set; }
    [JsonProperty("flb")] public LootBoxReward? FreeLootBoxReward { get; set; }
}
