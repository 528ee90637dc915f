using System.Net;

namespace Vantorel.Desktop;

/// <summary>One run of the game in a window. Things close in the opposite order of opening: the game first, its server last.</summary>
internal static class DesktopGame
{
    private const string Title = "Vantorel";

    public static void Play(Options options, CancellationToken stop)
    {
        Log.Filter = FilterFor(options.LogLevel);
        LogTimes.FromEnvironment();
        var help = HelpVariables.Read();
        var steady = SteadyClock.FromEnvironment();
        var (folder, claim, guestId) = OpenDataFolder(options.DataDir);
        using var _ = claim;

        // The server starts while the window opens.
        var clock = steady ?? TimeProvider.System;
        var starting = Task.Run(() =>
            options.Discovery == null ? ServerThread.Start(new ServerOptions(folder.Path) { Clock = clock }) : null);
        try
        {
            using var window = GameWindow.Open(Title, options.Width, options.Height);
            using var sound = new SoundDevice();
            using var loop = new GameLoop(clock);
            if (steady != null) loop.On(FramePhase.Input, () => steady.Advance(Time.RealDelta));
            AudioEngine.Current.Mixer = sound.Mixer;

            // On a steady clock content is made when first used, as no frame can count on the pace of workers.
            AssetCatalogue.Current.PreparesContent = steady == null;

            // A server that another program keeps waiting must not keep a player who closes the window.
            if (!window.Await(starting, stop)) return;
            var discovery = options.Discovery ?? starting.GetAwaiter().GetResult()!.DiscoveryEndPoint;
            var version = typeof(DesktopGame).Assembly.GetName().Version!.ToString(fieldCount: 3);
            var settings = SettingsFor(options.LogLevel, discovery) with { Help = help };
            GameLauncher.Launch(loop, new DesktopDevice(version, guestId), folder, settings);
            AssetCatalogue.Current.PrepareAhead();
            window.Run(loop, stop, steadyFrames: steady != null);
        }
        finally
        {
            Task.WaitAny(starting);
            if (starting.IsCompletedSuccessfully) starting.Result?.Dispose();
        }
    }

    private static (DataFolder Folder, FileStream Claim, string GuestId) OpenDataFolder(string path)
    {
        FileStream? claim = null;
        try
        {
            var folder = new DataFolder(Directory.CreateDirectory(path).FullName);
            claim = DataFolderClaim.Take(folder);
            return (folder, claim, GuestId.Of(folder));
        }
        catch (Exception error)
        {
            claim?.Dispose();
            if (error is IOException or UnauthorizedAccessException or ArgumentException)
                throw new HostException($"Cannot use the data folder '{path}': {error.Message}");
            throw;
        }
    }

    // Secrets are no options, because a command line is visible to every user of the machine.
    private static LaunchSettings SettingsFor(LogLevel level, IPEndPoint discovery) =>
        new(new NetworkConfig { LocalCluster = discovery.ToString(), AccessToken = Variable("VANTOREL_DISCOVERY_TOKEN") })
        {
            AttributionKey = Variable("VANTOREL_ATTRIBUTION_KEY"),
            LogFilter = FilterFor(level),
            SharedLogLevel = level switch
            {
                LogLevel.Debug => LogSystem.LogType.TRACE,
                LogLevel.Info => LogSystem.LogType.DEBUG,
                _ => LogSystem.LogType.WARN,
            },
        };

    private static LogSeverity FilterFor(LogLevel level) => level switch
    {
        LogLevel.Error => LogSeverity.Error,
        LogLevel.Warning => LogSeverity.Warning,
        _ => LogSeverity.Info,
    };

    private static string Variable(string name) => Environment.GetEnvironmentVariable(name) ?? "";
}
