using System.Diagnostics;
using System.Globalization;

namespace Vantorel.Desktop;

/// <summary>
/// With VANTOREL_LOG_TIMES set, each line of the log says when it was written, in milliseconds since the game started, on a clock
/// that only goes forward and that nothing steadies: set beside each other, the line of a request going out and the line of an
/// answer coming in give how long the server took, as the game saw it. No player sets it.
/// </summary>
internal static class LogTimes
{
    public const string Variable = "VANTOREL_LOG_TIMES";

    private static bool _isOn;

    public static void FromEnvironment()
    {
        if (_isOn || Environment.GetEnvironmentVariable(Variable) is null or "") return;

        _isOn = true;
        var (start, sink) = (Stopwatch.GetTimestamp(), Log.Sink);
        Log.Sink = (severity, text) =>
        {
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            sink(severity, string.Create(CultureInfo.InvariantCulture, $"[{milliseconds:0.0} ms] {text}"));
        };
    }
}
