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
    public void An_update_handles_sixteen_requests_of_a_client_and_leaves_the_rest_of_its_batch_to_the_next_in_order()
    {
        var client = LogIn();
        Settle(client);
        var received = Server.BytesReceived;
        var products = Enumerable.Range(0, 40).Select(index => $"nothing-{index}").ToList();
        products.ForEach(client.Sender.SendTryBuyShopItem);
        client.Tick();
        Assert.True(SpinWait.SpinUntil(() => Server.BytesReceived > received, TimeSpan.FromSeconds(10)), "The batch never reached the server.");

        // The answers of one update leave together.
        Server.Update();
        List<string> answers = [];
        bool Answered(int count)
        {
            client.Tick();
            client.Sender.HandleTryBuyShopItem(answers.Add, RpcCount.Any);
            return answers.Count >= count;
        }

        Assert.True(SpinWait.SpinUntil(() => Answered(1), TimeSpan.FromSeconds(10)), "The first update's answers never came.");
        Assert.Equal(16, answers.Count);
        RunUntil(() => Answered(products.Count), "The rest of the batch was never answered.");
        Assert.Equal(products, answers.Select(answer => Json.Read<ShopBuyingResult>(answer).ProductId));
    }

    [Fact]
    public void A_seeded_server_gives_new_guests_the_same_ids_on_every_run()
    {
        var ids = (LogIn().Profile.Id, LogIn("someone else").Profile.Id);
        Stop();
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
}
