/*
 * Tests the settings screen: sound, nickname, avatar, language, links and account deletion, and
 * what remains available during a battle. Each test drives the controls by name and checks the
 * profile, the sound engine or the fake device behind them. Settings that must last are read again
 * after a restart. Two helpers read the screen: Card finds the player's block, and Chosen names
 * the option marked at the moment.
 */
namespace Vantorel.Tests.Client;

public sealed class SettingsTests
{
    private static SoundManager Sound => SoundManager.I;

    [Fact]
    public void Volumes_and_the_mute_reach_the_buses_and_are_there_after_a_restart()
    {
        using var game = Game.Start();
        // A click on the middle of the slider sets about half, hence the tolerance. The effects
        // slider moves the interface volume too, while the music stays at 1.
        game.Click("Settings").Click("SettingsScreen/Effects");
        Assert.Equal(0.5f, Sound.SFXVolume, 0.02f);
        Assert.Equal((1, Sound.SFXVolume), (Sound.MusicVolume, Sound.UIVolume));

        // The drag goes far enough left to bring the music to 0, a value that a restart must not
        // mistake for one never set.
        game.Drag("SettingsScreen/Music", new Vector2(-400, 0)).Click("Mute");
        game.Restart().RunUntilMeta().Click("Settings").Locate("Mute");
        var tab = game.WaitFor<MainSettingsTab>();
        Assert.Equal((0, Sound.SFXVolume), (tab.MusicSlider.Value, tab.SfxSlider.Value));
        // One switch mutes all three buses, and here they have to be muted from the stored setting
        // alone.
        Assert.Equal([true, true, true], Mutes());

        game.Click("Mute");
        Assert.Equal([false, false, false], Mutes());

        static IEnumerable<bool> Mutes() =>
            new[] { SoundManager.MusicBus, SoundManager.SfxBus, SoundManager.UiBus }.Select(bus => AudioEngine.Current.Bus(bus).Mute);
    }

    [Fact]
    public void Only_a_valid_nickname_is_sent_and_the_card_follows_it()
    {
        using var game = Game.Start();
        var before = game.Profile.MinimalInfo.Nickname;
        game.Click("MetaView/Profile").Click("Nickname").Locate("NicknameField");
        Assert.Equal(before, game.WaitFor<ChangeNicknamePopup>().InputField.Text);

        // Empty, two letters, eleven letters, an underscore, spaces and Cyrillic letters. The name
        // accepted below has ten characters, letters and a digit.
        foreach (var refused in new[] { "", "ab", "abcdefghijk", "abc_1", "a b c", "Игрок" })
        {
            // The half second gives a name sent by mistake time to reach the profile, and the
            // popup has to stay open.
            game.Type("NicknameField", refused).Click("ChangeNicknamePopup/Confirm").Run(0.5f);
            Assert.Equal((before, true), (game.Profile.MinimalInfo.Nickname, game.Shows<ChangeNicknamePopup>()));
        }

        game.Type("NicknameField", "abcdefghi1").Click("ChangeNicknamePopup/Confirm");
        game.RunUntil(() => Card(game).NickName.Text == "abcdefghi1").Click("Back");
        Assert.Equal("abcdefghi1", game.Restart().RunUntilMeta().Profile.MinimalInfo.Nickname);
    }

    [Fact]
    public void The_avatar_picker_marks_the_last_for_an_unknown_avatar_and_stays_open_after_a_choice()
    {
        // No avatar has this number, so the mark falls back to the last one in the list.
        using var game = Game.Start(Profiles.PastTutorial + (profile => profile.MinimalInfo.Avatar = 99));
        game.Click("Settings").Click("SettingsScreen/Avatar");
        var avatars = game.WaitFor<ChangeAvatarPopup>().AvatarIcons.Avatars;
        Assert.Equal($"Avatar{avatars.Count - 1}", Chosen());

        game.Click("Avatar2").RunUntil(() => game.Profile.MinimalInfo.Avatar == 2);
        Assert.Equal(("Avatar2", avatars[2]), (Chosen(), Card(game).ProfileImage.Picture));
        // Choosing the avatar already in use must leave the popup open, or its "Close" could not
        // be clicked next.
        game.Click("Avatar2").Click("ChangeAvatarPopup/Close").Click("Back").Locate("Play");
    }

    [Fact]
    public void A_language_counts_only_once_confirmed_and_the_next_start_is_in_it()
    {
        using var game = Game.Start();
        game.Click("Settings").Click("Language").Locate("RU");
        Assert.Equal("EN", Chosen());
        // Choosing and closing without "Confirm" must leave the language as it was.
        game.Click("RU").Click("ChangeLocalizationPopup/Close");
        Assert.Equal(Language.EN, Localization.I.CurrentLanguage);

        game.Click("Language").Click("RU").Click("ChangeLocalizationPopup/Confirm");
        game.RunUntil(() => game.ShowsText("Перезапустите игру")).Click("Ok");
        // The new language is checked only after a restart, as the message asks for one.
        game.Restart().RunUntilMeta().Click("Settings").RunUntil(() => game.ShowsText("Настройки") && game.ShowsText("Russian"));
    }

