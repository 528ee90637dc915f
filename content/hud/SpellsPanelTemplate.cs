/*
 * Builds the row of ability buttons, the button that ends the turn, and two prompts that take the
 * row's place while it is hidden. Build creates the buttons first, lays them out in three stages
 * and hands the same objects to SpellsPanel, which controls them. The prompts are not handed over:
 * ShownWhile components decide on every late frame whether they show, from the state of the row,
 * the confirm button and the battle. Spell and Move both start from Tile, which supplies the frame
 * and the selection ring.
 */
namespace Vantorel.Content;

/// <summary>The hero's buttons along the bottom, in the order of a round's stages, and the button that ends the turn.</summary>
internal static class SpellsPanelTemplate
{
    private const float ButtonSize = 128;

    private static readonly BoxPicture Shade = Theme.Flat(Theme.Ink.WithAlpha(0.78f), radius: 20);

    public static SpellsPanel Build()
    {
        // These arrays set both the order on screen and the order in which SpellsPanel receives
        // the buttons, so reordering them changes both.
        SpellHudView[] soft = [Spell("L1", Theme.Ice), Spell("L2", Theme.Ice)];
        SpellHudView[] hard = [Spell("N1", Theme.Rare), Spell("N2", Theme.Rare), Spell("Ult", Theme.Epic)];
        var (move, confirm) = (Move(), Confirm());
        var spells = Row(gap: 12,
                Stage(HudIcons.Light, HudTexts.Light, soft), Stage(null, HudTexts.Move, move), Stage(HudIcons.Heavy, HudTexts.Heavy, hard))
            .Named("Spells").At(Anchor.Bottom, y: 12).Having(new PopIn(from: 0.92f));
        var prompt = Prompt("Prompt", Icons.ArrowLeft, HudTexts.ChooseHero);
        var waiting = Prompt("Waiting", HudIcons.Hourglass, HudTexts.Waiting);

        // ShownWhile sits on the panel and not on the prompt, so that it does not depend on the
        // object that it switches off. The prompt needs the confirm button's group to block the
        // pointer, which Confirm sets to false at first.
        var panel = Layers(prompt, waiting, spells, confirm).Named(nameof(SpellsPanel))
            .Having(new ShownWhile(prompt, () => !spells.Object.Active && confirm.Group.BlocksPointer && !TutorialContext.GameIsInTutorial))
            .As(new SpellsPanel
            {
                SoftSpells = soft,
                HardSpells = hard,
                MoveButtonView = move,
                ConfirmButton = confirm,
                SpellsGroup = spells.Object,
            });
        // Added last because its condition reads the panel's controller, and the panel variable
        // exists only now. The controller is looked up when the condition runs, not while the
        // panel is being built.
        return panel.Having(new ShownWhile(waiting, () => !spells.Object.Active && panel.Controller.BattleVisualState.IsAwaitingOpponent));
    }

    private static UiRect Prompt(string name, Picture icon, LocalText text) => Row(gap: 12, Icon(icon, 44), Label(Theme.Strong, text))
        .Named(name).Padded(new Padding(24, 12, 36, 14)).Having(new Image { Picture = Theme.Pill }).At(Anchor.Bottom, y: 48);

    /// <summary>
    /// A null icon, as the movement stage has, leaves the caption with its label alone; the fixed
    /// height of 36 keeps the captions level.
    /// </summary>
    private static UiRect Stage(Picture? icon, LocalText name, params Component[] buttons)
    {
        var label = Label(Theme.Small, name);
        var caption = icon == null ? Row(gap: 0, label) : Row(gap: 6, Icon(icon, 36), label);
        return Column(gap: 6, Row(gap: 18, buttons), caption.Height(36)).Padded(new Padding(18, 18, 18, 10)).On(Theme.Glass);
    }

