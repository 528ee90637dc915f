/*
 * Builds the daily deals from the shop products whose ids begin with "daily". CreatePanels pairs
 * an id with the first item it sells, and three filters then pick and order the deals by that
 * item's type. Deals of other types are dropped, and the base class lays out the rest in groups.
 */
namespace Vantorel.Client;

/// <summary>Small deals for gold and gems: currencies, then cards of the heroes within reach, then crates.</summary>
public sealed class IapDailyDealsPage : IapScreenPage
{
    public required Template<ShopItemPanel> ReferenceCommonPanel { get; init; }

    public required Template<CardsShopItemPanel> ReferenceCardPanel { get; init; }

    public required Template<UiRect> ReferenceParent { get; init; }

    public override IapPageType Page => IapPageType.DailyDeals;

    protected override void CreatePanels()
    {
        List<Deal> deals = [];
        // Reading the first item throws for a product that sells nothing, so it runs inside
        // Attempt and costs only that product.
        foreach (var id in ShopIds("daily")) Attempt(id, () => deals.Add(new Deal(id, Shop.CatalogConfigs[id].BoughtItems[0])));
        Deal[] shown = [.. GetDailyCurrencies(deals), .. GetDailyCards(deals), .. GetDailyLootBoxes(deals)];
        AddInGroups(shown.Select(deal => deal.Id), ReferenceParent, AddPanel);
    }

    /// <summary>
    /// Grouping brings deals of one currency together, in order of first appearance: soft, hard,
    /// soft becomes soft, soft, hard.
    /// </summary>
    private static IEnumerable<Deal> GetDailyCurrencies(List<Deal> deals) => deals
        .Where(deal => deal.Goods.ResourceType is SResourceType.Hard or SResourceType.Soft)
        .GroupBy(deal => deal.Goods.ResourceType).SelectMany(currency => currency);

    private static IEnumerable<Deal> GetDailyLootBoxes(List<Deal> deals) => OneOfEach(deals, SResourceType.LootBox);

    /// <summary>
    /// Keeps the first deal for each Additional value; deals where it is null count as one value.
    /// </summary>
    private static IEnumerable<Deal> OneOfEach(List<Deal> deals, SResourceType type) =>
        deals.Where(deal => deal.Goods.ResourceType == type).DistinctBy(deal => deal.Goods.Additional);

    private IEnumerable<Deal> GetDailyCards(List<Deal> deals)
    {
        var unlocked = Configs.GetUnlockedHeroes(Profile.GetCurrentLeagueInfo().League);
        return OneOfEach(deals, SResourceType.Card).Where(deal => unlocked.Contains(deal.Goods.Additional ?? ""));
    }

    private void AddPanel(string id, SceneObject group)
    {
        // Cards need their own template, because only that panel has the progress bar.
        var sellsCards = Shop.CatalogConfigs[id].BoughtItems[0].ResourceType == SResourceType.Card;
        if (sellsCards) InitCardItemPanel(ReferenceCardPanel.Instantiate(group), id);
        else InitShopItemPanel(ReferenceCommonPanel.Instantiate(group), id);
    }

    private sealed record Deal(string Id, PackItem Goods);
}
