using System.Net.Sockets;
using System.Text;
using System.Text.RegularExpressions;
using Vantorel.Tests.Backend;
using static KerrowinEssencesSystem.PackType;

namespace Vantorel.Tests.Server;

public sealed class SessionTests : ServerTest
{
    private static readonly byte[] Login = RpcBatch.Pack(
        RpcRequests,
        new SwitchStateCompletedRpcRequest(),
        new AuthorizeRpcRequest { authType = "Guest", guestId = "intruder", productVersion = DiscoveryFrames.ProductVersion });

    // Each with the port that it goes to and the cause that the one line of its refusal gives.
    private static readonly Dictionary<string, (bool ToDiscovery, byte[] Bytes, string Cause)> Offences = new()
    {
        ["a frame with no room for its type"] = (false, [0, 0, 0, 4], "a frame of 4 bytes has no room for its type"),
        ["a frame of two gigabytes"] = (false, [0x7F, 0xFF, 0xFF, 0xFF], "a frame of 2147483647 bytes is larger than 262144"),
        ["a packet of no known type"] = (false, [0, 0, 0, 6, 9, 0], "An unexpected packet of type 9."),
        ["a batch that ends early"] = (false, [0, 0, 0, 10, 3, 0, 0, 0, 0, 2], "Cannot read 4 bytes: the frame has 0 left."),
        ["a batch of a negative count"] = (false, Hex("0000000A 03 00 FFFFFFFF"), "A batch of -1 messages."),
        ["a batch with bytes after its last message"] = (false, Hex("0000000F 03 00 00000001 00000002 00"),
            "The batch has 1 bytes after its last message."),
        ["a message of no known id"] = (false, [0, 0, 0, 14, 3, 0, 0, 0, 0, 1, 0, 0, 0, 99],
            "Unknown RPC id 99: the batch cannot be read on."),
        ["a block that claims two gigabytes"] = (false, [0, 0, 0, 15, 3, 1, 0x7F, 0xFF, 0xFF, 0xFF, 0, 0, 0, 1, 0],
            "The compressed block declares 2147483647 bytes, past the 301192 that a packet may hold."),
        ["a block with bytes after it"] = (false, Hex("00000014 03 01 00000004 00000005 40 00000000 00"),
            "The packet has 1 bytes after its compressed block."),
        ["battle calls before the login"] = (false, [0, 0, 0, 7, 1, 0, 0], "An unexpected packet of type Events."),
        ["a request before the login"] = (false, RpcBatch.Pack(RpcRequests, new RestartTutorialRpcRequest()),
            "RestartTutorialRpcRequest before the login."),
        ["a login without a guest id"] = (false, RpcBatch.Pack(
            RpcRequests, new AuthorizeRpcRequest { authType = "Guest", productVersion = DiscoveryFrames.ProductVersion }),
            "Not a guest's login."),
        ["a login whose guest id is not UTF-8"] = (false, GuestLogin("FFFE"), "A text of 2 bytes is not UTF-8, from byte 0 on."),
        ["a login whose guest id miscounts itself"] = (false, GuestLogin("F09F9880", units: 1), "A text of 2 UTF-16 units declares 1 of them."),
        ["a flood of requests"] = (false,
            [.. Login, .. RpcBatch.Pack(RpcRequests, Enumerable.Repeat(new RestartTutorialRpcRequest(), 1000))],
            "A batch of 1000 requests."),
        ["a discovery text of two gigabytes"] = (true, Hex("00000009 00 7FFFFFFF"), "Cannot read 2147483647 bytes: the frame has 0 left."),
        ["a discovery token that is not UTF-8"] = (true, Hex("00000013 00 00000002 C328 00000000 000005DD"),
            "A text of 2 bytes is not UTF-8, from byte 0 on."),
        ["a discovery frame of two gigabytes"] = (true, Hex("7FFFFFFF"), "a frame of 2147483647 bytes is larger than 262144"),
        ["a discovery frame of another type"] = (true, Hex("00000005 01"), "Bad message type"),
        ["a discovery request with bytes after it"] = (true, Hex("00000012 00 00000000 00000000 000005DD 00"),
            "The discovery request has 1 bytes after its end."),
    };

