/*
 * Builds one canvas with a hero card, an ability card and a dimming button that hides them. Both
 * cards are made once, start hidden and are filled in by their tooltip components. Each lies in an
 * area that keeps clear of the widgets it explains, and TooltipPanel holds the table that turns a
 * TooltipAnchor into a position there. PinnedCard, added by Card, then hangs the card by that
 * anchor and lifts it if it would leave the screen.
 */
namespace Vantorel.Content;

/// <summary>The cards that explain a hero beside its panel, and an ability above its button.</summary>
internal static class TooltipTemplates
{
    /// <summary>
    /// The with expression makes a copy, so the larger size does not change the theme's body style.
    /// </summary>
    private static readonly TextStyle Text = Theme.Body with { Size = 30 };

    public static TooltipPanel Build()
    {
        var (hero, ability) = (HeroCard(), AbilityCard());
        var hide = Box(Theme.Flat(Theme.Ink.WithAlpha(0.3f))).Named("HideTooltip").Hidden()
            .Sounding(new UIClickSound_Click_Cancel()).As(new Button());
        // The margin is the screen's margin, a hero card's width and a gap of 24, on both sides,
        // so the tooltip starts beside the column whichever side the hero is on. Height and lift
        // match the columns, so an upper anchor meets the top of the first card.
        var besideHeroes = Layers(hero).FillWidth(margin: Theme.Margin + HeroesPanelsTemplate.CardSize + 24)
            .Height(HeroesPanelsTemplate.ColumnHeight).Nudged(0, HeroesPanelsTemplate.ColumnLift);
        // Keeps the lowest 228 free for the ability buttons. Their row reaches up to 12 + 128 + 6
        // + 36 + 28 = 210, so a change to its sizes in SpellsPanelTemplate has to be followed
        // here.
        var overButtons = Layers(ability).Cover(new Padding(0, 0, 0, 228));

        // The hiding button comes first, so the cards lie over it. The canvas is sorted one step
        // below the battle's result, which therefore covers an open tooltip.
        var panel = UiCanvas(nameof(TooltipPanel), CanvasOrder.Dialogs - 1, hide, besideHeroes, overButtons).As(new TooltipPanel
        {
            HeroTooltip = hero,
            AbilityTooltip = ability,
            HideButton = hide.Object,
            Anchors = new Dictionary<TooltipAnchor, Vector2>
            {
                [TooltipAnchor.LeftUp] = Anchor.TopLeft,
                [TooltipAnchor.LeftMiddle] = Anchor.Left,
                [TooltipAnchor.CenteredUp] = Anchor.Top,
                [TooltipAnchor.Centered] = Anchor.Center,
                [TooltipAnchor.CenteredBottom] = Anchor.Bottom,
                [TooltipAnchor.RightUp] = Anchor.TopRight,
                [TooltipAnchor.RightMiddle] = Anchor.Right,
            },
        });
        // The handler belongs to the panel, so it can be attached only after the panel has been
        // made from the button.
        hide.OnClick(panel.U_HideTooltips);
        return panel;
    }

    private static AbilityTooltip AbilityCard()
    {
        var (name, description, cooldown, area) = (Name(), Paragraph(), Label(Theme.Small), Icon(null, 168));
        return Card(nameof(AbilityTooltip), width: 900,
                Row(gap: 24, Column(gap: 12, name, description).FillWidth().Align(Anchor.TopLeft), area).FillWidth().Align(Anchor.Top),
                Row(gap: 12, Icon(HudIcons.Hourglass, 44), cooldown, Spacer(), Label(Theme.Caption, HudTexts.ClickToClose)).FillWidth())
            .As(new AbilityTooltip { NameText = name, DescriptionText = description, CooldownText = cooldown, SelectorImage = area });
    }

    /// <summary>
    /// The statuses column starts empty. StatusTemplate receives the Status method itself rather
    /// than a finished row, so that the tooltip can make a new row whenever it needs one.
    /// </summary>
    private static HeroTooltip HeroCard()
    {
        var (name, speed, passive, passiveIcon) = (Name(), Label(Theme.Strong), Paragraph(), Icon(null, 84));
        var passiveTitle = Label(Theme.Outlined(26, Theme.Ice), HudTexts.Passive);
        var statuses = Column(gap: 6).FillWidth();
        return Card(nameof(HeroTooltip), width: 840,
                Row(gap: 6, name, Spacer(), Icon(HudIcons.Speed, 52), Label(Theme.Caption, HudTexts.CellsPerMove), speed.Nudged(6, 0))
                    .FillWidth(),
                Row(gap: 18, passiveIcon, Column(gap: 0, passiveTitle, passive).FillWidth().Align(Anchor.Left))
                    .FillWidth().Padded(18).Having(new Image { Picture = Theme.Well }),
                statuses,
                Label(Theme.Caption, HudTexts.ClickToClose))
            .As(new HeroTooltip
            {
                NameText = name,
                ActionPointsText = speed,
                PassiveText = passive,
                PassiveIcon = passiveIcon,
                StatusesContainer = statuses.Object,
                StatusTemplate = Status,
                StatusesAssets = StatusIcons.Table,
            });
    }

    private static StatusHudView Status()
    {
        var (icon, text) = (Icon(Icons.Question, 64), Paragraph());
        // Replaces this label's style with a smaller copy; other paragraphs keep the size of 30.
        text.Style = Text with { Size = 26 };
        return Row(gap: 18, icon, text).Named("Status").FillWidth().Padded(new Padding(18, 0)).As(new StatusHudView(icon, text));
    }

    /// <summary>A click on it goes through to the button that hides it.</summary>
    private static UiRect Card(string name, float width, params ReadOnlySpan<Component> rows) => Column(gap: 12, rows).Named(name)
        .Width(width).Padded(new Padding(36, 28, 36, 32)).Hidden()
        .Having(new Image { Picture = Theme.Panel })
        .Having(new PinnedCard());

    private static Label Name() => Label(Theme.Outlined(44, Theme.Gold)).Named("Name");

    private static Label Paragraph() => Label(Text).Named("Description").FillWidth().Align(Anchor.Left);
}
