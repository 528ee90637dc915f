using System.Diagnostics;
using System.Globalization;
using System.Net;
using System.Numerics;
using System.Text.RegularExpressions;
using Vantorel.Tests.Support;

namespace Vantorel.Benchmarks;

/// <summary>
/// The real program in its window on the virtual display, playing on a server of the benchmark's, in a process of its own so that
/// a crowd's work in the benchmark's process neither pauses its frames nor shares its runtime. Its log is read as the game stamped
/// each line, at the moment that the line was written, and it is pressed with the real pointer.
/// </summary>
internal sealed partial class WindowedProgram : IDisposable
{
    /// <summary>The canvas that the game lays its interface out on, whatever the window's size.</summary>
    private static readonly Vector2 Canvas = new(1920, 1080);

    private static readonly Vector2 Size = new(1280, 720);
    private static readonly TimeSpan Ending = TimeSpan.FromSeconds(30);

    private readonly Process _process;
    private readonly List<Line> _lines = [];
    private int _read;
    private bool _hasEnded;

    public WindowedProgram(string dataFolder, IPEndPoint discovery)
    {
        VirtualDisplay.Use();
        string[] arguments =
        [
            Path.Combine(AppContext.BaseDirectory, "Vantorel.dll"), "--data-dir", dataFolder, "--connect", $"{discovery}",
            "--size", $"{Size.X}x{Size.Y}", "--log-level", "debug",
        ];
        var start = new ProcessStartInfo("dotnet", arguments)
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy", ["VANTOREL_LOG_TIMES"] = "1" },
        };
        _process = Process.Start(start)!;
        _process.ErrorDataReceived += (_, written) => Add(written.Data);
        _process.BeginErrorReadLine();
    }

    /// <summary>A line of the log, and when the game wrote it, in milliseconds of its own clock.</summary>
    public sealed record Line(double Milliseconds, string Text);

    /// <summary>
    /// The next line that the game writes, or has written since the last line taken, for which <paramref name="isWanted"/> holds;
    /// null if the game ends first or nothing such comes within <paramref name="patience"/>. The lines before it are passed over.
    /// </summary>
    public Line? Next(Func<string, bool> isWanted, TimeSpan patience)
    {
        var watch = Stopwatch.StartNew();
        lock (_lines)
        {
            while (true)
            {
                for (; _read < _lines.Count; _read++)
                {
                    if (isWanted(_lines[_read].Text)) return _lines[_read++];
                }

                var left = patience - watch.Elapsed;
                if (_hasEnded || left <= TimeSpan.Zero) return null;
                Monitor.Wait(_lines, left);
            }
        }
    }

    /// <summary>
    /// Moves the pointer over the window to a point of the canvas, counted from its top left corner, and clicks there. The window is
    /// there from the meta scene on.
    /// </summary>
    public void Click(Vector2 canvasPoint)
    {
        if (_process.HasExited) throw new InvalidOperationException($"The game ended with code {_process.ExitCode} while it was played.");

        var point = canvasPoint * (Size / Canvas);
        var commands = $"search --all --pid {_process.Id} --name ^Vantorel$ mousemove --window %1 {(int)point.X} {(int)point.Y} click 1";
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", commands) { RedirectStandardError = true })!;
        var errors = xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        if (xdotool.ExitCode != 0) throw new InvalidOperationException($"xdotool {commands} failed: {errors}");
    }

    /// <summary>Asks the game to end as the system does when it shuts down, and ends it if it will not.</summary>
    public void Dispose()
    {
        if (!_process.HasExited) VirtualDisplay.Signal(_process.Id, GameProcess.Terminate);
        if (!_process.WaitForExit(Ending)) _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }

    private void Add(string? written)
    {
        lock (_lines)
        {
            if (written is null) _hasEnded = true;
            else if (Stamp().Match(written) is { Success: true } stamp)
            {
                _lines.Add(new Line(double.Parse(stamp.Groups[1].Value, CultureInfo.InvariantCulture), stamp.Groups[2].Value));
            }

            Monitor.PulseAll(_lines);
        }
    }

    // A line of many rows stamps its first alone.
    [GeneratedRegex(@"^\w+: \[(\d+\.\d) ms\] (.*)$")]
    private static partial Regex Stamp();
}
