namespace Vantorel.Engine;

/// <summary>A cell of a <see cref="HexGrid"/>, which has only the level 0.</summary>
public readonly record struct GridCell(int Column, int Row, int Level = 0);

/// <summary>
/// Hexagons on its object's ground plane, with corners towards x. Rows count along +x and columns along +z from the cell on the
/// origin; odd rows are shifted by half a cell towards +z.
/// </summary>
/// <param name="cellWidth">From flat side to flat side, which is also the distance between neighbours.</param>
public sealed class HexGrid(float cellWidth) : Component
{
    private float RowSpacing => cellWidth * MathF.Sqrt(3) / 2;

    public Vector3 CellToWorld(int column, int row) => Object.ToWorld(Center(column, row));

    public Vector3 CellToWorld(GridCell cell) => CellToWorld(cell.Column, cell.Row);

    /// <summary>The cell above or below a world point.</summary>
    public GridCell WorldToCell(Vector3 worldPoint)
    {
        var point = Object.ToLocal(worldPoint);
        var row = (int)MathF.Floor(point.X / RowSpacing);
        var (near, far) = (ColumnAt(point.Z, row), ColumnAt(point.Z, row + 1));
        return Vector3.DistanceSquared(point, Center(near, row)) <= Vector3.DistanceSquared(point, Center(far, row + 1))
            ? new GridCell(near, row)
            : new GridCell(far, row + 1);
    }

    private int ColumnAt(float z, int row) => (int)MathF.Round(z / cellWidth - (row & 1) / 2f);

    private Vector3 Center(int column, int row) => new(row * RowSpacing, 0, (column + (row & 1) / 2f) * cellWidth);
}
