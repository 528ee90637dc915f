namespace Vantorel.Content;

public static partial class Kit
{
    /// <summary>A dialog in the middle of a dimmer that closes it.</summary>
    public static T Popup<T>(T popup, Component dialog, int order = CanvasOrder.Dialogs) where T : BasePopup
    {
        var dimmer = Box(Theme.Dimmer).Named("Dimmer").Sounding(new UIClickSound_Click_Cancel());
        popup.DimmerButton = dimmer.As(new Button());
        return Animated(popup, dimmer, dialog, order);
    }

    /// <summary>The panel of a popup: a column, with a close button on its corner.</summary>
    public static UiRect Dialog(float width, params ReadOnlySpan<Component> content) =>
        Column(gap: 36, content).Named("Dialog").Width(width).Padded(new Padding(60, 72, 60, 60)).On(Theme.Panel)
            .With(CloseButton().CenteredAt(Anchor.TopRight, -24, -24));

    /// <summary>The same with a title on a banner over its top edge.</summary>
    public static UiRect Dialog(float width, LocalText title, params ReadOnlySpan<Component> content) => Dialog(width, content)
        .Padded(new Padding(60, 96, 60, 60))
        .With(Banner(Label(Theme.Heading, title)).Width(MathF.Min(width - 300, 640)).CenteredAt(Anchor.Top, y: -4));

    /// <summary>A ribbon with a heading.</summary>
    public static UiRect Banner(Label heading, Color? color = null)
    {
        var cloth = color ?? Theme.Ribbon;
        var (left, right) = (Icon(Ornaments.RibbonEnd(cloth), 96), Icon(Ornaments.RibbonEnd(cloth), 96));
        right.Object.LocalScale = new Vector3(-1, 1, 1);
        return Row(gap: 0, left.CenteredAt(Anchor.Left, -14, -16), right.CenteredAt(Anchor.Right, 14, -16),
            Box(Theme.CardOf(cloth, 18)).Cover(), heading)
            .Named("Banner").MinSize(420, 96).Padded(new Padding(36, 0, 36, 10));
    }

    /// <summary>A whole screen: the backdrop, the way back and the title, and <paramref name="content"/> in the room below them.</summary>
    public static T ScreenPopup<T>(T popup, LocalText title, params ReadOnlySpan<Component> content) where T : BasePopup
    {
        var room = Layers(content).Named("Content").Cover(new Padding(0, Theme.HeaderHeight, 0, 0));
        return Animated(popup, Backdrop(), Layers(room, Header(title)), CanvasOrder.Popups);
    }

    /// <summary>A popup of any make: <paramref name="behind"/> only fades, while <paramref name="holder"/> grows as well.</summary>
    public static T Animated<T>(T popup, Component? behind, Component holder, int order = CanvasOrder.Popups) where T : BasePopup
    {
        var root = UiCanvas(popup.GetType().Name, order, behind == null ? [holder] : [behind, holder]);
        (popup.Group, popup.PopupHolder) = (root.As(new UiGroup()), holder.Rect);
        return root.As(popup);
    }

    /// <summary>The evening sky behind a screen, with the strip that its header stands on.</summary>
    public static Image Backdrop()
    {
        var sky = Illustration(Scenery.Backdrop, PictureFit.Cover).Named("Backdrop");
        (sky.IsSolid, sky.IsOpaque) = (true, true);
        return sky.With(Box(Theme.HeaderStrip).FillWidth(margin: -12).Height(Theme.HeaderHeight).At(Anchor.Top, y: 12));
    }

    /// <summary>The backdrop's pixels, made while the scene loads, so that the first screen to open finds them ready.</summary>
    public static UiRect BackdropAhead() =>
        Layers().Named("BackdropAhead").Having(new PreparedPicture { Picture = Scenery.Backdrop, Fit = PictureFit.Cover });

    /// <summary>The back button and a title, in the top left corner.</summary>
    public static UiRect Header(LocalText title) =>
        Row(gap: 30, BackButton(), Label(Theme.Title, title)).Named("Header").Width(900).Align(Anchor.Left)
            .At(Anchor.TopLeft, Theme.Margin, -14);

    /// <summary>Closes the popup that it is in.</summary>
    public static Button BackButton() => Closing(IconButton(Theme.Secondary, Icons.Back).Width(132)).Named("Back");

    /// <inheritdoc cref="BackButton"/>
    public static Button CloseButton() => Closing(IconButton(Theme.Danger, Icons.Close, 84)).Named("Close");

    private static Button Closing(Button button) =>
        button.Sounding(new UIClickSound_Click_Cancel()).OnClick(() => button.Object.FindInParents<BasePopup>()?.ClosePopup());
}
