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
        game.Run(1).ScreenshotFitting(name);
        game.Click("Play").Run(0.5f).ScreenshotFitting($"{name}-searching");
        game.Click("CancelSearch").Click("BoxSlot0").Run(0.5f).ScreenshotFitting($"{name}-offer");
    }

    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.RU, 1024, 768)]
    public void A_legend_opens_a_jade_box(Language language, int width, int height)
    {
        using var game = Start(Profiles.WithEveryBox + Profiles.Legend, language, width, height);
        var name = $"main-{language}-legend".ToLowerInvariant();
        game.Run(1).ScreenshotFitting(name);
        game.Click("BoxSlot0").Run(1.7f).ScreenshotFitting($"{name}-crate");
        game.Run(1.5f).ScreenshotFitting($"{name}-gold");

        var reveal = game.WaitFor<MetaLootBoxScreen>();
        while (reveal.RewardsCount.Text != "0") game.Click("NextReward").Run(2.5f);
        game.ScreenshotFitting($"{name}-cards");
    }

    private static Game Start(Action<Profile> profile, Language language, int width, int height) =>
        Game.Start(new GameSetup { Profile = profile, Language = language, ScreenSize = new Vector2(width, height) });
}
