namespace Vantorel.Server;

/// <summary>Answers what the rules ask about cells: which still stand, which are free, and which an area covers.</summary>
internal sealed class Field(BattleContext battle, BFieldModel model)
{
    private static readonly SelectorDir[] Directions = Enum.GetValues<SelectorDir>();

    private readonly Selectors _selectors = new(battle.Configs);

    public IReadOnlyDictionary<Vector3Int, BCellModel> Cells => model.Cells.Dictionary;

    public static int Distance(Vector3Int a, Vector3Int b) => Pathfinding.GetEstimatedPathCost(a, b);

    /// <summary>Grows with the distance as the crow flies, which tells apart cells that are equally many steps away.</summary>
    public static int Remoteness(Vector3Int a, Vector3Int b)
    {
        var (across, along) = (2 * (a.x - b.x) + (a.y & 1) - (b.y & 1), a.y - b.y);
        return across * across + 3 * along * along;
    }

    /// <summary>The six adjacent positions, on the field or not.</summary>
    public static IEnumerable<Vector3Int> Around(Vector3Int position) =>
        Directions.Select(direction => CellNeighbors.FromDirection(direction, 0, position));

    public bool IsGround(Vector3Int position) => Cells.TryGetValue(position, out var cell) && !BattleFieldHelper.IsFallenOrObstacle(cell);

    public bool Is(Vector3Int position, BCellStatus status) => Cells.TryGetValue(position, out var cell) && cell.IsStatus(status);

    /// <summary>A hero could stop here.</summary>
    public bool IsFree(Vector3Int position) =>
        IsGround(position) && Cells[position].IsCellAwailable(LockedCellType.Move) && battle.HeroesHelper.At(position) is null;

    /// <summary>A solid item could be put here.</summary>
    public bool IsVacant(Vector3Int position) => IsFree(position) && Cells[position].IsCellAwailable(LockedCellType.Spawn);

    /// <summary>The ground that a selector covers, the centre first; without a selector, the centre alone.</summary>
    public List<Vector3Int> Area(string? selector, Vector3Int centre) =>
        [.. (selector.IsNullOrEmpty() ? [centre] : _selectors.GetFilteredGridPoses(selector!, centre, Cells)).Where(IsGround)];

    public List<Vector3Int> Within(int radius, Vector3Int centre) => BattleFieldHelper.GetCirclePointsAround(centre, radius, Cells);

    /// <summary>The vacant cells at most two steps from a position, the nearest first.</summary>
    public IEnumerable<Vector3Int> VacantNear(Vector3Int position) =>
        Within(2, position).Where(IsVacant).OrderBy(cell => Distance(cell, position)).ThenBy(cell => Remoteness(cell, BattleMap.Centre));

    public Vector3Int SpawnCell(sbyte peerId, int slot) => Cells.Values
        .First(cell => cell.FieldType == FieldType.Spawn && (int)cell.TeamNumber == peerId - 1 && cell.SpawnSlotIdx == slot).Position;
}
