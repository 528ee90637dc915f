namespace Vantorel.Engine;

// Contours given thickness along z, half of it to each side.
public static partial class Shapes
{
    /// <summary>A plate with flat faces and bevelled edges: blades, gears, emblems, planks.</summary>
    public static Shape Slab(Contour contour, float thickness, float bevel = 0.01f) => new(detail =>
    {
        var rim = contour.Trace(detail);
        var face = rim.Select((_, i) => Inset(rim, i, bevel)).ToArray();
        var (outer, inner) = (thickness / 2, MathF.Max(0, thickness / 2 - bevel));
        (Vector2[] Points, float Z)[] rings = [(face, -outer), (rim, -inner), (rim, inner), (face, outer)];

        var edge = new Geometry();
        for (var band = 0; band < 3; band++)
        {
            var (back, front) = (rings[band], rings[band + 1]);
            foreach (var run in SmoothRuns(rim))
            {
                edge.AddPatch(2, run.Length, (column, row) =>
                    column == 0 ? new Vector3(back.Points[run[row]], back.Z) : new Vector3(front.Points[run[row]], front.Z));
            }
        }

        edge.Add(Face(face, outer));
        edge.Add(Face(face, -outer).TurnInsideOut());
        return edge.Seal();
    });

    /// <summary>A cushion that swells from its edge to its middle, which must see the whole edge: leaves, wings, petals, ears.</summary>
    public static Shape Pillow(Contour contour, float thickness) => Swollen(contour, thickness / 2, bothSides: true);

    /// <summary>The +z half of a <see cref="Pillow"/>, without an outline, to lie on another part: eyes, patches, inlays.</summary>
    public static Shape Patch(Contour contour, float height = 0.005f) => Swollen(contour, height, bothSides: false).NoOutline();

    private static Shape Swollen(Contour contour, float height, bool bothSides) => new(detail =>
    {
        var rim = contour.Trace(detail);
        var middle = rim.Aggregate(Vector2.Add) / rim.Length;
        var rings = (Spline.Sides(rim.Max(point => Vector2.Distance(point, middle)), detail) + 2) / 4;
        return new Geometry().AddPatch(bothSides ? 2 * rings + 1 : rings + 1, rim.Length + 1, (column, row) =>
        {
            var (sine, cosine) = float.SinCosPi(0.5f * (bothSides ? column - rings : column) / rings);
            return new Vector3(Vector2.Lerp(middle, rim[row % rim.Length], cosine), sine * height);
        }).Seal();
    });

    private static Geometry Face(Vector2[] points, float z)
    {
        var face = new Geometry();
        foreach (var point in points) face.Add(new Vertex(new Vector3(point, z), default, Color.White) { Normal = Vector3.UnitZ });
        foreach (var (a, b, c) in Contour.Fill(points)) face.AddTriangle(a, b, c);
        return face;
    }

    private static (Vector2 In, Vector2 Out) Headings(Vector2[] rim, int i) =>
        (Vector2.Normalize(rim[i] - rim[(i + rim.Length - 1) % rim.Length]), Vector2.Normalize(rim[(i + 1) % rim.Length] - rim[i]));

    private static Vector2 Inset(Vector2[] rim, int i, float distance)
    {
        var (into, outOf) = Headings(rim, i);
        var mitre = (into + outOf) / MathF.Max(0.25f, 1 + Vector2.Dot(into, outOf));
        return rim[i] + new Vector2(-mitre.Y, mitre.X) * distance;
    }

    /// <summary>The stretches of a rim from one sharp corner to the next, as indices.</summary>
    private static IEnumerable<int[]> SmoothRuns(Vector2[] rim)
    {
        const float SharpCosine = 0.7f;
        var corners = Enumerable.Range(0, rim.Length)
            .Where(i => Headings(rim, i) is var (into, outOf) && Vector2.Dot(into, outOf) < SharpCosine).DefaultIfEmpty(0).ToList();
        corners.Add(corners[0] + rim.Length);
        return corners.Zip(corners.Skip(1), (from, to) => Enumerable.Range(from, to - from + 1).Select(i => i % rim.Length).ToArray());
    }
}
