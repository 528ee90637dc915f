namespace Vantorel.Tests.Tour;

public sealed class MetaTour
{
    [Theory]
    [InlineData(Language.EN, 1280, 720)]
    [InlineData(Language.RU, 1024, 768)]
    public void The_main_screen_a_search_and_a_reveal(Language language, int width, int height)
    {
        var profile = language == Language.EN ? Profiles.WithReadyBox : Profiles.WithEveryBox + Profiles.Legend;
        using var game = Game.Start(new GameSetup { Profile = profile, Language = language, ScreenSize = new Vector2(width, height) });
        var name = $"main-{language}".ToLowerInvariant();
        game.Run(1);
        game.Screenshot(name);

        game.Click("Play").Run(0.5f);
        game.Screenshot($"{name}-searching");

        game.Click("CancelSearch").Click("BoxSlot0").Run(1.7f);
        game.Screenshot($"{name}-crate");
        game.Run(1.5f);
        game.Screenshot($"{name}-gold");
        game.Click("NextReward").Run(2.5f);
        game.Screenshot($"{name}-cards");
    }
}
