namespace Vantorel.Engine;

/// <summary>The shapes that models start from, all white and about the origin. Import it with <c>using static</c>.</summary>
public static partial class Shapes
{
    public static Shape Group(params IEnumerable<Shape> parts) => new(detail =>
    {
        var whole = new Geometry();
        foreach (var part in parts) whole.Add(part.Build(detail));
        return whole;
    });

    public static Shape Repeat(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>A picture that faces -z.</summary>
    public static Shape Quad(float width, float height) =>
        new(_ => new Geometry().AddPatch(2, 2, (column, row) => new Vector3((column - 0.5f) * width, (row - 0.5f) * height, 0)));

    /// <summary>A one-sided surface over u and v from 0 to 1; seen from its front, u runs to the right and v upwards.</summary>
    public static Shape Sheet(int cellsU, int cellsV, Func<float, float, Vector3> point) => new(detail =>
    {
        var (across, up) = ((int)MathF.Ceiling(cellsU * detail), (int)MathF.Ceiling(cellsV * detail));
        return new Geometry().AddPatch(across + 1, up + 1, (column, row) => point(column / (float)across, row / (float)up)).Seal();
    });

    /// <summary>A box of these full sizes about its centre, with edges rounded to the given radius.</summary>
    public static Shape Box(float width, float height, float depth, float rounding = 0.02f) => new(detail =>
    {
        var half = new Vector3(width, height, depth) / 2;
        var radius = Math.Clamp(rounding, 1e-3f, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var steps = Math.Max(1, Spline.Sides(radius, detail) / 4);
        var corner = steps + 1;

        // A ball cut into eighths that are pushed apart; the first and last rows close the bottom and the top.
        Vector3 Normal(int column, int row)
        {
            var around = (column / corner + column % corner / (float)steps) / 2;
            var up = row == 0 ? -0.5f : MathF.Min(0.5f, ((row - 1) / corner + (row - 1) % corner / (float)steps - 1) / 2);
            return new Vector3(float.CosPi(around) * float.CosPi(up), float.SinPi(up), float.SinPi(around) * float.CosPi(up));
        }

        var (columns, rows) = (4 * corner + 1, 2 * corner + 2);
        var box = new Geometry().AddPatch(columns, rows, (column, row) =>
        {
            var quarter = column / corner % 4;
            var side = new Vector3(quarter is 0 or 3 ? 1 : -1, row <= corner ? -1 : 1, quarter < 2 ? 1 : -1);
            return (row == 0 || row == rows - 1 ? side * Vector3.UnitY : side) * core + Normal(column, row) * radius;
        });
        for (var i = 0; i < box.Vertices.Length; i++) box.Vertices[i].Normal = Normal(i % columns, i / columns);
        return box.Seal();
    });

    /// <summary>A rope through points, each with its radius, with round ends: limbs, horns, hair, vines, straps.</summary>
    public static Shape Tube(params (float X, float Y, float Z, float Radius)[] points) => new(detail =>
    {
        var path = Spline.Through([.. points.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))], detail);
        var sides = Spline.Sides(points.Max(point => point.Radius), detail);
        var capRings = (sides + 2) / 4;
        var rings = new List<(Vector3 Centre, float Radius, Quaternion Frame)>();
        var frame = Quaternion.Identity;
        for (var i = 0; i < path.Length; i++)
        {
            var along = Geometry.Unit((path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)]).AsVector3());
            frame = Rotations.Between(Vector3.Transform(Vector3.UnitY, frame), along) * frame;
            var (centre, radius) = (path[i].AsVector3(), MathF.Max(0, path[i].W));
            var (first, last) = (i == 0 ? -capRings : 0, i == path.Length - 1 ? capRings : 0);
            for (var ring = first; ring <= last; ring++)
            {
                var (sine, cosine) = float.SinCosPi(0.5f * ring / capRings);
                rings.Add((centre + along * radius * sine, radius * cosine, frame));
            }
        }

        return new Geometry().AddPatch(sides + 1, rings.Count, (column, row) =>
            rings[row].Centre + Vector3.Transform(Spoke(column, sides) * rings[row].Radius, rings[row].Frame)).Seal();
    });

    private static Vector3 Spoke(int index, int sides) => Spoke(index % sides * 360f / sides);

    // Starts at the back and passes the front at 180 degrees, running to the right as seen from outside.
    private static Vector3 Spoke(float degrees) => new(float.SinPi(degrees / 180), 0, -float.CosPi(degrees / 180));
}