    [Fact]
    public void Documents_and_mails_open_outside_the_game_and_deletion_asks_first()
    {
        var device = new FakeDevice();
        // The nickname holds characters with a meaning in a mail address. Unescaped, "A&cc=b"
        // would end the subject and add a copy field, so the expected address has %26 and %3D in
        // their place.
        using var game = Game.Start(new GameSetup
        {
            Device = device,
            Profile = Profiles.PastTutorial + (profile => profile.MinimalInfo.Nickname = "A&cc=b"),
        });
        game.Click("Settings").Click("Terms").Click("Privacy").Click("Support");
        // The first request is cancelled. The list below has a single deletion mail, so cancelling
        // must have sent none.
        game.Click("DeleteAccount").Click("DeleteQuestion/Cancel").Click("DeleteAccount").Click("DeleteQuestion/Confirm");

        var body = $"&body=PlayerID%20%3D%20{game.Profile.Id}";
        Assert.Equal(
        [
            "https://vantorel.example/terms",
            "https://vantorel.example/privacy",
            "mailto:support@vantorel.example?subject=ID:Ticket%20from%20A%26cc%3Db" + body,
            "mailto:support@vantorel.example?subject=ID:Delete%20account%20request" + body,
        ], device.OpenedAddresses.Select(address => address.AbsoluteUri));

        // Clicking the tab that is already open leaves the deletion view in place, while going to
        // another tab and back clears it.
        game.Click("MainTab");
        Assert.True(game.Shows<DeleteAccountView>());
        game.Click("TutorialTab").Click("MainTab");
        Assert.False(game.Shows<DeleteAccountView>() || game.Shows<TutorialTab>());
    }

    [Fact]
    public void The_gear_rests_over_the_settings_and_over_the_shop_brings_them_back()
    {
        using var game = Game.Start();
        // With the settings open their own gear cannot be reached. It becomes useful again once
        // the shop lies over them.
        game.Click("MetaView/Settings").RunUntil(() => !UiDriver.FindAll("MetaView/Settings").Any(UiDriver.IsReachable));
        game.Click("MetaView/Gold");
        game.WaitFor<IapScreen>();

        game.Click("MetaView/Settings").RunUntil(() => !game.Shows<IapScreen>());
        // The gear must uncover the settings already open and not add a second screen.
        Assert.Single(game.All<SettingsScreen>());
        game.Click("Back").Locate("Play");
    }

    [Fact]
    public void In_a_battle_the_sound_can_be_changed_and_the_profile_cannot()
    {
        using var game = Game.Start().EnterBattle();
        game.Click("Menu").Click("BattleMenuPopup/Settings").Click("Mute").Click("TutorialTab");
        Assert.True(Sound.MusicMute);

        var screen = game.WaitFor<SettingsScreen>().Object;
        // Sorted by name, so the expected list is alphabetical and independent of the layout. A
        // button newly disabled in battle has to be added there.
        string[] off = [.. screen.FindAll<Button>().Where(button => !button.Interactable).Select(button => button.Object.Name).Order()];
        Assert.Equal(["Avatar", "DeleteAccount", "Language", "Nickname", "RestartTutorial"], off);
        // Clicking a hero shows that the battle takes input again after the settings are closed.
        game.Click("Back").Click("MyHero0");
    }

    [Fact]
    public void The_guided_battle_itself_is_not_called_the_next_one()
    {
        using var game = Game.Start(Profiles.NewPlayer);
        game.Click("Settings").Click("TutorialTab").RunUntil(() => UiDriver.FindAll("TutorialPending").Any()).Click("Back");

        // The mark seen before the battle must be gone inside it. The half second gives it time to
        // appear before its absence is checked.
        game.EnterBattle().Click("Menu").Click("BattleMenuPopup/Settings").Click("TutorialTab").Run(0.5f);
        Assert.Empty(UiDriver.FindAll("TutorialPending"));
    }

    private static ProfileMiniBlock Card(Game game) => game.WaitFor<PlayerInfoBlock>().ProfileMiniBlock;

    /// <summary>
    /// Each option has its own mark, of which one is active. Single fails the test if none or
    /// several are, and the parent's name tells which option it is.
    /// </summary>
    private static string Chosen() => UiDriver.FindAll("Chosen").Single(mark => mark.IsActiveInScene).Parent!.Name;
}
