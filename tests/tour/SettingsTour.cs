/*
 * Plays through the settings in two languages and holds a shot of each stop against its reference.
 * Look clicks a control, waits a second, shoots, and returns the driver so that a dialog can be
 * closed in the same chain. The clicks form one path, so a step needs the screen that the step
 * before left open.
 */
namespace Vantorel.Tests.Tour;

public sealed class SettingsTour
{
    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    public void Both_tabs_and_every_dialog(Language language)
    {
        // The two cases differ in profile as well as language, so their shots may differ by more
        // than the words.
        var profile = language == Language.EN ? Profiles.PastTutorial : Profiles.Legend;
        using var game = Game.Start(new GameSetup { Language = language, Profile = profile });
        // Made before the screen is open: the screen is looked up when a shot is judged, so the
        // same subject serves again in battle.
        var settings = Subject.Screen<SettingsScreen>();
        Look("Settings", "main", settings);
        game.Click("Mute").Click("SettingsScreen/Music");
        Look("DeleteAccount", "delete", Subject.Screen<DeleteAccountView>());
        Look("TutorialTab", "tutorial", Subject.Control("RestartTutorial"));
        Look("Nickname", "nickname", Subject.Screen<ChangeNicknamePopup>()).Click("ChangeNicknamePopup/Close").Click("MainTab");
        Look("SettingsScreen/Avatar", "avatar", Subject.Screen<ChangeAvatarPopup>()).Click("ChangeAvatarPopup/Close");
        Look("Language", "language", Subject.Screen<ChangeLocalizationPopup>());
        Look("ChangeLocalizationPopup/Confirm", "restart", Subject.Screen<InfoServicePopup>()).Click("Ok").Click("Back");

        game.EnterBattle().Click("Menu");
        Look("BattleMenuPopup/Settings", "in-battle", settings);

        UiDriver Look(string button, string name, Subject subject) =>
            game.Click(button).Run(1).Screenshot($"settings-{name}-{language}", subject);
    }

    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    public void A_restarted_tutorial_says_so(Language language)
    {
        using var game = Game.Start(new GameSetup { Language = language, Profile = Profiles.PastTutorial });
        game.Click("Settings").Click("TutorialTab").Click("RestartTutorial");
        // Waits for the notice itself, not for a fixed time, before the half second that precedes
        // the shot.
        game.RunUntil(() => UiDriver.FindAll("TutorialPending").Any()).Run(0.5f)
            .Screenshot($"settings-tutorial-pending-{language}", Subject.Control("TutorialPending"));
    }
}
