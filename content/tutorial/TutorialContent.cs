/*
 * Builds the interface of the guided battle as one tree and hands its parts to the components that
 * run it. Build, registered as the view's factory, takes one component each from Frame, Speech and
 * PointerWindow, layers them with a click area and joins them in a TutorialSystem. Both windows
 * start hidden and share their paper, hint and way of appearing. The frame darkens the screen with
 * strips around a hole, and Cutout draws the same darkness around a given outline.
 */
namespace Vantorel.Content;

/// <summary>The views of the guided first battle: a hero's dialog, the pointer window and the darkened frame.</summary>
internal static class TutorialContent
{
    /// <summary>The pointer window's rectangle holds its arrows, so that a gap is measured to an arrow's tip.</summary>
    private const float ArrowRoom = 72;

    /// <summary>
    /// Shared by the strips and by Cutout, which reads its colour and opacity from here, so that
    /// both keep the same shade.
    /// </summary>
    private static readonly BoxPicture Darkness = Theme.Flat(Theme.Ink.WithAlpha(0.66f));
    private static readonly BoxPicture Paper = new(Theme.Cream.Lighter(0.6f), Theme.Gold.Lighter(0.72f))
    {
        Radius = 32,
        Edge = new Band(Theme.Ink, 4),
        Lip = new Band(Theme.Bronze.Lighter(0.25f), 8),
        Shadow = Theme.DropShadow,
    };

    private static readonly TextStyle Print = Theme.Body with { Size = 32, Color = Theme.Indigo };
    private static readonly TextStyle Headline = new(36, Theme.Ribbon.Darker(0.2f), FontWeight.Heavy);

    public static void Register(ContentRegistry content)
    {
        content.View(Build);
        TutorialTexts.Register(content);
    }

    private static TutorialSystem Build()
    {
        var (frame, dialog, pointer) = (Frame(), Speech(), PointerWindow());
        var clickArea = Layers().Named("TutorialNext").Sounding(new UIClickSound_Click_Main()).As(new Button());
        var system = Layers(frame, clickArea, dialog, pointer).Named(nameof(TutorialSystem)).As(new TutorialSystem
        {
            TutorialDialog = dialog,
            TutorialPointerStep = pointer,
            BlackScreenPointer = frame,
            MoveToNextClickArea = clickArea.Object,
        });
        // Wired last, as the two need each other: the system takes the click area's object when it
        // is made, and the click calls a method of the finished system.
        clickArea.OnClick(system.U_MoveToNextStep);
        return system;
    }

    private static TutorialDialog Speech()
    {
        var (name, line, portrait) = (Label(Theme.Strong), Label(Print with { Size = 36 }), Illustration(null, PictureFit.Cover));
        var card = Box(Theme.CardOf(Theme.Ally, radius: 36), Layers(portrait).Cover(new Padding(10, 10, 10, 14)).Masked(radius: 28))
            .Size(288).Turned(3).At(Anchor.BottomLeft, -48, 18);
        // The portrait card is 288 wide and starts 48 outside the left edge, so it reaches about
        // 240 inwards; the left padding of 282 keeps the text clear of it.
        var window = Column(gap: 6, line.FillWidth().Align(Anchor.Left).Share(1), Hint()).Named("TutorialDialog")
            .MinSize(0, 252).Width(1200).Padded(new Padding(282, 48, 42, 24)).Align(Anchor.Right).Having(new Image { Picture = Paper })
            .With(card, Badge(Theme.Ribbon, name).MinSize(216, 60).At(Anchor.TopLeft, 276, 30))
            .At(Anchor.Bottom, 0, Theme.Space).Hidden();
        return window.As(new TutorialDialog
        {
            Title = name,
            DescriptionText = line,
            Avatar = portrait,
            SpriteRegulus = PortraitOf("Regulus"),
            SpritePetal = PortraitOf("Petal"),
            Animation = Appearing(window),
        });
    }

    private static TutorialPointerStep PointerWindow()
    {
        var (title, text, hint) = (Label(Headline), Label(Print).FillWidth(), Hint());
        var bubble = Column(gap: 12, title, text, hint).Width(600).Padded(new Padding(30, 24, 30, 32))
            .Having(new Image { Picture = Paper });
        // The icon points down at 0 degrees, and each turn makes it point outwards from its edge.
        // PointerSides receives them in this order: bottom, top, left, right.
        UiRect[] arrows = [Arrow(Anchor.Bottom, 0), Arrow(Anchor.Top, 180), Arrow(Anchor.Left, -90), Arrow(Anchor.Right, 90)];
        // The arrows have no size and the gap is 0, so they add nothing to the column: the window
        // is the bubble's 600 plus 72 on either side, 744 wide.
        var window = Column(gap: 0, [bubble, .. arrows]).Named("TutorialPointer").Padded(ArrowRoom).Hidden();
        return window.As(new TutorialPointerStep
        {
            TitleText = title,
            DescriptionText = text,
            WindowOffset = 18,
            FieldTargetSize = new Vector2(96),
            CellRadius = Tile.Radius,
            HeroTop = (3.1f, 0.65f),
            PointerSides = Array.ConvertAll(arrows, arrow => arrow.Object),
            DialogWindow = window,
            Paper = bubble,
            Hint = hint.Object,
            Animation = Appearing(window),
        });
    }

