/*
 * Builds the widget trees of a battle's two popups and hands their parts to the components that
 * run them. Menu creates its popup before the Resume and Settings buttons, because they call
 * methods on it. Result stacks three hidden panels from Outcome and gives their objects to
 * ExitBattlePopup, so which one to show is not decided here. The victory panel alone gets the
 * confetti made by Scrap.
 */
namespace Vantorel.Content;

/// <summary>The menu of a battle, and its result.</summary>
internal static class BattlePopups
{
    private const int ConfettiCount = 56;

    private static readonly BoxPicture[] Confetti =
        [.. new[] { Theme.Gold, Theme.Ally, Theme.Healing, Theme.Gem, Theme.Enemy }.Select(color => Theme.Flat(color, radius: 4))];

    public static BattleMenuPopup Menu()
    {
        // Unlike the other two buttons it gets no click handler here: the popup takes it as
        // SurrenderButton, so it has to exist first.
        var surrender = Button(Theme.Danger, HudIcons.Flag, HudTexts.Surrender).Named("Surrender").Width(520);
        var popup = new BattleMenuPopup { ParentScopeReference = typeof(BattleScope), SurrenderButton = surrender };
        var menu = Popup(popup, Dialog(720, HudTexts.Menu,
            Button(Theme.Primary, Icons.Swords, HudTexts.Resume).Named("Resume").Width(520).OnClick(popup.ClosePopup),
            Button(Theme.Secondary, Icons.Settings, HudTexts.Settings).Named("Settings").Width(520).OnClick(popup.U_OpenSettings),
            surrender,
            Label(Theme.Caption, HudTexts.SurrenderNote)));

        // A battle lets the backdrop go once it has not been seen for a while: the menu has it made again before the settings open.
        BackdropAhead().Object.SetParent(menu.Object);
        return menu;
    }

    public static ExitBattlePopup Result()
    {
        var victory = Outcome("Victory", ResultArt.Victory, Theme.Gold, Theme.Gold, HudTexts.Victory, HudTexts.VictoryNote);
        victory.With([.. Enumerable.Range(0, ConfettiCount).Select(Scrap)]);
        var tie = Outcome("Tie", ResultArt.Tie, Theme.Ally, Theme.Ice.WithAlpha(0.5f), HudTexts.Tie, HudTexts.TieNote);
        var defeat = Outcome(
            "Defeat", ResultArt.Defeat, Theme.Shade(Theme.Red, 0.35f), Theme.Red.WithAlpha(0.25f), HudTexts.Defeat, HudTexts.DefeatNote);
        var exit = Button(Theme.Primary, HudTexts.Continue).Named("Exit").MinSize(440, 120).CenteredAt(Anchor.Center, y: -400);
        var popup = new ExitBattlePopup
        {
            ParentScopeReference = typeof(BattleScope),
            VictoryPanel = victory.Object,
            TiePanel = tie.Object,
            DefeatPanel = defeat.Object,
            ExitButton = exit,
        };
        return Animated(popup, Layers().On(Theme.Dimmer), Layers(victory, tie, defeat, exit), CanvasOrder.Dialogs);
    }

    /// <summary>
    /// The emblem has a wrapper of its own, so that PopIn scales the wrapper while Bob stays on the
    /// picture inside. Once shown, the emblem settles after 0.55 seconds and the banner after 0.2 +
    /// 0.4 = 0.6.
    /// </summary>
    private static UiRect Outcome(string name, Picture emblem, Color cloth, Color light, LocalText title, LocalText note) => Layers(
            Sunburst(light, 1200).Nudged(0, 170),
            Layers(Illustration(emblem).Size(640, 480).Having(new Bob())).Size(640, 480).Nudged(0, 190)
                .Having(new PopIn(from: 0, seconds: 0.55f)),
            Banner(Label(Theme.Display, title), cloth).MinSize(820, 168).Nudged(0, -110)
                .Having(new PopIn(from: 0, seconds: 0.4f, delay: 0.2f)),
            Label(Theme.Strong, note).Nudged(0, -262))
        .Named(name).Hidden();

    /// <summary>
    /// The index seeds the random numbers, so a given scrap gets the same speed and lead whenever
    /// it is built. It falls in the middle of its share of the width: index 0 at 0.5 / 56, about
    /// 0.009, index 55 at about 0.991.
    /// </summary>
    private static Image Scrap(int index)
    {
        var random = new Random(index);
        return Box(Confetti[index % Confetti.Length]).Size(26, 16).CenteredAt(Anchor.Top, y: 24)
            .Having(new Tumble((index + 0.5f) / ConfettiCount, seconds: 3 + 2.5f * random.NextSingle(), lead: 3 * random.NextSingle()));
    }
}
