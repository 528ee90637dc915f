/*
 * Registers the trophy road popup and its texts, and builds the pieces the road is put together
 * from. Screen makes two empty rows in one horizontal scroll and gives the popup the functions for
 * a league marker, a reward marker and a ruler segment, so how many of each appear is not decided
 * here. Markers and segments line up because both are Step wide and both are placed by RulerY, so
 * a change to either constant moves the whole road together.
 */
using static Vantorel.Content.Paths;

namespace Vantorel.Content;

/// <summary>The trophy road: flags and rewards above a ruler, with their goblets below it.</summary>
internal static class RoadContent
{
    /// <summary>From one marker to the next.</summary>
    private const float Step = 324;
    /// <summary>
    /// Has to hold the tallest marker. The league banner starts at 156 + 66 = 222 and its flag
    /// takes 408, which leaves 90 for the row with the name and grade.
    /// </summary>
    private const float Height = 720;

    /// <summary>The ruler's height above a marker's foot.</summary>
    private const float RulerY = 156;

    private static readonly Picture Reached = new Drawing().Shape(Regular(64, 62, 52, 6), Theme.Gold, 9)
        .Stroke("M42 61L58 77L87 44", Theme.Ink, 13);

    /// <summary>
    /// Only reward markers get this picture; a league marker is given just the reached one.
    /// </summary>
    private static readonly Picture Ahead = new Drawing().Shape(Circle(64, 62, 34), Theme.Edge);

    /// <summary>
    /// A reward has a single picture here, and the last step puts it into both slots of its item.
    /// Crate pictures are taken from Crates, so a change there shows on the road too.
    /// </summary>
    private static readonly TrophyRoadRewardsAssets Rewards = new(new(new Dictionary<TrophyRewardType, Picture>
    {
        [TrophyRewardType.Soft] = Treasures.Blank().Heap(3, 120, Icons.Coin),
        [TrophyRewardType.Hard] = Treasures.Blank().Heap(2, 160, Icons.Jewel),
        [TrophyRewardType.CommonCard] = Cards(Theme.Common),
        [TrophyRewardType.RareCard] = Cards(Theme.Rare),
        [TrophyRewardType.EpicCard] = Cards(Theme.Epic),
        [TrophyRewardType.SilverLootBox] = Crates.Assets.Sprites[LootBoxType.Silver],
        [TrophyRewardType.GoldenLootBox] = Crates.Assets.Sprites[LootBoxType.Golden],
        [TrophyRewardType.JadeLootBox] = Crates.Assets.Sprites[LootBoxType.Jade],
    }.ToDictionary(each => each.Key, each => new TrophyRewardAssetsItem(each.Value, each.Value))));

    /// <summary>
    /// Screen is passed as a function, not called. The keys below must match those given to Text
    /// and belong to the same area, or a label finds no words.
    /// </summary>
    public static void Register(ContentRegistry content)
    {
        content.Popup(Screen);
        content.Texts(Area.TrophyRoad,
            ("title", "Trophy Road", "Путь славы"),
            ("hint", "Win battles to earn goblets. A reward is yours the moment you reach it.",
                "Побеждайте и получайте кубки. Награда выдаётся, как только вы до неё дойдёте."),
            ("claim", "Claim", "Забрать"),
            ("reward_soft", "Gold", "Золото"),
            ("reward_hard", "Gems", "Кристаллы"),
            ("reward_card_common", "Common cards", "Обычные карты"),
            ("reward_card_rare", "Rare cards", "Редкие карты"),
            ("reward_card_epic", "Epic cards", "Эпические карты"),
            ("reward_crate_silver", "Silver crate", "Серебряный сундук"),
            ("reward_crate_golden", "Golden crate", "Золотой сундук"),
            ("reward_crate_jade", "Jade crate", "Нефритовый сундук"));
    }

    private static TrophyRoadScreen Screen()
    {
        // Half a step in, so that a segment runs from the middle of one marker to the middle of
        // the next: from 162 to 486 for the first. Taking 24, half the segment's height of 48,
        // from RulerY puts the bar's middle level with the marker icons.
        var segments = Row(gap: 0).At(Anchor.BottomLeft, Step / 2, RulerY - 24);
        var markers = Row(gap: 0);
        // Segments and markers share the inner row so that they scroll as one.
        var scroll = Scroll(Axes.Horizontal, Row(gap: 0, Row(gap: 0, segments, markers)).Padded(new Padding(60, 0, 60, 96)).FillHeight());
        var screen = new TrophyRoadScreen
        {
            LeagueMarker = LeagueMarker, RewardMarker = RewardMarker, Segments = [Segment],
            MarkersRow = markers.Object, SegmentsRow = segments.Object, Scroll = scroll,
        };
        var hint = Row(gap: 0, Label(Theme.Body with { Size = 30 }, Text("hint")).Wrapped(false)).Padded(new Padding(42, 14))
            .Having(new Image { Picture = Theme.Pill });
        return ScreenPopup(screen, Text("title"), scroll, hint.At(Anchor.Bottom, y: Theme.Margin));
    }

