using System.Net.Sockets;
using System.Text;
using static KerrowinEssencesSystem.PackType;

namespace Vantorel.Tests.Server;

public sealed class SessionTests : ServerTest
{
    private static readonly byte[] Login = RpcBatch.Pack(
        RpcRequests,
        new SwitchStateCompletedRpcRequest(),
        new AuthorizeRpcRequest { authType = "Guest", guestId = "intruder", productVersion = DiscoveryFrames.ProductVersion });

    private static readonly Dictionary<string, byte[]> Offences = new()
    {
        ["a frame with no room for its type"] = [0, 0, 0, 4],
        ["a frame of two gigabytes"] = [0x7F, 0xFF, 0xFF, 0xFF],
        ["a packet of no known type"] = [0, 0, 0, 6, 9, 0],
        ["a batch that ends early"] = [0, 0, 0, 10, 3, 0, 0, 0, 0, 2],
        ["a message of no known id"] = [0, 0, 0, 14, 3, 0, 0, 0, 0, 1, 0, 0, 0, 99],
        ["a block that claims two gigabytes"] = [0, 0, 0, 15, 3, 1, 0x7F, 0xFF, 0xFF, 0xFF, 0, 0, 0, 1, 0],
        ["battle calls before the login"] = [0, 0, 0, 7, 1, 0, 0],
        ["a request before the login"] = RpcBatch.Pack(RpcRequests, new RestartTutorialRpcRequest()),
        ["a login without a guest id"] = RpcBatch.Pack(
            RpcRequests, new AuthorizeRpcRequest { authType = "Guest", productVersion = DiscoveryFrames.ProductVersion }),
        ["a flood of requests"] = [.. Login, .. RpcBatch.Pack(RpcRequests, Enumerable.Repeat(new RestartTutorialRpcRequest(), 1000))],
    };

    public static TheoryData<string> OffenceNames => [.. Offences.Keys];

    [Fact]
    public void A_new_guest_gets_the_profile_the_rules_make_keeps_it_and_the_folder_never_holds_the_guest_id()
    {
        var client = LogIn();
        var first = Json.Write(client.Profile.Serialize(false));

        Assert.Equal(["Blink", "Petal", "Regulus"], client.Profile.GetSelectedHeroes().Select(hero => hero.Name));
        Assert.Equal((100, 20), (client.Inventory.Gold, client.Inventory.Gems));
        Assert.Empty(client.Inventory.LootBoxes);
        Assert.Equal(
            Json.Write(new Profile(client.Profile.Id, client.Core.Configs, Clock).Data.Inventory), Json.Write(client.Inventory));
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeMilliseconds(), client.Core.GameTime.Now);
        Assert.NotEqual(client.Profile.Id, LogIn("someone else").Profile.Id);

        Stop();
        Assert.All(Directory.GetFiles(DataDir), file => Assert.DoesNotContain(Guest, file + File.ReadAllText(file, Encoding.Latin1)));
        Assert.Equal(first, Json.Write(LogIn().Profile.Serialize(false)));
    }

    [Fact]
    public void A_second_login_of_a_guest_takes_over_the_profile()
    {
        var first = LogIn();
        Ask(first, send => send.SendChangeNickname("Wren"));

        Assert.Equal("Wren", LogIn().Profile.MinimalInfo.Nickname);
        RunUntil(() => first.HasLostConnection);
    }

    [Theory]
    [InlineData(null, "anything", true)]
    [InlineData("secret", "secret", true)]
    [InlineData("secret", "secreT", false)]
    [InlineData("secret", null, false)]
    public void Discovery_checks_the_token_when_one_is_set(string? required, string? sent, bool isAnswered)
    {
        Start(Options with { DiscoveryToken = required });

        Assert.Equal(isAnswered, Discover(Server.DiscoveryEndPoint, sent, new ServicesAddresses()));
    }

    [Fact]
    public void Meta_is_ordered_only_once_the_order_before_it_is_acknowledged()
    {
        var login = new AuthorizeRpcRequest { authType = "Guest", guestId = Guest, productVersion = DiscoveryFrames.ProductVersion };
        using var socket = Connect();
        Assert.Equal(Convert.FromHexString("00000012" + "0300" + "00000001" + "00000001" + "00000001"), ReceiveFrame(socket));

        socket.Send(RpcBatch.Pack(RpcRequests, login, new ClientAuthReadyRpcRequest()));
        ReceiveFrame(socket);
        socket.Send(RpcBatch.Pack(RpcRequests, new SwitchStateCompletedRpcRequest()));

        Assert.Equal(Convert.FromHexString("00000012" + "0300" + "00000001" + "00000001" + "00000002"), ReceiveFrame(socket));
    }

    [Fact]
    public void A_client_of_another_version_gets_an_empty_answer()
    {
        using var socket = Connect();
        ReceiveFrame(socket);

        socket.Send(RpcBatch.Pack(RpcRequests, new AuthorizeRpcRequest { authType = "Guest", guestId = Guest, productVersion = 1500 }));

        Assert.Equal(Convert.FromHexString("00000016" + "0300" + "00000001" + "00000006" + "0000000000000000"), ReceiveFrame(socket));
    }

    [Theory]
    [MemberData(nameof(OffenceNames))]
    public void An_offence_closes_that_connection_alone(string offence)
    {
        ExpectsErrors = true;
        var bystander = LogIn();
        using var socket = Connect();

        socket.Send(Offences[offence]);

        RunUntil(() => IsClosed(socket));
        Settle(bystander);
    }

    [Fact]
    public void Mangled_and_cut_traffic_at_either_port_leaves_the_server_serving()
    {
        ExpectsErrors = true;
        var bystander = LogIn();
        var random = new Random(1);
        byte[] play = [.. Login, .. RpcBatch.Pack(RpcRequests, new TryToOpenLootBoxRpcRequest(), new IapValidateRpcRequest())];
        for (var attempt = 0; attempt < 150; attempt++)
        {
            var isDiscovery = attempt % 5 == 0;
            byte[] bytes = isDiscovery ? DiscoveryFrames.WriteRequest("token", Staging.Local) : [.. play];
            bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            using var socket = Connect(isDiscovery);

            socket.Send(attempt % 2 == 0 ? bytes : bytes[..random.Next(bytes.Length)]);
            socket.Shutdown(SocketShutdown.Send);
            RunUntil(() => IsClosed(socket));
        }

        Settle(bystander);
    }

    [Fact]
    public void A_client_that_never_logs_in_is_dropped_and_an_idle_player_is_not()
    {
        var player = LogIn();
        using var silent = Connect();
        ReceiveFrame(silent);

        Clock.Advance(TimeSpan.FromHours(1));

        RunUntil(() => IsClosed(silent));
        Settle(player);
    }

    private static bool IsClosed(Socket socket) =>
        socket.Poll(0, SelectMode.SelectRead) && socket.Receive(new byte[1 << 16], SocketFlags.None, out _) == 0;

    private Socket Connect(bool toDiscovery = false)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(toDiscovery ? Server.DiscoveryEndPoint : Server.GameEndPoint);
        return socket;
    }

    private byte[] ReceiveFrame(Socket socket)
    {
        RunUntil(() => socket.Available > 0);
        using var stream = new NetworkStream(socket);
        var frame = new byte[4];
        stream.ReadExactly(frame);
        Array.Resize(ref frame, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(frame));
        stream.ReadExactly(frame.AsSpan(4));
        return frame;
    }
}
