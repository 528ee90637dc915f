/*
 * Shows the shop's "pack_soft" products in ordinal order of their ids, with the panels placed
 * directly in the list rather than in groups.
 */
namespace Vantorel.Client;

/// <summary>Packs of gold for gems.</summary>
public sealed class IapGoldPage : IapScreenPage
{
    public required Template<ShopItemPanel> ReferencePanel { get; init; }

    public override IapPageType Page => IapPageType.Gold;

    protected override void CreatePanels() => AddEach(ShopIds("pack_soft").Order(StringComparer.Ordinal), List.Object,
        (id, list) => InitShopItemPanel(ReferencePanel.Instantiate(list), id));
}
