namespace Vantorel.Shared;

/// <summary>The position of a cell: x along a row, y the row, z always 0 on the field.</summary>
public record struct Vector3Int
{
    public int x;
    public int y;
    public int z;

    public Vector3Int(int x, int y, int z) => (this.x, this.y, this.z) = (x, y, z);

    public static Vector3Int zero => default;

    public static Vector3Int operator +(Vector3Int a, Vector3Int b) => new(a.x + b.x, a.y + b.y, a.z + b.z);

    public override readonly string ToString() => $"(x: {x}, y: {y}, z: {z})";
}
