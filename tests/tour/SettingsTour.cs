namespace Vantorel.Tests.Tour;

public sealed class SettingsTour
{
    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    public void Both_tabs_and_every_dialog(Language language)
    {
        var profile = language == Language.EN ? Profiles.PastTutorial : Profiles.Legend;
        using var game = Game.Start(new GameSetup { Language = language, Profile = profile });
        Look("Settings", "main");
        game.Click("Mute").Click("SettingsScreen/Music");
        Look("DeleteAccount", "delete");
        Look("TutorialTab", "tutorial");
        Look("Nickname", "nickname").Click("ChangeNicknamePopup/Close").Click("MainTab");
        Look("SettingsScreen/Avatar", "avatar").Click("ChangeAvatarPopup/Close");
        Look("Language", "language");
        Look("ChangeLocalizationPopup/Confirm", "restart").Click("Ok").Click("Back");

        game.EnterBattle().Click("Menu");
        game.Click("BattleMenuPopup/Settings").Run(1).Screenshot($"settings-in-battle-{language}");

        UiDriver Look(string button, string name) => game.Click(button).Run(1).ScreenshotFitting($"settings-{name}-{language}");
    }

    [Theory]
    [InlineData(Language.EN)]
    [InlineData(Language.RU)]
    public void A_restarted_tutorial_says_so(Language language)
    {
        using var game = Game.Start(new GameSetup { Language = language, Profile = Profiles.PastTutorial });
        game.Click("Settings").Click("TutorialTab").Click("RestartTutorial");
        game.RunUntil(() => UiDriver.FindAll("TutorialPending").Any()).Run(0.5f).ScreenshotFitting($"settings-tutorial-pending-{language}");
    }
}
