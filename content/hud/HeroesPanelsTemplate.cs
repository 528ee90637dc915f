/*
 * Builds the two columns of hero cards and returns them as one HeroesPanels view. Build makes the
 * cards of both sides first, because the same arrays are laid out by Team and kept by the view.
 * Card assembles the portrait, health bar, passive icon and statuses, then passes these parts to a
 * HeroHudView that fills them in later. One layout serves both sides: HudSide mirrors anchors and
 * offsets, and a horizontal scale of -1 flips pictures for the enemy.
 */
namespace Vantorel.Content;

/// <summary>The heroes' cards down both edges of the screen, with their statuses towards the field.</summary>
internal static class HeroesPanelsTemplate
{
    public const float CardSize = 216;
    /// <summary>
    /// The cards plus the gaps between them, one gap fewer than cards: three cards would give 3 *
    /// 216 + 2 * 30 = 708. TooltipTemplates uses it with ColumnLift to line the hero's tooltip up
    /// with the columns.
    /// </summary>
    public const float ColumnHeight = Slot.Size * CardSize + (Slot.Size - 1) * Gap;

    /// <summary>How far the columns' middle lies above the screen's.</summary>
    public const float ColumnLift = 48;

    private const float Gap = 30;
    private const float BarWidth = CardSize - 24;
    private const int StatusSlots = 8;

    public static HeroesPanels Build()
    {
        var (mine, theirs) = (Cards(HudSide.Own), Cards(HudSide.Enemy));
        return Layers(Team(HudSide.Own, mine), Team(HudSide.Enemy, theirs)).Named(nameof(HeroesPanels))
            .As(new HeroesPanels { MyPanels = mine, EnemyPanels = theirs });
    }

    /// <summary>
    /// The array index is the slot number, and it also ends the object's name, as in MyHero0.
    /// </summary>
    private static HeroHudView[] Cards(HudSide side) =>
        [.. Enumerable.Range(0, Slot.Size).Select(i => Card(side).Named($"{side.Name}Hero{i}"))];

    /// <summary>
    /// Multiplying the margin by Inward moves the own column right from the left edge and the
    /// enemy's left from the right edge.
    /// </summary>
    private static UiRect Team(HudSide side, HeroHudView[] cards) =>
        Column(Gap, cards).Height(ColumnHeight).Align(Anchor.Top).At(side.Of(Anchor.Left), Theme.Margin * side.Inward, ColumnLift);

    private static HeroHudView Card(HudSide side)
    {
        var (level, speed, health) = (Label(Theme.Small), Label(Theme.Small), Label(Theme.Small).Named("Health").Fill());
        var portrait = Illustration(null, PictureFit.Cover);
        // Flips the enemy's portrait, so that the same picture faces the middle of the screen from
        // the other side.
        portrait.Object.LocalScale = new Vector3(side.Inward, 1, 1);
        var dusk = Box(new BoxPicture(Theme.Night.WithAlpha(0), Theme.Night.WithAlpha(0.85f))).Height(96).At(Anchor.Bottom);
        var skull = Icon(HudIcons.Skull, 108).Nudged(0, 18);
        var window = Layers(Box(new BoxPicture(Theme.Shade(side.Color, 0.35f), Theme.Indigo)), portrait, dusk, skull)
            .Cover(new Padding(10, 10, 10, 14)).Masked(radius: 20);

        // The negative margin puts the ring 8 outside the card, so it must not go into the masked
        // window. PopIn shrinks it from 1.1 to its full size each time it is shown.
        var chosen = Box(Theme.Ring(Theme.Gold, radius: 36)).Fill(margin: -8).Hidden().Having(new PopIn(from: 1.1f));
        var (bar, passive) = (HealthBar(side, health), Passive());
        var statuses = Enumerable.Range(0, StatusSlots).Select(_ => Status(side)).ToArray();
        var card = Box(Theme.CardOf(side.Color), window, chosen, bar,
                Badge(Theme.Ribbon, level).CenteredAt(side.Of(Anchor.TopLeft), 16 * side.Inward, -16),
                Row(gap: 2, Icon(HudIcons.Speed, 36), speed).Size(78, 44).Having(new Image { Picture = Theme.Pill })
                    .At(side.Of(Anchor.BottomLeft), -10 * side.Inward, 56),
                passive.At(side.Of(Anchor.BottomRight), 8 * side.Inward, 56),
                StatusGrid(side, statuses))
            .Size(CardSize).Having(new PressLook()).Sounding(new UIClickSound_Char_Selector());

        return card.As(new HeroHudView
        {
            LongPressButton = card.As(new LongPressButton()),
            Avatar = portrait.As(new HeroAvatar(portrait, level)),
            LevelText = level,
            HealthText = health,
            SpeedText = speed,
            StatusViews = statuses,
            HealthBar = bar,
            PassiveIconView = passive,
            Selection = chosen.Object,
            Death = card.As(new TweenAnimation(0.45f, Die, Ease.OutCubic)),
        });

        // Sets the whole look from the progress alone, so 0 gives back the living card and 1 the
        // dead one. Halfway, the skull is half opaque at a scale of 1.6, the card's saturation is
        // 0.6 and the health number is half faded. The portrait is tinted separately with the
        // card's colour.
        void Die(float progress)
        {
            (skull.Alpha, skull.Object.LocalScale) = (progress, new Vector3(2.2f - 1.2f * progress));
            (card.Saturation, card.Color) = (1 - 0.8f * progress, Color.White.Darker(0.4f * progress));
            portrait.Color = card.Color;
            health.Alpha = 1 - progress;
        }
    }

