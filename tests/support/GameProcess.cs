using System.Diagnostics;

namespace Vantorel.Tests.Support;

/// <summary>The real program, in a process of its own on the <see cref="VirtualDisplay"/>. Its user must reference the program.</summary>
public sealed class GameProcess : IDisposable
{
    public const string MetaSceneLine = $"Scene {Constants.Scenes.MetaName} is loaded";

    private const int Terminate = 15;

    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(2));
    private readonly Process _process;

    public GameProcess(params string[] arguments)
    {
        VirtualDisplay.Use();
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Vantorel.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        _process = Process.Start(start)!;
        _patience.Token.Register(_process.Kill);
    }

    /// <summary>What has been read of the log.</summary>
    public List<string> Lines { get; } = [];

    public GameProcess ReadUntil(string fragment)
    {
        while (_process.StandardError.ReadLine() is { } line)
        {
            Lines.Add(line);
            if (line.Contains(fragment)) return this;
        }

        throw new InvalidOperationException($"The game ended without saying \"{fragment}\":\n{string.Join('\n', Lines)}");
    }

    /// <summary>Asks the game to end, and gives its exit code.</summary>
    public int Quit()
    {
        if (OperatingSystem.IsWindows()) _process.CloseMainWindow();
        else VirtualDisplay.Signal(_process.Id, Terminate);
        return WaitForExit();
    }

    public int WaitForExit()
    {
        while (_process.StandardError.ReadLine() is { } line) Lines.Add(line);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _patience.Cancel();
        _patience.Dispose();
        _process.WaitForExit();
        _process.Dispose();
    }
}
