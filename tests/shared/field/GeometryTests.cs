/*
 * Checks hex neighbours, turns, circles, hero reach and path finding on small drawn fields. Tables
 * pin exact cells and their order, written as "x,y" by Show. The last test draws random fields and
 * compares two independent answers, the path finder's and the hero's reach, so that one checks the
 * other.
 */
using CsCheck;
using static Vantorel.Tests.Shared.Field;

namespace Vantorel.Tests.Shared;

public sealed class GeometryTests
{
    /// <summary>
    /// Even and odd rows have different offsets: the second neighbour of 3,0 is 3,1, but that of
    /// 3,1 is 4,2. Row -1 must behave as an odd row, although -1 % 2 is -1 in C#.
    /// </summary>
    [Theory]
    [InlineData(0, "4,0 3,1 2,1 2,0 2,-1 3,-1")]
    [InlineData(1, "4,1 4,2 3,2 2,1 3,0 4,0")]
    [InlineData(-1, "4,-1 4,0 3,0 2,-1 3,-2 4,-2")]
    public void Neighbours_go_clockwise_one_step_away(int row, string neighbours)
    {
        Assert.Equal(neighbours, Show(Around(At(3, row))));
        Assert.All(Around(At(3, row)), neighbour => Assert.Equal(1, Pathfinding.GetEstimatedPathCost(At(3, row), neighbour)));
    }

    [Theory]
    [InlineData(SelectorDir.LeftUp, 1, SelectorDir.Up)]
    [InlineData(SelectorDir.LeftUp, 5, SelectorDir.LeftDown)]
    [InlineData(SelectorDir.Up, -2, SelectorDir.RightDown)]
    [InlineData(SelectorDir.RightUp, 5, SelectorDir.RightUp)]
    public void Directions_turn_clockwise(SelectorDir dir, int turn, SelectorDir turned) =>
        Assert.Equal(CellNeighbors.FromDirection(turned, 0, At(3, 3)), CellNeighbors.FromDirection(dir, turn, At(3, 3)));

    [Fact]
    public void A_circle_lists_the_standing_cells_row_by_row() =>
        Assert.Equal("1,0 0,1 1,1 2,1 2,2", Show(BattleFieldHelper.GetCirclePointsAround(At(1, 1), 1, Of("..#", "L..", "._."))));

    /// <summary>
    /// The start counts as reachable unless it is locked. In ".L..." three steps end at 3,0: the
    /// locked 1,0 costs a step and is crossed, but is not listed as a place to stop.
    /// </summary>
    [Theory]
    [InlineData(".L...", 3, "0,0 2,0 3,0")]
    [InlineData(".#...", 3, "0,0")]
    [InlineData(".._..", 3, "0,0 1,0")]
    [InlineData("L....", 0, "")]
    public void A_hero_walks_through_locked_cells_but_not_obstacles_or_holes(string row, byte steps, string reachable) =>
        Assert.Equal(reachable, Show(BattleFieldHelper.GetAvailablePathPositions(Of(row), At(0, 0), steps)));

    /// <summary>
    /// A path includes both ends. A fallen cell is accepted as the end but not on the way, while an
    /// obstacle is refused in both places. An end equal to the start or off the field gives an
    /// empty path.
    /// </summary>
    [Theory]
    [InlineData(".L./...", 2, 0, "0,0 1,0 2,0")]
    [InlineData(".#./...", 2, 0, "0,0 0,1 1,1 2,0")]
    [InlineData(".../...", 1, 1, "0,0 0,1 1,1")]
    [InlineData(".._/...", 2, 0, "0,0 1,0 2,0")]
    [InlineData(".#./._.", 2, 0, "")]
    [InlineData("..#/...", 2, 0, "")]
    [InlineData(".../...", 0, 0, "")]
    [InlineData(".../...", 9, 9, "")]
    public void A_path_goes_round_what_blocks_it_or_is_empty(string rows, int x, int y, string path) =>
        Assert.Equal(path, Show(Pathfinding.FindPath(At(0, 0), At(x, y), Of(rows.Split('/')))));

    [Fact]
    public void On_any_field_a_path_is_as_short_as_the_reach_of_a_hero_allows()
    {
        // These ranges match the nine columns and seven rows drawn below, so both positions exist
        // in the field.
        var position = Gen.Select(Gen.Int[0, 8], Gen.Int[0, 6], At);
        Gen.Select(Gen.String[Gen.Char["......#_"], 9, 9].Array[7], position, position).Sample((rows, start, end) =>
        {
            var cells = Of(rows);
            // Equal ends are left out because they give an empty path though the hero already
            // stands there. Fallen ends are left out because a path may end on one, while a hero's
            // reach may not.
            if (start == end || BattleFieldHelper.IsFallenOrObstacle(cells[start])) return;
            if (BattleFieldHelper.IsFallenOrObstacle(cells[end])) return;

            var path = Pathfinding.FindPath(start, end, cells);

            // No route needs more steps than there are cells, and 63 fits in a byte, so this reach
            // covers whatever is connected.
            Assert.Equal(Reaches(cells.Count), path.Count > 0);
            if (path.Count == 0) return;
            Assert.Equal((start, end), (path[0], path[^1]));
            Assert.All(path.Zip(path.Skip(1)), step => Assert.Contains(step.Second, Around(step.First)));
            Assert.DoesNotContain(path, at => BattleFieldHelper.IsFallenOrObstacle(cells[at]));
            // A path of n cells takes n - 1 steps, so n - 2 must fall short. The ends differ, so n
            // is at least 2 and the cast gets no negative number.
            Assert.False(Reaches(path.Count - 2));

            bool Reaches(int steps) => BattleFieldHelper.GetAvailablePathPositions(cells, start, (byte)steps).Contains(end);
        }, iter: 1000);
    }
}
