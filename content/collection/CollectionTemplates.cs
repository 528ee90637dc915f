/*
 * Builds the widgets of the collection screen and of the upgrade dialog in code. The methods share
 * a pattern: make the labels and boxes, lay them out, then give the same instances to the
 * component that works with them, so that what it changes is what is on view. Click handlers come
 * last where they call that component, since it has to exist first. Screen joins the team panel,
 * the hero's details and the shelf of heroes; Upgrade reuses Stats and Spells for its dialog.
 */
using static Vantorel.Content.CollectionContent;

namespace Vantorel.Content;

/// <summary>The collection: the team on the left of the hero, its details on the right, and all heroes below.</summary>
internal static class CollectionTemplates
{
    /// <summary>
    /// Shared by both side panels, the upgrade key and the room kept free beside the shelf. Three
    /// team places of 140 with two gaps of 12 take 444, as do the two stats of 216 with theirs,
    /// which leaves 72 for the panel's own padding.
    /// </summary>
    private const float SideWidth = 516;

    public static MetaCollectionScreen Screen()
    {
        var (name, level, health, moves) = (Label(Theme.Title), Label(Theme.Heading), Label(Theme.Heading), Label(Theme.Heading));
        var (badge, spells) = (Badge(Theme.Ribbon, level).MinSize(72, 72), Spells(columns: 3));
        var details = Panel(Row(gap: 24, badge, name).Height(72), Stats(health, moves), spells, Label(Theme.Caption, Text("abilities")))
            .Width(SideWidth).At(Anchor.TopRight);
        // Made before the team panel, which wires its click, but placed in the screen's outer
        // layers, at the bottom right beside the shelf.
        var upgrade = UpgradeKey();
        var team = Team(upgrade).At(Anchor.TopLeft);
        var sides = Layers(team, details).FillWidth(Theme.Margin).Height(624).Nudged(0, 72);

        var heroes = Row(gap: 24).Named("Collection").CenteredAt(Anchor.Center);

        // The heroes stand in the middle of the room that the upgrade leaves them, which they fill on the narrower screens.
        var shelf = Layers(Layers(heroes).Cover(new Padding(Theme.Margin, 0, Theme.Margin + SideWidth + 24, 0)))
            .FillWidth().Height(252).At(Anchor.Bottom, y: Theme.Margin);
        // The row has no children yet: Cell is passed as a method, from which the inventory can
        // make one cell per hero.
        var inventory = heroes.As(new MetaCollectionInventoryPanel
        {
            CellTemplate = Cell,
            TeamPanel = team,
            SpellsPanels = spells,
            HeroInfo = details.As(new HeroFullInfoBlock
            {
                HeroTitle = name, HeroLevelBlock = badge.Object, HeroLevel = level, HeroHealth = health, HeroActionPoints = moves,
            }),
        });
        return Animated(new MetaCollectionScreen { ParentScopeReference = typeof(MetaScope), Inventory = inventory }, behind: null,
            Layers(Header(Text("title")), sides, shelf, upgrade.At(Anchor.BottomRight, -Theme.Margin, Theme.Margin)));
    }

    public static HeroUpgradePopup Upgrade()
    {
        var (name, level, cost) = (Label(Theme.Heading), Label(Theme.Outlined(60, Theme.Healing)), Label(Theme.Primary.Text));
        // Six columns of 120 with five gaps of 18 take 810, which fits the dialog's 960; the side
        // panel has room for three.
        var (health, moves, spells) = (Label(Theme.Heading), Label(Theme.Heading), Spells(columns: 6));
        // Created ahead of the dialog because the confirm button binds to its U_Upgrade; the call
        // to Popup at the end joins the two.
        var popup = new HeroUpgradePopup
        {
            ParentScopeReference = typeof(MetaScope),
            HeroName = name, LevelText = level, HpText = health, ApText = moves, UpgradeCost = cost, SpellsPanel = spells,
        };
        var confirm = Button(Theme.Primary, Label(Theme.Primary.Text, Text("upgrade")), Icon(Icons.Gold, 64), cost).Named("Confirm")
            .Sounding(new UIClickSound_Level_Up());
        confirm.OnClick(popup.U_Upgrade).OnClick(() => SoundManager.I.PlaySFX("event:/Meta/upgrade"));

        var rise = Row(gap: 18, Icon(Icons.ArrowUp, 72).Having(new Bob(height: 6, seconds: 1.2f)), level);
        // The abilities come first, clear of the tooltip that a click on one opens near the bottom of the screen.
        var dialog = Dialog(960, rise, spells, Stats(health, moves), confirm).With(Banner(name).CenteredAt(Anchor.Top, y: -4));

        // Under the tooltips of its abilities.
        return Popup(popup, dialog, CanvasOrder.Dialogs - 2);
    }

    private static UiRect Stats(Label health, Label moves) =>
        Row(gap: 12, Stat(Icons.Heart, "health", health), Stat(HudIcons.Speed, "moves", moves));

