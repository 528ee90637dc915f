namespace Vantorel.Shared;

/// <summary>One line of loot.</summary>
public sealed class LootReward
{
    [JsonProperty("t")] public RewardType Type { get; set; }
    [JsonProperty("c")] public int Count { get; set; }

    /// <summary>For the cards of a loot box, the hero id.</summary>
    [JsonProperty("st")] public int SubType { get; set; }

    [JsonProperty("id")] public int Id { get; set; }

    public LootReward Copy() => (LootReward)MemberwiseClone();
}

/// <summary>The content of one loot box.</summary>
public sealed class LootBoxReward
{
    [JsonProperty("rew")] public List<LootReward> Rewards { get; set; } = [];

    public LootBoxReward Copy() => new() { Rewards = Rewards.ConvertAll(reward => reward.Copy()) };
}
