/*
 * Makes a panel for the shop products whose ids begin with "crate", unsorted and directly in the
 * list, with the base class filling them.
 */
namespace Vantorel.Client;

/// <summary>Crates for gems, in the catalogue's order.</summary>
public sealed class IapCratesPage : IapScreenPage
{
    public required Template<ShopItemPanel> ReferencePanel { get; init; }

    public override IapPageType Page => IapPageType.Crates;

    protected override void CreatePanels() =>
        AddEach(ShopIds("crate"), List.Object, (id, list) => InitShopItemPanel(ReferencePanel.Instantiate(list), id));
}
