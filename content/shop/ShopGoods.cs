/*
 * Maps product ids to pictures and store prices, and the contents of a pack to icons. ShopContent
 * bundles Assets, which wraps the drawings made by Pictures; ShopPanels asks IconOf for each item
 * of a bundle. The ids tie the tables together: those in StorePrices also have a picture here and
 * a name in ShopTexts, so a new product must use the same spelling in all of them.
 */
using static Vantorel.Content.Treasures;

namespace Vantorel.Content;

/// <summary>What the shop's products look like, and what the local store asks for its own.</summary>
public static class ShopGoods
{
    public static readonly Picture CardIcon = Card(new Drawing());

    /// <summary>In dollars.</summary>
    public static IReadOnlyDictionary<string, decimal> StorePrices { get; } = new Dictionary<string, decimal>
    {
        ["pack_hard_1"] = 0.99m,
        ["pack_hard_2"] = 4.99m,
        ["pack_hard_3"] = 9.99m,
        ["pack_hard_4"] = 19.99m,
        ["pack_hard_5"] = 49.99m,
        ["pack_hard_6"] = 99.99m,
        ["bundle_1"] = 0.99m,
        ["bundle_2"] = 1.99m,
        ["bundle_3"] = 3.99m,
        ["bundle_4"] = 7.99m,
        ["bundle_5"] = 16.99m,
    };

    /// <summary>
    /// Built at the first read and then kept, so the drawings are made once and the crates and
    /// heroes they draw on are not touched before that.
    /// </summary>
    public static IapProductsAssets Assets => field ??= new(new IapProductsAssetsData(
        new Dictionary<SCurrencyType, CurrencyAssets> { [SCurrencyType.Soft] = new(Icons.Gold), [SCurrencyType.Hard] = new(Icons.Gem) },
        Pictures().ToDictionary(product => product.Key, product => new ProductAssets(product.Value))));

    /// <summary>
    /// A crate's Additional must hold the exact name of a LootBoxType, such as "Golden"; Enum.Parse
    /// throws on null or an unknown name. Resource types without a case of their own get the card
    /// icon.
    /// </summary>
    public static Picture IconOf(PackItem goods) => goods.ResourceType switch
    {
        SResourceType.Hard => Icons.Gem,
        SResourceType.Soft => Icons.Gold,
        SResourceType.LootBox => Crate(Enum.Parse<LootBoxType>(goods.Additional!)),
        _ => CardIcon,
    };

    public static Picture Crate(LootBoxType type) => Crates.Assets.Sprites[type];

    private static Dictionary<string, Picture> Pictures()
    {
        // Typed as Piece so that the heaps, sacks and chests below can draw them again and again
        // at any size.
        Piece coin = Icons.Coin, gem = Icons.Jewel;
        var jade = Color.Hex(0x2FBF8F);
        var pictures = new Dictionary<string, Picture>
        {
            ["daily_gold"] = Blank().Heap(2, 160, coin),
            ["daily_gems"] = Blank().Heap(2, 150, gem),
            ["daily_crate_silver"] = Crate(LootBoxType.Silver),
            ["daily_crate_golden"] = Crate(LootBoxType.Golden),
            ["crate_silver"] = Crate(LootBoxType.Silver),
            ["crate_golden"] = Crate(LootBoxType.Golden),
            ["crate_jade"] = Crate(LootBoxType.Jade),
            ["pack_soft_1"] = Blank().Heap(4, 86, coin).Sparkle(210, 92, 20),
            ["pack_soft_2"] = Blank().Sack(coin).Spilled(1, coin, coin),
            ["pack_soft_3"] = Blank().Chest(Theme.Silver, null, coin).Spilled(2, coin, coin),
            ["pack_hard_1"] = Blank().Heap(2, 130, gem),
            ["pack_hard_2"] = Blank().Heap(4, 92, gem),
            ["pack_hard_3"] = Blank().Sack(gem, Theme.Ally).Spilled(1, gem, gem),
            ["pack_hard_4"] = Blank().Bowl(Theme.Gold, gem).Spilled(1, gem, gem),
            ["pack_hard_5"] = Blank().Chest(Theme.Silver, null, gem).Spilled(1, gem, gem),
            ["pack_hard_6"] = Blank().Chest(Theme.Gold, Theme.Red, gem).Spilled(2, gem, gem),
            ["bundle_1"] = Blank().Cards(110, 160).Heap(3, 84, coin),
            ["bundle_2"] = Blank().Sack(gem, null, coin, gem).Spilled(1, coin, coin),
            ["bundle_3"] = Blank().Cards(84, 140).Bowl(Theme.Silver, coin, gem).Spilled(1, coin, gem),
            ["bundle_4"] = Blank().Chest(Theme.Gold, null, coin, gem).Spilled(1, coin, gem),
            ["bundle_5"] = Blank().Chest(Theme.Gold, jade, gem, coin).Spilled(2, coin, gem),
        };
        // One entry per playable hero, so a new hero gets a picture without a change here. Ids are
        // lowered by invariant rules to give the same key under any system language: "Blink"
        // becomes "daily_cards_blink".
        foreach (var hero in Roster.Playable) pictures[$"daily_cards_{hero.Id.ToLowerInvariant()}"] = hero.Model.Card;
        return pictures;
    }
}
