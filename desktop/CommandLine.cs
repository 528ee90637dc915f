/*
 * Turns the arguments into checked Options and passes them to the caller's action. Run declares
 * the options, lets the library parse them and invokes the result; only then do the Parse methods
 * check the values, before play is called. A wrong option ends in a HostException whose message
 * names what was expected.
 */
using System.CommandLine;
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Desktop;

internal enum LogLevel { Debug, Info, Warning, Error }

/// <param name="Discovery">Null for a server of the game's own.</param>
internal sealed record Options(string DataDir, int Width, int Height, LogLevel LogLevel, IPEndPoint? Discovery);

/// <summary>Reads the program's options.</summary>
internal static class CommandLine
{
    private const int LongestSide = 8192;

    /// <summary>Calls <paramref name="play"/>, unless help was asked for.</summary>
    /// <exception cref="HostException">An option is wrong.</exception>
    public static int Run(string[] args, Action<Options> play)
    {
        var dataDir = Text("--data-dir", "DIR", "The folder for preferences, the guest id and profiles.", ServerOptions.DefaultDataDir);
        var size = Text("--size", "WxH", "The size of the window.", "1280x720");
        var logLevel = Text("--log-level", "LEVEL", "The least that is logged: debug, info, warning or error.", "warning");
        // Has no default, unlike the others: left out, it yields null, and so does Discovery.
        var connect = new Option<string>("--connect") { HelpName = "IP:PORT", Description = "Another server's discovery address." };

        var command = new RootCommand("Vantorel: three heroes, one hex field, every turn at once.") { dataDir, size, logLevel, connect };
        command.SetAction(given =>
        {
            var (width, height) = ParseSize(given.GetRequiredValue(size));
            var discovery = given.GetValue(connect) is { } address ? ParseAddress(address) : null;
            play(new Options(given.GetRequiredValue(dataDir), width, height, ParseLevel(given.GetRequiredValue(logLevel)), discovery));
        });

        var parsed = command.Parse(args);
        if (parsed.Errors is [var mistake, ..]) throw new HostException($"{mistake.Message} See --help.");
        // With the library's own handler off, exceptions from the Parse methods and from play
        // itself reach Run's caller instead of being printed here.
        return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
    }

    /// <summary>
    /// The default is text too, so it passes through the same checks as a typed value, and
    /// GetRequiredValue finds a value when the option is left out.
    /// </summary>
    private static Option<string> Text(string name, string valueName, string description, string standard) =>
        new(name) { HelpName = valueName, Description = description, DefaultValueFactory = _ => standard };

    /// <summary>
    /// Needs exactly two parts: "1280X720" passes, "1280" and "1280x720x2" do not.
    /// </summary>
    private static (int Width, int Height) ParseSize(string text) =>
        text.Split('x', 'X') is [var across, var down] && IsSide(across, out var width) && IsSide(down, out var height)
            ? (width, height)
            : throw new HostException($"--size wants a width and a height of up to {LongestSide}, such as 1280x720, not '{text}'.");

    /// <summary>
    /// Takes 1 to 8192; text that is no number, or one too large for an int, is refused like 0 or
    /// 8193.
    /// </summary>
    private static bool IsSide(string text, out int side) => int.TryParse(text, out side) && side is > 0 and <= LongestSide;

    /// <summary>
    /// Case does not matter, and lowering is invariant so that "INFO" also matches under a Turkish
    /// locale.
    /// </summary>
    private static LogLevel ParseLevel(string text) => text.ToLowerInvariant() switch
    {
        "debug" => LogLevel.Debug,
        "info" => LogLevel.Info,
        "warning" => LogLevel.Warning,
        "error" => LogLevel.Error,
        _ => throw new HostException($"--log-level wants debug, info, warning or error, not '{text}'."),
    };

    private static IPEndPoint ParseAddress(string text) =>
        IPEndPoint.TryParse(text, out var address) && address is { Port: > 0, AddressFamily: AddressFamily.InterNetwork }
            ? address
            : throw new HostException($"--connect wants an IPv4 address and a port, such as 127.0.0.1:15700, not '{text}'.");
}
