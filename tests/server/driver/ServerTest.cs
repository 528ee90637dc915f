using System.Diagnostics;
using System.Net;
using Microsoft.Extensions.Time.Testing;
using Vantorel.Tests.Backend;

namespace Vantorel.Tests.Server;

/// <summary>A server on a fake clock in a folder of its own, stepped in turn with the clients that log in to it.</summary>
public abstract class ServerTest : IDisposable
{
    protected const string Guest = "guest-7f3a9c";
    protected const int Petal = 0, Blink = 1, Morkus = 2, Ashton = 3, Regulus = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly List<ScreenlessClient> _clients = [];
    private readonly CapturedLog _log = new();
    private LocalServer? _server;

    /// <summary>Unless a test sets this, an error in the log fails it.</summary>
    protected bool ExpectsErrors { get; set; }

    private protected CapturedLog Log => _log;

    protected FakeTimeProvider Clock { get; } = new();
    protected string DataDir { get; } = Directory.CreateTempSubdirectory("vantorel-server-").FullName;
    protected ServerOptions Options => new(DataDir) { Clock = Clock, Seed = 1 };
    protected LocalServer Server => _server ?? Start(Options);

    public void Dispose()
    {
        _clients.ForEach(client => client.Dispose());
        Stop();
        Directory.Delete(DataDir, recursive: true);
        if (!ExpectsErrors) Assert.True(_log.Errors.Length == 0, string.Join('\n', _log.Errors));
    }

    protected LocalServer Start(ServerOptions options) => _server = new LocalServer(options);

    protected void Stop()
    {
        _server?.Dispose();
        _server = null;
    }

    protected ScreenlessClient LogIn(Action<PlayerInventory> arrange, string guestId = Guest)
    {
        Server.EditProfile(guestId, profile => arrange(profile.Data.Inventory));
        return LogIn(guestId);
    }

    protected ScreenlessClient LogIn(string guestId = Guest) => LogIn(Server.DiscoveryEndPoint, guestId);

    protected ScreenlessClient LogIn(IPEndPoint discovery, string guestId = Guest)
    {
        var client = new ScreenlessClient(guestId, Clock);
        _clients.Add(client);
        Assert.True(Discover(discovery, token: null, client.Core.ServicesAddresses));
        client.Core.B.EstablishConnection();
        RunUntil(() => client.State == ClientStateType.Meta);
        return client;
    }

    protected bool Discover(IPEndPoint endpoint, string? token, ServicesAddresses addresses)
    {
        using var discovery = new ServiceDiscoveryConnection(endpoint.ToString(), token, Clock);
        var found = discovery.ConnectAndFillDataAsync(ClusterRegion.LocalCluster, Staging.Local, addresses);
        RunUntil(() =>
        {
            discovery.Update();
            return found.IsCompleted;
        });
        return found.Result;
    }

    /// <summary>Makes a request that locks the screen, and waits for the update that lifts the lock.</summary>
    protected void Ask(ScreenlessClient client, Action<ClientSenderRpcManager> request)
    {
        client.Unlocks.Clear();
        request(client.Sender);
        RunUntil(() => client.Unlocks.Count > 0);
    }

    /// <summary>Returns once everything that the client has sent is handled, and every answer to it has arrived.</summary>
    protected void Settle(ScreenlessClient client) => Buy(client, "nothing");

    protected ShopBuyingResult Buy(ScreenlessClient client, string productId)
    {
        List<string> answers = [];
        client.Sender.SendTryBuyShopItem(productId);
        RunUntil(() =>
        {
            client.Sender.HandleTryBuyShopItem(answers.Add, RpcCount.Any);
            return answers.Count > 0;
        });

        var result = Json.Read<ShopBuyingResult>(Assert.Single(answers));
        Assert.Equal(productId, result.ProductId);
        return result;
    }

    /// <param name="failure">What the test says when its patience runs out: what never came.</param>
    protected void RunUntil(Func<bool> condition, string failure = "What the test waits for never happened.")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(waited.Elapsed < Patience, failure);
            _server?.Update();
            _clients.ForEach(client => client.Tick());
            Thread.Sleep(1);
        }
    }
}
