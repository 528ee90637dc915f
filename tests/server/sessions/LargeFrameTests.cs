using System.Net.Sockets;
using System.Text;
using static KerrowinEssencesSystem.PackType;

namespace Vantorel.Tests.Server;

public sealed class LargeFrameTests : WireTest
{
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
        const string slow = "has stopped for more than a second while others wait for room";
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
        // Fewer of the largest frames than may wait whole for an update, so that all of them are in before it.
        var player = LogIn();
        var crowd = Enumerable.Range(0, 14).Select(index => LoggedIn($"{index:x4}")).ToList();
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

    [Fact]
    public void A_crowds_large_frames_wait_for_room_once_a_few_updates_worth_wait_whole_and_are_all_handled_in_the_end()
    {
        var crowd = Enumerable.Range(0, 40).Select(index => LoggedIn($"{index:x4}")).ToList();
        var ask = RpcBatch.Pack(RpcRequests, new TryBuyShopItemRpcRequest { productId = Letters(new Random(11), 250_000) });
        var (received, room) = (Server.BytesReceived, Server.FrameBytesLeft);
        crowd.ForEach(socket => socket.Send(ask));

        // Each frame is whole or waits for room, though room is left for all of them.
        Assert.True(
            SpinWait.SpinUntil(
                () => Server.BytesReceived >= received + ((crowd.Count - Server.WaitingForFrameBytes) * ask.Length),
                TimeSpan.FromSeconds(30)),
            "The crowd's frames were neither whole nor waiting for room.");
        Assert.True(Server.WaitingForFrameBytes > 0, "Every frame of the crowd was taken in whole before an update.");
        Assert.InRange(room - Server.FrameBytesLeft, 1, (4L << 20) + 262_144);
        Assert.True(room >= crowd.Count * 262_144L);

        RunUntil(() => Server.FrameBytesLeft == room && Server.WaitingForFrameBytes == 0, "The crowd's frames were never all handled.");
        crowd.ForEach(socket => ReceiveFrame(socket, "the answer to its large frame"));
        Assert.DoesNotContain(crowd, IsClosed);
        crowd.ForEach(socket => socket.Dispose());
    }

    // Each: how many clients ahead of the crowd are taken over by a second login of their guest in the update that leaves the
    // crowd's frames over, and so leave the server's sessions before those whose turn is next. The crowd sends one and a half
    // updates' worth of the largest frames, four of which an update handles.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void The_clients_whose_large_frames_were_left_over_go_first_in_the_next_update_however_often_the_others_send_or_leave(
        int takenOver)
    {
        var clients = Enumerable.Range(0, takenOver + 6).Select(index => LoggedIn($"{index:x4}")).ToList();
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
        var crowd = Enumerable.Range(0, 14).Select(index => LoggedIn($"{index:x4}")).ToList();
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
}
