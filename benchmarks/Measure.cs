/*
 * Gives the time and the allocated bytes of one call, in two ways. Of hands a short operation to
 * BenchmarkDotNet and then counts its bytes in a loop of its own, while OnThisThread times and
 * counts a given number of calls itself. FramesOf instead times the frames that pass while a
 * longer piece of play runs.
 */
using System.Diagnostics;
using BenchmarkDotNet.Attributes;
using BenchmarkDotNet.Columns;
using BenchmarkDotNet.Configs;
using BenchmarkDotNet.Jobs;
using BenchmarkDotNet.Loggers;
using BenchmarkDotNet.Running;
using BenchmarkDotNet.Toolchains.InProcess.NoEmit;
using Perfolizer.Horology;
using Vantorel.Engine;

namespace Vantorel.Benchmarks;

/// <summary>What one warm call of an operation costs.</summary>
internal readonly record struct Cost(double Nanoseconds, double Bytes)
{
    public double Microseconds => Nanoseconds / 1e3;
    public double Milliseconds => Nanoseconds / 1e6;
}

/// <summary>Times an operation that can be repeated any number of times.</summary>
public class Measure
{
    private const int AllocationSamples = 100;

    /// <summary>
    /// The benchmark has to run in this process, because the operation and the objects it captured
    /// exist only here.
    /// </summary>
    private static readonly IConfig Config = ManualConfig.CreateEmpty()
        .AddJob(Job.Default.WithToolchain(InProcessNoEmitToolchain.Instance)
            .WithIterationTime(TimeInterval.FromMilliseconds(100)).WithWarmupCount(8).WithIterationCount(10))
        .AddLogger(NullLogger.Instance)
        .AddColumnProvider(DefaultColumnProviders.Instance)
        .WithArtifactsPath(Path.Combine(AppContext.BaseDirectory, "reports"))
        .WithOptions(ConfigOptions.DisableOptimizationsValidator | ConfigOptions.DisableLogFile);

    /// <summary>
    /// BenchmarkDotNet creates the Measure instance itself, so the operation reaches it through a
    /// static field, and only one measurement can run at a time.
    /// </summary>
    private static Action _operation = () => { };

    [Benchmark]
    public void Operation() => _operation();

    internal static Cost Of(Action operation)
    {
        _operation = operation;
        var median = BenchmarkRunner.Run<Measure>(Config).Reports.Single().ResultStatistics?.Median
            ?? throw new InvalidOperationException("The measured operation failed.");

        // Counted after the benchmark has warmed the operation up, so that first-use allocations
        // stay out of the mean.
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < AllocationSamples; i++) operation();
        return new Cost(median, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)AllocationSamples);
    }

    /// <summary>For a slow operation that must stay on the calling thread, as drawing in a window must.</summary>
    internal static Cost OnThisThread(Action operation, int times)
    {
        // Allocated before the first reading of the byte counter, so that the array is not charged
        // to the operation.
        var nanoseconds = new double[times];
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < times; i++)
        {
            var start = Stopwatch.GetTimestamp();
            operation();
            nanoseconds[i] = Stopwatch.GetElapsedTime(start).TotalNanoseconds;
        }

        var bytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)times;
        // With 150 calls this takes the 76th smallest time, the upper of the two middle ones; with
        // zero calls it would throw.
        return new Cost(nanoseconds.Order().ElementAt(times / 2), bytes);
    }

    /// <summary>The milliseconds of each frame that <paramref name="play"/> runs.</summary>
    internal static List<double> FramesOf(Action play)
    {
        var (frames, watch) = (new List<double>(), Stopwatch.StartNew());
        GameLoop.Current.On(FramePhase.Layout, () =>
        {
            // The handler stays registered after the play has ended, and the stopped watch keeps
            // it from adding later frames.
            if (!watch.IsRunning) return;
            frames.Add(watch.Elapsed.TotalMilliseconds);
            watch.Restart();
        });
        play();
        watch.Stop();
        return frames;
    }

    internal static double Median(List<double> frames) => frames.Order().ElementAt(frames.Count / 2);
}
