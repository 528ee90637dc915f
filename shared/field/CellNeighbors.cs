namespace Vantorel.Shared;

/// <summary>Steps between adjacent cells. Odd rows are shifted by half a cell toward +x.</summary>
public static class CellNeighbors
{
    private const int TurnPeriod = 5;

    public static Vector3Int Up(Vector3Int pos) => new(pos.x + 1, pos.y, 0);

    public static Vector3Int RightUp(Vector3Int pos) => new(pos.x + RowShift(pos), pos.y + 1, 0);

    public static Vector3Int RightDown(Vector3Int pos) => new(pos.x - 1 + RowShift(pos), pos.y + 1, 0);

    public static Vector3Int Down(Vector3Int pos) => new(pos.x - 1, pos.y, 0);

    public static Vector3Int LeftDown(Vector3Int pos) => new(pos.x - 1 + RowShift(pos), pos.y - 1, 0);

    public static Vector3Int LeftUp(Vector3Int pos) => new(pos.x + RowShift(pos), pos.y - 1, 0);

    /// <summary>
    /// The neighbour in a direction turned clockwise. Only a turn that starts at <see cref="SelectorDir.LeftUp"/> may pass it,
    /// and turns repeat every five steps: the ability areas are written for this rule.
    /// </summary>
    public static Vector3Int FromDirection(SelectorDir dir, int rotationIndex, Vector3Int origin)
    {
        var turn = Mathf.Abs(rotationIndex);
        if (dir == SelectorDir.LeftUp && turn > 0) (dir, turn) = (SelectorDir.Up, turn - 1);

        var turned = (SelectorDir)((int)dir << (turn % TurnPeriod));
        return turned switch
        {
            SelectorDir.Up => Up(origin),
            SelectorDir.RightUp => RightUp(origin),
            SelectorDir.RightDown => RightDown(origin),
            SelectorDir.Down => Down(origin),
            SelectorDir.LeftDown => LeftDown(origin),
            SelectorDir.LeftUp => LeftUp(origin),
            _ => throw new ArgumentOutOfRangeException(nameof(dir), turned, "The turn leads to none of the six directions."),
        };
    }

    private static int RowShift(Vector3Int pos) => pos.y & 1;
}
