/*
 * Keeps a client's GameLoop and a LocalServer in one process and moves them on one frame at a
 * time. Each Step advances the shared fake clock, runs a client frame, lets ServerExchange settle
 * the traffic that it caused, and then checks the log. Between steps either side can be stopped,
 * started again or cut off, while the clock, folder, ports and log last as long as the object.
 */
using System.Diagnostics;
using Microsoft.Extensions.Time.Testing;
using Vantorel.Tests.Backend;

namespace Vantorel.Tests.Support;

/// <summary>
/// A client and its server on one stepped clock. They talk over real sockets, but no time passes while anything is on its way, so a
/// story runs frame for frame the same however busy the machine is.
/// </summary>
internal sealed class Lockstep : IDisposable
{
    /// <summary>
    /// Rounded to whole ticks this is 333,333, so 30 steps advance the clock by 0.999999 s, just
    /// short of a second.
    /// </summary>
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);

    private readonly GameSetup _setup;
    /// <summary>
    /// Kept so that StartServer brings the server back with the same ports, folder, clock and seed.
    /// </summary>
    private readonly ServerOptions _serverOptions;
    private readonly NetworkConfig _network;
    private readonly DeadPort _gamePort = new();
    private readonly DeadPort _discoveryPort = new();
    private readonly ServerExchange _exchange = new();
    private GameLoop? _loop;

    public Lockstep(GameSetup setup)
    {
        _setup = setup;
        _serverOptions = new ServerOptions(Folder.Path)
        {
            Port = _gamePort.Endpoint.Port,
            DiscoveryPort = _discoveryPort.Endpoint.Port,
            Clock = Clock,
            Seed = setup.Seed,
            BotSitsFirst = setup.PeerId == 2,
        };
        // The server comes before the client: the network settings may read its endpoint, and the
        // profile must be changed before anyone logs in.
        Server = new LocalServer(_serverOptions);
        Server.EditProfile(setup.Device.UniqueId, setup.Profile);
        _network = setup.Network(Server);
        StartClient();
        if (setup.Language is { } language) Preferences.Current.Set(Localization.LanguageKey, language.ToString());
    }

    public ErrorWatch Log { get; } = new();

    public FakeTimeProvider Clock { get; } = new(GameSetup.Today);

    public DataFolder Folder { get; } = new(Directory.CreateTempSubdirectory("vantorel-").FullName);

    public LocalServer? Server { get; private set; }

    public ContentRegistry Content { get; private set; } = null!;

    public List<string> Sounds { get; } = [];

    public void Step()
    {
        Clock.Advance(Frame);
        _loop!.Step(1f / 30);
        _exchange.AfterFrame(Server);
        Log.Check();
    }

    public void StartClient()
    {
        // The old loop goes before its successor is made. Sounds is not cleared, so it spans
        // restarts.
        _loop?.Dispose();
        _loop = new GameLoop(Clock);
        Screen.Size = _setup.ScreenSize;
        AudioEngine.Current.Started += sound => Sounds.Add(sound.Event.Path);
        _setup.Host?.Invoke();
        Content = GameLauncher.Launch(_loop, _setup.Device, Folder, new LaunchSettings(_network));
    }

    public void StartServer()
    {
        if (Server is not null) return;
        Server = new LocalServer(_serverOptions);
        // The new server counts its bytes and frames from zero, so the exchange must too.
        _exchange.Restart();
    }

    public void StopServer()
    {
        Server?.Dispose();
        Server = null;
        ServerExchange.AwaitHangUp();
    }

    public void CutConnection()
    {
        Server?.DropConnections();
        ServerExchange.AwaitHangUp();
    }

    public void Dispose()
    {
        _loop?.Dispose();
        Server?.Dispose();
        _gamePort.Dispose();
        _discoveryPort.Dispose();
        Directory.Delete(Folder.Path, recursive: true);
        // Checked last, so that errors logged while closing still count, and a throw leaves
        // nothing undisposed.
        Log.Check();
    }
}