    /// <summary>
    /// The name is also the key of the caption's text, so it must be one of those registered for
    /// the collection screen. Icon, gap and column take 60 + 6 + 144 = 210 of the 216.
    /// </summary>
    private static UiRect Stat(Picture icon, string name, Label value) =>
        Row(gap: 6, Icon(icon, 60), Column(gap: 0, Label(Theme.Outlined(26, Theme.Muted), Text(name)), value).Width(144))
            .Size(216, 108).On(Theme.Well);

    private static MetaCollectionSpellsPanels Spells(int columns)
    {
        // One item for each kind, in the order of Kinds. The grid and the component get the same
        // array, so an item's index is also its place on view.
        MetaCollectionAbilityItem[] items = [.. MetaCollectionSpellsPanels.Kinds.Select(Spell)];
        return Grid(columns, new Vector2(120), gap: 18, items).As(new MetaCollectionSpellsPanels(items));
    }

    private static MetaCollectionAbilityItem Spell(AbilityKind kind)
    {
        // The picture is empty until the item is given an ability. The glow reaches 7 past the
        // tile, so it stands beside Framed and not within it, where the mask would cut it off.
        var (icon, glow) = (Illustration(null), Box(Theme.Selection).Fill(margin: -7));
        var tile = Box(kind == AbilityKind.Ult ? Theme.CardOf(Theme.Epic) : Theme.Card, Framed(icon), glow).Named($"{kind}");
        if (StageOf(kind) is { } stage) tile.With(Icon(stage, 48).At(Anchor.TopLeft, -12, 12));
        return tile.Having(new PressLook()).Sounding(new UIClickSound_Char_Action())
            .As(new MetaCollectionAbilityItem(icon, tile.As(new LongPressButton()), glow.Object));
    }

    /// <summary>
    /// Other kinds get null, and Spell then adds no icon. Ult is among them and is told apart by
    /// the colour of its card.
    /// </summary>
    private static Picture? StageOf(AbilityKind kind) => kind switch
    {
        AbilityKind.L1 or AbilityKind.L2 => HudIcons.Light,
        AbilityKind.N1 or AbilityKind.N2 => HudIcons.Heavy,
        _ => null,
    };

    /// <summary>
    /// The inset leaves the card's rim in sight: on a hero's cell of 198 by 252, the pictures get
    /// 184 by 234.
    /// </summary>
    private static UiRect Framed(params ReadOnlySpan<Component> pictures) =>
        Layers(pictures).Cover(new Padding(7, 7, 7, 11)).Masked(radius: 21);

    private static MetaCollectionHeroCell Cell()
    {
        var (colored, grey) = (Illustration(null, PictureFit.Cover), Illustration(null, PictureFit.Cover));
        var (owned, saved) = (Label(Theme.Small), Label(Theme.Small));
        var (ownedCards, savedCards) = (CardCount(Theme.Ally, owned), CardCount(Theme.Edge, saved));
        var cards = Layers(ownedCards, savedCards).Height(48).At(Anchor.Bottom, y: 6);
        // The card count below starts at 6 and is 48 high, so it ends at 54 and leaves a gap of 6
        // under this pill.
        var league = Leagues.Label(Theme.Small).Width(188).Padded(new Padding(7, 6)).On(Theme.Pill).At(Anchor.Bottom, y: 60);
        var padlock = Icon(Icons.Lock, 72).At(Anchor.TopRight, 6, 6);
        var selection = Box(Theme.Selection).Fill(margin: -7);
        // Centred 12 past the right edge, which is the middle of the gap of 24 between cells in
        // Screen's row. Change the two together.
        var separator = Box(Theme.Flat(Theme.Muted, radius: 2)).Size(4, 96).CenteredAt(Anchor.Right, x: 12);

        var button = Clickable(Box(Theme.Card, Framed(colored, grey), separator, selection, league, padlock, cards).Size(198, 252))
            .Sounding(new UIClickSound_Char_Selector());
        // Both portraits and both counts lie on top of each other, and the cell chooses between
        // them. Each pair of lists holds what belongs to a state and to its opposite: Unlocked has
        // nothing for the first, and the league and padlock for the second.
        var cell = button.As(new MetaCollectionHeroCell
        {
            HeroIconActive = colored, HeroIconInactive = grey, League = league, Separator = separator.Object, Selection = selection.Object,
            CardsLabels = [owned, saved], CardsCount = new([ownedCards], [savedCards]), CardsCountContainer = cards.Object,
            Unlocked = new([], [league, padlock]),
        });
        button.OnClick(cell.U_Click);
        return cell;
    }

    /// <summary>
    /// The two counts of a cell share this size and place, so either can stand in for the other.
    /// The shift of 6 leaves 18 free on the left of a cell 198 wide, where the icon hangs over the
    /// end, and 6 on the right.
    /// </summary>
    private static UiRect CardCount(Color color, Label count) =>
        Badge(color, count).Size(174, 48).Padded(new Padding(30, 0, 12, 0)).CenteredAt(Anchor.Center, x: 6)
            .With(Icon(ShopGoods.CardIcon, 56).CenteredAt(Anchor.Left, x: 4));

