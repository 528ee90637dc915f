namespace Vantorel.Shared;

/// <summary>How rare a hero and its cards are.</summary>
public enum RarityType : byte
{
    Common = 0,
    Rare = 1,
    Epic = 2,
    Legendary = 3,
}

/// <summary>A league; its name is part of a configuration key.</summary>
public enum LeagueType : byte
{
    Defier = 0,
    Challenger = 1,
    Champion = 2,
    Renowned = 3,
    Legend = 4,
}

/// <summary>The grade of a loot box.</summary>
public enum LootBoxType
{
    Victory = 0,
    Silver = 1,
    Golden = 2,
    Jade = 3,
}

/// <summary>The kind of a loot reward.</summary>
public enum RewardType
{
    Coins = 0,
    Diamonds = 1,
    Cards = 2,
}

/// <summary>The kind of a marker on the trophy road.</summary>
public enum STrophyRoadMarkerType
{
    League = 0,
    LootReward = 1,
    LootBox = 2,
}
