namespace Vantorel.Shared;

/// <summary>Shortest paths over the field: an A* search run from the target, so that the path reads forward from the hero.</summary>
public static class Pathfinding
{
    /// <summary>The distance between two cells in steps, whatever lies between them.</summary>
    public static int GetEstimatedPathCost(Vector3Int startPosition, Vector3Int targetPosition)
    {
        var from = BattleFieldHelper.OddrToAxial(startPosition);
        var to = BattleFieldHelper.OddrToAxial(targetPosition);
        var (dq, dr) = (from.x - to.x, from.y - to.y);
        return (Mathf.Abs(dq) + Mathf.Abs(dq + dr) + Mathf.Abs(dr)) / 2;
    }

    /// <summary>The path with both its ends, or an empty list when there is none. Locks do not block it.</summary>
    public static List<Vector3Int> FindPath<TCell>(Vector3Int startPos, Vector3Int endPos, IReadOnlyDictionary<Vector3Int, TCell> cellsMap)
        where TCell : class, IFieldCell<TCell>
    {
        if (startPos == endPos || !cellsMap.TryGetValue(startPos, out var start) || !cellsMap.TryGetValue(endPos, out var end)) return [];
        if (end.FieldType == FieldType.Obstacle) return [];

        end.G = 0;
        end.H = GetEstimatedPathCost(endPos, startPos);
        List<TCell> open = [end];
        List<TCell> closed = [];
        while (open.Count > 0)
        {
            SortByPromise(open);
            var current = open[0];
            open.RemoveAt(0);
            closed.Add(current);
            if (current == start) return Rebuild(start, closed);

            var steps = current.G + 1;
            foreach (var neighbour in current.NeighboursCells)
            {
                if (Holds(open, neighbour))
                {
                    neighbour.G = Math.Min(neighbour.G, steps);
                }
                else if (!Holds(closed, neighbour) && !BattleFieldHelper.IsFallenOrObstacle(neighbour))
                {
                    neighbour.G = steps;
                    neighbour.H = GetEstimatedPathCost(neighbour.Position, startPos);
                    open.Add(neighbour);
                }
            }
        }

        return [];
    }

    // Client and server must pick the same one of several equal paths, so the sort has to be stable.
    // An insertion sort is, and the list is nearly in order from the step before.
    private static void SortByPromise<TCell>(List<TCell> open) where TCell : class, IFieldCell<TCell>
    {
        for (var i = 1; i < open.Count; i++)
        {
            var cell = open[i];
            var rank = Rank(cell);
            var place = i;
            for (; place > 0 && Rank(open[place - 1]) > rank; place--) open[place] = open[place - 1];
            if (place != i) open[place] = cell;
        }
    }

    // Least estimated length first; among equals, the cell that has come farther.
    private static long Rank<TCell>(TCell cell) where TCell : class, IFieldCell<TCell>
    {
        var steps = cell.G;
        return ((long)(steps + cell.H) << 32) - steps;
    }

    private static List<Vector3Int> Rebuild<TCell>(TCell start, List<TCell> closed) where TCell : class, IFieldCell<TCell>
    {
        var path = new List<Vector3Int>(start.G + 1) { start.Position };
        var current = start;
        Predicate<TCell> isNextStep = cell => cell.G == current.G - 1 && Holds(current.NeighboursCells, cell);
        while (current.G > 0)
        {
            current = closed[closed.FindIndex(isNextStep)];
            path.Add(current.Position);
        }

        return path;
    }

    // By reference: List.Contains would call Equals for every element.
    private static bool Holds<TCell>(List<TCell> cells, TCell wanted) where TCell : class
    {
        foreach (var cell in cells)
        {
            if (cell == wanted) return true;
        }

        return false;
    }
}
