using System.Diagnostics;
using System.Runtime.InteropServices;

[assembly: CollectionBehavior(CollectionBehavior.CollectionPerAssembly)]

namespace Vantorel.Tests.Desktop;

/// <summary>An Xvfb server on a free display. Windows of this process, and of those it starts, open there while it lives.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process _server;

    public VirtualDisplay(int width = 1920, int height = 1200)
    {
        // The server picks the display, and prints its number once it takes connections.
        _server = Start("Xvfb", $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset");
        Name = $":{_server.StandardOutput.ReadLine() ?? throw new InvalidOperationException(_server.StandardError.ReadToEnd())}";
        Select(Name);
    }

    public string Name { get; }

    /// <summary>Points this process at an X display, and at no other kind.</summary>
    public static void Select(string display)
    {
        SetVariable("DISPLAY", display);
        SetVariable("SDL_VIDEO_DRIVER", "x11");
    }

    /// <summary>Runs xdotool commands on the window of that title, which they call %1.</summary>
    public void Xdotool(string windowTitle, string commands)
    {
        using var xdotool = Start("xdotool", $"search --sync --name \"^{windowTitle}$\" {commands}");
        var errors = xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {commands} failed on {Name}: {errors}");
    }

    public void Dispose()
    {
        _server.Kill();
        _server.WaitForExit();
        _server.Dispose();
    }

    private static Process Start(string program, string arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;

    /// <summary>The runtime keeps an environment of its own, which native libraries do not see.</summary>
    private static void SetVariable(string name, string value)
    {
        Environment.SetEnvironmentVariable(name, value);
        _ = setenv(name, value, overwrite: 1);
    }

    [DllImport("libc")]
    private static extern int setenv(string name, string value, int overwrite);
}
