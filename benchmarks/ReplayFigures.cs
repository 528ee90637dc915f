using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What the frames of a whole battle's replays cost, with the server's share.</summary>
internal static class ReplayFigures
{
    private static readonly GameSetup Setup = new() { Seed = 2 };

    // The window comes first, so that it meets each effect for the first time in the process.
    public static IEnumerable<Figure> All()
    {
        using (var shown = new ShownGame(Setup))
        {
            var drawn = Replays(shown.Game.RunUntilMeta());
            yield return Figure.Frame("Median frame of the busiest replay at 1280x720", drawn.Max(Measure.Median), atMost: 25);
            yield return Figure.Frame("Longest frame, first uses of effects included", drawn.Max(frames => frames.Max()), atMost: 100);
        }

        using var game = Game.Start(Setup);
        var headless = Replays(game);
        yield return new Figure("Mean frame of the busiest replay, headless", headless.Max(frames => frames.Average()), "ms", AtMost: 1);
    }

    /// <summary>The milliseconds of each frame of each round.</summary>
    private static List<List<double>> Replays(Game game)
    {
        var rounds = new List<List<double>>();
        game.EnterBattle().PlayToTheEnd(_ =>
        {
            game.PlanRound().ConfirmTurn();
            rounds.Add(Measure.FramesOf(() => game.WatchRound()));
        });
        return rounds;
    }
}
