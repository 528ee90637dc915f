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
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / 30);
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    private readonly GameSetup _setup;
    private readonly ServerOptions _serverOptions;
    private readonly NetworkConfig _network;
    private readonly DeadPort _gamePort = new();
    private readonly DeadPort _discoveryPort = new();
    private GameLoop? _loop;
    private TcpConnector? _link;
    private long _bytesBeforeLink;
    private long _framesBeforeLink;

    // Frames that the server had sent when the last exchange ended, all of them received by then; the first order of a new
    // connection leaves before any exchange.
    private long _framesSent;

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

    private static ConnectorToServer? Connector => Scope.Root?.Container.Resolve<BackendCore>().B.Connector;

    public void Step()
    {
        Clock.Advance(Frame);
        _loop!.Step(1f / 30);
        if (Scope.Find<LoadingScope>()?.Container.Resolve<LoadingFlow>() is { } flow)
        {
            Await(() => !flow.Discovery.IsWaiting, () => "the discovery never came to an end");
        }
        if (Connector is { } connector) Exchange(connector);
        Log.Check();
    }

    public void StartClient()
    {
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
        _framesSent = 0;
    }

    public void StopServer()
    {
        Server?.Dispose();
        Server = null;
        AwaitHangUp();
    }

    public void CutConnection()
    {
        Server?.DropConnections();
        AwaitHangUp();
    }

    public void Dispose()
    {
        _loop?.Dispose();
        Server?.Dispose();
        _gamePort.Dispose();
        _discoveryPort.Dispose();
        Directory.Delete(Folder.Path, recursive: true);
        Log.Check();
    }

    private static void AwaitHangUp() => Await(() => Connector is not { IsConnected: true }, () => "the client never saw the hang-up");

    /// <param name="lost">What was still missing when patience ran out, to say where to look.</param>
    private static void Await(Func<bool> condition, Func<string> lost)
    {
        var began = Stopwatch.GetTimestamp();
        for (var spin = new SpinWait(); !condition(); spin.SpinOnce())
        {
            if (Stopwatch.GetElapsedTime(began) > Patience)
            {
                throw new TimeoutException($"Something got lost between client and server: {lost()}.");
            }
        }
    }

    private void Exchange(ConnectorToServer connector)
    {
        Await(() => connector.ConnectionStatus != ConnectionStatus.IsConnecting, () => "the connection was never made or refused");
        if (Server is not { } server) return;
        if (connector is not { IsConnected: true, Tcp: { } link })
        {
            server.Update();
            _framesSent = server.FramesSent;
            return;
        }

        if (link != _link)
        {
            // The server speaks first, with the order that it sends once it has taken the connection in.
            (_link, _bytesBeforeLink, _framesBeforeLink) = (link, server.BytesReceived, _framesSent);
            AwaitOnLink(() => server.FramesSent > _framesBeforeLink, () => "the server never sent its first order");
        }

        AwaitOnLink(() => link.BytesPending + link.BytesSending == 0 && server.BytesReceived - _bytesBeforeLink >= link.BytesSent,
            () => $"the client has {link.BytesPending + link.BytesSending} bytes still to send, and the server has taken " +
                $"{server.BytesReceived - _bytesBeforeLink} of the {link.BytesSent} sent");
        _framesSent = UpdateAndCount(server);
        AwaitOnLink(() => connector.PacketsReceived >= _framesSent - _framesBeforeLink,
            () => $"the client has received {connector.PacketsReceived} of the {_framesSent - _framesBeforeLink} frames sent");

        void AwaitOnLink(Func<bool> condition, Func<string> lost) => Await(() => condition() || !connector.IsConnected, lost);
    }

    private static long UpdateAndCount(LocalServer server)
    {
        server.Update();
        return server.FramesSent;
    }
}
