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
        ["a frame of two gigabytes"] = (false, [0x7F, 0xFF, 0xFF, 0xFF], "a frame of 2147483647 bytes is larger than 4100"),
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
        ["battle calls with a byte after them, from the menus"] = (false, [.. Login, .. Hex("0000000E 01 00 0001 00 00000006 00")],
            "The player's stream has 1 bytes after its last call."),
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
        ["a discovery frame of two gigabytes"] = (true, Hex("7FFFFFFF"), "a frame of 2147483647 bytes is larger than 4100"),
        ["a discovery frame of another type"] = (true, Hex("00000005 01"), "Bad message type"),
        ["a second discovery request, whose replies could pile up unread"] = (true,
            Hex("00000011 00 00000000 00000000 000005DD  00000011 00 00000000 00000000 000005DD"), "a second request"),
        ["a byte after a discovery request"] = (true, Hex("00000011 00 00000000 00000000 000005DD  00"), "a second request"),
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
    public void A_crowd_that_holds_frames_at_both_ports_costs_the_players_nothing()
    {
        // Room for eight of the largest frames and a few smaller ones.
        Start(Options with { FrameBytes = (8 * 262_144) + (64 << 10) });
        var fighter = InBattleWithABot();

        // Logged-in guests that hold all but the last byte of the largest frame, more of them than there is room for, and others
        // that take what is left in ever smaller frames; strangers at both ports that begin frames of all sizes and end none.
        // Room is granted in turn, so the smaller ones ask first.
        int[] lengths = [32_768, 16_384, 8192, 8192, .. Enumerable.Repeat(262_144, 10)];
        var holders = lengths.Select((_, index) => LoggedIn($"{index:x4}")).ToList();
        var strangers = Enumerable.Range(0, 8).Select(index => Connect(toDiscovery: index % 2 == 0)).ToList();
        holders.Zip(lengths).Take(4).ToList().ForEach(pair => pair.First.Send(Unfinished(pair.Second)));
        RunUntil(() => Server.FrameBytesLeft == 8 * 262_144);
        holders.Zip(lengths).Skip(4).ToList().ForEach(pair => pair.First.Send(Unfinished(pair.Second)));
        strangers.ForEach(socket => socket.Send(Unfinished(socket.RemoteEndPoint!.Equals(Server.GameEndPoint) ? 4100 : 262_144)));
        RunUntil(() => Server.FrameBytesLeft == 0 && Server.WaitingForFrameBytes == 2);

        // Players who need no room are served at once: a login through discovery, a request, and the battle's calls.
        var newcomer = LogIn("during the crowd");
        Settle(newcomer);
        PlayARound(fighter);

        // One who needs room waits for it, and gets it once the frames that hold it are seen to have stopped.
        newcomer.Unlocks.Clear();
        newcomer.Sender.SendChangeNickname(Letters(new Random(2), 200_000));
        RunUntil(() => Server.WaitingForFrameBytes == 3);
        Clock.Advance(TimeSpan.FromSeconds(3));
        RunUntil(() => newcomer.Unlocks.Count > 0);
        while (fighter.Winner is null) PlayARound(fighter);

        holders.Concat(strangers).ToList().ForEach(socket => socket.Dispose());
        RunUntil(() => Server.FrameBytesLeft == (8 * 262_144) + (64 << 10));
        const string slow = "has stopped for more than 2 seconds while others wait for room";
        Assert.Equal(12, Log.Warnings.Count(line => line.EndsWith(slow, StringComparison.Ordinal)));
        Assert.Equal(4, Log.Warnings.Count(line => line.Contains("Discovery client") && line.EndsWith("is larger than 4100")));
        Assert.Equal(16, Log.Warnings.Length);
    }

    [Fact]
    public void Answers_too_large_for_one_frame_go_in_as_many_as_they_need_and_one_that_none_can_carry_is_refused_in_one_line()
    {
        var client = LogIn();
        string[] productIds = [Letters(new Random(4), 200_000), Letters(new Random(5), 200_000)];
        var received = Server.BytesReceived;
        foreach (var productId in productIds)
        {
            client.Sender.SendTryBuyShopItem(productId);
            client.Tick();
        }

        // Both wait to be handled in one update, whose answers are more than a frame can carry.
        Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived > received + 400_000, TimeSpan.FromSeconds(30)));
        List<string> answers = [];
        RunUntil(() =>
        {
            client.Sender.HandleTryBuyShopItem(answers.Add, RpcCount.Any);
            return answers.Count == productIds.Length;
        });

        Assert.Equal(productIds, answers.Select(answer => Json.Read<ShopBuyingResult>(answer).ProductId));
        Settle(client);

        // A product id as long as the largest frame allows, sent raw, makes an answer a little longer, and one of random
        // alphanumerics is one that no compression shortens.
        using var intruder = LoggedIn("0001");
        var random = new Random(6);
        const string alphanumerics = "0123456789ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz";
        var longest = new string([.. Enumerable.Range(0, 262_120).Select(_ => alphanumerics[random.Next(alphanumerics.Length)])]);
        var header = Hex($"{longest.Length + 22:x8} 03 00 00000001 00000013 {longest.Length:x8} {longest.Length:x8}");
        intruder.Send([.. header, .. Encoding.ASCII.GetBytes(longest)]);
        RunUntil(() => IsClosed(intruder));
        Settle(client);
        Assert.Matches(
            " is closed: refused: An answer of 26\\d{4} bytes is larger than the 262144 that a frame may carry.$", Assert.Single(Log.Warnings));
    }

    [Fact]
    public void An_update_handles_only_part_of_a_crowds_large_frames_and_all_of_the_players_small_ones()
    {
        var player = LogIn();
        var crowd = Enumerable.Range(0, 40).Select(index => LoggedIn($"{index:x4}")).ToList();
        var ask = RpcBatch.Pack(RpcRequests, new TryBuyShopItemRpcRequest { productId = Letters(new Random(7), 250_000) });
        var (received, room) = (Server.BytesReceived, Server.FrameBytesLeft);
        crowd.ForEach(socket => socket.Send(ask));
        player.Sender.SendTryBuyShopItem("nothing");
        player.Tick();
        Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived > received + (crowd.Count * ask.Length), TimeSpan.FromSeconds(30)));

        // One update answers the player, and leaves most of the crowd's frames for the next ones.
        var waiting = room - Server.FrameBytesLeft;
        Server.Update();
        var handled = Server.FrameBytesLeft - (room - waiting);
        Assert.InRange(handled, 1, waiting / 2);
        List<string> answers = [];
        Assert.True(SpinWait.SpinUntil(
            () =>
            {
                player.Tick();
                player.Sender.HandleTryBuyShopItem(answers.Add, RpcCount.Any);
                return answers.Count > 0;
            },
            TimeSpan.FromSeconds(30)));

        RunUntil(() => Server.FrameBytesLeft == room);
        Settle(player);
        Assert.DoesNotContain(crowd, IsClosed);
        crowd.ForEach(socket => socket.Dispose());
    }

    // Each: how many clients ahead of the crowd are taken over by a second login of their guest in the update that leaves the
    // crowd's frames over, and so leave the server's sessions before those whose turn is next.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void The_clients_whose_large_frames_were_left_over_go_first_in_the_next_update_however_often_the_others_send_or_leave(
        int takenOver)
    {
        var clients = Enumerable.Range(0, takenOver + 24).Select(index => LoggedIn($"{index:x4}")).ToList();
        var (crowd, room) = (clients[takenOver..], Server.FrameBytesLeft);
        var newcomers = Enumerable.Range(0, takenOver).Select(_ => Connect()).ToList();
        newcomers.ForEach(socket => ReceiveFrame(socket));
        var ask = RpcBatch.Pack(RpcRequests, new TryBuyShopItemRpcRequest { productId = Letters(new Random(10), 250_000) });
        SendAll([.. crowd.Select(socket => (socket, ask)), .. newcomers.Select((socket, index) => (socket, GuestLogin($"{index:x4}")))]);
        Server.Update();

        // Each frame left over holds the room of the largest, and the crowd is handled in the order that it logged in.
        var leftOverCount = (int)((room - Server.FrameBytesLeft) / 262_144);
        Assert.InRange(leftOverCount, 1, crowd.Count - 1);
        var (answered, leftOver) = (crowd[..^leftOverCount], crowd[^leftOverCount..]);
        ReadAnswers(answered);

        // Those that were answered ask again at once, and would take the next update's whole allowance if they went first.
        SendAll([.. answered.Select(socket => (socket, ask))]);
        Server.Update();
        ReadAnswers(leftOver);
        RunUntil(() => Server.FrameBytesLeft == room);
        clients.Concat(newcomers).ToList().ForEach(socket => socket.Dispose());

        void SendAll(List<(Socket Socket, byte[] Bytes)> sends)
        {
            var received = Server.BytesReceived;
            sends.ForEach(send => send.Socket.Send(send.Bytes));
            var all = sends.Sum(send => send.Bytes.Length);
            Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived >= received + all, TimeSpan.FromSeconds(30)));
        }

        // Without another update: each answer is on its way already, or never comes.
        void ReadAnswers(List<Socket> sockets) => sockets.ForEach(socket =>
        {
            Assert.True(SpinWait.SpinUntil(() => socket.Available > 0, TimeSpan.FromSeconds(30)));
            ReadFrame(socket);
        });
    }

    [Fact]
    public void Large_frames_left_for_a_later_update_are_handled_though_their_client_has_hung_up()
    {
        var crowd = Enumerable.Range(0, 40).Select(index => LoggedIn($"{index:x4}")).ToList();
        var leaver = LoggedIn(Convert.ToHexString(Encoding.ASCII.GetBytes(Guest)));
        var ask = RpcBatch.Pack(RpcRequests, new TryBuyShopItemRpcRequest { productId = Letters(new Random(8), 250_000) });
        var last = RpcBatch.Pack(
            RpcRequests,
            new TryBuyShopItemRpcRequest { productId = Letters(new Random(9), 250_000) }, new ChangeAvatarRpcRequest { avatarId = 7 });
        var (received, room) = (Server.BytesReceived, Server.FrameBytesLeft);
        crowd.ForEach(socket => socket.Send(ask));
        leaver.Send(last);
        leaver.Shutdown(SocketShutdown.Send);
        Assert.True(SpinWait.SpinUntil(
            () => Server.BytesReceived >= received + (crowd.Count * ask.Length) + last.Length, TimeSpan.FromSeconds(30)));

        // The update that meets the hang-up leaves the frame, which comes after the crowd's.
        Assert.True(SpinWait.SpinUntil(() => Server.Leavers == 1, TimeSpan.FromSeconds(30)));
        Server.Update();
        Assert.True(Server.FrameBytesLeft < room);
        leaver.Dispose();
        RunUntil(() => Server.FrameBytesLeft == room);

        Assert.Equal(7, LogIn().Profile.MinimalInfo.Avatar);
        crowd.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void A_frame_that_stops_coming_is_closed_after_thirty_seconds_logged_in_or_not()
    {
        var player = LogIn();
        Socket[] stalled = [LoggedIn("0001"), Connect(), Connect(toDiscovery: true)];
        foreach (var socket in stalled) socket.Send(Unfinished(100));
        Settle(player);

        Clock.Advance(TimeSpan.FromSeconds(29));
        Settle(player);
        Assert.Empty(Log.Warnings);

        // A second at a time, in case a frame's first bytes reached the server only after the clock had moved on.
        RunUntil(() =>
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            return stalled.All(IsClosed);
        });
        Settle(player);
        Assert.Equal(3, Log.Warnings.Count(line => line.EndsWith("is closed: refused: its frame of 100 bytes has not come whole within 30 seconds")));
        Assert.Equal(3, Log.Warnings.Length);
    }

    [Fact]
    public void Legal_large_frames_of_a_crowd_larger_than_the_room_are_all_handled_in_turn()
    {
        // Room for four of the largest frames, and forty clients that each send four.
        Start(Options with { FrameBytes = 4 * 262_144 });
        var crowd = Enumerable.Range(0, 40).Select(index => LoggedIn($"{index:x4}")).ToList();
        var nicknameChange = RpcBatch.Pack(RpcRequests, new ChangeNicknameRpcRequest { nickname = Letters(new Random(3), 261_000) });
        var sent = Server.BytesReceived;

        byte[] four = [.. nicknameChange, .. nicknameChange, .. nicknameChange, .. nicknameChange];
        var sending = Task.WhenAll(crowd.Select(socket => socket.SendAsync(four, SocketFlags.None, TestContext.Current.CancellationToken).AsTask()));

        RunUntil(() => sending.IsCompleted && Server.BytesReceived == sent + (crowd.Count * four.Length));
        RunUntil(() => Server.FrameBytesLeft == 4 * 262_144);
        Assert.DoesNotContain(crowd, IsClosed);
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void The_server_gives_memory_back_once_after_a_crowd_and_never_for_a_lone_player()
    {
        const string givenBack = "A crowd has come and gone, and the server has given back the memory that it took";
        var player = LogIn();
        Settle(player);
        Server.GiveMemoryBack();
        Assert.DoesNotContain(givenBack, Log.Lines);

        // Each is served, and so counted, once the server has spoken to it.
        var crowd = Enumerable.Range(0, 256).Select(_ => Connect()).ToList();
        RunUntil(() => crowd.All(socket => socket.Available > 0));
        crowd.ForEach(socket => socket.Dispose());
        Server.GiveMemoryBack();
        Server.GiveMemoryBack();

        Assert.Single(Log.Lines, givenBack);
        Settle(player);
    }

    [Fact]
    public void A_flood_of_idle_connections_at_both_ports_makes_way_for_a_newcomer_oldest_first_in_one_line_a_second()
    {
        Start(Options with { MaxConnections = 4 });
        var flood = Enumerable.Range(0, 40).Select(index => Connect(toDiscovery: index % 2 == 0)).ToList();

        // Each port has 21 comers for 4 places: the newcomer's, the three that came last, and 17 closed for room.
        var newcomer = LogIn("newcomer");
        Settle(newcomer);
        RunUntil(() => flood.Take(34).All(HasEnded));
        Assert.DoesNotContain(flood.TakeLast(6), HasEnded);

        Clock.Advance(TimeSpan.FromSeconds(1));
        Settle(newcomer);
        Assert.Equal(
            new[] { Server.DiscoveryEndPoint, Server.GameEndPoint }
                .Select(port => $"[TRANSPORT] The server at {port} has closed 17 connections that had not logged in, the oldest first, to make room")
                .Order(),
            Log.Lines.Where(line => line.Contains("to make room")).Order());
        Assert.DoesNotContain(Log.Lines, line => flood.Any(socket => line.Contains($"client {socket.LocalEndPoint} ")));
        Assert.Empty(Log.Warnings);
        flood.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void A_full_port_closes_the_spent_then_the_silent_oldest_first_and_a_login_that_waits_last()
    {
        Start(Options with { MaxConnections = 4 });
        var received = 0L;
        using var spent = Connect();
        ReceiveFrame(spent);
        spent.Send(RpcBatch.Pack(RpcRequests, new SwitchStateCompletedRpcRequest()));
        RunUntil(() => (received = Server.BytesReceived) > 0);
        Server.Update();
        using var silent = Connect();
        ReceiveFrame(silent);
        using var player = Connect();
        ReceiveFrame(player);
        player.Send(GuestLogin("0001"));
        Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived > received, TimeSpan.FromSeconds(10)));

        // No update runs meanwhile, so the player's login waits to be handled.
        using var idle = Connect();
        var flood = Enumerable.Range(0, 20).Select(_ => Connect()).ToList();

        // The seventeenth keeps its place if the player has logged in by the time that it comes, and so no longer needs one.
        RunUntil(() => new[] { spent, silent, idle }.Concat(flood.Take(16)).All(HasEnded));
        Assert.Equal((byte)RpcRequests, ReceiveFrame(player)[4]);
        Assert.DoesNotContain(flood.TakeLast(3), HasEnded);
        Assert.Contains(Log.Lines, line => line.EndsWith(" has logged in"));
        flood.ForEach(socket => socket.Dispose());
    }

    [Fact]
    public void Connections_that_hang_up_unheard_have_fifty_lines_a_second_at_each_port_and_one_line_for_the_rest()
    {
        var player = LogIn();
        var flood = Enumerable.Range(0, 240).Select(index => Connect(toDiscovery: index % 2 == 0)).ToList();
        var names = flood.Select(socket => $"client {socket.LocalEndPoint} is closed: ").ToList();
        flood.ForEach(socket => socket.Dispose());

        // The player's own discovery connection closed among them, and may have had one of its port's 50 lines. A game client's
        // first order may meet its hang-up, and its line then says that the connection was lost.
        int Written(string kind) => Log.Lines.Count(line => line.Contains(kind) && names.Any(line.Contains)
            && (line.EndsWith("the peer hung up") || line.EndsWith("the connection was lost (ConnectionReset)")));
        RunUntil(() => Server.Connections == 1);
        Assert.Equal(50, Written("Game client"));
        Assert.InRange(Written("Discovery client"), 49, 50);
        Clock.Advance(TimeSpan.FromSeconds(1));
        Settle(player);

        Assert.Equal(
            new[] { (Server.DiscoveryEndPoint, 71), (Server.GameEndPoint, 70) }
                .Select(port => $"[TRANSPORT] The server at {port.Item1} has closed {port.Item2} more connections that had not logged in, "
                    + "0 of them refused, past the 50 a second that have a line of their own")
                .Order(),
            Log.Lines.Where(line => line.Contains(" more connections ")).Order());
        Assert.Equal(50, Written("Game client"));
        Assert.Empty(Log.Warnings);
    }

    [Fact]
    public void A_port_full_of_players_still_lets_newcomers_in_and_turns_their_logins_away_in_one_line_a_second()
    {
        Start(Options with { MaxConnections = 3 });
        var player = LogIn();
        using var second = LoggedIn("0002");
        using var third = LoggedIn("0003");
        var secondName = $"Game client {second.LocalEndPoint} is closed";

        // Each newcomer is served, and its login refused.
        var turnedAway = new List<Socket>();
        for (var count = 0; count < 5; count++)
        {
            var socket = Connect();
            ReceiveFrame(socket);
            socket.Send(GuestLogin("0004"));
            RunUntil(() => HasEnded(socket));
            turnedAway.Add(socket);
        }

        Settle(player);
        Clock.Advance(TimeSpan.FromSeconds(1));
        second.Dispose();
        RunUntil(() => Log.Lines.Any(line => line.Contains(secondName)));

        // Its place is free once the server has let go of it, a moment after that line.
        var attempts = new List<Socket> { Connect() };
        while (!LogsIn(attempts[^1]) && attempts.Count < 100) attempts.Add(Connect());
        Assert.True(attempts.Count < 100);
        attempts.ForEach(socket => socket.Dispose());

        Assert.Equal(
            [$"[TRANSPORT] The server at {Server.GameEndPoint} has turned away 5 logins: it serves 3 players at most, and all are logged in"],
            Log.Warnings);
        turnedAway.ForEach(socket => socket.Dispose());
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

    /// <summary>A veteran alone in a battle with a bot, in its first round.</summary>
    private ScreenlessClient InBattleWithABot()
    {
        var fighter = LogIn(inventory => (inventory.TutorialStep, inventory.Goblets) = (1, 10), "fighter");
        fighter.Core.Meta!.SearchGame();
        RunUntil(() => fighter.State == ClientStateType.MatchMaking);
        Settle(fighter);
        Clock.Advance(TimeSpan.FromSeconds(10));
        RunUntil(() => fighter.Battle?.Round == 1);
        return fighter;
    }

    /// <summary>Ends the fighter's part of the round's phase, and waits for the next; the falling cells end the battle.</summary>
    private void PlayARound(ScreenlessClient fighter)
    {
        var before = (fighter.Battle!.Round, fighter.Battle.CurrentBattlePhase);
        if (before.CurrentBattlePhase == BattlePhase.MakingPlayerTurnDecisions) fighter.Calls.ObtainCallServerConfirmPreparingPhase();
        else fighter.Calls.ObtainCallServerEndPhaseAnimation();
        RunUntil(() => fighter.Winner is not null || (fighter.Battle!.Round, fighter.Battle.CurrentBattlePhase) != before);
    }

    /// <summary>A connection of a guest of its own, once the server has logged it in.</summary>
    private Socket LoggedIn(string guestIdHex)
    {
        var socket = Connect();
        ReceiveFrame(socket);
        socket.Send(GuestLogin(guestIdHex));
        ReceiveFrame(socket);
        return socket;
    }

    /// <summary>A frame of this length, all but its last byte.</summary>
    private static byte[] Unfinished(int length)
    {
        var bytes = new byte[length - 1];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bytes, length);
        bytes[4] = (byte)RpcRequests;
        return bytes;
    }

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

    /// <summary>Whether the server answers a login over it, rather than hang up.</summary>
    private bool LogsIn(Socket socket)
    {
        ReceiveFrame(socket);
        socket.Send(GuestLogin("0005"));
        var isAnswered = false;
        RunUntil(() => (isAnswered = socket.Available > 0) || IsHungUp(socket));
        return isAnswered;
    }

    /// <summary>Whether the server has closed it, after whatever it sent first.</summary>
    private static bool HasEnded(Socket socket)
    {
        try
        {
            while (socket.Poll(0, SelectMode.SelectRead))
            {
                if (socket.Receive(new byte[1 << 16]) == 0) return true;
            }

            return false;
        }
        catch (SocketException)
        {
            return true;
        }
    }

    private static bool IsHungUp(Socket socket)
    {
        try
        {
            return IsClosed(socket);
        }
        catch (SocketException)
        {
            return true;
        }
    }

    private Socket Connect(bool toDiscovery = false)
    {
        var socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        socket.Connect(toDiscovery ? Server.DiscoveryEndPoint : Server.GameEndPoint);
        return socket;
    }

    private byte[] ReceiveFrame(Socket socket)
    {
        RunUntil(() => socket.Available > 0);
        return ReadFrame(socket);
    }

    private static byte[] ReadFrame(Socket socket)
    {
        using var stream = new NetworkStream(socket);
        var frame = new byte[4];
        stream.ReadExactly(frame);
        Array.Resize(ref frame, System.Buffers.Binary.BinaryPrimitives.ReadInt32BigEndian(frame));
        stream.ReadExactly(frame.AsSpan(4));
        return frame;
    }
}