    // Each also from a peer that hangs up at once, before the server has handled what it sent.
    public static TheoryData<string, bool> OffenceNames => [.. Offences.Keys.SelectMany(name => new[] { (name, false), (name, true) })];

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
        Assert.Single(Log.Lines, line => line.EndsWith(" is closed: the same guest has logged in again"));
    }

    [Fact]
    public void Each_end_of_each_connection_gives_its_close_one_line_with_the_cause()
    {
        var player = LogIn();
        Stop();
        RunUntil(() => player.HasLostConnection);

        Assert.Equal(
            [
                "[TRANSPORT] Discovery * is closed: discovery has answered",
                "[TRANSPORT] Discovery client * is closed: the peer hung up",
                "[TRANSPORT] Game client * is closed: the server shuts down",
                "[TRANSPORT] Game server * is closed: the peer hung up",
            ],
            Log.Lines.Where(line => line.Contains(" is closed: ")).Select(line => Regex.Replace(line, @"127\.0\.0\.1:\d+", "*")).Order());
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
    public void An_offence_closes_that_connection_alone_in_one_warning_that_names_it_and_the_cause(string offence, bool hangsUp)
    {
        var (toDiscovery, bytes, cause) = Offences[offence];
        var bystander = LogIn();
        using var socket = Connect(toDiscovery);
        var name = $"{(toDiscovery ? "Discovery" : "Game")} client {socket.LocalEndPoint}";

        socket.Send(bytes);
        if (hangsUp) socket.Close();

        RunUntil(() => hangsUp ? Log.Lines.Any(line => line.Contains(name)) : IsClosed(socket));
        Settle(bystander);
        Assert.Equal([$"[TRANSPORT] {name} is closed: refused: {cause}"], Log.Lines.Where(line => line.Contains(name)));
        Assert.Single(Log.Warnings);
    }

    // The two byte strings read alike to a decoder that replaces what it cannot read, and so were one account.
    [Theory]
    [InlineData("FFFE", "FEFF")]
    [InlineData("C328", "C3")]
    public void Two_guest_ids_that_are_not_utf8_are_both_refused_and_share_no_profile(string one, string other)
    {
        foreach (var guestId in new[] { one, other })
        {
            using var socket = Connect();
            socket.Send(GuestLogin(guestId));
            RunUntil(() => IsClosed(socket));
        }

        Assert.Equal(2, Log.Warnings.Count(line => line.Contains("is closed: refused: A text of ") && line.Contains(" is not UTF-8")));
        Assert.DoesNotContain(Log.Lines, line => line.Contains("has logged in"));
    }

    [Fact]
    public void Mangled_and_cut_traffic_at_either_port_leaves_the_server_serving_and_writes_no_error()
    {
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
    public void A_crowd_of_unfinished_frames_at_both_ports_is_refused_past_the_budget_and_logins_go_on()
    {
        Start(Options with { FrameBytes = 1 << 20 });
        byte[] unfinished = [.. Hex("00040000 03"), .. new byte[199_999]];
        var crowd = Enumerable.Range(0, 8).Select(i => Connect(toDiscovery: i % 2 == 0)).ToList();

        // Each holds 258,044 bytes beyond a small frame's room, so no more than four fit.
        crowd.ForEach(socket => socket.Send(unfinished, SocketFlags.None, out _));
        RunUntil(() => Log.Warnings.Length >= 4);
        LogIn("during the crowd");
        crowd.ForEach(socket => socket.Dispose());
        SendALargeFrame(LogIn("after the crowd"));
        RunUntil(() => Server.FrameBytesLeft == 1 << 20);

        const string cause = "refused: no room is left for unfinished frames, and this one has 262140 bytes";
        Assert.All(Log.Warnings, line => Assert.Matches($"^\\[TRANSPORT\\] (Game|Discovery) client [0-9.:]+ is closed: {cause}$", line));
    }

    [Fact]
    public void Frames_that_wait_to_be_handled_share_the_budget_and_give_their_room_back()
    {
        Start(Options with { FrameBytes = 1 << 20 });
        var random = new Random(1);
        var frame = RpcBatch.Pack(RpcRequests, new ChangeNicknameRpcRequest { nickname = Letters(random, 3500) });
        using var first = Connect();
        using var second = Connect();

        // The server is not stepped, so the frames wait: the first's take 96% of the budget, and the second runs out of room.
        var sent = Server.BytesReceived;
        first.Send([.. GuestLogin("0001"), .. Enumerable.Repeat(frame, 240).SelectMany(bytes => bytes)]);
        Wait.Until(() => Server.BytesReceived == sent + GuestLogin("0001").Length + (240 * frame.Length));
        second.Send([.. GuestLogin("0002"), .. Enumerable.Repeat(frame, 240).SelectMany(bytes => bytes)]);
        Wait.Until(() => Log.Warnings.Length > 0);

        RunUntil(() => IsClosed(second));
        SendALargeFrame(LogIn("after the crowd"));
        Assert.Equal(1 << 20, Server.FrameBytesLeft);
        Assert.Equal(
            [$"[TRANSPORT] Game client {second.LocalEndPoint} is closed: refused: no room is left for frames that wait to be handled, "
                + $"and this one has {frame.Length - 4} bytes"],
            Log.Warnings);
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
        Assert.Single(Log.Lines, $"[TRANSPORT] Game client {silent.LocalEndPoint} is closed: no login within a minute");
    }

    /// <summary>Needs more room than a small frame's, which only the budget gives, and is still answered.</summary>
    private void SendALargeFrame(ScreenlessClient client) =>
        Ask(client, send => send.SendChangeNickname(Letters(new Random(2), 200_000)));

    // Random, so that no compression makes the frame small.
    private static string Letters(Random random, int count) =>
        new([.. Enumerable.Range(0, count).Select(_ => (char)random.Next('a', 'z' + 1))]);

    private static byte[] Hex(string hex) => Convert.FromHexString(hex.Replace(" ", ""));

    /// <summary>A guest's login, written out by hand around the bytes of its id.</summary>
    /// <param name="units">The guest id's length in UTF-16 code units as the login declares it, if not its true length.</param>
    private static byte[] GuestLogin(string guestIdHex, int? units = null)
    {
        var guestId = Hex(guestIdHex);
        return
        [
            .. Hex($"{55 + guestId.Length:x8} 03 00 00000001 00000005  00000005 00000005 4775657374"),
            .. Hex($"{units ?? Encoding.UTF8.GetString(guestId).Length:x8} {guestId.Length:x8}"), .. guestId,
            .. Hex("00000000 00000000  00000001 000005DD 00000000"),
        ];
    }

    // A reset is a close too: the server may hang up before it has read everything.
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