    /// <summary>
    /// The trail comes before the fill in the layers, so that it shows only where the fill has
    /// already drawn back. TrailingBar lowers it by 0.3 of a bar per second, never below the real
    /// value.
    /// </summary>
    private static MaskableAnchoredPositionBar HealthBar(HudSide side, Label number)
    {
        var (fill, trail) = (Sliding(side == HudSide.Own ? Theme.Healing : Theme.Red), Sliding(Theme.Cream));
        var bar = Bar(fill);
        return Box(Theme.Track, Layers(trail, fill).Fill(margin: 4).Masked(radius: 14), number).Size(BarWidth, 38).At(Anchor.Bottom, y: 18)
            .Having(new TrailingBar(bar, trail.As(Bar(trail))))
            .As(bar);

        static Image Sliding(Color color) => Box(Theme.Filling(color, radius: 4));

        // The margin of 4 on both sides leaves a track of 192 - 8 = 184, so an empty bar starts at
        // 8 - 192 = -184: exactly one width to the left, where the mask hides it.
        static MaskableAnchoredPositionBar Bar(Image fill) => new() { Fill = fill.Rect, From = new Vector2(8 - BarWidth, 0) };
    }

    private static CooldownIconHudView Passive()
    {
        var (icon, rounds) = (Illustration(null), Label(Theme.Strong).Fill());
        var shade = Box(Theme.Flat(Theme.Ink.WithAlpha(0.7f)));
        (shade.FillMode, shade.FillAmount) = (FillMode.Radial, 0);
        // A size of 56 less the margin of 3 on both sides leaves 50, so the mask's radius of 25
        // makes a circle. The rounds lie outside the mask, above the shade.
        var disc = Box(Theme.Pill, Layers(icon, shade).Fill(margin: 3).Masked(radius: 25), rounds).Named("Passive").Size(56);
        return disc.As(new CooldownIconHudView
        {
            Group = disc.As(new UiGroup()),
            IconImage = icon,
            DefaultSprite = Icons.Question,
            CooldownFill = shade,
            CooldownText = rounds,
        });
    }

    /// <summary>The enemy's grid is mirrored, so that it fills from the card outwards too; each icon is mirrored back.</summary>
    private static UiRect StatusGrid(HudSide side, HeroStatusIconView[] statuses)
    {
        // Eight icons in two columns make four rows, 4 * 52 + 3 * 2 = 214 high, which fits the
        // card's 216. The grid is 106 wide, so a centre 62 beyond the card's edge leaves a gap of
        // 9. More status slots would need a new layout.
        var grid = Grid(columns: 2, new Vector2(52), gap: 2, statuses).Named("Statuses").Height(CardSize);
        grid.Object.LocalScale = new Vector3(side.Inward, 1, 1);
        return grid.CenteredAt(side.Of(Anchor.Right), 62 * side.Inward);
    }

    private static HeroStatusIconView Status(HudSide side)
    {
        var icon = Illustration(null).Fill(margin: 3);
        var plate = Box(Theme.Pill, icon).Named("Status");
        // The grid's scale and this one multiply to 1 for the enemy, so the icon reads the right
        // way round.
        plate.Object.LocalScale = new Vector3(side.Inward, 1, 1);
        return plate.As(new HeroStatusIconView(plate.As(new UiGroup()), icon, fadeDuration: 0.3f));
    }
}
