/*
 * Checks two questions that game logic asks of essences without changing them: whether an ability
 * can be used and which cells a hero can reach.
 */
namespace Vantorel.Tests.Essences;

public sealed class QueryTests
{
    private readonly GameDataCreator _world = new ServerGameDataSender().Sender;

    /// <summary>
    /// An ability is blocked only if both numbers are above zero: with a maximum of 0 a current
    /// value of 2 does not matter, and -1 counts as cooled down.
    /// </summary>
    [Theory]
    [InlineData(0, 2, true)]
    [InlineData(3, 0, true)]
    [InlineData(3, -1, true)]
    [InlineData(3, 1, false)]
    public void An_ability_is_usable_unless_it_is_cooling_down(sbyte max, sbyte current, bool usable) =>
        Assert.Equal(usable, new Ability(null, false) { MaxCooldown = max, CurrentCooldown = current }.CanUse());

    [Fact]
    public void A_hero_walks_through_a_locked_cell_as_far_as_its_action_points_reach()
    {
        var cells = _world.ObtainBFieldModel(-1).Cells;
        for (var x = 0; x < 4; x++)
        {
            var cell = _world.ObtainBCellModel(-1);
            cell.Position = new Vector3Int(x, 0, 0);
            cell.LockedCellType = x == 1 ? LockedCellType.All : LockedCellType.Spawn;
            cells.Add(cell.Position, cell);
            // Links lead forwards only, so the cells form a line from 0 to 3.
            if (x > 0) cells[new Vector3Int(x - 1, 0, 0)].NeighboursCells.Add(cell);
        }

        var hero = _world.ObtainHero(1);
        hero.ActionPoints = 2;

        // Two points reach cell 2 but not 3. Cell 1 is crossed but not offered, as it is locked
        // for all, while the spawn lock excludes nothing; the hero's own cell counts as reachable.
        Assert.Equal([0, 2], hero.GetAvailablePathPositions(cells.Dictionary).Select(position => position.x));
    }
}
