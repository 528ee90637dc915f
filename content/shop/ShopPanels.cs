/*
 * Builds the shop's product panels in several sizes. Each public method follows one path: Parts
 * makes a fresh set of components, the method places them, Card puts them on a hidden coloured
 * card, and As attaches the panel that holds the same parts. Since a component has one place in
 * the tree, a set of parts serves a single panel. ShopContent passes these methods to the pages as
 * factories and picks the colours.
 */
namespace Vantorel.Content;

/// <summary>The templates of the shop's panels. All are hidden until their page has filled them.</summary>
public static class ShopPanels
{
    public const float TallHeight = 720;

    /// <summary>
    /// Two low panels and the gap of 24 between them in ShopContent's Pair make one tall panel: 2 *
    /// 348 + 24 = 720.
    /// </summary>
    private const float LowHeight = 348;

    /// <summary>Four of them and their gaps fit the narrowest screen, with the longest names at full size.</summary>
    private const float DealWidth = 432;
    /// <summary>
    /// Shared by the progress bar, the count centred above it and the travel of its marker.
    /// </summary>
    private const float BarWidth = 204;
    private const float Inset = 20;

    private static readonly TextStyle OldPrice = new(26, Theme.Shade(Theme.Healing, 1), FontWeight.Heavy);
    private static readonly BoxPicture Shelf = Theme.Flat(Theme.Ink.WithAlpha(0.4f), radius: 20);

    /// <summary>A whole page high, for a page with few products.</summary>
    public static ShopItemPanel Tall(Color color)
    {
        var parts = Parts(Theme.Heading, Theme.Title);
        return Card(parts, color, 528, TallHeight, Stage(parts, 400, hasRays: true).CenteredAt(Anchor.Center, y: 40),
            parts.ItemCount.At(Anchor.Bottom, y: 140)).As(new ShopItemPanel(parts));
    }

    /// <summary>Half a page high, with the amount beside the picture.</summary>
    public static ShopItemPanel Wide(Color color)
    {
        var parts = Parts(Theme.Strong, Theme.Title);
        // Replaces the full-width placing that Parts gave the button, which leaves the left side
        // to the picture.
        parts.BuyButton.Width(288).At(Anchor.BottomRight, -Inset, Inset + 4);
        return Card(parts, color, 588, LowHeight, Stage(parts, 256).CenteredAt(Anchor.Left, 146, -24),
            parts.ItemCount.CenteredAt(Anchor.Right, -164, 18)).As(new ShopItemPanel(parts));
    }

    public static ShopItemPanel Deal(Color color)
    {
        var parts = Parts(Theme.Strong, Theme.Strong);
        return Card(parts, color, DealWidth, LowHeight, Stage(parts, 192).CenteredAt(Anchor.Center, y: 32),
            parts.ItemCount.At(Anchor.Right, -Inset, -16)).As(new ShopItemPanel(parts));
    }

    public static CardsShopItemPanel Cards(Color color)
    {
        var (parts, count) = (Parts(Theme.Strong, Theme.Heading), Label(Theme.Small));
        // The ink box shows as a frame 4 wide around the portrait; the mask's radius is 20 - 4 =
        // 16, so the inner corners run parallel to the outer ones.
        var portrait = Box(Theme.Flat(Theme.Ink, radius: 20), Layers(parts.ItemView).Fill(margin: 4).Masked(radius: 16)).Size(156);
        // The bar keeps 32 from the right edge and so starts at 432 - 32 - 204 = 196, which is 8
        // past the portrait's end at 32 + 156 = 188. The count is centred over it, 32 + 102 = 134
        // from the edge.
        var progress = Progress(count).Width(BarWidth).At(Anchor.Right, -Inset - 12, -12);
        return Card(parts, color, DealWidth, LowHeight, portrait.At(Anchor.Left, Inset + 12, 32), progress,
                parts.ItemCount.CenteredAt(Anchor.Right, -Inset - 12 - BarWidth / 2, 50))
            .As(new CardsShopItemPanel(parts) { CurrentCounts = [count], Progress = progress });
    }

    public static ShopItemPanel LargeBundle(Color color)
    {
        var parts = Parts(Theme.Heading, Theme.Title);
        // Three kinds of goods fit exactly: the shelf is 432 - 2 * 12 = 408 wide, and three
        // columns of 132 with two gaps of 6 take 408. The view gets a function that builds one
        // column per item.
        var contents = Row(gap: 6).FillWidth(Inset - 8).Height(132).At(Anchor.Bottom, y: 144).Having(new Image { Picture = Shelf })
            .As(new PackContentsView(goods => Column(gap: 0, Icon(ShopGoods.IconOf(goods), 76), Amount(goods)).Width(132)));
        return Card(parts, color, 432, TallHeight, Stage(parts, 364, hasRays: true).CenteredAt(Anchor.Center, y: 96), contents,
            parts.ItemCount).As(new ShopItemPanel(parts) { Contents = contents });
    }

    public static ShopItemPanel SmallBundle(Color color)
    {
        var parts = Parts(Theme.Strong, Theme.Heading);
        // Two rows with icons of 56 take 112 of the 132 in height. The rows share a fixed width
        // and align left, so the icons stay in line however long the amounts are.
        var contents = Column(gap: 0).Size(208, 132).At(Anchor.Right, -Inset, 30).Having(new Image { Picture = Shelf })
            .As(new PackContentsView(goods => Row(gap: 12, Icon(ShopGoods.IconOf(goods), 56), Amount(goods))
                .Width(176).Align(Anchor.Left)));
        return Card(parts, color, 468, LowHeight, Stage(parts, 188).CenteredAt(Anchor.Left, 122, 32), contents, parts.ItemCount)
            .As(new ShopItemPanel(parts) { Contents = contents });
    }

