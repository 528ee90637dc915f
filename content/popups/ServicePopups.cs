namespace Vantorel.Content;

/// <summary>The templates of the popups' anchor and of the three dialogs that carry short messages.</summary>
public static class ServicePopups
{
    private const float Width = 900;

    private static readonly LocalText Confirm = new(Area.Common, "confirm");
    private static readonly LocalText Ok = new(Area.Common, "ok");

    /// <summary>Wider sides than a plain key has, so that a long word such as a Russian one keeps clear of the edges.</summary>
    private static readonly Padding Roomy = new(48, 0, 48, ButtonStyle.Depth + 2);

    public static void Register(ContentRegistry content)
    {
        content.Resource(ResourceType.BootstrapObject, Root);
        content.Popup(Confirmation);
        content.Popup(Info);
        content.Popup(OneButton);
        content.Texts(Area.MetaScreen,
            ("not_enough_gold", "You need {0} more gold. Go to the shop?", "Не хватает золота: {0}. Перейти в магазин?"),
            ("not_enough_gems", "You need {0} more gems. Go to the shop?", "Не хватает кристаллов: {0}. Перейти в магазин?"));
    }

    private static PopupAnchor Root()
    {
        var safeArea = Layers().Named("SafeArea");
        var canvas = UiCanvas(nameof(PopupAnchor), CanvasOrder.Popups, safeArea);
        return canvas.As(new PopupAnchor(canvas, safeArea));
    }

    private static ConfirmationServicePopup Confirmation()
    {
        var message = Message();
        var popup = new ConfirmationServicePopup { Description = message };
        var confirm = Button(Theme.Primary, Confirm).Named("Confirm").MinSize(360, 108).Padded(Roomy).OnClick(popup.U_Confirm);
        return Popup(popup, Notice(Icons.Question, message, confirm));
    }

    private static InfoServicePopup Info()
    {
        var message = Message();
        var popup = new InfoServicePopup { Description = message };
        var ok = Button(Theme.Primary, Ok).Named("Ok").MinSize(360, 108).Padded(Roomy).OnClick(popup.ClosePopup);
        return Popup(popup, Notice(Icons.Info, message, ok), CanvasOrder.Messages);
    }

    /// <summary>Its button is the only way on, so it has no close button, its dimmer takes no clicks, and nothing covers it.</summary>
    private static OneButtonServicePopup OneButton()
    {
        var (message, buttonText) = (Message(), Label(Theme.Primary.Text));
        var popup = new OneButtonServicePopup { Description = message, ButtonText = buttonText };
        var notice = Notice(Icons.Warning, message,
            Button(Theme.Primary, buttonText).Named("Confirm").MinSize(360, 108).Padded(Roomy).OnClick(popup.U_Confirm));
        notice.Object.Find("Close")!.DestroyNow();
        return Animated(popup, Layers().On(Theme.Dimmer), notice, CanvasOrder.ServicePopups);
    }

    private static Label Message() => Label(Theme.Body with { Size = 40 }).Named("Message").MinSize(0, 132);

    private static UiRect Notice(Picture sign, Label message, Button action) =>
        Dialog(Width, message, action, Icon(sign, 156).CenteredAt(Anchor.Top)).Padded(new Padding(60, 96, 60, 60));
}
