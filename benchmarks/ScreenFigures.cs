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
        yield return Opening("the main screen, behind the loading screen", () => game.RunUntilMeta());
        yield return Opening("the shop", () => game.Click("Shop"));
        game.Click("Back");
        yield return Opening("the collection", () => game.Click("Heroes"));
        game.Click("Back").Run(1);

        var period = 1000.0 / GameLoop.Current.TargetFrameRate;
        var frame = Measure.Median(Measure.FramesOf(() => game.Run(IdleSeconds)));
        var share = 100 * Math.Max(0, 1 - frame / period);
        yield return new Figure("Share of a frame that the idle main screen leaves to sleep", share, "%", AtLeast: 10);

        Figure Opening(string screen, Action open) => new($"Longest frame of {screen}", Measure.FramesOf(() =>
        {
            open();
            game.Run(1);
        }).Max(), "ms");
    }
}
