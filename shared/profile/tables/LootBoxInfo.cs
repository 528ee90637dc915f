namespace Vantorel.Shared;

/// <summary>One kind of loot box: its wait, the price of skipping the wait, and its content by league.</summary>
public sealed record LootBoxInfo(int OpenTimeInMinutes, int CostGems, LeagueType StartLeagueAvailable, LootBoxLeagueInfo[] LeaguesInfos);

/// <summary>The content of a box in one league, by sub-league.</summary>
public sealed record LootBoxLeagueInfo(LootBoxSubLeagueInfo[] SubLeaguesInfos);

/// <summary>The content of one box. <paramref name="CoinsMax"/> is exclusive unless it equals <paramref name="CoinsMin"/>.</summary>
public sealed record LootBoxSubLeagueInfo(int CoinsMin, int CoinsMax, int TotalCards, LootboxCardInfo[] CardInfos);

/// <summary>The cards of one rarity in a box, and the chance of one more.</summary>
public sealed record LootboxCardInfo(RarityType Rarity, int Guaranteed, double ExtraCardChance);
