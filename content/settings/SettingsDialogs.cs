/*
 * Builds the nickname, avatar and language dialogs, each by making its controls, giving them to a
 * popup object and wrapping both in a dialog of fixed width. The avatar grid and the language
 * column start empty. Their popups receive a function that makes one cell or entry, so what gets
 * listed is not decided here.
 */
using static Vantorel.Content.SettingsContent;

namespace Vantorel.Content;

/// <summary>The three dialogs that open over the settings.</summary>
internal static class SettingsDialogs
{
    /// <summary>
    /// Four cells of 204 and three gaps of 30 take 906 of the dialog's 1044; a fifth column would
    /// need 1140 and so a wider dialog.
    /// </summary>
    private const int AvatarColumns = 4;
    private const float AvatarSize = 204;

    public static ChangeNicknamePopup Nickname()
    {
        var field = TextField(Text("nickname.hint")).Named("NicknameField");
        var save = Button(Theme.Primary, Text("nickname.save")).Named("Confirm").MinSize(360, 108);
        return Popup(new ChangeNicknamePopup { InputField = field, ConfirmButton = save },
            Dialog(900, Text("nickname"), field, Label(Theme.Caption, Text("nickname.rule")), save));
    }

    public static ChangeAvatarPopup Avatar()
    {
        var cells = Grid(AvatarColumns, new Vector2(AvatarSize), gap: 30);
        var popup = new ChangeAvatarPopup
        {
            AvatarIcons = TopBar.Avatars, AvatarContainer = cells, AvatarSelectionViewTemplate = AvatarCell,
        };
        return Popup(popup, Dialog(1044, Text("avatar"), cells));
    }

    public static ChangeLocalizationPopup Language()
    {
        var entries = Column(gap: 24);
        var confirm = Button(Theme.Primary, new LocalText(Area.Common, "confirm")).Named("Confirm").MinSize(360, 108);
        var popup = new ChangeLocalizationPopup { ConfirmButton = confirm, LangContainer = entries, SelectionViewTemplate = LanguageEntry };
        return Popup(popup, Dialog(780, Text("language"), entries, confirm));
    }

    /// <summary>
    /// The view gets the picture, the button and the selection mark, since the cell itself holds no
    /// avatar yet.
    /// </summary>
    private static AvatarSelectionView AvatarCell()
    {
        var (face, chosen) = (Illustration(null, PictureFit.Cover), Chosen(Anchor.BottomRight, -18, 18));
        var cell = Clickable(Box(Theme.Card, Layers(face).Cover(new Padding(10, 10, 10, 14)).Masked(20), chosen))
            .Sounding(new UIClickSound_Char_Selector());
        return cell.As(new AvatarSelectionView(face, cell, chosen.Object));
    }

    private static LanguageSelectionView LanguageEntry()
    {
        var (name, chosen) = (Label(Theme.Heading), Chosen(Anchor.Right, -72, 4));
        var entry = Clickable(Row(gap: 0, name, chosen).Size(600, 120).Padded(new Padding(0, 0, 0, 8)).On(Theme.Card));
        return entry.As(new LanguageSelectionView(name, entry, chosen.Object));
    }

    /// <summary>
    /// The negative padding lets the frame reach 4 past its cell on each side. It starts hidden,
    /// and callers pass its object to their view so that the mark can be shown later. The offsets
    /// count from the tick's anchor, so -18 and 18 at the bottom right move it inwards.
    /// </summary>
    private static Image Chosen(Vector2 tickAnchor, float x, float y) =>
        Box(Theme.Selection, Icon(Icons.Check, 72).CenteredAt(tickAnchor, x, y)).Named("Chosen").Cover(new Padding(-4, -4)).Hidden();
}
