/*
 * Lays out the panel that describes a reward, with one block for currency and one for hero cards
 * in the same place, each handed to MetaLootBoxScreen as an object of its own. Everything but the
 * heading sits in one inner layer, which fades and slides as a unit and is wrapped in a button, so
 * a click on it leads to U_Click. The labels that depend on the reward are created blank and given
 * to the screen, which must exist before its handler can be attached.
 */
namespace Vantorel.Content;

/// <summary>The details of a reward, beside the card that shows it.</summary>
internal static class RevealScreen
{
    private const float Width = 600;

    public static MetaLootBoxScreen Build()
    {
        var (title, value, toCome) = (Label(Theme.Title), Amount(), Label(Theme.Heading));
        var (name, rarity, count, level) = (Label(Theme.Title), Label(Theme.Outlined(34, Theme.Muted)), Amount(), Label(Theme.Strong));
        var strip = Strip();
        var upgrade = Row(gap: 12, Icon(Icons.ArrowUp, 56), Label(Theme.Outlined(34, Theme.Healing), Text("upgrade")));
        var currency = Details(title, value);
        var cards = Details(name, Row(gap: 24, rarity, Row(gap: 12, Label(Theme.Strong, Text("level")), level)), count, strip, upgrade);
        var hint = Label(Theme.Heading, Text("next")).At(Anchor.Bottom, y: 36).Having(new Pulse(0.03f));
        var left = Row(gap: 24, Label(Theme.Strong, Text("to_come")), Badge(Theme.Red, toCome).MinSize(72, 72))
            .At(Anchor.BottomRight, -Theme.Margin, 48);

        // Both blocks hang from one top edge, so it stays put from one reward to the next.
        var details = Layers(currency.At(Anchor.Top), cards.At(Anchor.Top)).Size(Width, 504).CenteredAt(Anchor.Center, 540, 120);
        var heading = Label(Theme.Title).At(Anchor.TopLeft, Theme.Margin, -24);
        var inner = Layers(details, hint, left);
        var group = inner.As(new UiGroup());
        var tapArea = Layers(inner).Named("NextReward").As(new Button());
        // The animation derives opacity and height from t: at 0 the inner layer is invisible and
        // 48 lower, at 0.5 half visible and 24 lower, at 1 opaque and in place. It moves the inner
        // layer and not the button around it, so the area that takes clicks stays still.
        var screen = new MetaLootBoxScreen
        {
            ParentScopeReference = typeof(MetaScope),
            Title = heading, InnerGroup = group,
            Animation = inner.As(new TweenAnimation(0.25f, t => (group.Alpha, inner.AnchoredPosition) = (t, new Vector2(0, 48 * (t - 1))))),
            RewardsCount = toCome,
            CurrencyBlock = currency.Object, CurrencyTitle = title, CurrencyValue = value,
            CardsBlock = cards.Object, CardHeroName = name, CardRarity = rarity, CardsCount = count, HeroLevel = level,
            UpgStrip = strip, UpgAvailableBlock = upgrade.Object,
            CoinsSound = "event:/Meta/coins", GemsSound = "event:/Meta/gems",
        };
        return Animated(screen, behind: null, Layers(tapArea.OnClick(screen.U_Click), heading));
    }

    /// <summary>
    /// Adds the prefix under which MetaContent lists this screen's texts, so "next" becomes
    /// "reveal.next".
    /// </summary>
    private static LocalText Text(string key) => new(Area.MetaScreen, "reveal." + key);

    private static Label Amount() => Label(Theme.Outlined(108, Theme.Gold));

    /// <summary>
    /// Only the width is fixed; the height follows from the rows, so the two blocks can differ in
    /// height.
    /// </summary>
    private static UiRect Details(params ReadOnlySpan<Component> rows) => Column(gap: 12, rows).Width(Width).Padded(new Padding(48, 36))
        .Having(new Image { Picture = Theme.Glass });

    /// <summary>
    /// Two fills share one bar. The cream one that ProgressBar makes becomes WhiteStrip, and the
    /// ally-coloured one is added later and lies over it, so cream shows mainly where WhiteStrip
    /// reaches further than Strip. The label comes last so that neither fill hides it.
    /// </summary>
    private static ProgressStripAnimator Strip()
    {
        var gain = Label(Theme.Strong).CenteredAt(Anchor.Center);
        var bar = ProgressBar(Theme.Cream, height: 60, out var target);
        var fill = Box(Theme.Filling(Theme.Ally)).Fill(margin: 5);
        return bar.With(fill, gain).As(new ProgressStripAnimator
        {
            Strip = fill, WhiteStrip = target, PlusText = gain, FillSound = "event:/Meta/progress",
        });
    }
}
