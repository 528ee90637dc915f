/*
 * Lays out the main screen: crate slots at the bottom left, shop and heroes at the left, team and
 * play button at the bottom right, the league button at the top. Build makes the parts first,
 * hands them to MetaMainScreen and its panel components, and only then attaches the clicks, whose
 * handlers are methods of the finished screen. The controls layer holds what rests during a
 * search; PlayPanel adds the league button to it and returns a separate layer with the play button
 * and the search notice.
 */
namespace Vantorel.Content;

/// <summary>The main screen, laid round the team on its island.</summary>
internal static class MainScreen
{
    /// <summary>
    /// Shared by the play button and the team column. Both are anchored at the same right margin,
    /// so their left edges line up as well.
    /// </summary>
    private const float PlayWidth = 456;

    /// <summary>
    /// Later shapes cover earlier ones, so the awning hides the top of the stall. Its hem has four
    /// scallops, each 27 wide, from x = 10 to 118, and the cream fill covers the second and the
    /// fourth: 37 to 64 and 91 to 118.
    /// </summary>
    private static readonly Picture Stall = new Drawing()
        .Shape(Paths.Rectangle(22, 52, 84, 62, 6), Theme.Bronze)
        .Fill(Paths.Rectangle(32, 62, 64, 30, 4), Theme.Ink)
        .Moved(45, 66, counter => Icons.Coin(counter), scale: 0.3f)
        .Shape("M26 14H102L118 48Q118 62 104 62Q91 62 91 50Q91 62 77 62Q64 62 64 50Q64 62 51 62Q37 62 37 50Q37 62 24 62Q10 62 10 48Z",
            Theme.Red)
        .Fill("M45 14H64V50Q64 60 51 60Q37 60 37 50ZM83 14H102L118 48Q118 60 104 60Q91 60 91 50Z", Theme.Cream);

    /// <summary>
    /// The plume is drawn first so that the bowl of the helmet overlaps its root.
    /// </summary>
    private static readonly Picture Helmet = new Drawing()
        .Shape("M58 30Q52 6 78 8Q100 10 106 30Q88 22 72 34Z", Theme.Red, 4)
        .Shape("M22 68Q22 24 64 24Q106 24 106 68V102L76 116V92H52V116L22 102Z", Theme.Silver)
        .Fill("M32 62L64 70L96 62V78L73 84V100H55V84L32 78Z", Theme.Ink)
        .Shape("M58 24H70V66L64 76L58 66Z", Theme.Gold, 3)
        .Shine(41, 44, 20);

    public static MetaMainScreen Build()
    {
        // The list is needed because slots is read twice, by the row and by MetaLootboxesPanel. A
        // lazy sequence would build a second set of panels for the latter, and those wouldn't be
        // the ones on the screen.
        var slots = Enumerable.Range(0, PlayerInventory.MaxLootBoxes).Select(CrateSlot).ToList();
        var crates = Row(gap: 24, [.. slots.Select(EmptySlot)]).At(Anchor.BottomLeft, Theme.Margin, Theme.Margin);
        var (shop, heroes) = (SideButton(Stall, "shop").Named("Shop"), SideButton(Helmet, "heroes").Named("Heroes"));
        var team = Team().At(Anchor.BottomRight, -Theme.Margin, 234);
        var controls = Layers(Column(gap: 24, shop, heroes).At(Anchor.Left, Theme.Margin, 84), crates, team);
        var play = PlayPanel(controls);

        var screen = new MetaMainScreen
        {
            ParentScopeReference = typeof(MetaScope),
            TeamPanel = team,
            PlayPanel = play,
            LootboxesPanel = crates.As(new MetaLootboxesPanel(slots)),
            ShopPanel = shop.As(new MetaShopPanel()),
            MetaControls = controls.As(new UiGroup()),
        };
        shop.OnClick(screen.U_OpenShop);
        heroes.OnClick(screen.U_OpenCollectionScreen);
        // The play layer lies above the controls, since its search notice has to cover them.
        // Within that layer the button in turn lies above the notice, so a search can still be
        // cancelled.
        return Animated(screen, behind: null, Layers(controls, play));
    }

    /// <summary>
    /// Adds the screen's prefix, so "shop" becomes "main.shop". MetaContent lists the texts under
    /// the same area, and a new key needs an entry there.
    /// </summary>
    private static LocalText Text(string key) => new(Area.MetaScreen, "main." + key);

    private static Button SideButton(Picture icon, string text) =>
        Button(Theme.Secondary, Column(gap: 0, Icon(icon, 120), Label(Theme.Strong, Text(text)).Width(168))).Size(204, 204)
            .Padded(new Padding(0, 0, 0, ButtonStyle.Depth));

