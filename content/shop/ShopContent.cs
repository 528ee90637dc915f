/*
 * Builds the shop screen and the checkout dialog from UI helpers and gives the registry both,
 * along with the product pictures and the shop's texts. Register hands over methods and a lambda,
 * so the registry decides when each of them runs. Shop makes the five pages and their tabs. Apart
 * from the subscription panel, the pages receive factories from ShopPanels instead of finished
 * panels, so each call yields a panel of its own. Checkout ties its buttons to the CheckoutDialog
 * it creates.
 */
namespace Vantorel.Content;

/// <summary>The shop's screen with its five pages, and the local store's dialog.</summary>
public static class ShopContent
{
    private const float Gap = 24;

    private static readonly Color Violet = Color.Hex(0x6F4BD0);
    private static readonly Color Blue = Color.Hex(0x3570CF);
    private static readonly Color Teal = Color.Hex(0x238EA6);
    private static readonly Color Plum = Color.Hex(0x5B3FAE);

    public static void Register(ContentRegistry content)
    {
        content.Popup(Shop);
        content.View(Checkout);
        content.Bundled(ResourceType.UI, nameof(IapProductsAssets), () => ShopGoods.Assets);
        ShopTexts.Register(content);
    }

    private static LocalText Text(string key) => new(Area.IapScreen, key);

    private static IapScreen Shop()
    {
        // Listed in the same order as the tabs below; a page added here needs a tab with its
        // IapPageType there.
        List<IapScreenPage> pages = [Offers(), Deals(), CratesPage(), Gems(), Gold()];
        IapScreenTab[] tabs =
        [
            PageTab(IapPageType.SpecialOffers, "offers_tab", Icons.Heart),
            PageTab(IapPageType.DailyDeals, "daily_tab", Icons.Clock),
            PageTab(IapPageType.Crates, "crates_tab", ShopGoods.Crate(LootBoxType.Golden)),
            PageTab(IapPageType.Gems, "gems_tab", Icons.Gem),
            PageTab(IapPageType.Gold, "gold_tab", Icons.Gold),
        ];
        var screen = new IapScreen
        {
            ParentScopeReference = typeof(MetaScope),
            Tabs = tabs,
            Pages = pages,
            PurchaseSound = "event:/Meta/purchase",
            RefusalSound = "event:/Meta/refused",
        };
        // The pages lie in layers over the same area and start 108 below the top, just where the
        // tab row ends: 12 of offset plus 96 of height. Change the three numbers together.
        return ScreenPopup(screen, Text("title"),
            Layers([.. pages]).Cover(new Padding(0, 108, 0, 0)),
            Row(gap: 12, tabs).FillWidth(Theme.Margin).Height(96).At(Anchor.Top, y: -12));
    }

    private static IapScreenTab PageTab(IapPageType page, string key, Picture picture)
    {
        var (label, icon) = (Label(Theme.Strong, Text(key)), Icon(picture, 60));
        var button = Tab(label, out var glow).Named($"Tab{page}").With(icon);
        // The icon joins the button after the label. Taking over the icon's index moves the label
        // behind it in the child order, so the label comes last of the two and is drawn over the
        // picture.
        label.Object.SiblingIndex = icon.Object.SiblingIndex;
        return button.As(new IapScreenTab
        {
            Button = button,
            Glow = glow.Object,
            Label = label,
            LabelColorOn = Theme.Cream,
            LabelColorOff = Theme.Muted,
        });
    }

    private static IapSpecialOffersPage Offers()
    {
        // The subscription panel is built once and put straight into the scrolled row, where it
        // precedes whatever the page adds to the same List later.
        var (scroll, subscription) = (Shelves(), ShopPanels.LargeBundle(Teal));
        return scroll.As(new IapSpecialOffersPage
        {
            Scroll = scroll,
            List = scroll.Content.With(subscription),
            SubscriptionPanel = subscription,
            ReferenceMediumPanel = () => ShopPanels.LargeBundle(Violet),
            ReferenceSmallPanel = () => ShopPanels.SmallBundle(Blue),
            ReferenceSmallPanelParent = Pair,
        });
    }

    private static IapDailyDealsPage Deals()
    {
        var scroll = Shelves();
        return scroll.As(new IapDailyDealsPage
        {
            Scroll = scroll,
            List = scroll.Content,
            ReferenceCommonPanel = () => ShopPanels.Deal(Teal),
            ReferenceCardPanel = () => ShopPanels.Cards(Violet),
            ReferenceParent = Pair,
        });
    }

    private static IapCratesPage CratesPage()
    {
        var list = Row(gap: 2 * Gap).Fill();
        return list.As(new IapCratesPage { List = list, ReferencePanel = () => ShopPanels.Tall(Blue) });
    }

    private static IapGemsPage Gems()
    {
        var list = Row(Gap).Fill();
        return list.As(new IapGemsPage { List = list, ReferencePanel = () => ShopPanels.Wide(Plum), ReferenceParent = Pair });
    }

    private static IapGoldPage Gold()
    {
        var scroll = Shelves(2 * Gap);
        return scroll.As(new IapGoldPage { Scroll = scroll, List = scroll.Content, ReferencePanel = () => ShopPanels.Tall(Teal) });
    }

    /// <summary>
    /// The side margin is padding inside the scrolled row, not around the view, so it moves with
    /// the panels and they can slide right to the screen's edge.
    /// </summary>
    private static ScrollView Shelves(float gap = Gap) =>
        Scroll(Axes.Horizontal, Row(gap).Padded(new Padding(Theme.Margin, 0)).FillHeight());

    /// <summary>
    /// Holds low panels one above the other. Its fixed height and top alignment keep a lone panel
    /// in the upper half, level with the upper ones of its neighbours.
    /// </summary>
    private static UiRect Pair() => Column(Gap).Height(ShopPanels.TallHeight).Align(Anchor.Top);

    /// <summary>It lies over the screen lock, which is up for as long as the purchase lasts.</summary>
    private static CheckoutDialog Checkout()
    {
        var (picture, name, price) = (Icon(null, 240), Label(Theme.Heading), Label(Theme.Outlined(72, Theme.Gold)));
        // Created before the panel because the buttons below bind to its methods; the same
        // instance must be the one attached to the canvas at the end. Picture, name and price
        // start empty.
        var dialog = new CheckoutDialog { ProductView = picture, ProductName = name, Price = price };
        var panel = Dialog(960, Text("store_title"),
            Row(gap: 36, picture, Column(gap: 12, name, price)),
            Label(Theme.Body, Text("store_no_money")),
            Row(gap: 36,
                Button(Theme.Quiet, Text("store_cancel")).Named("Cancel").OnClick(dialog.U_Cancel),
                Button(Theme.Primary, Text("store_pay")).Named("Pay").OnClick(dialog.U_Pay)));
        // The cross in the corner comes with Dialog and is found by its object name, so it has to
        // stay "Close": without such a child this line throws. It cancels just as the Cancel
        // button does.
        panel.Object.Find("Close")!.Get<Button>().OnClick(dialog.U_Cancel);
        return UiCanvas(nameof(CheckoutDialog), CanvasOrder.ServicePopups + 1, Layers().On(Theme.Dimmer), panel).As(dialog);
    }
}
