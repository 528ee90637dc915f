/*
 * Shoots the main screen for a new player and for a legend, and follows each into what they can
 * open from there. The newcomer has to cancel the search before the box slot is clicked. Shot
 * names leave out the size, which works while a language runs once per test.
 */
namespace Vantorel.Tests.Tour;

public sealed class MetaTour
{
    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.RU, 1680, 720)]
    public void A_new_player_searches_and_is_offered_a_box_early(Language language, int width, int height)
    {
        using var game = Start(Profiles.WithWonBox, language, width, height);
        var name = $"main-{language}-new".ToLowerInvariant();
        game.Run(1).Screenshot(name, Main);
        game.ScreenshotHeld("Play", into: 0, seconds: 0, $"{name}-pressed", Main + Subject.Control("Play"));
        game.Run(0.5f).Screenshot($"{name}-searching", Subject.Control("CancelSearch"));
        game.Click("CancelSearch").Click("BoxSlot0").Run(0.5f).Screenshot($"{name}-offer", Subject.Screen<ConfirmationServicePopup>());
    }

    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.RU, 1024, 768)]
    public void A_legend_opens_a_jade_box(Language language, int width, int height)
    {
        // Combined delegates run left to right, so Legend is applied over the profile that
        // WithEveryBox has set.
        using var game = Start(Profiles.WithEveryBox + Profiles.Legend, language, width, height);
        var name = $"main-{language}-legend".ToLowerInvariant();
        var reveal = Subject.Screen<MetaLootBoxScreen>();
        game.Run(1).Screenshot(name, Main);
        game.Click("BoxSlot0").Run(1.7f).Screenshot($"{name}-crate", reveal);
        game.Run(1.5f).Screenshot($"{name}-gold", reveal);

        // The loop goes by the counter's text, so it needs no number of rewards, but it ends only
        // when the label reads exactly 0.
        var screen = game.WaitFor<MetaLootBoxScreen>();
        while (screen.RewardsCount.Text != "0") game.Click("NextReward").Run(2.5f);
        game.Screenshot($"{name}-cards", reveal);
    }

    private static Subject Main => Subject.Screen<MetaMainScreen>();

    private static Game Start(Action<Profile> profile, Language language, int width, int height) =>
        Game.Start(new GameSetup { Profile = profile, Language = language, ScreenSize = new Vector2(width, height) });
}