    /// <summary>
    /// The icon is masked on its own, so the cooldown shade and the number of rounds lie over it
    /// unclipped. GreyWhile asks the button on every late frame, so the icon loses its colour as
    /// soon as the button cannot be pressed, without a call from the view.
    /// </summary>
    private static SpellHudView Spell(string name, Color color)
    {
        var (icon, shade, rounds) = (Illustration(null), Box(Shade).Fill(margin: 8), Label(Theme.Title).Fill());
        shade.FillMode = FillMode.Radial;
        var tile = Tile(name, color, out var ring, Layers(icon).Fill(margin: 8).Masked(radius: 20), shade, rounds);
        var button = tile.As(new LongPressButton());
        return tile.Having(new GreyWhile(icon, () => !button.CanBePressed)).As(new SpellHudView
        {
            SelectionObjects = [ring],
            Group = tile.As(new UiGroup()),
            IconImage = icon,
            DefaultSprite = Icons.Question,
            CooldownFill = shade,
            CooldownText = rounds,
            LongPressButton = button,
        });
    }

    private static SpellMoveButton Move()
    {
        var tile = Tile("Move", Theme.Ally, out var ring, Icon(HudIcons.Speed, 100));
        return tile.As(new SpellMoveButton
        {
            SelectionObjects = [ring],
            Group = tile.As(new UiGroup()),
            LongPressButton = tile.As(new LongPressButton()),
        });
    }

    /// <summary>
    /// Draws the coloured frame, a face mixed 70% towards the night colour, then the content, and
    /// the ring last so that it stays on top. The ring comes back through the out parameter because
    /// the callers hand it to their view as a selection object. It starts hidden and shrinks from
    /// 1.2 whenever it is shown.
    /// </summary>
    private static Image Tile(string name, Color color, out SceneObject ring, params Component[] content)
    {
        var chosen = Box(Theme.Ring(Theme.Gold, radius: 34)).Fill(margin: -7).Hidden().Having(new PopIn(from: 1.2f));
        ring = chosen.Object;
        var face = Box(Theme.CardOf(Color.Lerp(color, Theme.Night, 0.7f), radius: 24)).Fill(margin: 5);
        return Box(Theme.CardOf(color), [face, .. content, chosen]).Named(name).Size(ButtonSize)
            .Having(new PressLook())
            .Sounding(new UIClickSound_Char_Action());
    }

    /// <summary>
    /// The holder starts hidden and lets the pointer through. ConfirmTurnButton gets the long
    /// press, the fill and the ring as separate parts, because the ring lies around the key and not
    /// inside it.
    /// </summary>
    private static ConfirmTurnButton Confirm()
    {
        var hold = Row(gap: 6, Icon(HudIcons.Mouse, 40), Label(Theme.Small, HudTexts.Hold));
        var key = Key(Theme.Primary, Column(gap: 0, Label(Theme.Primary.Text, HudTexts.EndTurn), hold)).Named("Confirm").Fill();
        var fill = Box(Theme.Filling(Theme.Healing, radius: 22)).Named("Fill").Cover(new Padding(5, 11, 5, 7));
        // The fill joins the finished key as its last child, so it is then moved to index 1, to
        // keep it from covering the caption. It starts empty.
        key.With(fill);
        (fill.FillAmount, fill.Object.SiblingIndex) = (0, 1);

        var ready = Box(Theme.Ring(Theme.Healing, radius: 36)).Fill(margin: -10).Hidden().Having(new Pulse(amount: 0.025f, seconds: 0.9f));
        var holder = Layers(ready, key.Sounding(new UIClickSound_Click_Main())).Named("EndTurn").Size(312, 144)
            .At(Anchor.BottomRight, -Theme.Margin, Theme.Margin).Hidden();
        return holder.As(new ConfirmTurnButton
        {
            LongPressButton = key.As(new LongPressButton()),
            Group = holder.As(new UiGroup { BlocksPointer = false }),
            Fill = fill,
            FullPlanningEffect = ready.Object,
        });
    }

    /// <summary>
    /// Writes the saturation on every late frame, so a value set elsewhere on the same graphic does
    /// not last.
    /// </summary>
    private sealed class GreyWhile(Graphic graphic, Func<bool> condition) : Component
    {
        protected override void OnLateFrame() => graphic.Saturation = condition() ? 0.15f : 1;
    }
}
