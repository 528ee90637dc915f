/*
 * Holds, for Silver, Golden and Jade boxes, the coins and cards of each sub-league and the order
 * in which boxes are given. The constructor passes flat lists of rows to CreateAndAddLootBox,
 * which cuts them into leagues of three rows, so a row's position alone decides which league and
 * sub-league it belongs to. The give sequence is parsed separately from a string of letters and
 * does not depend on the rows. Both results are built once per instance and exposed through
 * read-only interfaces.
 */
namespace Vantorel.Shared;

/// <summary>What each kind of loot box holds in each sub-league, and the order in which boxes are won.</summary>
public sealed class LootBoxTable
{
    // Cards beyond the guaranteed ones: common, unless an extra chance turns one into something better.
    private const int SpareCards = 2;

    // Silver, Golden, Jade.
    private const string GiveSequence = """
        SSSSSSSJSS GSSSGSSSSG SGSSSSGSSS SGSSGSSSSG
        SSGSSSSJSS GSSSGSSSSG SGSSSSGSSS SGSSGSSSSJ
        SSGSSSSGSS GSSSGSSSSG SGSSSSGSSS SGSSGSSSSG
        SSGSSSSJSS GSSSGSSSSG SGSSSSGSSS SGSSJSSSSG
        SSGSSSSGSS GSSSGSSSSG SGSSSSJSSS SGSSGSSSSJ
        SSGSSSSGSS GSSSGSSSSG SGSSSSJSSS SGSSGS
        """;

    /// <summary>
    /// Filled only by the constructor. It has no entry for LootBoxType.Victory, so indexing Infos
    /// with that kind throws; use TryGetValue where the kind may be any of the enumeration.
    /// </summary>
    private readonly Dictionary<LootBoxType, LootBoxInfo> _infos = [];

    /// <summary>
    /// Each list has 15 rows, five leagues of three, in the order of LeagueType. Inserting or
    /// removing a row shifts all the rows after it into another sub-league without any error, so
    /// keep the count and the order.
    /// </summary>
    public LootBoxTable()
    {
        // Arguments of a row: coins from and to, guaranteed commons, guaranteed rares with the
        // chance of one more, guaranteed epics with the chance of one more. The first row gives 28
        // to 31 coins, as the upper bound is exclusive, and 2 + 0 + 0 + 2 spare = 4 cards.
        CreateAndAddLootBox(LootBoxType.Silver, openTimeInMinutes: 180, costGems: 18, subLeaguesInfo:
        [
            CreateNewSubLeagueInfo(28, 32, 2, 0, 0.44, 0, 0.01), // Defier
            CreateNewSubLeagueInfo(35, 40, 3, 0, 0.56, 0, 0.01),
            CreateNewSubLeagueInfo(49, 56, 5, 0, 0.78, 0, 0.01),
            CreateNewSubLeagueInfo(56, 64, 5, 0, 0.89, 0, 0.02), // Challenger
            CreateNewSubLeagueInfo(63, 72, 6, 1, 0, 0, 0.02),
            CreateNewSubLeagueInfo(70, 80, 6, 1, 0.11, 0, 0.02),
            CreateNewSubLeagueInfo(84, 96, 8, 1, 0.33, 0, 0.02), // Champion
            CreateNewSubLeagueInfo(91, 104, 9, 1, 0.44, 0, 0.03),
            CreateNewSubLeagueInfo(98, 112, 10, 1, 0.56, 0, 0.03),
            CreateNewSubLeagueInfo(105, 120, 11, 1, 0.67, 0, 0.03), // Renowned
            CreateNewSubLeagueInfo(112, 128, 12, 1, 0.78, 0, 0.03),
            CreateNewSubLeagueInfo(126, 144, 14, 2, 0, 0, 0.04),
            CreateNewSubLeagueInfo(133, 152, 14, 2, 0.11, 0, 0.04), // Legend
            CreateNewSubLeagueInfo(140, 160, 15, 2, 0.22, 0, 0.04),
            CreateNewSubLeagueInfo(147, 168, 16, 2, 0.33, 0, 0.04),
        ]);
        // The first row guarantees 5 commons and 2 rares, so with the 2 spare cards the box holds
        // 9.
        CreateAndAddLootBox(LootBoxType.Golden, openTimeInMinutes: 480, costGems: 48, subLeaguesInfo:
        [
            CreateNewSubLeagueInfo(112, 128, 5, 2, 0, 0, 0.04), // Defier
            CreateNewSubLeagueInfo(154, 176, 7, 2, 0.75, 0, 0.06),
            CreateNewSubLeagueInfo(196, 224, 9, 3, 0.5, 0, 0.07),
            CreateNewSubLeagueInfo(224, 256, 10, 4, 0, 0, 0.08), // Challenger
            CreateNewSubLeagueInfo(252, 288, 11, 4, 0.5, 0, 0.09),
            CreateNewSubLeagueInfo(294, 336, 13, 5, 0.25, 0, 0.11),
            CreateNewSubLeagueInfo(322, 368, 15, 5, 0.75, 0, 0.12), // Champion
            CreateNewSubLeagueInfo(364, 416, 17, 6, 0.5, 0, 0.13),
            CreateNewSubLeagueInfo(392, 448, 19, 7, 0, 0, 0.14),
            CreateNewSubLeagueInfo(420, 480, 20, 7, 0.5, 0, 0.15), // Renowned
            CreateNewSubLeagueInfo(462, 528, 22, 8, 0.25, 0, 0.17),
            CreateNewSubLeagueInfo(490, 560, 24, 8, 0.75, 0, 0.18),
            CreateNewSubLeagueInfo(532, 608, 26, 9, 0.5, 0, 0.19), // Legend
            CreateNewSubLeagueInfo(560, 640, 28, 10, 0, 0, 0.2),
            CreateNewSubLeagueInfo(588, 672, 29, 10, 0.5, 0, 0.21),
        ]);
        // Both coin bounds are equal here, which makes the amount fixed rather than an empty
        // range. The first row holds 14 + 4 + 2 + 2 spare = 22 cards.
        CreateAndAddLootBox(LootBoxType.Jade, openTimeInMinutes: 720, costGems: 72, subLeaguesInfo:
        [
            CreateNewSubLeagueInfo(320, 320, 14, 4, 0, 2, 0), // Defier
            CreateNewSubLeagueInfo(432, 432, 18, 5, 0.4, 2, 0.7),
            CreateNewSubLeagueInfo(544, 544, 23, 6, 0.8, 3, 0.4),
            CreateNewSubLeagueInfo(640, 640, 27, 8, 0, 4, 0), // Challenger
            CreateNewSubLeagueInfo(736, 736, 30, 9, 0.2, 4, 0.6),
            CreateNewSubLeagueInfo(832, 832, 34, 10, 0.4, 5, 0.2),
            CreateNewSubLeagueInfo(928, 928, 39, 11, 0.6, 5, 0.8), // Champion
            CreateNewSubLeagueInfo(1024, 1024, 43, 12, 0.8, 6, 0.4),
            CreateNewSubLeagueInfo(1120, 1120, 48, 14, 0, 7, 0),
            CreateNewSubLeagueInfo(1216, 1216, 51, 15, 0.2, 7, 0.6), // Renowned
            CreateNewSubLeagueInfo(1312, 1312, 55, 16, 0.4, 8, 0.2),
            CreateNewSubLeagueInfo(1408, 1408, 60, 17, 0.6, 8, 0.8),
            CreateNewSubLeagueInfo(1054, 1054, 64, 18, 0.8, 9, 0.4), // Legend
            CreateNewSubLeagueInfo(1600, 1600, 69, 20, 0, 10, 0),
            CreateNewSubLeagueInfo(1696, 1696, 72, 21, 0.2, 10, 0.6),
        ]);
    }

