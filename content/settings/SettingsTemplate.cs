/*
 * Builds the settings screen: the player's card, two tab buttons, and a panel that holds both
 * pages in the same place. Each page method makes its controls, lays them out and attaches a tab
 * component that refers to them, and Build then ties each button to its page. Apart from the few
 * clicks wired here, what a control does is left to those components. Shows, at the end, keeps the
 * speaker's picture in step with the mute switch.
 */
using static Vantorel.Content.SettingsContent;

namespace Vantorel.Content;

/// <summary>The settings screen: the player's card above a panel with two tabs.</summary>
internal static class SettingsTemplate
{
    private const float Width = 1632;
    /// <summary>
    /// Exactly fits the main page: four rows of 108 with three gaps of 12 make 468, and the margins
    /// add 48 above and below. A fifth setting needs a higher page.
    /// </summary>
    private const float PageHeight = 564;
    /// <summary>
    /// With setting rows of 840 and a gap of 48, the links fill the 1512 that Width leaves between
    /// side margins of 60. Change one of these and another must give way.
    /// </summary>
    private const float LinkWidth = 624;

    private static readonly Padding PageMargin = new(60, 48);
    private static readonly BoxPicture Strip = Theme.Flat(Theme.Edge.WithAlpha(0.4f), radius: 24);

    public static SettingsScreen Build()
    {
        var nickname = Button(Theme.Secondary, SettingsIcons.Pencil, Text("nickname")).Named("Nickname").Width(348);
        var avatar = Button(Theme.Secondary, SettingsIcons.Face, Text("avatar")).Named("Avatar").Width(300);
        var card = PlayerCard(nickname, avatar);
        var (mainButton, tutorialButton) = (TabButton("main_tab").Named("MainTab"), TabButton("tutorial_tab").Named("TutorialTab"));
        var (main, tutorial) = (MainPage(), TutorialPage());
        // Tabs are keyed by the button objects themselves, so StartButtonTab has to be one of the
        // same two instances.
        var screen = new SettingsScreen
        {
            PlayerInfoBlock = card,
            Tabs = new Dictionary<Button, BaseSettingsTab> { [mainButton] = main, [tutorialButton] = tutorial },
            StartButtonTab = mainButton,
            DisabledButtonTabColor = new Color(0.8f, 0.42f, 0.56f),
            ChangeNicknameButton = nickname,
            ChangeAvatarButton = avatar,
        };
        // Both pages cover the box and neither is hidden here, so showing one at a time is left to
        // the screen's tabs.
        var pages = Box(Theme.Panel, main, tutorial).Size(Width, PageHeight);
        return ScreenPopup(screen, Text("title"),
            Column(gap: 24, card, Column(gap: 12, Row(gap: 12, mainButton, tutorialButton), pages)).CenteredAt(Anchor.Center, y: 6));
    }

    private static PlayerInfoBlock PlayerCard(Button nickname, Button avatar)
    {
        var (profile, shield) = (TopBar.Profile(), Icon(null, 120));
        var (rating, wins) = (Label(Theme.Heading).Named("Rating"), Label(Theme.Heading).Named("Wins"));
        // The spacer takes up the spare width, which pushes the shield and both figures to the
        // right end.
        return Row(gap: 18, profile, nickname, avatar, Spacer(), shield, Figure(rating, "rating"), Figure(wins, "wins"))
            .Named("PlayerCard").Size(Width, 168).Padded(new Padding(30, 0, 30, 6)).On(Theme.Panel)
            .As(new PlayerInfoBlock
            {
                ProfileMiniBlock = profile, LeagueIcon = shield, Rating = rating, WinCount = wins, LeagueAssets = Leagues.Assets,
            });

        static UiRect Figure(Label value, string name) =>
            Column(gap: 0, value.Width(132), Label(Theme.Caption, Text(name)).Wrapped(false));
    }

    private static Button TabButton(string text) =>
        Clickable(Row(gap: 0, Label(Theme.Strong, Text(text))).Size(336, 84).Padded(new Padding(30, 0, 30, 8)).On(Theme.ChosenTab))
            .Sounding(new UIClickSound_Tab_Switch());

