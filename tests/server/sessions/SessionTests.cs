/*
 * Runs sessions against a live server: login, discovery, takeover by a second login, the work of
 * one update and the closing of connections. Some tests use the client that LogIn returns, others
 * write frames by hand over raw sockets to control exact bytes and timing. Messages that have
 * arrived are handled only when the test updates the server, through RunUntil or Server.Update, so
 * a test can decide what one update finds. Tests that call Stop and then log in again check what
 * carries over from one run to the next.
 */
using System.Text;
using System.Text.RegularExpressions;
using static KerrowinEssencesSystem.PackType;

namespace Vantorel.Tests.Server;

public sealed class SessionTests : WireTest
{
    [Fact]
    public void A_new_guest_gets_the_profile_the_rules_make_keeps_it_and_the_folder_never_holds_the_guest_id()
    {
        var client = LogIn();
        // Kept as text, to compare with what the same guest gets after the restart at the end.
        var first = Json.Write(client.Profile.Serialize(false));

        Assert.Equal(["Blink", "Petal", "Regulus"], client.Profile.GetSelectedHeroes().Select(hero => hero.Name));
        Assert.Equal((100, 20), (client.Inventory.Gold, client.Inventory.Gems));
        Assert.Empty(client.Inventory.LootBoxes);
        // The yardstick is a profile newly built from the same id, configs and clock, so this
        // covers the whole inventory and not just the amounts above.
        Assert.Equal(
            Json.Write(new Profile(client.Profile.Id, client.Core.Configs, Clock).Data.Inventory), Json.Write(client.Inventory));
        Assert.Equal(Clock.GetUtcNow().ToUnixTimeMilliseconds(), client.Core.GameTime.Now);
        Assert.NotEqual(client.Profile.Id, LogIn("someone else").Profile.Id);

        Stop();
        // Latin-1 turns each byte into one character, so a file of any format can be searched as
        // text. The path is searched along with the content.
        Assert.All(Directory.GetFiles(DataDir), file => Assert.DoesNotContain(Guest, file + File.ReadAllText(file, Encoding.Latin1)));
        Assert.Equal(first, Json.Write(LogIn().Profile.Serialize(false)));
    }

