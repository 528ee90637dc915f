/*
 * Fixes the byte format of the event stream between server and client and what each side does with
 * good and bad records. Changes to a world are recorded as they happen, SendEvents writes and
 * delivers them as one batch, and a Journal notes what the handlers hear. A batch opens with a
 * two-byte record count. Tests that call SendSnapshot first do so to bring the mirror up to date
 * and keep the setup out of the next batch.
 */
using static Vantorel.Tests.Essences.Link;

namespace Vantorel.Tests.Essences;

public sealed class EventStreamTests
{
    private readonly Link _link = new();

    [Fact]
    public void A_list_owners_life_is_recorded_from_creation_to_clean_up()
    {
        var path = _link.World.ObtainPathInfo(-1);
        path.Path.Add(new Vector3Int(1, 2, 0));
        path.Path[0] = new Vector3Int(3, 4, 0);
        path.Path.Add(Vector3Int.zero);
        path.Path.RemoveAt(1);
        _link.World.ReturnToPoolPathInfo(path);

        // The path has id 1 and its list id 2, and the owner -1 is written as FF. The order
        // matters: on return to the pool the path's record comes first, then the list is cleared,
        // and last the reference to it becomes 0000.
        Assert.Equal(Hex("""
            000A
            01 06 18 0001 FF
            01 06 09 0002 FF
            01 05 18 0001 00 0002
            01 01 09 0002 00000001 00000002 00000000
            01 02 09 0002 0000 00000003 00000004 00000000
            01 01 09 0002 00000000 00000000 00000000
            01 03 09 0002 0001
            01 08 18 0001
            01 04 09 0002
            01 05 18 0001 00 0000
            """), _link.SendEvents());
    }

    [Fact]
    public void Map_changes_carry_their_key()
    {
        var cells = _link.World.ObtainBFieldModel(-1).Cells;
        var cell = _link.World.ObtainBCellModel(-1);
        // This second key keeps a reference to the cell, so overwriting the other entry with null
        // does not pool it and add records to the batch.
        cells.Add(Vector3Int.zero, cell);
        _link.SendSnapshot();

        var key = new Vector3Int(1, 2, 0);
        cells.Add(key, cell);
        cells[key] = null!;
        Assert.True(cells.Remove(key));
        // Removing an absent key returns false and records nothing, hence three records below and
        // not four.
        Assert.False(cells.Remove(key));

        const string Key = "00000001 00000002 00000000";
        Assert.Equal(Hex($"0003  01 01 0A 0002 {Key} 0003  01 02 0A 0002 {Key} 0000  01 03 0A 0002 {Key}"), _link.SendEvents());
    }

    [Fact]
    public void Records_reach_the_views_in_order_and_an_unchanged_value_is_silent()
    {
        var journal = new Journal(_link.Mirror);

        ReadWhole(_link.Client.DeserializeEvents, Hex("""
            0007
            01 06 63 0004 01
            01 06 11 0005 01
            01 05 11 0005 0E 00000050
            00 00000005 FF
            02 05 11 0005 0E 00000050
            01 08 11 0005
            01 05 11 0005 0E 00000000
            """));

        // Hex 50 is 80. It arrives twice but is noted once, and the later fall to 0 adds no line.
        Assert.Equal(["hero of 1 created with 0 HP", "HP 80", "game over -1"], journal.Take());
        Assert.Equal(0, ((Hero)Assert.Single(_link.Mirror.EssencesTable).Value).HP);
    }

    [Fact]
    public void A_players_calls_reach_that_players_handlers_on_the_server()
    {
        var input = new GameDataCreator();
        var journal = new Journal(input);
        var sender = _link.Client.Sender;
        sender.ObtainCallServerMoveTo(7, new Vector3Int(2, 3, 0));
        sender.ObtainCallServerAbilityTo(7, 9, new Vector3Int(4, 5, 0));
        sender.ObtainCallServerConfirmPreparingPhase();
        sender.ObtainCallServerEndPhaseAnimation();
        sender.ObtainCallServerSurrender();
        Assert.True(_link.Client.AvailableEvents());

        var stream = Written(_link.Client.ProcessSerializeEvents);
        // The calls are read into a creator of their own, so they reach the handlers set on it and
        // the server's world is not involved.
        ReadWhole((bytes, ref offset) => _link.Server.DeserializeCalls(input, bytes, ref offset), stream);

        Assert.Equal(Hex("""
            0005
            00 00000003 0007 00000002 00000003 00000000
            00 00000004 0007 0009 00000004 00000005 00000000
            00 00000002  00 00000001  00 00000006
            """), stream);
        Assert.Equal(["move 7 to 2,3", "7 uses 9 on 4", "confirm", "replayed", "surrender"], journal.Take());
        Assert.False(_link.Client.AvailableEvents());
    }