    private static MainSettingsTab MainPage()
    {
        // The switch is lit while there is sound, which is while the mute is off.
        var soundSwitch = Toggle(out var heard, out var muted).Named("Mute");
        // The component stands for the mute and not for the sound, so its "on" icon is the muted
        // one.
        var mute = soundSwitch.As(new SpriteSwapToggle(onIcon: muted, offIcon: heard));
        // Wired after the line above, because the handler belongs to the component just put on the
        // switch.
        soundSwitch.OnClick(mute.U_SwitchState);
        var music = Slider(Theme.Gem).Named("Music").Width(444);
        var effects = Slider(Theme.Gold).Named("Effects").Width(444).Sounding(new UIClickSound_Click_Main());
        var languageName = Label(Theme.Quiet.Text);
        var language = Button(Theme.Quiet, languageName).Named("Language").Size(420, 96);
        // The speaker icon watches the switch's muted object, so it follows the mute without the
        // toggle knowing of it.
        var preferences = Column(gap: 12,
            Setting(Icon(SettingsIcons.Speaker, 72).Having(new Shows(muted.Object, SettingsIcons.SpeakerOff)), "sound", soundSwitch),
            Setting(SettingsIcons.Note, "music", music),
            Setting(Icons.Swords, "effects", effects),
            Setting(SettingsIcons.Globe, "language", language));

        var terms = Link(Theme.Quiet, SettingsIcons.Page, "terms").Named("Terms");
        var privacy = Link(Theme.Quiet, Icons.Lock, "privacy").Named("Privacy");
        var support = Link(Theme.Secondary, SettingsIcons.Letter, "support").Named("Support");
        var delete = Link(Theme.Danger, SettingsIcons.Bin, "delete").Named("DeleteAccount");
        var question = DeleteQuestion();
        // The question is the last layer and covers the whole page, margins included, once it is
        // shown.
        return Layers(Row(gap: 48, preferences, Column(gap: 12, terms, privacy, support, delete)).Cover(PageMargin), question)
            .As(new MainSettingsTab
            {
                DeleteAccountButton = delete, DeleteAccountView = question,
                TermsOfUseButton = terms, PrivacyPolicyButton = privacy, SupportButton = support,
                MuteToggle = mute, MusicSlider = music, SfxSlider = effects,
                CurrentLanguageText = languageName, LocalizationButton = language,
            });
    }

    private static UiRect Setting(Picture icon, string name, Component control) => Setting(Icon(icon, 72), name, control);

    /// <summary>
    /// Takes a ready component as its icon because the speaker's carries a Shows; the overload
    /// above wraps a plain picture. The spacer holds the control at the right end, whatever the
    /// label's length.
    /// </summary>
    private static UiRect Setting(Component icon, string name, Component control) =>
        Row(gap: 18, icon, Label(Theme.Strong, Text(name)), Spacer(), control).Size(840, 108).Padded(new Padding(24, 0)).On(Strip);

    /// <summary>
    /// Every label gets the same width, 624 - 144 = 480, and is aligned left, so the texts of
    /// stacked links start at one line. The 144 leaves room for the icon of 64 and the space around
    /// it.
    /// </summary>
    private static Button Link(ButtonStyle style, Picture icon, string text) =>
        Button(style, Icon(icon, 64), Label(Theme.Strong, Text(text)).Width(LinkWidth - 144).Align(Anchor.Left)).Width(LinkWidth);

    /// <summary>
    /// The view is created before its buttons, since their clicks are bound to its methods, and is
    /// attached to the finished layout last. It starts hidden.
    /// </summary>
    private static DeleteAccountView DeleteQuestion()
    {
        var view = new DeleteAccountView();
        var answers = Row(gap: 36,
            Button(Theme.Secondary, Text("delete.cancel")).Named("Cancel").OnClick(view.U_Cancel),
            Button(Theme.Danger, SettingsIcons.Letter, Text("delete.confirm")).Named("Confirm").OnClick(view.U_Confirm));
        return Offer(Icon(Icons.Warning, 264), "delete.title", "delete.note", answers).Named("DeleteQuestion").On(Theme.Panel).Hidden()
            .As(view);
    }

    private static TutorialTab TutorialPage()
    {
        var restart = Button(Theme.Primary, Text("tutorial.restart")).Named("RestartTutorial").MinSize(480, 108);
        // The rays are 480 across in a box of 360, so they reach 60 past each side while the
        // layout counts only the box.
        var picture = Layers(Sunburst(Theme.Gold.WithAlpha(0.4f), 480).CenteredAt(Anchor.Center),
            Icon(SettingsIcons.Book, 288).CenteredAt(Anchor.Center)).Size(360);

        // It keeps its room while hidden, so that nothing moves when it comes.
        var pending = Row(gap: 12, Icon(Icons.Check, 48), Label(Theme.Outlined(30, Theme.Healing), Text("tutorial.pending")))
            .Named("TutorialPending").CenteredAt(Anchor.Center).Hidden();
        // This fixed holder is what keeps the room. PendingNote must go on pointing at the row
        // inside it, as hiding the holder would let the button move.
        var action = Column(gap: 24, restart, Layers(pending).Size(900, 60));
        return Offer(picture, "tutorial.title", "tutorial.note", action)
            .As(new TutorialTab { ResetTutorialButton = restart, PendingNote = pending.Object });
    }

    /// <summary>A whole page that explains one action.</summary>
    private static UiRect Offer(Component picture, string title, string note, Component action) =>
        Row(gap: 84, picture, Column(gap: 36, Label(Theme.Title, Text(title)), Label(Theme.Body, Text(note)), action).Width(900)).Cover();
}

/// <summary>Lets an image take another picture while <paramref name="watched"/> is active, such as a muted speaker beside the mute.</summary>
internal sealed class Shows(SceneObject watched, Picture instead) : Component
{
    /// <summary>
    /// Null until the first frame, when the image's own picture is stored.
    /// </summary>
    private Picture? _own;

    protected override void OnFrame()
    {
        var image = Object.Get<Image>();
        // Read before the first write below, so that the stored picture is the image's own and not
        // the substitute. The image must have a picture by then, since a null would be read again
        // on a later frame.
        _own ??= image.Picture;
        // Written on every frame, so a picture set on this image by other code lasts only until
        // the next one.
        image.Picture = watched.Active ? instead : _own;
    }
}
