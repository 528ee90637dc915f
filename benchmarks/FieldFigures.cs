/*
 * Times a path search from the left edge of a grid to its right edge, over open ground and past a
 * wall. The linked cells are built before the timing starts, so only the search counts; the battle
 * of the essence figures stands on the same field.
 */
using KerrowinEssencesSystem.GameCore.Generated.Types;
using Vantorel.Essences;
using Vantorel.Shared;

namespace Vantorel.Benchmarks;

/// <summary>What planning a move costs on a field of 63 cells.</summary>
internal static class FieldFigures
{
    private const int Columns = 9;
    private const int Rows = 7;

    public static IEnumerable<Figure> All()
    {
        yield return Path("Path across an open field", isObstacle: _ => false);
        // The wall fills column 4 in rows 1 to 6 and leaves only row 0 open, far from the start at
        // (0, 6).
        yield return Path("Path across the field, round a wall", isObstacle: at => at is { x: Columns / 2, y: > 0 });
    }

    private static Figure Path(string name, Func<Vector3Int, bool> isObstacle)
    {
        var cells = Field(new ServerGameDataSender().Sender, isObstacle);
        var cost = Measure.Of(() => Pathfinding.FindPath(new Vector3Int(0, Rows - 1, 0), new Vector3Int(Columns - 1, Rows / 2, 0), cells));
        return new Figure(name, cost.Microseconds, "µs", AtMost: 20);
    }

    public static Dictionary<Vector3Int, BCellModel> Field(GameDataCreator creator, Func<Vector3Int, bool> isObstacle)
    {
        var cells = Enumerable.Range(0, Columns * Rows)
            .ToDictionary(i => new Vector3Int(i % Columns, i / Columns, 0), _ => creator.ObtainBCellModel(0));
        // Linking needs a second pass, since a neighbour must exist before it can be linked.
        // Positions off the grid are dropped, while obstacles are linked like other cells.
        foreach (var (position, cell) in cells)
        {
            cell.Position = position;
            cell.FieldType = isObstacle(position) ? FieldType.Obstacle : FieldType.Empty;
            var around = Enum.GetValues<SelectorDir>().Select(dir => CellNeighbors.FromDirection(dir, 0, position));
            foreach (var neighbour in around.Where(cells.ContainsKey)) cell.NeighboursCells.Add(cells[neighbour]);
        }

        return cells;
    }
}
