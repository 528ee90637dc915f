/*
 * The snapshot format is pinned by hand-written hex, both for single bodies and for whole
 * snapshots loaded by a client. A snapshot holds a four-byte count, then a header for each essence
 * with a two-byte id, a type byte and an owner byte, then the bodies, each led by its essence's
 * id. References between essences are written as two-byte ids. The tests also cover the order in
 * which handlers hear of a load, and the exceptions that malformed input must raise.
 */
using static Vantorel.Tests.Essences.Link;

namespace Vantorel.Tests.Essences;

public sealed class SnapshotTests
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test, so no test sees the essences of
    /// another.
    /// </summary>
    private readonly Link _link = new();

    /// <summary>
    /// The second argument of each Obtain call is the essence's id, chosen so that a reference is
    /// easy to find in the hex: the hero made with 0xA1 appears as 00A1. Numbers are big-endian and
    /// strings carry a four-byte length, so "A" is 00000001 41. Reordering the properties in a
    /// Serialize method breaks the matching line here.
    /// </summary>
    [Fact]
    public void Every_entity_body_lists_its_properties_in_wire_order()
    {
        var world = new GameDataCreator();
        var at = new Vector3Int(3, -1, 0);
        // The cell (3, -1, 0) as three four-byte integers; -1 is FFFFFFFF in two's complement.
        const string At = "00000003 FFFFFFFF 00000000";
        var (hero, rival) = (world.ObtainHero(1, 0xA1), world.ObtainHero(2, 0xA2));
        var (ability, action, effect) = (world.ObtainAbility(1, 0xA3), world.ObtainActionData(1, 0xA4), world.ObtainAbilityEvent(1, 0xA5));
        var (item, status, passive) = (world.ObtainCellItem(1, 0xA6), world.ObtainHeroStatus(1, 0xA7), world.ObtainHeroPassive(1, 0xA8));
        var (heroes, statuses) = (world.ObtainMListHero(1, 0xB1), world.ObtainMListHeroStatus(1, 0xB2));
        var (effects, moves) = (world.ObtainMListAbilityEvent(1, 0xB3), world.ObtainMListMovePointData(1, 0xB4));
        var positions = world.ObtainMListVector3int(1, 0xB5);

        AssertBody("0000000000000001 00000002 00000003 00000004 00C1 00C2 00B1 00C3 00B2", new BattleInfo(null, false)
        {
            TurnTimer = 1, Round = 2, CurrentBattlePhase = (BattlePhase)3, CurrentBattlePhaseStage = (BattlePhaseStage)4,
            HeroesSequence = world.ObtainMListUshort(1, 0xC1), CellItems = world.ObtainMListCellItem(1, 0xC2), AliveHeroes = heroes,
            AllRefHeroes = world.ObtainMListHero(1, 0xC3), StatusesToRemoveBeforeNextRound = statuses,
        });
        // RoundsRemaining is a signed byte, so -2 is written as FE.
        AssertBody("0005 FE 00000003 00000004 01 00A1 00A2 00A4", new HeroStatus(null, false)
        {
            Type = (HeroStatusType)5, RoundsRemaining = -2, Value = 3, ValueExtra = 4, IsValuePercent = true,
            OwnerHero = hero, LinkedHero = rival, ActionData = action,
        });
        // The zero bytes between the set values belong to properties left at their defaults, which
        // are written all the same.
        AssertBody("00000001 41 00000002 00000003 01 00 00 00000001 42 FFFF 01 04 05 00 00000006 00B3 07 08 09", new Ability(null, false)
        {
            Id = "A", Value = 2, ValueExtra = 3, IsValuePercent = true, Selector = "B", Type = AbilityType.SimpleApplyStatus,
            IsMovingSkill = true, Target = (AbilityTarget)4, UseCondition = (AbilityUseCondition)5, AbilityRange = 6,
            AbilityEvents = effects, MaxCooldown = 7, CurrentCooldown = 8, AnimationVariationKey = 9,
        });
        AssertBody($"00A3 00000002 00A1 FFFFFFFD 00000004 05 {At} 00A6 00A7 03", new AbilityEvent(null, false)
        {
            Ability = ability, Type = (AbilityEventType)2, Hero = hero, IntValue = -3, DebugTargetIntValue = 4, EventGroupId = 5,
            TargetPosition = at, TargetCellItem = item, AddedStatus = status, EventSource = AbilityEventSource.CellItem,
        });
        AssertBody($"00000001 41 02 {At} 03 0004 0005 0006 00A3 00A4 00B4", new CellItem(null, false)
        {
            Id = "A", Status = CellItemStatus.Fallen, Position = at, Type = (CellItemType)3, MaxDuration = 4, DurationExtra = 5,
            CurrentDurationTick = 6, AppliedAbility = ability, ActionData = action, MovesData = moves,
        });
        AssertBody($"00000001 41 00000002 03 00C4 00A8 00B2 {At} 00C5 00B4 01 00 00B5 00 00000004 00000005 06", new Hero(null, false)
        {
            Id = "A", Level = 2, ActionPoints = 3, Abilities = world.ObtainMListAbility(1, 0xC4), Passive = passive, Statuses = statuses,
            Position = at, ActionsData = world.ObtainMListActionData(1, 0xC5), MovesData = moves, MoveDataIsSet = true,
            HelpPositionData = positions, MaxHP = 4, HP = 5, LifeStatus = 6,
        });
        // The decimal id 261 is 0x0105, which shows that both bytes of a reference are written,
        // the high one first.
        AssertBody($"02 {At} 0105 01 03 00000007 00 00000002", new BCellModel(null, false)
        {
            FieldType = FieldType.Obstacle, Position = at, NeighboursCells = world.ObtainMListBCellModel(1, 261),
            TeamNumber = TeamNumber.Two, SpawnSlotIdx = 3, ObstacleIndex = 7, LockedCellType = LockedCellType.Move,
        });
        AssertBody("0006 00A3", new HeroPassive(null, false) { Type = HeroPassiveType.AzurPassive, LinkedAbility = ability });
        AssertBody($"{At} 00A5 00 01 00", new MovePointData(null, false) { Point = at, AbilityEvent = effect, IsLastPoint = true });
        AssertBody($"00A1 00A3 {At} 00B3",
            new ActionData(null, false) { SourceHero = hero, Ability = ability, TargetPosition = at, StatusEvents = effects });
        AssertBody("00000001 41 01 00B1", new BattlePlayer(null, false) { Nickname = "A", IsBot = true, Heroes = heroes });
        AssertBody("00000001 41 00C6",
            new BFieldModel(null, false) { AddressableKey = "A", Cells = world.ObtainMDictionaryVector3intBCellModel(1, 0xC6) });
        AssertBody("00B5", new PathInfo(null, false) { Path = positions });

        static void AssertBody(string hex, Essence essence) => Assert.Equal(Hex(hex), Written(essence.Serialize));
    }

    /// <summary>
    /// The five headers come first, so a body may refer to an essence whose own body has yet to be
    /// read: the player's body comes last, after the list it owns. Id 0009 has no header and stands
    /// for an unknown reference.
    /// </summary>
    [Fact]
    public void Bodies_come_in_any_order_and_an_unknown_reference_is_empty()
    {
        ReadWhole(_link.Client.DeserializeState, Hex("""
            00000005  0001 15 02  0002 03 02  0003 16 FF  0004 0A FF  0005 12 01
            0002 0002 0000 0009
            0004 00000001 00000001 00000002 00000000 0000
            0005 0001 0009
            0003 00000001 4D 0004
            0001 00000000 02 0002
            """));

        var player = Assert.Single(_link.Mirror.All<BattlePlayer>());
        // The owner comes from the header. A name of length zero is read as null, and the byte 02
        // counts as true because it is not zero.
        Assert.Equal((2, null, true), (player.OwnerPeerId, player.Nickname, player.IsBot));
        // Id 0000 and the unknown 0009 both become null entries, and the list keeps its length of
        // two.
        Assert.Equal([null!, null!], player.Heroes);
        Assert.Equal(1, player.Heroes.EssenceMetaInfo.RefsCount);
        // The key stays in the dictionary although its cell reference is 0000.
        Assert.Equal([new Vector3Int(1, 2, 0)], _link.Mirror.BFieldModelEssences[0].Cells.Dictionary.Keys);
        Assert.Null(_link.Mirror.Find<HeroPassive>(5)!.LinkedAbility);
    }

    [Fact]
    public void The_battle_info_leads_the_snapshot_and_the_stream_continues_from_it()
    {
        _link.World.ObtainBattlePlayer(1);
        var info = _link.World.ObtainBattleInfo(-1);

        // The first 20 bytes are the count and four headers of four bytes each. The battle info
        // has id 3 because it was created after the player and the player's list, yet its header
        // comes first; its owner -1 is written as FF.
        Assert.Equal(Hex("00000008 0003 0C FF 0001 15 01 0002 03 01 0004 01 FF"), _link.SendSnapshot()[..20]);
        // The snapshot already covers the creations, so none may wait as an event that would
        // create them a second time.
        Assert.False(_link.Server.AvailableEvents());

        info.Round = 1;
        _link.SendEvents();
        AssertSameState(_link.World, _link.Mirror);
    }

    [Fact]
    public void Views_hear_of_every_creation_before_any_body_and_a_later_snapshot_replaces_all()
    {
        var journal = new Journal(_link.Mirror);
        var hero = _link.World.ObtainHero(2);
        hero.HP = 80;
        hero.Statuses.Add(_link.World.ObtainHeroStatus(2));

        _link.SendSnapshot();
        // The hero is announced with 0 HP because its body is still unread; the 80 follows only
        // after the status has been created too.
        Assert.Equal(["hero of 2 created with 0 HP", "status created", "HP 80", "deserialized", "added, 1 listed"], journal.Take());

        // A count of zero is a complete snapshot of an empty world. The handlers are told before
        // the old state is wiped, so the hero still has its 80 HP and the list its one entry.
        ReadWhole(_link.Client.DeserializeState, Hex("00000000"));
        Assert.Equal(["hero removed with 80 HP", "clearing, 1 listed", "status 0 pooled"], journal.Take());
        Assert.Empty(_link.Mirror.EssencesTable);
    }

    /// <summary>
    /// In order, the cases are a type byte of 00, an essence with id 0, an id announced twice, a
    /// count far beyond the data, a count of -1, a body for an id without a header, and a reference
    /// to an essence of the wrong type, here the essence itself.
    /// </summary>
    [Theory]
    [InlineData("00000002 0001 18 00 0002 00 00", typeof(InvalidDataException))]
    [InlineData("00000001 0000 18 00 0000 0000", typeof(InvalidDataException))]
    [InlineData("00000002 0001 18 00 0001 18 00", typeof(ArgumentException))]
    [InlineData("7FFFFFFF 0001 18 00", typeof(InvalidDataException))]
    [InlineData("FFFFFFFF", typeof(InvalidDataException))]
    [InlineData("00000001 0001 18 00 0002 0000", typeof(KeyNotFoundException))]
    [InlineData("00000001 0001 18 00 0001 0001", typeof(InvalidCastException))]
    public void A_faulty_snapshot_is_an_error_and_never_a_loaded_battle(string hex, Type error) =>
        Assert.Throws(error, () => ReadWhole(_link.Client.DeserializeState, Hex(hex)));
}
