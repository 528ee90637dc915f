/*
 * Holds a rectangle as two corners whose order nothing enforces.
 */
namespace Vantorel.Engine;

/// <summary>An upright rectangle; y grows upwards.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public Vector2 Center => (Min + Max) / 2;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;

    /// <summary>
    /// Edges count as inside here but not in Overlaps, where rectangles that only touch do not
    /// overlap.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Rect other) => Min.X < other.Max.X && Max.X > other.Min.X && Min.Y < other.Max.Y && Max.Y > other.Min.Y;

    /// <summary>
    /// Rectangles that lie apart give an inverted result: 0 to 10 with 20 to 30 yields Min 20 and
    /// Max 10, which contains no point.
    /// </summary>
    public Rect Intersect(Rect other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>Larger by <paramref name="margin"/> on every side.</summary>
    public Rect Grow(Vector2 margin) => new(Min - margin, Max + margin);
}
