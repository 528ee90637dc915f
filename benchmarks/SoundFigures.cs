/*
 * Launches a game, lists the clip of each layer of each event in the sound banks, and times worker
 * threads as they read the samples of them all.
 */
using System.Diagnostics;
using Vantorel.Client;
using Vantorel.Engine;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>What it costs to make every sound, as each start of the game does.</summary>
internal static class SoundFigures
{
    public static IEnumerable<Figure> All()
    {
        using var game = Game.Launch();
        // ToList loads the banks here, before the watch starts.
        var clips = AssetLabels.Banks.SelectMany(bank => AssetCatalogue.Current.Load<SoundBank>(bank).Events)
            .SelectMany(sound => sound.Layers, (_, layer) => layer.Clip).ToList();

        var watch = Stopwatch.StartNew();
        // Reading Samples is the work being timed, so its value is thrown away.
        Task.WaitAll(clips.Select(clip => Task.Run(() => { _ = clip.Samples; })));
        yield return new Figure($"Synthesis of all {clips.Count} clips on worker threads", watch.Elapsed.TotalSeconds, "s", AtMost: 1);
        yield return new Figure("Memory of all clips", clips.Sum(clip => clip.Bytes) / 1e6, "MB", AtMost: 40);
    }
}
