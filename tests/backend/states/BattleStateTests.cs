/*
 * Plays the opening, the calls and the loss of a battle against the scripted peer. A battle starts
 * when two things have happened: the view is loaded, which the client tells the server, and the
 * server's start has come. Data and calls from before that moment are held, so the tests vary the
 * order of view, start, packets and ticks. The last test blocks a send and moves the clock by hand
 * up to its bound.
 */
namespace Vantorel.Tests.Backend;

public sealed class BattleStateTests : BackendTest
{
    // A field with the key "a" and no cells, and the event that changes its key to "b".
    private static readonly byte[] Snapshot = Frame("00 00  00000001  0001 16 00  0001 00000001 61 0000");
    private static readonly byte[] Rename = Frame("01 00  0001  01 05 16 0001 00 00000001 62");

    public BattleStateTests() => Enter(ClientStateType.Battle);

    /// <summary>
    /// Read from Core at each use, so after a state is entered again it gives the new battle and
    /// not the abandoned one.
    /// </summary>
    private BattleState Battle => Core.Battle!;

    [Fact]
    public void Battle_data_that_arrives_with_the_start_waits_until_the_views_are_bound()
    {
        LoadView();

        TickWith(Start("b7"), Snapshot, Rename);
        Tick();

        // The view hears of the key "a" although the rename came in with the snapshot; the model
        // then holds "b".
        Assert.Equal(["battle b7 as 2 with 0 essences", "field a"], Shell.TakeNotes());
        Assert.Equal("b", Battle.BattleGameEventsManager.Receiver.BFieldModelEssences[0].AddressableKey);
        Assert.Equal((2, "b7"), (Battle.MyPeerId, Battle.BattleId));
    }

    [Fact]
    public void Calls_made_before_the_start_leave_in_one_packet_after_it()
    {
        Battle.BattleGameEventsManager.Sender.ObtainCallServerConfirmPreparingPhase();
        Tick();
        // LoadView takes the next packet and accepts nothing but the loaded request, so a call
        // that had left too early would fail here.
        LoadView();
        TickWith(Start("b7"));

        Battle.BattleGameEventsManager.Sender.ObtainCallServerSurrender();
        Core.Sender.SendExitBattle();
        Tick();

        Assert.Equal(Hex("01 00  0002  00 00000002  00 00000006"), Server.Hear());
        Assert.True(HearRequests() is [ExitBattleRpcRequest]);
    }

    [Fact]
    public void The_start_of_an_abandoned_battle_is_not_taken_for_the_next_one()
    {
        LoadView();
        // Arrives without a tick, so the old start is still queued when the order to leave the
        // battle comes.
        Arrive(Start("old"));
        Enter(ClientStateType.Meta);
        Enter(ClientStateType.Battle);
        LoadView();

        TickWith(Start("new"));

        Assert.Equal("new", Battle.BattleId);
    }

    [Fact]
    public async Task A_server_that_stops_reading_holds_the_game_no_longer_than_the_send_bound_and_the_player_is_told_the_connection_is_lost()
    {
        LoadView();
        TickWith(Start("b7"));
        Shell.TakeNotes();
        Peer.StopReading();

        // Far more than the system's buffers hold, so that the battle's packet waits behind it in the client's queue.
        var tcp = Core.B.Connector.Tcp!;
        var backlog = Frame(new byte[250_000]);
        for (var count = 0; count < 120; count++) Assert.True(tcp.SendAsync(backlog, 0, backlog.Length));
        // Counted before the send: a higher count shows that the send has set its timer, and only
        // then may the clock move.
        var timers = Clock.Timers;
        Battle.BattleGameEventsManager.Sender.ObtainCallServerSurrender();
        // The tick blocks in its send, so it runs on another thread while this one moves the
        // clock.
        var game = Task.Run(Tick, TestContext.Current.CancellationToken);
        Wait.Until(() => Clock.Timers > timers || game.IsCompleted, () => "The battle's send set no bound to its wait.");

        // A send that gave up early would close the connection at once.
        Clock.Advance(TcpConnection.DefaultSendTimeout - TimeSpan.FromMilliseconds(1));
        var early = SpinWait.SpinUntil(() => game.IsCompleted || !tcp.IsConnected, TimeSpan.FromMilliseconds(500));
        Assert.False(early, "The send gave up before its bound.");
        Clock.Advance(TimeSpan.FromMilliseconds(1));
        var late = Task.Delay(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken);
        Assert.True(await Task.WhenAny(game, late) == game, "The game still waits on its send past the bound.");
        Tick();

        Assert.Equal(["enter Loader", "connection lost"], Shell.TakeNotes());
        Assert.Contains(Log.Warnings, line => line.StartsWith($"[TRANSPORT] Game server {Peer.Endpoint} is closed: the connection was lost"));
    }

    private static byte[] Start(string battleId) => Requests(new BattleGameServerIsLoadedRpcRequest { PeerId = 2, BattleId = battleId });

    private void LoadView()
    {
        Battle.ViewIsLoaded = true;
        Tick();
        Assert.True(HearRequests() is [BattleGameClientIsLoadedRpcRequest]);
    }
}