    [Theory]
    [InlineData("0001 00 00000005 01")]
    [InlineData("0001 01 06 11 0005 01")]
    public void The_server_takes_nothing_from_a_player_but_the_five_calls(string hex)
    {
        var input = new GameDataCreator();
        var journal = new Journal(input);

        // The first record is the call that ends the game when a client reads it, the second
        // creates an essence. Both are valid towards a client and are refused in this direction
        // before a handler hears of them.
        Assert.Throws<InvalidDataException>(() =>
            ReadWhole((bytes, ref offset) => _link.Server.DeserializeCalls(input, bytes, ref offset), Hex(hex)));
        Assert.Empty(journal.Take());
    }

    [Theory]
    [InlineData("00 00000007", typeof(ArgumentOutOfRangeException))]
    [InlineData("01 05 09 0002 00", typeof(ArgumentOutOfRangeException))]
    [InlineData("01 04 63 0002", typeof(ArgumentOutOfRangeException))]
    [InlineData("01 04 18 0001", typeof(InvalidDataException))]
    [InlineData("01 05 18 0001 01 0000", typeof(InvalidDataException))]
    [InlineData("01 04 09 0003", typeof(KeyNotFoundException))]
    [InlineData("01 05 18 0001 00 0003", typeof(KeyNotFoundException))]
    [InlineData("01 08 11 0001", typeof(InvalidCastException))]
    [InlineData("01 05 18 0001 00 0001", typeof(InvalidCastException))]
    [InlineData("01 03 09 0002 0000", typeof(ArgumentException))]
    public void A_faulty_record_is_an_error(string record, Type error)
    {
        // The path gets id 1 and its empty list id 2, so in the records id 3 is unknown, id 1 has
        // the wrong type where a hero or a list is expected, and index 0 does not exist.
        _link.World.ObtainPathInfo(-1);
        _link.SendSnapshot();

        // Assert.Throws wants the exact type, so ArgumentOutOfRangeException would not pass for
        // ArgumentException.
        Assert.Throws(error, () => ReadWhole(_link.Client.DeserializeEvents, Hex("0001" + record)));
    }

    [Fact]
    public void After_a_writer_error_nothing_is_sent_and_the_next_batch_is_clean()
    {
        var sender = _link.Client.Sender;
        sender.ObtainCallServerMoveTo(1, Vector3Int.zero);
        sender.GameEventsController!.ObtainCall((GameCallType)99);
        sender.ObtainCallServerMoveTo(2, Vector3Int.zero);

        // The unknown call 99 costs the whole batch, including the valid moves before and after
        // it. They are not kept for later either: the next batch holds just the surrender.
        var logged = Logged.During(() => Assert.Empty(Written(_link.Client.ProcessSerializeEvents)));

        Assert.StartsWith("ProcessSerializeEvents. Serialization error: ", Assert.Single(logged).Msg);
        sender.ObtainCallServerSurrender();
        Assert.Equal(Hex("0001 00 00000006"), Written(_link.Client.ProcessSerializeEvents));
    }

    [Fact]
    public void A_batch_too_long_for_one_stream_is_split()
    {
        var info = _link.World.ObtainBattleInfo(-1);
        _link.SendSnapshot();
        while (info.Round < 65_540) info.Round++;

        // Each step of Round is a record, and a two-byte count reaches 65,535. The 65,540 records
        // therefore leave as 65,535 and 5, and the states match only after both.
        Assert.Equal(Hex("FFFF"), _link.SendEvents()[..2]);
        Assert.Equal(Hex("0005"), _link.SendEvents()[..2]);
        AssertSameState(_link.World, _link.Mirror);
    }
}
