namespace Vantorel.Client;

/// <summary>Between the battle model's positions and the grid's cells; the components are copied as they are.</summary>
public static class Convertors
{
    public static Vector3Int FromEngine(this GridCell cell) => new(cell.Column, cell.Row, cell.Level);

    public static GridCell ToEngine(this Vector3Int position) => new(position.x, position.y, position.z);
}
