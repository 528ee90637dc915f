namespace Vantorel.Engine;

/// <summary>A closed figure in the xy plane that does not cross itself, to be given thickness by <see cref="Shapes"/>.</summary>
public sealed class Contour
{
    private readonly Func<float, IEnumerable<Vector2>> _trace;

    private Contour(Func<float, IEnumerable<Vector2>> trace) => _trace = trace;

    public static Contour Polygon(params (float X, float Y)[] points) => new(_ => points.Select(point => new Vector2(point.X, point.Y)));

    /// <summary>A curve through the points; a point that is given twice is a corner.</summary>
    public static Contour Smooth(params (float X, float Y)[] points) => new(detail =>
    {
        Vector4[] all = [.. points.Select(point => new Vector4(point.X, point.Y, 0, 0))];
        var corner = Enumerable.Range(0, all.Length).FirstOrDefault(i => all[i] == all[(i + all.Length - 1) % all.Length], -1);
        var curve = corner < 0
            ? Spline.Through([.. all, all[0]], detail, isLoop: true)[1..]
            : Spline.SplitAtCorners([.. all[corner..], .. all[..corner]]).SelectMany(run => Spline.Through(run, detail)[1..]);
        return curve.Select(point => point.AsVector2());
    });

    /// <summary>Like <see cref="Smooth"/>, from the right half alone, which must begin and end on x = 0.</summary>
    public static Contour Symmetric(params (float X, float Y)[] half) =>
        Smooth([.. half, .. half.Where(point => point.X != 0).Reverse().Select(point => (-point.X, point.Y))]);

    public static Contour Oval(float radiusX, float radiusY) => new(detail =>
        Spokes(Spline.Sides(MathF.Max(radiusX, radiusY), detail * 1.4f)).Select(spoke => spoke * new Vector2(radiusX, radiusY)));

    public static Contour Star(int points, float outer, float inner) =>
        new(_ => Spokes(points * 2).Select((spoke, i) => spoke * (i % 2 == 0 ? outer : inner)));

    public static Contour Gear(int teeth, float outer, float inner) =>
        new(_ => Spokes(teeth * 4).Select((spoke, i) => spoke * (i % 4 < 2 ? outer : inner)));

    /// <summary>Pointed at both ends, from the origin up.</summary>
    public static Contour Leaf(float width, float length) =>
        Symmetric((0, 0), (0, 0), (width / 2, length * 0.42f), (0, length), (0, length));

    /// <summary>The corners, anticlockwise with x to the right and y up.</summary>
    internal Vector2[] Trace(float detail)
    {
        Vector2[] points = [.. _trace(detail)];
        if (points.Select((point, i) => Vector2.Cross(point, points[(i + 1) % points.Length])).Sum() < 0) Array.Reverse(points);
        return points;
    }

    /// <summary>Anticlockwise triangles that fill the figure, by cutting off one convex corner after another.</summary>
    internal static IEnumerable<(int A, int B, int C)> Fill(Vector2[] points)
    {
        var left = Enumerable.Range(0, points.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(Corner(i)));
            yield return Corner(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        float Side(int from, int to, int point) => Vector2.Cross(points[to] - points[from], points[point] - points[from]);

        bool IsEar((int A, int B, int C) t) => Side(t.A, t.B, t.C) > 0 && !left.Any(other =>
            other != t.A && other != t.B && other != t.C
            && Side(t.A, t.B, other) >= 0 && Side(t.B, t.C, other) >= 0 && Side(t.C, t.A, other) >= 0);
    }

    private static IEnumerable<Vector2> Spokes(int count) =>
        Enumerable.Range(0, count).Select(i => new Vector2(float.SinPi(2f * i / count), float.CosPi(2f * i / count)));
}