    private static MetaCollectionTeamPanel Team(UpgradeButton upgrade)
    {
        TeamPanelSlot[] places = [.. Enumerable.Range(0, 3).Select(Place)];
        TeamPanelSlotSwitcher[] tabs = [.. Enumerable.Range(0, 3).Select(TeamTab)];
        var manage = ManageKey();
        var locked = Row(gap: 12, Icon(Icons.Lock, 60), Label(Theme.Caption, Text("locked")).FillWidth()).Fill()
            .Padded(new Padding(18, 6)).On(Theme.Well);
        // The notice follows the manage key's Active flag, so code that hides or shows the key
        // need not touch the notice, and the two take turns in one space.
        var action = Layers(locked, manage).Height(108).Having(new ShownWhile(locked, () => !manage.Object.Active));
        var team = Panel(Label(Theme.Heading, Text("team")), Row(gap: 12, tabs), Row(gap: 12, places), action)
            .Width(SideWidth).As(new MetaCollectionTeamPanel
            {
                SlotEntries = places, SlotSwitchers = tabs, ManageSlotButton = manage, UpgradeButton = upgrade,
                AddStage1 = "event:/UI/Add_1_Stage", RemoveStage1 = "event:/UI/Remove_1_Stage",
            });
        // Each pass of the loop has its own idx, so each handler keeps the number of its tab, from
        // 0 to 2. The tab's caption is one higher.
        foreach (var (idx, tab) in tabs.Index()) tab.Object.Get<Button>().OnClick(() => team.U_SelectSlotIdx(idx));
        manage.Object.Get<Button>().OnClick(team.U_AddOrRemoveFromSlot);
        upgrade.Object.Get<Button>().OnClick(team.U_TryToOpenUpgradePopup);
        return team;
    }

    private static TeamPanelSlotSwitcher TeamTab(int idx) =>
        Tab(Label(Theme.Heading, $"{idx + 1}"), out var glow).Named($"Team{idx}").Size(140, 84)
            .As(new TeamPanelSlotSwitcher(new([glow], [])));

    private static TeamPanelSlot Place(int index)
    {
        var (portrait, level) = (Illustration(null, PictureFit.Cover), Label(Theme.Small));
        var card = Box(Theme.Card, Framed(portrait), Badge(Theme.Ribbon, level).At(Anchor.TopLeft, -6, 6));
        var empty = Column(gap: 6, Icon(Icons.Plus, 60).Colored(Theme.Muted.WithAlpha(0.45f)), Label(Theme.Caption, Text("empty")))
            .CenteredAt(Anchor.Center);
        var button = Clickable(Box(Theme.Well, empty, card).Named($"Place{index}").Size(140, 180));
        var place = button.As(new TeamPanelSlot(portrait, level, new([card], [empty])));
        button.OnClick(place.U_Click);
        return place;
    }

    private static ManageSlotButton ManageKey()
    {
        var (add, remove) = (Label(Theme.Strong, Text("add")), Label(Theme.Strong, Text("remove")));
        var offer = Box(Theme.Secondary.Raised, add.Nudged(0, 6), remove.Nudged(0, 6));
        var full = Box(Theme.Well, Label(Theme.Caption, Text("full")));
        var key = Layers(offer, full).Named("Manage").Having(new PressLook()).Having(new Button());
        // Two switches, one inside the other: the first picks the caption, add or remove, and the
        // second picks the whole face. The captions lie within the offer, so they do not show
        // while the key says that the team is full.
        return key.As(new ManageSlotButton(key.As(new UiGroup()), new([remove], [add]), new([offer], [full])));
    }

    private static UpgradeButton UpgradeKey()
    {
        var (title, price, cards) = (Label(Theme.Title, Text("upgrade")), Label(Theme.Strong), Label(Theme.Strong));
        // Lies over the quiet face and under the texts, so switching this one object on or off
        // changes the key's whole look.
        var glow = Box(Theme.Primary.Raised, Box(Theme.Selection).Fill(margin: -6));
        // The empty layer is a spacer: with a gap of 9 on each side it puts 30 between the card
        // count and the gold icon, which keeps the two costs apart.
        var costs = Row(gap: 9, Icon(ShopGoods.CardIcon, 52), cards, Layers().Size(12), Icon(Icons.Gold, 52), price);
        var key = Box(Theme.Quiet.Raised, glow, Column(gap: 0, title, costs).Nudged(0, 6)).Named("Upgrade").Size(SideWidth, 180);
        return Clickable(key).As(new UpgradeButton
        {
            UpgradeLabel = title, PriceText = price, CardsCount = cards, GlowEffect = glow.Object,
            CanUpgradeColor = Theme.Cream, CannotUpgradeColor = Theme.Muted,
        });
    }
}
