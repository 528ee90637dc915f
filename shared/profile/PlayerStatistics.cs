namespace Vantorel.Shared;

/// <summary>A player's battle counts and the state of the daily reward.</summary>
public sealed class PlayerStatistics
{
    [JsonIgnore] public bool Modified { get; set; }

    [JsonProperty("w")] public int WinBattles { get; set; }
    [JsonProperty("d")] public int DrawBattles { get; set; }
    [JsonProperty("e")] public int DefeatBattles { get; set; }

    /// <summary>The day of the last claim, counted from the Unix epoch.</summary>
    [JsonProperty("l")] public long DayOfIssueReward { get; set; }

    [JsonProperty("r")] public int RewardToClaimIdx { get; set; }
    [JsonProperty("n")] public bool NextRewardAvailable { get; set; } = true;
}
