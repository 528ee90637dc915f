using System.Diagnostics;
using Vantorel.Engine.Sdl;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What the frames of a whole battle's replays cost, with the server's share.</summary>
internal static class ReplayFigures
{
    private const int WarmUpFrames = 30;

    // The window comes first, so that it meets each effect for the first time in the process.
    public static IEnumerable<Figure> All()
    {
        VirtualDisplay.Use();
        var drawn = Replays(isDrawn: true);
        yield return new Figure("Median frame of the busiest replay at 1280x720", drawn.Max(Median), "ms", AtMost: 25);
        yield return new Figure("Longest frame, first uses of effects included", drawn.Max(frames => frames.Max()), "ms", AtMost: 100);

        var headless = Replays(isDrawn: false);
        yield return new Figure("Mean frame of the busiest replay, headless", headless.Max(frames => frames.Average()), "ms", AtMost: 1);
    }

    /// <summary>The milliseconds of each frame of each round.</summary>
    private static List<List<double>> Replays(bool isDrawn)
    {
        using var game = Game.Start(new GameSetup { Seed = 2 }).EnterBattle();
        using var window = isDrawn ? GameWindow.Open("Vantorel figures", 1280, 720) : null;
        for (var i = 0; i < WarmUpFrames; i++) Frame();

        var (info, rounds) = (game.BattleInfo, new List<List<double>>());
        while (game.Result == null)
        {
            var round = info.Round;
            game.PlanRound().ConfirmTurn();
            rounds.Add([]);
            while (info.Round == round && game.Result == null) rounds[^1].Add(Frame());
        }

        return rounds;

        double Frame()
        {
            var start = Stopwatch.GetTimestamp();
            game.Run(0);
            window?.Draw();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }

    private static double Median(List<double> frames) => frames.Order().ElementAt(frames.Count / 2);
}
