/*
 * Starts the game as a process twice on one data folder and times each start until the log line of
 * the meta scene appears. The second run finds what the first left in that folder, so their order
 * matters.
 */
using System.Diagnostics;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>How long a player waits for the game, in a real window and with sound.</summary>
internal static class StartFigures
{
    public static IEnumerable<Figure> All()
    {
        VirtualDisplay.Use();
        var folder = Directory.CreateTempSubdirectory("vantorel-");
        yield return new Figure("From process start to the meta scene, first run", SecondsToMeta(folder), "s", AtMost: 6);
        yield return new Figure("From process start to the meta scene, second run", SecondsToMeta(folder), "s", AtMost: 3);
        folder.Delete(recursive: true);
    }

    private static double SecondsToMeta(DirectoryInfo folder)
    {
        var watch = Stopwatch.StartNew();
        using var game = new GameProcess("--data-dir", folder.FullName, "--log-level", "info").ReadUntil(GameProcess.MetaSceneLine);
        watch.Stop();
        // The watch has already stopped, so quitting is not counted.
        game.Quit();
        return watch.Elapsed.TotalSeconds;
    }
}