    private static TrophyRoadLeagueMarker LeagueMarker()
    {
        var (flag, glow, name, grade) = (Icon(null, 408), Icon(null, 480), Label(Theme.Heading), Label(Theme.Heading));
        var banner = Column(gap: 0, flag, Row(gap: 12, name, grade).Width(Step + 24)).At(Anchor.Bottom, y: RulerY + 66);
        var panel = new TrophyLeaguePanel { LeagueText = name, GradeText = grade, Icon = flag, IconGlow = glow, Assets = Leagues.Assets };
        // Marker has to run before the initialiser, which uses the icon and score label it hands
        // out.
        return Marker(out var marker, out var score, glow.At(Anchor.Top), banner.Having(panel))
            .As(new TrophyRoadLeagueMarker { LeaguePanel = panel, Marker = marker, ReachedMarker = Reached, ScoreLabel = score });
    }

    private static TrophyRoadRewardMarker RewardMarker()
    {
        var (icon, glow) = (Icon(null, 216).CenteredAt(Anchor.Top, y: -132), Icon(null, 276).CenteredAt(Anchor.Top, y: -144));
        var caption = Label(Theme.Outlined(30)).Wrapped().Size(276, 108).Align(Anchor.Bottom).At(Anchor.Bottom, y: 24);
        var check = Icon(Icons.Check, 84).CenteredAt(Anchor.TopRight, -24, -24);
        // Its centre is 60 above the card's top edge, so the button stands out over the card.
        var claim = Button(Theme.Primary, Text("claim")).Named("Claim").CenteredAt(Anchor.Top, y: 60);
        // The card's foot is at 252 and the post reaches 156 + 108 = 264, so the post runs 12 into
        // the card and leaves no gap.
        var card = Box(Theme.Card, glow, icon, caption, check, claim).Size(288, 372).At(Anchor.Bottom, y: RulerY + 96);
        var post = Box(Theme.Flat(Theme.Ink)).Size(12, 108).At(Anchor.Bottom, y: RulerY);
        return Marker(out var marker, out var score, post, card).As(new TrophyRoadRewardMarker
        {
            LeagueConfigs = Leagues.Assets, RewardAssets = Rewards, Marker = marker, EmptyMarker = Ahead, ReachedMarker = Reached,
            RewardIcon = icon, RewardGlow = glow, CheckIcon = check.Object, ScoreLabel = score, RewardLabel = caption, ClaimButton = claim,
        });
    }

    /// <summary>
    /// Gives both kinds of marker the same foot: an icon centred on the ruler and a goblet count
    /// below it. The icon starts without a picture. The fixed outer size keeps markers one Step
    /// apart, however wide the parts passed in above are.
    /// </summary>
    private static UiRect Marker(out Image marker, out Label score, params ReadOnlySpan<Component> above)
    {
        (marker, score) = (Icon(null, 96).CenteredAt(Anchor.Bottom, y: RulerY), Label(Theme.Heading));
        return Layers(Layers(above).With(marker, Row(gap: 6, Icon(Icons.Goblet, 52), score).At(Anchor.Bottom, y: 42))).Size(Step, Height);
    }

    /// <summary>
    /// The segment gets the bar's fill and the tick's rect. The bobbing pin is a child of the tick,
    /// so it goes along wherever the tick is moved.
    /// </summary>
    private static TrophyRoadProgressSegment Segment()
    {
        var pin = Icon(Icons.ArrowDown, 60).CenteredAt(Anchor.Top, y: 30).Having(new Bob(height: 5, seconds: 1.2f));
        var tick = Box(Theme.Knob, pin).Named("Tick").Size(30, 24);
        return Layers(ProgressBar(Theme.Gold, height: 48, out var fill).With(tick)).Size(Step, 48)
            .As(new TrophyRoadProgressSegment(fill, tick.Rect));
    }

    /// <summary>
    /// Both cards turn about the same point at their foot, by -16 and 10 degrees, which opens them
    /// like a fan. The darker one is drawn first and so lies behind.
    /// </summary>
    private static Picture Cards(Color rarity) => new Drawing()
        .Turned(-16, 64, 110, back => back.Shape(Rectangle(32, 18, 62, 86, 10), Theme.Shade(rarity, 0.25f)))
        .Turned(10, 64, 110, front => front.Shape(Rectangle(34, 18, 64, 90, 10), rarity).Fill(Star(66, 60, 22, 11), Color.White));

    private static LocalText Text(string key) => new(Area.TrophyRoad, key);
}
