/*
 * Shows the store's purchasable "pack_hard" products in groups, with their amounts. Ordinal order
 * compares ids character by character, so an id ending in _10 comes before one ending in _2.
 */
namespace Vantorel.Client;

/// <summary>The store's packs of gems.</summary>
public sealed class IapGemsPage : IapScreenPage
{
    public required Template<ShopItemPanel> ReferencePanel { get; init; }

    public required Template<UiRect> ReferenceParent { get; init; }

    public override IapPageType Page => IapPageType.Gems;

    protected override void CreatePanels() => AddInGroups(StoreIds("pack_hard").Order(StringComparer.Ordinal), ReferenceParent,
        (id, group) => InitIapItemPanel(ReferencePanel.Instantiate(group), id, showCount: true));
}