    /// <summary>
    /// Seventeen clients send 256 requests each and one more sends a single request, all before one
    /// update. The short batch must be answered in that update although it arrives last.
    /// </summary>
    [Fact]
    public void An_update_handles_sixteen_long_batches_and_every_short_one_and_leaves_the_next_long_one_to_the_next_update()
    {
        var crowd = Enumerable.Range(0, 17).Select(index => LogIn($"crowd-{index}")).ToList();
        var player = LogIn();
        Settle(player);
        crowd.ForEach(Settle);

        // Each batch reaches the server before the next is sent, so that none is missing from the update.
        void Send(ScreenlessClient client, int requests)
        {
            var received = Server.BytesReceived;
            for (var index = 0; index < requests; index++) client.Sender.SendTryBuyShopItem("nothing");
            client.Tick();
            Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived > received, TimeSpan.FromSeconds(10)), "A batch never reached the server.");
        }

        crowd.ForEach(client => Send(client, 256));
        Send(player, 1);
        Server.Update();

        // One counter for each client of the crowd, in order, with the player's last.
        var answers = new int[crowd.Count + 1];
        bool Answered(Func<bool> condition)
        {
            // Ticks the clients but not the server, so that answers can arrive without a second
            // update.
            foreach (var (index, client) in crowd.Append(player).Index())
            {
                client.Tick();
                client.Sender.HandleTryBuyShopItem(_ => answers[index]++, RpcCount.Any);
            }

            return condition();
        }

        // SpinWait and not RunUntil, which would update the server and let it answer the
        // seventeenth batch before the counts are checked.
        Assert.True(
            SpinWait.SpinUntil(() => Answered(() => answers[^1] == 1 && answers.Count(count => count == 256) == 16), TimeSpan.FromSeconds(10)),
            $"The first update answered {string.Join(", ", answers)}.");
        // The wait accepts any sixteen full counts; this pins the batch left over to index 16, the
        // last long one sent, and allows it no partial answer.
        Assert.Equal([.. Enumerable.Repeat(256, 16), 0, 1], answers);
        RunUntil(() => Answered(() => answers[16] == 256), "The seventeenth batch was never answered.");
    }

    [Fact]
    public void A_seeded_server_gives_new_guests_the_same_ids_on_every_run()
    {
        var ids = (LogIn().Profile.Id, LogIn("someone else").Profile.Id);
        Stop();
        // With the files left in place, the second run could find the stored profiles and their
        // ids, and the seed would go untested.
        foreach (var file in Directory.GetFiles(DataDir)) File.Delete(file);

        Assert.Equal(ids, (LogIn().Profile.Id, LogIn("someone else").Profile.Id));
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
    public void A_change_keeps_when_a_second_login_of_its_guest_takes_over_in_the_same_update()
    {
        var first = LogIn();
        var second = Connect();
        // Takes the server's opening frame off the socket, so that the next one received is the
        // answer to the login.
        ReceiveFrame(second);

        // Both reach the server before its next update, which handles the change first and saves it only with the rest.
        var received = Server.BytesReceived;
        first.Sender.SendChangeNickname("Wren");
        first.Tick();
        Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived > received, TimeSpan.FromSeconds(30)), "The change never came.");
        // GuestLogin takes the id as hex, so the name is converted to reach the same account as
        // LogIn.
        var login = GuestLogin(Convert.ToHexString(Encoding.UTF8.GetBytes(Guest)));
        received = Server.BytesReceived;
        second.Send(login);
        // Waits for the login's full length, as a frame that has only partly arrived could not be
        // handled in the coming update.
        Assert.True(
            SpinWait.SpinUntil(() => Server.BytesReceived >= received + login.Length, TimeSpan.FromSeconds(30)), "The login never came.");
        Server.Update();
        ReceiveFrame(second, "the second login's answer");

        // Taken over in its turn, the second holder saves the profile that it was given.
        Assert.Equal("Wren", LogIn().Profile.MinimalInfo.Nickname);
        // Closed only here, so that it still holds the profile when the last login takes over.
        second.Dispose();
    }

    [Fact]
    public void Each_end_of_each_connection_gives_its_close_one_line_with_the_cause()
    {
        var player = LogIn();
        Stop();
        RunUntil(() => player.HasLostConnection);

        // The log has both ends of the discovery connection and of the game connection, hence four
        // lines. Ports vary and the closes need not come in a fixed order, so addresses become *
        // and the lines are sorted.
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
        // 18 bytes, or 0x12: four of length, two for type and flag, then count, message id and
        // ordered state at four each. This order carries 1, the one at the end 2.
        Assert.Equal(Convert.FromHexString("00000012" + "0300" + "00000001" + "00000001" + "00000001"), ReceiveFrame(socket));

        // Leaves out SwitchStateCompletedRpcRequest, the acknowledgement, which follows only after
        // the login's answer.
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

        // One message of id 6 with a body of eight zero bytes: 4 + 2 + 4 + 4 + 8 = 22, or 0x16.
        Assert.Equal(Convert.FromHexString("00000016" + "0300" + "00000001" + "00000006" + "0000000000000000"), ReceiveFrame(socket));
    }

    [Fact]
    public void A_client_that_never_logs_in_is_dropped_and_an_idle_player_is_not()
    {
        var player = LogIn();
        using var silent = Connect();
        // Shows that the server has taken the connection before the clock jumps; otherwise its
        // minute could start after the jump.
        ReceiveFrame(silent);

        Clock.Advance(TimeSpan.FromHours(1));

        RunUntil(() => IsClosed(silent));
        Settle(player);
        Assert.Single(Log.Lines, $"[TRANSPORT] Game client {silent.LocalEndPoint} is closed: no login within a minute");
    }
}
