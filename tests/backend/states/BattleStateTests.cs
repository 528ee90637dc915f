namespace Vantorel.Tests.Backend;

public sealed class BattleStateTests : BackendTest
{
    // A field with the key "a" and no cells, and the event that changes its key to "b".
    private static readonly byte[] Snapshot = Frame("00 00  00000001  0001 16 00  0001 00000001 61 0000");
    private static readonly byte[] Rename = Frame("01 00  0001  01 05 16 0001 00 00000001 62");

    public BattleStateTests() => Enter(ClientStateType.Battle);

    private BattleState Battle => Core.Battle!;

    [Fact]
    public void Battle_data_that_arrives_with_the_start_waits_until_the_views_are_bound()
    {
        LoadView();

        TickWith(Start("b7"), Snapshot, Rename);
        Tick();

        Assert.Equal(["battle b7 as 2 with 0 essences", "field a"], Shell.TakeNotes());
        Assert.Equal("b", Battle.BattleGameEventsManager.Receiver.BFieldModelEssences[0].AddressableKey);
        Assert.Equal((2, "b7"), (Battle.MyPeerId, Battle.BattleId));
    }

    [Fact]
    public void Calls_made_before_the_start_leave_in_one_packet_after_it()
    {
        Battle.BattleGameEventsManager.Sender.ObtainCallServerConfirmPreparingPhase();
        Tick();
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
        Arrive(Start("old"));
        Enter(ClientStateType.Meta);
        Enter(ClientStateType.Battle);
        LoadView();

        TickWith(Start("new"));

        Assert.Equal("new", Battle.BattleId);
    }

    private static byte[] Start(string battleId) => Requests(new BattleGameServerIsLoadedRpcRequest { PeerId = 2, BattleId = battleId });

    private void LoadView()
    {
        Battle.ViewIsLoaded = true;
        Tick();
        Assert.True(HearRequests() is [BattleGameClientIsLoadedRpcRequest]);
    }
}
