using Vantorel.Client;
using Vantorel.Engine;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What the screens between battles cost: when they first open, and while nothing happens.</summary>
internal static class ScreenFigures
{
    private const int IdleSeconds = 4;

    public static IEnumerable<Figure> All()
    {
        using var shown = new ShownGame(new GameSetup { Profile = Profiles.WithEveryBox });
        var game = shown.Game;
        var uncovered = new List<double>();
        game.Log.Expect("Not enough gems");
        game.Log.Expect("UserCancelled");

        // Only the loading screen is exempt: the main screen's first second counts among the uncovered frames.
        var covered = Measure.FramesOf(() => game.RunUntilMeta());
        yield return Figure.Frame("Longest frame of the main screen, behind the loading screen", covered.Max());
        yield return Opening("the main screen's first second", () => { });
        yield return Opening("the shop", () => game.Click("Shop"));
        game.Click("Back");
        yield return Opening("the collection", () => game.Click("Heroes"));
        game.Click("Back").Run(1);

        var period = 1000.0 / GameLoop.Current.TargetFrameRate;
        var idle = Measure.FramesOf(() => game.Run(IdleSeconds));
        var share = 100 * Math.Max(0, 1 - Measure.Median(idle) / period);
        yield return Figure.Frame("Median frame of the idle main screen", Measure.Median(idle));
        yield return new Figure("Share of a frame that the idle main screen leaves to sleep", share, "%", AtLeast: 10);

        uncovered.AddRange(idle);
        uncovered.AddRange(Measure.FramesOf(() => OpenTheOtherScreens(game)));
        yield return Figure.Frame("Longest frame of the meta scene, every screen opened once", uncovered.Max(), atMost: 80);

        Figure Opening(string screen, Action open)
        {
            var frames = Measure.FramesOf(() =>
            {
                open();
                game.Run(1);
            });
            uncovered.AddRange(frames);
            return Figure.Frame($"Longest frame of {screen}", frames.Max(), atMost: 80);
        }
    }

    /// <summary>
    /// Each page and dialog of the shop, the trophy road, the settings with both tabs and every dialog, the search, a crate's
    /// offer and a crate, and a hero's card and upgrade. Nothing is bought, renamed or deleted.
    /// </summary>
    private static void OpenTheOtherScreens(Game game)
    {
        game.Click("Shop").Run(1);
        foreach (var page in Enum.GetValues<IapPageType>()) game.Click($"Tab{page}").Run(1);
        game.Click("pack_soft_3/Buy").Run(1).Click("Ok").Run(1);
        game.Click("TabSpecialOffers").Run(1).Click("bundle_5/Buy").Run(1);
        game.Click("CheckoutDialog/Cancel").Run(1).Click("Ok").Run(1);
        game.Click("Back").Run(1);
        game.Click("TrophyRoad").Run(1).Click("Back").Run(1);
        game.Click("Settings").Run(1).Click("Nickname").Run(1).Click("ChangeNicknamePopup/Close").Run(1);
        game.Click("SettingsScreen/Avatar").Run(1).Click("ChangeAvatarPopup/Close").Run(1);
        game.Click("Language").Run(1).Click("ChangeLocalizationPopup/Close").Run(1);
        game.Click("DeleteAccount").Run(1).Click("DeleteQuestion/Cancel").Run(1);
        game.Click("TutorialTab").Run(1).Click("MainTab").Run(1).Click("Back").Run(1);
        game.Click("Play").Run(1).Click("CancelSearch").Run(1);

        // The second crate is still locked, so it is offered for gems.
        game.Click("BoxSlot1").Run(1).Click("ConfirmationServicePopup/Close").Run(1);

        // The crate's cards are enough for an upgrade.
        game.Click("BoxSlot0");
        game.ClickThroughReveal().Run(1);
        game.Click("Heroes").Run(1).Click("Collection/Petal").Run(1).Click("Upgrade").Run(1);
        game.Click("HeroUpgradePopup/Close").Run(1).Click("Back").Run(1);
    }
}
