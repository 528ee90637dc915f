namespace Vantorel.Shared;

/// <summary>An opened loot box as it is shown to the player.</summary>
public sealed class LootBoxVData
{
    public LootBoxType Type { get; set; }
    public List<VRewardData> Rewards { get; set; } = [];
}

/// <summary>One shown reward: currency data for coins and diamonds, card data for cards.</summary>
public sealed class VRewardData
{
    public RewardType Type { get; set; }
    public VCurrencyData? VCurrencyData { get; set; }
    public VCardData? VCardData { get; set; }
}

/// <summary>A balance before and after a reward.</summary>
public sealed class VCurrencyData
{
    public int OldValue { get; set; }
    public int CurrentValue { get; set; }
}

/// <summary>A hero's cards before and after a reward.</summary>
public sealed class VCardData
{
    public int OldValue { get; set; }
    public int CurrentValue { get; set; }
    public int HeroId { get; set; }
}
