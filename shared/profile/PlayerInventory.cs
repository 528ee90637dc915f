namespace Vantorel.Shared;

/// <summary>Everything a player owns and has reached.</summary>
public sealed class PlayerInventory
{
    public const int MaxLootBoxes = 4;

    [JsonProperty("c")] public int Gold { get; set; }
    [JsonProperty("d")] public int Gems { get; set; }

    /// <summary>Counted within the current league.</summary>
    [JsonProperty("g")] public int Goblets { get; set; }

    /// <summary>A <see cref="LeagueType"/>.</summary>
    [JsonProperty("lg")] public int CurrentLeague { get; set; }

    [JsonProperty("h")] public List<PlayerProfile.Types.Hero> Heroes { get; set; } = [];
    [JsonProperty("s")] public List<Slot> Slots { get; set; } = [];
    [JsonProperty("sd")] public int SelectedSlotIdx { get; set; }
    [JsonProperty("l")] public List<LootBox> LootBoxes { get; set; } = [];

    /// <summary>The position of the last box won in <see cref="LootBoxTable.LootBoxesGiveSequence"/>.</summary>
    [JsonProperty("sl")] public int CurrentLootboxRewardIdx { get; set; }

    /// <summary>The number of cards by hero id.</summary>
    [JsonProperty("cd")] public Dictionary<int, int> Cards { get; set; } = [];

    /// <summary>0 while the guided first battle is still to be played.</summary>
    [JsonProperty("ts")] public int TutorialStep { get; set; }

    [JsonProperty("tr")] public TrophyRoadInfo TrophyRoad { get; set; } = new();
}

/// <summary>A team, as hero ids.</summary>
public sealed class Slot
{
    public const int Size = 3;

    [JsonProperty("s")] public List<int> Heroes { get; set; } = [];
}

/// <summary>A loot box that the player holds.</summary>
public sealed class LootBox
{
    [JsonProperty("t")] public LootBoxType LootBoxType { get; set; }

    /// <summary>Unix milliseconds after which it opens for free.</summary>
    [JsonProperty("o")] public long OpenTime { get; set; }
}
