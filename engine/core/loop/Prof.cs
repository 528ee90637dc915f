/*
 * Sums named timings and gathers notes during a frame, which EndFrame prints to standard error
 * only if the frame exceeded 35 ms.
 */
using System.Diagnostics;
using System.Text;

namespace Vantorel.Engine;

public static class Prof
{
    private static readonly StringBuilder Line = new();
    private static long _frameStart = Stopwatch.GetTimestamp();
    private static readonly Dictionary<string, double> Sums = [];

    /// <summary>
    /// Repeated names add up, so two calls of 0.3 together pass EndFrame's 0.5 cut.
    /// </summary>
    public static void Add(string name, double ms) { Sums[name] = Sums.GetValueOrDefault(name) + ms; }

    /// <summary>
    /// Outlasts EndFrame, unlike the sums and notes.
    /// </summary>
    public static string Stage = "";

    public static long Now => Stopwatch.GetTimestamp();

    public static double Since(long t) => Stopwatch.GetElapsedTime(t).TotalMilliseconds;

    public static void Note(string text) => Line.Append(text).Append(' ');

    public static void EndFrame(long frame)
    {
        var total = Since(_frameStart);
        if (total > 35)
        {
            var parts = string.Join(" ", Sums.Where(p => p.Value > 0.5).Select(p => $"{p.Key}={p.Value:0.0}"));
            Console.Error.WriteLine($"PROF f{frame} [{Stage}] {total:0.0}ms {parts} | {Line}");
        }
        Sums.Clear();
        Line.Clear();
        // Read afresh, so that printing counts towards neither frame.
        _frameStart = Stopwatch.GetTimestamp();
    }
}
