/*
 * Builds the bar at the top of the battle screen and connects its parts to a TopPanel. The plate
 * in the middle has three blocks: round, timer and stage on the left, the turn order, and the
 * phases on the right. Sequence creates the phase views along with the turn order and keeps them
 * in its component, while Build places them in the block beside it. The player plates are one
 * layout mirrored through HudSide, and the menu button is wired last, when the panel exists.
 */
namespace Vantorel.Content;

/// <summary>The players in the top corners, and between them the round, the turn order and the phase.</summary>
internal static class TopPanelTemplate
{
    private const int OrderSlots = 6;
    private const float SlotSize = 96;
    private const float BlockWidth = 204;
    public const float Height = 144;

    /// <summary>
    /// Made once and shared by the order slots. The two sides differ in corner radius as well as in
    /// colour, so they can be told apart by shape too.
    /// </summary>
    private static readonly (Picture, Picture) AllyGlows = Glows(Theme.Ally, Theme.Round);
    private static readonly (Picture, Picture) EnemyGlows = Glows(Theme.Enemy, radius: 20);

    public static TopPanel Build()
    {
        var round = Label(Theme.Small).Named("Round").Size(BlockWidth - 24, 40).At(Anchor.Top, y: -12);
        // The clock is a child of the timer, so the two are shown and hidden together. LastSeconds
        // goes by the text: a single digit such as 9 is red, while 10 is cream.
        var timer = Label(Theme.Title).Named("Timer").Size(96, 72).At(Anchor.Bottom, 30, 18).Hidden();
        timer.With(Icon(Icons.Clock, 56).CenteredAt(Anchor.Left, -28)).Having(new LastSeconds(timer));
        var stage = Illustration(null).Named("Stage").Size(BlockWidth - 12, 72).At(Anchor.Bottom, y: 18);
        // The opponent's margin is larger because the menu button, 84 wide, takes the corner on
        // that side.
        var (me, opponent) = (Player(HudSide.Own, margin: Theme.Margin), Player(HudSide.Enemy, margin: 132));
        var menu = IconButton(Theme.Quiet, HudIcons.Menu, 84).Named("Menu").At(Anchor.TopRight, -Theme.Margin, -18);

        // It stays over the tutorial's darkened frame, so that there is always a way out.
        menu.Having(new Canvas { SortOrder = CanvasOrder.Popups - 1 });

        // Has to come before the plate, which takes both the turn order and its phase views from
        // it.
        var sequence = Sequence();
        // The outer blocks are equally wide, which keeps the turn order in the middle of the plate
        // however many slots it shows.
        var plate = Row(gap: 0, Layers(round, timer, stage).Size(BlockWidth, Height), sequence, Phases(sequence.Phases))
            .Named("Plate").Padded(new Padding(0, 24, 0, 0)).On(Theme.Glass).At(Anchor.Top, y: 24);
        var panel = Layers(me, opponent, plate, menu).Named(nameof(TopPanel)).As(new TopPanel
        {
            Sequence = sequence,
            PlayerPanel = me,
            OpponentPanel = opponent,
            RoundText = round,
            TimerText = timer,
            PhaseStageImage = stage,
            Light = HudIcons.Stages(current: 0),
            Moves = HudIcons.Stages(current: 1),
            Heavy = HudIcons.Stages(current: 2),
            MenuButton = menu.Object,
        });
        menu.OnClick(panel.U_MenuButtonClick);
        return panel;
    }

    /// <summary>
    /// The crest is 84 wide and centred 24 inside the plate's edge, so it reaches 24 + 42 = 66
    /// inwards. That is the padding on its side, and the texts start where it ends; the padding
    /// swaps sides for the enemy. The clan stays hidden until it is shown from elsewhere.
    /// </summary>
    private static PlayerInfoPanel Player(HudSide side, float margin)
    {
        var (name, clan) = (Label(Theme.Strong).Named("Name"), Label(Theme.Caption).Hidden());
        var crest = Icon(HudIcons.Crest(side.Color), 84).CenteredAt(side.Of(Anchor.Left), 24 * side.Inward);
        return Column(gap: 0, name, clan, crest).Named($"{side.Name}Player").Size(264, 60).On(Theme.Pill)
            .Padded(side.Inward > 0 ? new Padding(66, 0, 24, 0) : new Padding(24, 0, 66, 0))
            .At(side.Of(Anchor.TopLeft), (margin + 12) * side.Inward, -32)
            .As(new PlayerInfoPanel(crest, name, clan));
    }