    public IReadOnlyDictionary<LootBoxType, LootBoxInfo> Infos => _infos;

    public IReadOnlyList<LootBoxType> LootBoxesGiveSequence { get; } = FillSequence();

    /// <summary>
    /// TotalCards is derived here, so it cannot drift from the guaranteed counts. An extra chance
    /// does not add to it: it only changes the rarity of a spare card. There are two chances, rare
    /// and epic, and two spare cards, so both can succeed in one box.
    /// </summary>
    private static LootBoxSubLeagueInfo CreateNewSubLeagueInfo(
        int coinsMin, int coinsMax, int commonGuaranteed, int rareGuaranteed, double rareExtraChance, int epicGuaranteed,
        double epicExtraChance) =>
        new(coinsMin, coinsMax, commonGuaranteed + rareGuaranteed + epicGuaranteed + SpareCards,
        [
            new(RarityType.Common, commonGuaranteed, 0),
            new(RarityType.Rare, rareGuaranteed, rareExtraChance),
            new(RarityType.Epic, epicGuaranteed, epicExtraChance),
        ]);

    /// <summary>
    /// The blanks and line breaks that group the letters are dropped, so the layout of the string
    /// is free. A letter other than J or G counts as Silver, so a mistyped letter raises no error.
    /// The first Jade is the eighth letter, hence index 7.
    /// </summary>
    private static List<LootBoxType> FillSequence() =>
    [
        .. GiveSequence.Where(char.IsLetter).Select(letter => letter switch
        {
            'J' => LootBoxType.Jade,
            'G' => LootBoxType.Golden,
            _ => LootBoxType.Silver,
        }),
    ];

    private void CreateAndAddLootBox(LootBoxType lootBoxType, LootBoxSubLeagueInfo[] subLeaguesInfo, int openTimeInMinutes, int costGems)
    {
        // The chunks share one enumerator, so each must be copied in full before the next is asked
        // for; the spread of rows inside the Select does that. Row 7 lands in league 7 / 3 = 2,
        // Champion, at sub-league 7 % 3 = 1. A row count that is no multiple of three would give a
        // shorter last league, not an exception.
        var leagues = subLeaguesInfo.SplitByChunks(League.SubLeagueCount).Select(rows => new LootBoxLeagueInfo([.. rows]));
        // The spread of leagues is what runs the deferred query above. Adding the same kind twice
        // throws.
        _infos.Add(lootBoxType, new LootBoxInfo(openTimeInMinutes, costGems, LeagueType.Defier, [.. leagues]));
    }
}
