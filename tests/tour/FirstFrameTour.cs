namespace Vantorel.Tests.Tour;

/// <summary>First frames in a real window, each drawn as the game would draw it, with no frame more to finish its pictures.</summary>
public sealed class FirstFrameTour
{
    [Fact]
    public void The_collection_shows_every_portrait_in_the_first_frame_that_shows_it()
    {
        using var game = Game.Start(new GameSetup { Profile = Profiles.PastTutorial, ScreenSize = new Vector2(1280, 720) });

        // The main screen as a player looks at it for a moment, in frames that open nothing; its own portraits fill in meanwhile.
        var main = Subject.Screen<MetaMainScreen>();
        for (var look = 0; look < 10; look++) Screenshots.Unseen(main);
        Assert.Empty(Screenshots.Unseen(main));

        game.Click("Heroes").RunUntil(() => game.All<MetaCollectionScreen>().Any(screen => screen.IsOpened));
        Assert.Empty(Screenshots.Unseen(Subject.Screen<MetaCollectionScreen>()));
    }
}