    /// <summary>
    /// The six slots start hidden and the row has no minimum width, so it grows with the slots that
    /// are shown. The phases are listed in the order of their pips.
    /// </summary>
    private static HeroesSequence Sequence()
    {
        var icons = Enumerable.Range(0, OrderSlots).Select(_ => Slot()).ToArray();
        var (mine, theirs) = (Rule(HudSide.Own), Rule(HudSide.Enemy));
        return Row(gap: 12, [mine, theirs, .. icons]).Named("TurnOrder").MinSize(0, Height).Padded(new Padding(24, 0)).As(new HeroesSequence
        {
            Icons = icons,
            Phases =
            [
                Phase(0, HudIcons.Plan, HudTexts.PhasePlan),
                Phase(1, Icons.Swords, HudTexts.PhaseAction),
                Phase(2, HudIcons.Hourglass, HudTexts.PhaseEffects),
            ],
            PlayerProgressBar = mine,
            OpponentProgressBar = theirs,
        });
    }

    /// <summary>The upright line at one end of the turn order.</summary>
    private static FilledImageBar Rule(HudSide side)
    {
        var line = Box(Theme.Flat(Theme.Edge, radius: 2)).Size(3, SlotSize).At(side.Of(Anchor.Left));
        return line.As(new FilledImageBar { Fill = line });
    }

    /// <summary>
    /// Holds the living and the dead look on top of each other and passes both to SequenceHeroIcon,
    /// so a change of state needs no new widgets. Inside the margin of 9 the faces are 96 - 18 = 78
    /// wide, so the radius of 39 cuts them to a circle. The ring, skull and skip mark stay outside
    /// that mask because they reach over the slot's edge.
    /// </summary>
    private static SequenceHeroIcon Slot()
    {
        var (aliveGlow, diedGlow, alive, dead) = (Illustration(null), Illustration(null), Face(), Face().Colored(Theme.Muted));
        var skull = Icon(HudIcons.Skull, 56).CenteredAt(Anchor.BottomRight, -18, 18);
        var skip = Icon(HudIcons.Skip, 48).CenteredAt(Anchor.BottomRight, -14, 14);
        var acting = Box(Theme.Ring(Theme.Gold, radius: 36), Icon(Icons.ArrowDown, 44).CenteredAt(Anchor.Bottom, y: -14))
            .Fill(margin: -6).Hidden();
        var faces = Layers(alive, dead).Fill(margin: 9).Masked(radius: 39);
        return Layers(aliveGlow, diedGlow, faces, acting, skull, skip).Named("OrderSlot").Size(SlotSize).Hidden().As(new SequenceHeroIcon
        {
            SelectionObjects = [acting.Having(new PopIn(from: 1.3f)).Object],
            DeadSkull = skull.Object,
            AliveIcon = alive,
            DeadIcon = dead,
            AliveGlow = aliveGlow,
            DiedGlow = diedGlow,
            SkipMark = skip,
            AllyGlows = AllyGlows,
            EnemyGlows = EnemyGlows,
        });

        static Image Face() => Illustration(null, PictureFit.Cover);
    }

    /// <summary>
    /// The three phases lie on top of each other in one block. This works only while a single one
    /// is running, as their icons and names share the same place.
    /// </summary>
    private static UiRect Phases(IEnumerable<PhaseHudView> phases) => Layers([.. phases]).Named("Phases").Size(BlockWidth, Height);

    /// <summary>A pip in a row of three; the running phase also has the whole block for its icon and name.</summary>
    private static PhaseHudView Phase(int index, Picture icon, LocalText name)
    {
        var (idle, lit) = (Pip(Theme.Edge), Pip(Theme.Gold));
        var running = Layers(Icon(icon, 68).At(Anchor.Top, y: -8), Label(Theme.Small, name).Size(138, 36).At(Anchor.Bottom, y: 32), lit)
            .Hidden();
        // Selecting a phase shows its icon, name and gold pip together, since the lit pip belongs
        // to the running group; the idle pip is its counterpart for the unselected state.
        return Layers(idle, running).Named($"Phase{index}")
            .As(new PhaseHudView { SelectionObjects = [running.Object], DeselectionObjects = [idle.Object] });

        // Index 0, 1 and 2 give offsets of -42, 0 and 42, so pips 36 wide have gaps of 6 and the
        // row is centred.
        Image Pip(Color color) => Box(Theme.Filling(color)).Size(36, 10).At(Anchor.Bottom, 42 * (index - 1), 18);
    }

    /// <summary>
    /// The first picture has the full colour, the second is mixed 75% towards indigo; both keep the
    /// same radius.
    /// </summary>
    private static (Picture, Picture) Glows(Color color, float radius) =>
        (Theme.CardOf(color, radius), Theme.CardOf(Color.Lerp(color, Theme.Indigo, 0.75f), radius));
}
