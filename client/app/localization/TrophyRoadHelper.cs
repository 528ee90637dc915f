/*
 * Ties each trophy road reward type to the key of its caption; the table holds no texts, so the
 * key still has to go through a localisation lookup.
 */
namespace Vantorel.Client;

/// <summary>
/// A new member needs its own entry in RewardsLocKeys, because indexing that dictionary with an
/// unlisted type throws.
/// </summary>
public enum TrophyRewardType { Soft, Hard, CommonCard, RareCard, EpicCard, SilverLootBox, GoldenLootBox, JadeLootBox }

/// <summary>The captions of trophy road rewards.</summary>
public static class TrophyRoadHelper
{
    /// <summary>Keys in <see cref="Area.TrophyRoad"/>.</summary>
    public static IReadOnlyDictionary<TrophyRewardType, string> RewardsLocKeys { get; } = new Dictionary<TrophyRewardType, string>
    {
        [TrophyRewardType.Soft] = "reward_soft",
        [TrophyRewardType.Hard] = "reward_hard",
        [TrophyRewardType.CommonCard] = "reward_card_common",
        [TrophyRewardType.RareCard] = "reward_card_rare",
        [TrophyRewardType.EpicCard] = "reward_card_epic",
        [TrophyRewardType.SilverLootBox] = "reward_crate_silver",
        [TrophyRewardType.GoldenLootBox] = "reward_crate_golden",
        [TrophyRewardType.JadeLootBox] = "reward_crate_jade",
    };
}
