using System.Diagnostics;
using System.Runtime.Versioning;

namespace Vantorel.Tests.Desktop;

/// <summary>
/// The start script on a tiny tree of its own, with a game that a stand-in for dotnet "publishes" and "starts" by noting it, so that
/// nothing is built: the script alone decides whether the game it would start is built from the sources as they stand.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class PlayScriptTests : IDisposable
{
    private const string Game = "artifacts/publish/Vantorel.Desktop/release/Vantorel.dll";

    // Each a change to a tree that was just built, named for what it touches, and whether the next start builds the game again.
    private static readonly Dictionary<string, (Action<string> Change, bool Builds)> Changes = new()
    {
        ["nothing"] = (_ => { }, false),
        ["a byte of a source, its time kept"] = (root => KeepingTime(Path.Combine(root, "shared/Rules.cs"),
            file => File.WriteAllText(file, "class Rules { int Gold = 6; }")), true),
        ["a new source"] = (root => File.WriteAllText(Path.Combine(root, "shared/Shop.cs"), "class Shop;"), true),
        ["a source that is removed"] = (root => File.Delete(Path.Combine(root, "shared/Rules.cs")), true),
        ["the time of a source, not its bytes"] =
            (root => File.SetLastWriteTimeUtc(Path.Combine(root, "shared/Rules.cs"), DateTime.UtcNow.AddHours(1)), false),
        ["a test"] = (root => File.AppendAllText(Path.Combine(root, "tests/RulesTests.cs"), "// more"), false),
        ["a document"] = (root => File.WriteAllText(Path.Combine(root, "docs/rules.md"), "# Gold, again"), false),
        ["what a build leaves"] = (root => File.WriteAllText(Path.Combine(root, "artifacts/obj/Rules.o"), "x"), false),
    };

    private readonly string _root = Directory.CreateTempSubdirectory("vantorel-play-").FullName;
    private readonly string _tools = Directory.CreateTempSubdirectory("vantorel-tools-").FullName;

    public PlayScriptTests()
    {
        var repository = Repository();
        File.Copy(Path.Combine(repository, "play.sh"), Path.Combine(_root, "play.sh"));
        Directory.CreateDirectory(Path.Combine(_root, "scripts"));
        foreach (var script in Directory.GetFiles(Path.Combine(repository, "scripts")))
            File.Copy(script, Path.Combine(_root, "scripts", Path.GetFileName(script)));

        Write(_root, "desktop/Program.cs", "class Program;");
        Write(_root, "shared/Rules.cs", "class Rules { int Gold = 5; }");
        Write(_root, "tests/RulesTests.cs", "class RulesTests;");
        Write(_root, "docs/rules.md", "# Gold");
        Write(_root, "artifacts/obj/.keep", "");
        Write(_root, Game, "an old build");

        // A publish that notes itself and leaves the old game in place, and a machine with every package.
        Tool("dotnet", """if [ "$1" = publish ]; then echo build >>"$TOOLS/calls"; else echo "start $1" >>"$TOOLS/calls"; fi""");
        Tool("dpkg-query", "printf 'install ok installed'");

        Assert.Equal(["build", "start"], Play());
    }

    public static TheoryData<string> ChangeNames => [.. Changes.Keys];

    public void Dispose()
    {
        Directory.Delete(_root, recursive: true);
        Directory.Delete(_tools, recursive: true);
    }

    [Theory]
    [MemberData(nameof(ChangeNames))]
    public void A_start_builds_the_game_again_only_when_its_sources_have_changed_since_its_last_build(string touched)
    {
        var (change, builds) = Changes[touched];
        change(_root);

        Assert.Equal(builds ? ["build", "start"] : ["start"], Play());
        Assert.Equal(["start"], Play());
    }

    private static void KeepingTime(string file, Action<string> change)
    {
        var time = File.GetLastWriteTimeUtc(file);
        change(file);
        File.SetLastWriteTimeUtc(file, time);
    }

    private static void Write(string root, string path, string content)
    {
        var file = Path.Combine(root, path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, content);
    }

    // The folder that the tests were built in is under the repository's artifacts.
    private static string Repository()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "play.sh")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("No play.sh above the tests.");
        return folder.FullName;
    }

    private void Tool(string name, string script)
    {
        var path = Path.Combine(_tools, name);
        File.WriteAllText(path, $"#!/bin/sh\n{script}\n");
        File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
    }

    /// <summary>Runs the script as a player would, and gives what it had the stand-in do: "build", then "start" with the game.</summary>
    private string[] Play()
    {
        var start = new ProcessStartInfo("bash", [Path.Combine(_root, "play.sh")])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["PATH"] = $"{_tools}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["TOOLS"] = _tools;
        using var script = Process.Start(start)!;
        var (output, errors) = (script.StandardOutput.ReadToEndAsync(), script.StandardError.ReadToEndAsync());
        Assert.True(script.WaitForExit(TimeSpan.FromMinutes(1)), "The script never ended.");
        Assert.True(script.ExitCode == 0, $"The script failed: {output.Result}{errors.Result}");

        var calls = Path.Combine(_tools, "calls");
        var done = File.ReadAllLines(calls);
        File.Delete(calls);
        return Array.ConvertAll(done, call => call == $"start {Path.Combine(_root, Game)}" ? "start" : call);
    }
}
