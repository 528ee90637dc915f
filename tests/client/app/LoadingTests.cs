/*
 * Runs the client against a test server through start, login, loss of the connection and retry.
 * Nearly all tests follow one path: cause a trouble, let ExpectOffer wait for the popup that names
 * the reason, then call Reconnect and run to the meta scene to show that the client recovers.
 * Tests that interfere with the loading use Game.Launch, which returns before the loading is over.
 * Errors that the client should log are announced beforehand with Log.Expect, by a fragment of
 * their text.
 */
using System.Net;
using System.Net.Sockets;

namespace Vantorel.Tests.Client;

public sealed class LoadingTests
{
    private const string NoConnection = "There is no connection to the server.";

    [Fact]
    public void A_second_start_finds_the_same_player_language_and_volumes()
    {
        using var game = Game.Start(Profiles.NewPlayer);
        var id = game.Profile.Id;
        Assert.Equal(Language.EN, Localization.I.CurrentLanguage);
        Localization.I.LoadAndSetLanguage(Language.RU);
        (SoundManager.I.MusicVolume, SoundManager.I.UIMute) = (0.5f, true);

        game.Restart().RunUntilMeta();

        Assert.Equal((id, Language.RU), (game.Profile.Id, Localization.I.CurrentLanguage));
        // The stored volume of 0.5 reaches the bus squared, 0.5 × 0.5 = 0.25.
        Assert.Equal(0.25f, AudioEngine.Current.Bus(SoundManager.MusicBus).Volume);
        Assert.True(AudioEngine.Current.Bus(SoundManager.UiBus).Mute);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_game_comes_back_as_often_as_its_server_does(bool withoutDiscovery)
    {
        // Both ways to the server must survive an outage: a fixed game address, or a discovery
        // address that leads to the game server.
        using var game = Game.Start(new GameSetup
        {
            Network = server => withoutDiscovery
                ? new() { ConnectToLocalWithoutServiceDiscovery = true, LocalAddress = $"http://{server.GameEndPoint}" }
                : new() { LocalCluster = $"http://{server.DiscoveryEndPoint}" },
        });
        var id = game.Profile.Id;

        for (var outage = 0; outage < 3; outage++)
        {
            // The regions are still locked when the server goes away and nobody unlocks them. The
            // check after the login shows that a lock from the lost session does not block the new
            // one.
            ScreenLocker.I.Lock(ScreenLockerRegion.Inventory | ScreenLockerRegion.Shop);
            ExpectOffer(game.StopServer(), NoConnection);
            // The server is still down, so this attempt has to fail and bring the offer back
            // before the server returns.
            ExpectOffer(game.Reconnect(), NoConnection);
            game.StartServer().Reconnect().RunUntilMeta();

            Assert.Equal(id, game.Profile.Id);
            Assert.False(game.Shows<ScreenLocker>() || game.Shows<OneButtonServicePopup>());
        }
    }

    [Fact]
    public void A_connection_dropped_in_any_frame_of_the_login_leads_to_one_offer_to_reconnect()
    {
        using var game = Game.Start();
        // This first cut brings up the offer from which the loop reconnects; each round then ends
        // with the offer that the next one needs.
        game.CutConnection();
        for (var frames = 0; frames < 24; frames++)
        {
            game.Reconnect().RunUntil(() => game.Backend.B.Connector.IsConnected);
            // Moves the cut one frame further into the login per round: right after connecting in
            // the first round, 23 frames later in the last.
            for (var i = 0; i < frames; i++) game.Run(0);
            ExpectOffer(game.CutConnection(), NoConnection);
        }

        Assert.Equal(Constants.Scenes.MetaName, game.SceneName);
        game.Reconnect().RunUntilMeta();
    }

    [Fact]
    public void A_server_that_takes_the_connection_and_never_answers_the_login_leads_to_the_offer_to_reconnect()
    {
        // The system takes the connection in for a listener that never accepts it.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        // Port 0 lets the system pick a free port, so the listener must be started before
        // LocalEndpoint is read for the address.
        mute.Start();
        var network = new NetworkConfig { ConnectToLocalWithoutServiceDiscovery = true, LocalAddress = $"http://{mute.LocalEndpoint}" };
        using var game = Game.Launch(new GameSetup { Network = _ => network }).StopServer();
        // The connector counts as connected although no one accepted the connection, so the login
        // timeout is measured from here.
        game.Run(0).RunUntil(() => game.Backend.B.Connector.IsConnected);
        var connected = game.Clock.GetUtcNow();

        ExpectOffer(game, NoConnection);
        // The measured time includes the extra second that ExpectOffer runs after the text has
        // appeared.
        Assert.InRange((game.Clock.GetUtcNow() - connected).TotalSeconds, 10, 12);
    }

    [Fact]
    public void The_offer_to_reconnect_cannot_be_got_rid_of()
    {
        using var game = Game.Start();
        ExpectOffer(game.CutConnection(), NoConnection);

        // Neither a click near the corner nor a request to close all popups may remove the offer,
        // since the player would be left without a connection and without a way back.
        game.Click(new Vector2(5, 5));
        game.Resolve<PopupService>().CloseAllPopups().Forget();
        ExpectOffer(game, NoConnection);
    }

    [Theory]
    [InlineData("configs", "cannot read")]
    [InlineData("update", "newer version")]
    [InlineData("ban", "banned.\nCheating")]
    public void A_login_that_goes_wrong_says_why_and_can_be_tried_again(string trouble, string reason)
    {
        using var game = Game.Launch();
        game.Log.Expect("'selectors' was not present");
        // Auth exists once the login is under way; the trouble is then handed to the loading flow
        // directly, without the server taking part.
        game.Run(0).RunUntil(() => game.Backend.Auth != null);

        var flow = game.Backend.C.Loading!;
        // An empty set of configs lacks "selectors", which gives the expected log line. The two
        // refusals carry the same text, "Cheating", but it is looked for in the message for a ban
        // alone.
        if (trouble == "configs") flow.ConfigsLoaded([]);
        else flow.AuthRefused(new AuthRefusal(trouble == "ban" ? AuthRefusalReason.Banned : AuthRefusalReason.UpdateRequired, "Cheating"));

        ExpectOffer(game, reason);
        game.Reconnect().RunUntilMeta();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bad_address_is_named_as_the_reason(bool withoutDiscovery)
    {
        // Both addresses are bad, so whichever one the flag selects leads to the same error.
        var network =
            new NetworkConfig { ConnectToLocalWithoutServiceDiscovery = withoutDiscovery, LocalAddress = "here", LocalCluster = "here" };
        using var game = Game.Launch(new GameSetup { Network = _ => network });
        game.Log.Expect("'here' is not an IP address");

        ExpectOffer(game, "address is not valid");
        Assert.Single(game.Log.Errors);
    }

    [Theory]
    [InlineData("s_Char_Azur")]
    [InlineData("0.vulkan")]
    [InlineData("h_Azur")]
    public void The_first_failed_download_ends_the_loading_until_the_player_tries_again(string broken)
    {
        using var game = Game.Launch();
        var asked = new List<string>();
        game.Log.Expect("The disk is full");
        // Notes each request before failing the chosen one, so the list ends with the address that
        // broke the loading.
        AssetCatalogue.Current.RequestHook = request =>
        {
            asked.Add(request.Address);
            if (request.Address == broken) throw new IOException("The disk is full");
        };

        ExpectOffer(game, "We can't download all assets for game");
        // Nothing may be requested after the failure, and the missing profile shows that the login
        // was not completed either.
        Assert.Equal(broken, asked[^1]);
        Assert.Null(game.Backend.Profile);

        AssetCatalogue.Current.RequestHook = null;
        game.Log.Expect("No loaded bank has the sound event:/UI/");
        game.Reconnect().RunUntilMeta();
    }

    [Fact]
    public void A_message_that_breaks_the_tick_ends_the_connection_but_not_the_game()
    {
        using var game = Game.Start();
        game.Log.Expect("is closed: refused: Cannot read 1 bytes");
        var garbage = KttDataProvider.ObtainNew(new());
        garbage.PackType = (byte)PackType.RpcRequests;
        // Puts the pack straight into the incoming queue, past the socket. It is marked as RPC
        // requests but has no content, so reading its first byte fails inside the tick.
        game.Backend.B.Connector.IncomingDataFromServer.Enqueue(garbage);

        ExpectOffer(game, NoConnection);
        Assert.Single(game.Log.Errors);
        game.Reconnect().RunUntilMeta();
    }

    /// <summary>
    /// The first four bytes give the length of the whole frame, themselves included, highest byte
    /// first. The fifth row has 0x0E = 14 bytes: 4 for the length, 2 for the header and two values
    /// of 4, the last being 0x63 = 99, the unknown id. A new row needs a matching length, or it
    /// fails for another reason than the one meant.
    /// </summary>
    [Theory]
    [InlineData("7FFFFFFF 00", "a frame of 2147483647 bytes is larger than 262144")]
    [InlineData("00000002", "a frame of 2 bytes has no room for its type")]
    [InlineData("00000010 04 01 00000100 00000002 AABB", "The compressed block is damaged")]
    [InlineData("0000000A 03 00 7FFFFFFF", "Cannot read 4 bytes")]
    [InlineData("0000000E 03 00 00000001 00000063", "Unknown RPC id 99")]
    [InlineData("00000018 03 00 00000001 00000008 00000001 00000002 FFFE", "A text of 2 bytes is not UTF-8")]
    public void A_frame_that_the_server_cannot_have_meant_ends_in_one_line_and_one_offer_to_reconnect(string frame, string error)
    {
        Relay? relay = null;
        using var game = Game.Start(new GameSetup
        {
            Network = server =>
            {
                // The relay needs the address of the server, which is first known inside this
                // callback, so it is kept in a variable outside.
                relay = new Relay(server.GameEndPoint);
                return new() { ConnectToLocalWithoutServiceDiscovery = true, LocalAddress = $"http://{relay.EndPoint}" };
            },
        });
        // Declared after the game, so the relay is disposed first.
        using var _ = relay;
        game.Log.Expect(error);

        relay!.Inject(Convert.FromHexString(frame.Replace(" ", "")));

        ExpectOffer(game, NoConnection);
        // One bad frame gives one log entry without a line break, which names the relay's address,
        // as that is the one the client connected to.
        var line = Assert.Single(game.Log.Errors);
        Assert.Contains($"Game server {relay.EndPoint} is closed: refused: ", line);
        Assert.DoesNotContain('\n', line);
        game.Reconnect().RunUntilMeta();
    }

    /// <summary>
    /// Waits for the reason to show, then runs one more second so that a second popup or an early
    /// reconnect would be noticed. It leaves the client disconnected with one popup open, which is
    /// where Reconnect starts from.
    /// </summary>
    private static void ExpectOffer(Game game, string reason)
    {
        game.RunUntil(() => game.ShowsText(reason)).Run(1);
        Assert.Single(game.All<OneButtonServicePopup>());
        Assert.False(game.Backend.B.Connector.IsConnected);
    }
}
