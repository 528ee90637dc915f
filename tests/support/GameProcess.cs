using System.Diagnostics;

namespace Vantorel.Tests.Support;

/// <summary>The real program, in a process of its own on the <see cref="VirtualDisplay"/>. Its user must reference the program.</summary>
public sealed class GameProcess : IDisposable
{
    public const string MetaSceneLine = $"Scene {Constants.Scenes.MetaName} is loaded";

    /// <summary>The signal by which <see cref="AskToEnd"/> asks.</summary>
    public const int Terminate = 15;

    private readonly CancellationTokenSource _patience = new(TimeSpan.FromMinutes(2));
    private readonly Process _process;

    public GameProcess(params string[] arguments)
        : this([], arguments, [])
    {
    }

    private GameProcess(string[] launcher, string[] arguments, Dictionary<string, string?> environment)
    {
        VirtualDisplay.Use();
        string[] command = [.. launcher, "dotnet", Path.Combine(AppContext.BaseDirectory, "Vantorel.dll"), .. arguments];
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        };
        foreach (var (variable, value) in environment)
        {
            if (value == null) start.Environment.Remove(variable);
            else start.Environment[variable] = value;
        }
        _process = Process.Start(start)!;
        _patience.Token.Register(_process.Kill);
    }

    /// <summary>
    /// Starts the program as a player would, without the superuser's right to write any file, when the tests have that right. Only
    /// those rights go: the program still runs as root, so it and its build output are within reach wherever they lie.
    /// </summary>
    public static GameProcess AsAPlayer(params string[] arguments)
    {
        const string Rights = "-dac_override,-dac_read_search";
        string[] launcher = Environment.IsPrivilegedProcess ? ["setpriv", $"--inh-caps={Rights}", $"--bounding-set={Rights}"] : [];
        return new GameProcess(launcher, arguments, []);
    }

    /// <summary>Starts the program with those variables set, or unset where their value is null.</summary>
    public static GameProcess With(Dictionary<string, string?> environment, params string[] arguments) => new([], arguments, environment);

    public int Id => _process.Id;

    public bool HasExited => _process.HasExited;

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
        AskToEnd();
        return WaitForExit();
    }

    /// <summary>Asks the game to end, as the system does when it shuts down.</summary>
    public void AskToEnd()
    {
        if (OperatingSystem.IsWindows()) _process.CloseMainWindow();
        else VirtualDisplay.Signal(_process.Id, Terminate);
    }

    public int WaitForExit()
    {
        while (_process.StandardError.ReadLine() is { } line) Lines.Add(line);
        _process.WaitForExit();
        return _process.ExitCode;
    }

    /// <summary>Gives the exit code, or throws, naming <paramref name="since"/>, when the game has not ended within the patience.</summary>
    /// <param name="since">What should have ended the game, such as "its window was closed".</param>
    public int WaitForExit(TimeSpan patience, string since) => _process.WaitForExit(patience)
        ? WaitForExit()
        : throw new TimeoutException($"The game still ran {patience.TotalSeconds:0} s after {since}.");

    public void Dispose()
    {
        _patience.Cancel();
        _patience.Dispose();
        _process.WaitForExit();
        _process.Dispose();
    }
}
