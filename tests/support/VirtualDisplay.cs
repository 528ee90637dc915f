using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Vantorel.Tests.Support;

/// <summary>An X server without a screen, on which this process and its children open their windows. It ends with the process.</summary>
public static class VirtualDisplay
{
    /// <summary>In pixels.</summary>
    public static readonly (int Width, int Height) ScreenSize = (2560, 1440);

    private static readonly Lazy<string> Started = new(Start);

    /// <summary>Starts the display if it is not running yet. Systems without X show the windows on the desktop.</summary>
    public static void Use()
    {
        if (OperatingSystem.IsLinux()) Select(Started.Value);
    }

    /// <summary>
    /// Has every machine of the same kind draw the windows opened from now on alike: the driver would otherwise choose its vector
    /// width and the instructions it uses from the processor it finds, and round differently on each.
    /// </summary>
    public static void DrawAlike()
    {
        Set("GALLIUM_DRIVER", "llvmpipe");
        Set("LP_NATIVE_VECTOR_WIDTH", "256");
        Set("GALLIUM_OVERRIDE_CPU_CAPS", "avx");
    }

    /// <summary>Leaves the process without any display, until the next <see cref="Use"/>.</summary>
    public static void Unplug() => Select("");

    private static string Start()
    {
        var screen = $"{ScreenSize.Width}x{ScreenSize.Height}x24";
        var server = Process.Start(new ProcessStartInfo("Xvfb", $"-displayfd 1 -screen 0 {screen} -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        server.BeginErrorReadLine();

        // Asked rather than killed, it clears its socket away.
        AppDomain.CurrentDomain.ProcessExit += (_, _) => Signal(server.Id, 15);

        return ":" + (server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start."));
    }

    private static void Select(string display)
    {
        Set("DISPLAY", display);
        Set("SDL_VIDEO_DRIVER", "x11");
    }

    /// <summary>Sets a variable for native libraries too, which do not see the runtime's copy of the environment.</summary>
    public static void Set(string variable, string value)
    {
        Environment.SetEnvironmentVariable(variable, value);
        _ = SetNativeVariable(variable, value, overwrite: 1);
    }

    [DllImport("libc", EntryPoint = "setenv")]
    private static extern int SetNativeVariable(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Signal(int processId, int signal);
}
