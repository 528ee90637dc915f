/*
 * Gives each backend test a client core, a peer that plays the server over a real socket, a shell
 * that notes what the player would be shown, and a clock moved by hand. A test sends packets with
 * Arrive, lets the client read them with Tick, then checks the notes, the log and what the peer
 * hears. Taking notes or hearing a packet uses it up, so the order of these calls matters.
 */
namespace Vantorel.Tests.Backend;

/// <summary>A backend that has had its first tick and is connected to a scripted peer.</summary>
public abstract class BackendTest : IDisposable
{
    private protected Peer Peer { get; } = new();

    private protected BackendTest()
    {
        Core = new BackendCore(new UserDeviceInfo { DeviceUniqueIdentifier = "secret-guest" }, new ServerConfigsContainer(), Shell, Clock)
        {
            ScreenLocker = Shell,
            C = { Loading = Shell, Battle = Shell },
        };
        Core.ServicesAddresses.AddAddress($"http://{Peer.Endpoint}");
        Tick();
        Assert.Equal(["enter Loader", "begin loading"], Shell.TakeNotes());
        // Set before Connect, so that the first connection's sends are already timed by the test's
        // clock.
        Core.B.Connector.SendClock = Clock;
        Server = Connect();
    }

    private protected CapturedLog Log { get; } = new();
    private protected Shell Shell { get; } = new();
    private protected WatchedClock Clock { get; } = new();
    private protected BackendCore Core { get; }
    private protected Peer.Session Server { get; set; }

    public void Dispose()
    {
        Core.B.FinishStateManager();
        Peer.Dispose();
    }

    private protected static byte[] Requests(params RpcMessage[] messages) => RpcBatch.Pack(PackType.RpcRequests, messages);
    private protected static byte[] Order(ClientStateType state) => Requests(new SwitchStateRpcRequest { State = (int)state });
    private protected static byte[] Answer(AuthData data) => Requests(new AuthorizeResultRpcRequest { data = Json.Write(data) });

    /// <summary>A login's answer with the least profile that keeps the rules: one empty team.</summary>
    private protected static AuthData Welcome() => new()
    {
        ServerTime = 5000,
        Configs = new() { ["boosters"] = "[]" },
        Profile = new SerializedProfile { id = "p1", inventory = Team, minimalInfo = "{}", playerStatistics = "{}", billingData = "{}" },
    };

    private protected const string Team = """{"s":[{}]}""";

    /// <summary>
    /// The caller must store the session in Server, or later packets go to the old one.
    /// </summary>
    private protected Peer.Session Connect()
    {
        Core.B.EstablishConnection();
        Wait.Until(() => Core.B.Connector.IsConnected);
        return Peer.Accept();
    }

    private protected void Tick() => Core.B.Update();

    /// <summary>Has the packets arrive between two ticks.</summary>
    private protected void Arrive(params byte[][] packets)
    {
        // Counts packets still queued from before: with one waiting and two sent, it waits for
        // three. No tick may run meanwhile, as it would take packets out.
        var expected = Core.B.Connector.IncomingDataFromServer.Count + packets.Length;
        foreach (var packet in packets) Server.Say(packet);
        Wait.Until(() => Core.B.Connector.IncomingDataFromServer.Count == expected);
    }

    private protected void TickWith(params byte[][] packets)
    {
        Arrive(packets);
        Tick();
    }

    /// <summary>Orders a state and takes the client's acknowledgement.</summary>
    private protected void Enter(ClientStateType state)
    {
        TickWith(Order(state));
        // Looks at the first message alone, since Auth sends its authorize request in the same
        // batch.
        Assert.IsType<SwitchStateCompletedRpcRequest>(HearRequests()[0]);
        Assert.Equal($"enter {state}", Shell.TakeNotes()[^1]);
    }

    private protected List<RpcMessage> HearRequests()
    {
        var content = Server.Hear();
        Assert.Equal(PackType.RpcRequests, (PackType)content[0]);
        return ClientRequestReader.Read(content.AsSpan(1));
    }
}