    private static Label Amount(PackItem goods) => Label(Theme.Strong, goods.Amount.SToPrettyVal());

    /// <summary>
    /// The name plate is sized by its font: 1.4 times the font size high and half a font size below
    /// the top edge. Places set here are defaults, which a panel may override before calling Card.
    /// </summary>
    private static ShopItemPanel.Parts Parts(TextStyle name, TextStyle count) => new(
        ItemView: Illustration(null),
        ItemLabel: Label(name).Height(name.Size * 1.4f).FillWidth(Inset).At(Anchor.Top, y: -name.Size / 2),
        ItemCount: Label(count),
        BuyButton: BuyButton().FillWidth(Inset).At(Anchor.Bottom, y: Inset),
        PlayersChoise: Icon(Icons.Heart, 72).CenteredAt(Anchor.TopLeft, 20, -20).Object,
        Locked: Box(Theme.Glass, Icon(Icons.Lock, 120)).Hidden().Object,
        Unlocked: Layers().Object);

    private static Image Card(ShopItemPanel.Parts parts, Color color, float width, float height, params ReadOnlySpan<Component> goods)
    {
        var card = Box(Theme.CardOf(color)).Size(width, height).Hidden();
        var open = parts.Unlocked.Get<UiRect>().With(goods);
        // Later children are drawn over earlier ones: the lock's glass covers the goods, while the
        // name, the buy button and the heart stay above it.
        card.Object.With(open.Object, parts.Locked, parts.ItemLabel.Object, parts.BuyButton.Object, parts.PlayersChoise);
        // BuyButton creates the discount sticker without a parent. It goes to the card, and last,
        // so that it sits at the card's corner above everything else.
        parts.BuyButton.DiscountGroup.SetParent(card.Object);
        return card;
    }

    /// <summary>The product's picture in a pool of light.</summary>
    private static UiRect Stage(ShopItemPanel.Parts parts, float size, bool hasRays = false)
    {
        var light = Theme.Cream.WithAlpha(0.5f);
        // The light comes first so that the product is drawn over it. Only its source differs:
        // rays 1.2 times the stage's size or a glow of 1.3 times.
        return Layers(hasRays ? Sunburst(light, size * 1.2f) : Icon(Icons.Glow, size * 1.3f).Colored(light), parts.ItemView).Size(size);
    }

    private static CardProgressBar Progress(Label count)
    {
        // Keeps the marker within the fill at both ends: half the bar is 102, less the fill's
        // margin of 5 and half the marker's width of 2, which gives 95.
        const float Travel = BarWidth / 2 - 7;
        var (before, marker) = (Box(Theme.Filling(Theme.Ally)).Fill(margin: 5), Box(Theme.Flat(Theme.Cream, radius: 2)).Size(4, 30));
        // The earlier amount lies over the bar's own fill, which shows the later one, so just the
        // gain stays visible beside it. The marker and the count are drawn on top.
        return ProgressBar(Theme.Healing, height: 44, out var after).With(before, marker, count).As(new CardProgressBar
        {
            BeforeFill = before,
            AfterFill = after,
            FrontMarker = marker.As(new MaskableAnchoredPositionBar { Fill = marker.Rect, From = new(-Travel, 0), To = new(Travel, 0) }),
        });
    }

    private static ShopPanelBuyButton BuyButton()
    {
        var (icon, price, reduced) = (Icon(null, 56), Label(Theme.Heading), Label(Theme.Outlined(38)).Nudged(0, 2));
        // The strike-through is a thin box in the text's colour, a child of the label, so it
        // follows the price's width and sticks out by 4 at each end. Wrapping is off because one
        // line can cross only one row.
        var old = Label(OldPrice).Wrapped(false).With(Box(Theme.Flat(OldPrice.Color)).FillWidth(margin: -4).Height(1.5f));
        var (both, discount) = (Column(gap: -6, old, reduced).Nudged(0, -2), Label(Theme.Strong));
        var (open, league) = (Row(gap: 12, icon, price, both), Leagues.Label(Theme.Small));
        var locked = Row(gap: 12, Icon(Icons.Lock, 48), league).Hidden();
        var sticker = Badge(Theme.Red, discount).Named("Discount").MinSize(112, 52).CenteredAt(Anchor.TopRight, -44, 8).Turned(-8);
        var button = Button(Theme.Positive, open, locked).Named("Buy").Size(280, 104);
        // The current price has two labels, one alone and one under the old price; both are listed
        // so that either group can show it. The locked row takes the place of the whole price row
        // and starts hidden.
        return button.As(new ShopPanelBuyButton
        {
            Button = button,
            CurrencyIcons = [icon],
            OldPrices = [old],
            CurrentPrices = [price, reduced],
            Discounts = [discount],
            SimplePriceGroup = price.Object,
            DiscountPriceGroup = both.Object,
            DiscountGroup = sticker.Object,
            Locked = locked.Object,
            Unlocked = open.Object,
            League = league,
        });
    }
}