    /// <param name="controls">Takes the league's button, which rests during a search as they all do.</param>
    private static MetaPlayPanel PlayPanel(UiRect controls)
    {
        // Both start without a picture; LeaguePanel receives them together with Leagues.Assets.
        var (shield, glow) = (Icon(null, 204), Icon(null, 300));
        var (name, grade, goblets) = (Label(Theme.Heading), Label(Theme.Heading), Label(Theme.Strong));
        var bar = ProgressBar(Theme.Gold, height: 48, out var fill).Width(360)
            .With(goblets.CenteredAt(Anchor.Center), Icon(Icons.Goblet, 72).CenteredAt(Anchor.Left));
        // A list, because the same icons go both into the row and into SubLeagues.
        var marks = Enumerable.Range(0, League.SubLeagueCount).Select(_ => Icon(Icons.Goblet, 36)).ToList();
        var (subLeagues, chest) = (Row(gap: 12, [.. marks]), Icon(Crates.Assets.Sprites[LootBoxType.Silver], 72));
        // The left padding of 150 keeps the texts clear of the shield, which is 204 wide and
        // centred at x = 18, so it reaches 18 + 102 = 120. The glow is added before the shield and
        // so lies behind it.
        var road = Clickable(Column(gap: 12, Row(gap: 12, name, grade), bar, subLeagues, chest).Padded(new Padding(150, 12, 36, 24)))
            .On(Theme.Glass).With(glow.CenteredAt(Anchor.Left, x: 18), shield.CenteredAt(Anchor.Left, x: 18)).Named("TrophyRoad");
        controls.With(road.At(Anchor.Top, 36, -156));

        var ready = Row(gap: 12, Icon(Icons.Swords, 108), Label(Theme.Outlined(72), Text("battle")));
        // A picture with no click handler of its own. It covers the whole play button, so
        // PlayButton takes the press in both states, and the two lists of elements in
        // MetaPlayPanel say which parts belong to which state.
        var cancel = Box(Theme.Danger.Raised, Row(gap: 12, Icon(Icons.Close, 84), Label(Theme.Title, Text("cancel"))).CenteredAt(Anchor.Center, y: 6))
            .Named("CancelSearch");
        var button = Button(Theme.Primary, ready).Named("Play")
            .Sounding(new UIClickSound_Play_Button()).Size(PlayWidth, 180).At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)
            .With(cancel.Cover());
        var searching = Searching();

        return Layers(searching, button).As(new MetaPlayPanel
        {
            LeaguePanel = road.As(new LeaguePanel
            {
                LeagueText = name, GradeText = grade, Icon = shield, IconGlow = glow, Assets = Leagues.Assets,
            }),
            ProgressText = goblets, ProgressBar = fill,
            ElmntsOnDefault = [ready.Object], ElmntsOnSearchingGame = [cancel.Object, searching.Object],
            SubLeaguesContainer = subLeagues.Object, SubLeagues = [.. marks.Select(mark => mark.Object)], ChestPanel = chest.Object,
            PlayButton = button, TrophyRoadButton = road,
        });
    }

    /// <summary>Dims the controls that rest meanwhile.</summary>
    private static Image Searching()
    {
        // The sign keeps a fixed size of 204, so the sunburst, 420 wide, spills over its edges
        // without pushing the label below it away.
        var sign = Layers(Sunburst(Theme.Gold, 420).CenteredAt(Anchor.Center), Icon(Icons.Swords, 204).CenteredAt(Anchor.Center)
            .Having(new Pulse(0.08f, 0.8f))).Size(204);
        var notice = Column(gap: 36, sign, Label(Theme.Title, Text("searching"))).Padded(new Padding(84, 72, 84, 60)).On(Theme.Panel);
        return Box(Theme.Flat(Theme.Night.WithAlpha(0.6f)), notice.CenteredAt(Anchor.Center));
    }

    private static MetaTeamPanel Team()
    {
        // An array, since each image is used twice: inside its card, and in MetaTeamPanel, which
        // needs the very objects that are on the screen.
        Image[] portraits = [.. Enumerable.Range(0, 3).Select(_ => Illustration(null, PictureFit.Cover))];
        var cards = portraits.Select(portrait =>
            Box(Theme.Card, Layers(portrait).Cover(new Padding(7, 7, 7, 11)).Masked(20)).Size(144, 168));
        return Column(gap: 6, Label(Theme.Strong, Text("team")), Row(gap: 12, [.. cards])).Width(PlayWidth)
            .As(new MetaTeamPanel(portraits));
    }

    /// <summary>
    /// The empty look lies beneath the crate's own panel and is seen when that panel doesn't cover
    /// it. It shows the silver crate in each slot, faded to a hint, whatever kind may be won.
    /// </summary>
    private static Image EmptySlot(LootBoxPanel crate) => Box(Theme.Glass,
        Icon(Crates.Assets.Sprites[LootBoxType.Silver], 156).Colored(Theme.Muted.WithAlpha(0.35f)).At(Anchor.Top, y: -6),
        Label(Theme.Caption, Text("empty_slot")).Cover(new Padding(24, 150, 24, 12)),
        crate).Size(252, 240);

    /// <summary>
    /// The parts for the different states of a slot (timer, offer, "open" and glow) are all built
    /// at once into one card, and LootBoxPanel gets a reference to each. The glow comes first so
    /// that it lies behind the icon and the texts. The index only goes into the object's name, such
    /// as "BoxSlot0".
    /// </summary>
    private static LootBoxPanel CrateSlot(int index)
    {
        var icon = Icon(null, 192).CenteredAt(Anchor.Center, y: 18);
        var timer = Label(Theme.Strong).At(Anchor.Top, x: 22, y: -6).With(Icon(Icons.Clock, 44).CenteredAt(Anchor.Left, x: -28));
        var offer = Label(Theme.Small).At(Anchor.Bottom, x: -20, y: 24).With(Icon(Icons.Gem, 40).CenteredAt(Anchor.Right, x: 24));
        var open = Label(Theme.Strong, Text("open")).At(Anchor.Bottom, y: 18).Having(new Pulse());
        var glow = Box(Theme.CardOf(Theme.Gold), Sunburst(Color.White, 240).CenteredAt(Anchor.Center, y: 12)).Shimmering();
        var button = Clickable(Box(Theme.Card, glow, icon, timer, offer, open).Named($"BoxSlot{index}"));
        var slot = button.As(new LootBoxPanel
        {
            Icon = icon, TimerText = timer, ReadyText = offer, OpenText = open, Glow = glow.Object, LootBoxAssets = Crates.Assets,
        });
        button.OnClick(slot.U_Click);
        return slot;
    }
}