    /// <summary>
    /// The nudge and the bob lie inside the turned box, so they turn with the icon, and one set of
    /// numbers serves all four edges.
    /// </summary>
    private static UiRect Arrow(Vector2 edge, float degrees) =>
        Layers(Icon(Icons.ArrowDown, 84).Nudged(0, 44).Having(new Bob(height: 7, seconds: 0.9f))).Size(0).Turned(degrees).CenteredAt(edge);

    private static TutorialBlackScreenPointer Frame()
    {
        var (top, bottom, left, right) = (Strip(Anchor.Top), Strip(Anchor.Bottom), Strip(Anchor.Left), Strip(Anchor.Right));
        var ring = Box(Theme.Ring(Theme.Gold, radius: 12)).Fill(margin: -4);
        var cutout = Illustration(null, PictureFit.Stretch).Fill().Hidden();
        var hole = Layers(ring, cutout).Named("TutorialHole").Size(0);
        var frame = Layers(top, bottom, left, right, hole).Named("TutorialFrame");
        var group = frame.As(new UiGroup());
        return frame.As(new TutorialBlackScreenPointer
        {
            CanvasGroup = group,
            Animation = frame.As(new TweenAnimation(0.3f, alpha => group.Alpha = alpha)),
            Top = top,
            Bot = bottom,
            Left = left,
            Right = right,
            Center = hole,
            Ring = ring.Object,
            Cutout = cutout,
            CutoutOf = Cutout,
        });

        static UiRect Strip(Vector2 edge) => Layers().Size(0).At(edge).On(Darkness);
    }

    /// <summary>The darkness of the strips over a square, but for the outline, which is framed in gold.</summary>
    private static Picture Cutout(IReadOnlyList<Vector2> outline, float size)
    {
        const float Frame = 7;
        var path = string.Join(" ", outline.Select((point, index) =>
        {
            // Pushes each point away from the centre by half the stroke, so that the gold lies
            // outside the outline rather than over the target. The points count from the centre
            // with y upwards, SVG from the top left with y downwards: at size 96, (0, 40) becomes
            // (0, 43.5) and is written as "48 4.5". The floor of 1 avoids dividing by zero at the
            // centre.
            var outward = point * (1 + Frame / 2 / MathF.Max(point.Length(), 1));
            return FormattableString.Invariant($"{(index == 0 ? 'M' : 'L')}{size / 2 + outward.X:0.#} {size / 2 - outward.Y:0.#}");
        })) + "Z";
        var shade = Darkness.Top;
        var square = FormattableString.Invariant($"M0 0H{size:0.#}V{size:0.#}H0Z");
        // Under the even-odd rule the area inside both the square and the outline stays unpainted,
        // which makes the hole. Invariant formatting matters, as a decimal comma would break the
        // path.
        var darkness = FormattableString.Invariant($"<path fill-rule='evenodd' fill='{shade}' fill-opacity='{shade.A:0.###}' d='{square}{path}'/>");
        var frame = $"<path d='{path}' fill='none' stroke='{Theme.Gold}' stroke-width='{Frame}' stroke-linejoin='round'/>";
        var box = FormattableString.Invariant($"0 0 {size:0.#} {size:0.#}");
        return new SvgPicture(new Vector2(size), $"<svg xmlns='http://www.w3.org/2000/svg' viewBox='{box}'>{darkness}{frame}</svg>");
    }

    private static UiRect Hint() =>
        Row(gap: 6,
            Icon(HudIcons.Mouse, 36).Having(new Pulse(amount: 0.1f)),
            Label(Print with { Size = 26, Color = Theme.Edge }, TutorialTexts.ClickToContinue));

    private static DialogVisualAnimation Appearing(UiRect window)
    {
        // Lets the pointer through, so that a click on a window can still reach the click area
        // layered before it.
        var group = window.As(new UiGroup { BlocksPointer = false });
        // Scale runs from 0.5 at the start to 1 at the end, and OutBack carries it briefly past
        // full size.
        return window
            .Having(new TweenAnimation(0.15f, alpha => group.Alpha = alpha))
            .Having(new TweenAnimation(0.3f, grown => window.Object.LocalScale = new Vector3(0.5f + grown / 2), Ease.OutBack))
            .As(new DialogVisualAnimation());
    }

    private static Picture PortraitOf(string heroId) =>
        AssetService.LoadFromBundles<ReferenceHeroAssets>(ResourceType.HeroesUI, heroId).Data.HeroCard;
}
