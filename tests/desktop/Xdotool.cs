using System.Diagnostics;

namespace Vantorel.Tests.Desktop;

/// <summary>Real mouse, keyboard and window-manager actions on the <see cref="VirtualDisplay"/>.</summary>
internal static class Xdotool
{
    /// <summary>Runs commands on the window of that title, which they call %1.</summary>
    public static void Run(string windowTitle, string commands)
    {
        var arguments = $"search --sync --name \"^{windowTitle}$\" {commands}";
        using var xdotool = Process.Start(new ProcessStartInfo("xdotool", arguments) { RedirectStandardError = true })!;
        var errors = xdotool.StandardError.ReadToEnd();
        xdotool.WaitForExit();
        Assert.True(xdotool.ExitCode == 0, $"xdotool {commands} failed: {errors}");
    }
}
