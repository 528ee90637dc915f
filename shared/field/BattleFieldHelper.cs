namespace Vantorel.Shared;

/// <summary>Coordinate conversions and ranges on the hex field.</summary>
public static class BattleFieldHelper
{
    public static Vector3Int OddrToAxial(Vector3Int pos) => new(pos.x - (pos.y >> 1), pos.y, 0);

    public static Vector3Int AxialToOddr(Vector3Int pos) => new(pos.x + (pos.y >> 1), pos.y, 0);

    public static bool IsFallenOrObstacle<TCell>(TCell cell) where TCell : class, IFieldCell<TCell> =>
        cell.FieldType == FieldType.Obstacle || cell.IsStatus(BCellStatus.Fallen);

    /// <summary>The standing cells within a distance, row by row; obstacles hide nothing behind them.</summary>
    public static List<Vector3Int> GetCirclePointsAround<TCell>(
        Vector3Int startCell, int radius, IReadOnlyDictionary<Vector3Int, TCell> cells) where TCell : class, IFieldCell<TCell>
    {
        var centre = OddrToAxial(startCell);
        var points = new List<Vector3Int>();
        for (var dr = -radius; dr <= radius; dr++)
        {
            for (var dq = Math.Max(-radius, -radius - dr); dq <= Math.Min(radius, radius - dr); dq++)
            {
                var point = AxialToOddr(centre + new Vector3Int(dq, dr, 0));
                if (cells.TryGetValue(point, out var cell) && !IsFallenOrObstacle(cell)) points.Add(point);
            }
        }

        return points;
    }

    /// <summary>Where a hero can stop within so many steps, nearest first. It may walk through a locked cell but not stop there.</summary>
    public static List<Vector3Int> GetAvailablePathPositions<TCell>(
        IReadOnlyDictionary<Vector3Int, TCell> fieldCells, Vector3Int startPosition, byte radius) where TCell : class, IFieldCell<TCell>
    {
        List<TCell> visited = [fieldCells[startPosition]];
        var next = 0;
        for (var ring = 0; ring < radius; ring++)
        {
            for (var ringEnd = visited.Count; next < ringEnd; next++)
            {
                foreach (var neighbour in visited[next].NeighboursCells)
                {
                    if (!IsFallenOrObstacle(neighbour) && !visited.Contains(neighbour)) visited.Add(neighbour);
                }
            }
        }

        return [.. visited.Where(cell => cell.IsCellAwailable(LockedCellType.Move)).Select(cell => cell.Position)];
    }
}
