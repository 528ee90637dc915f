/*
 * Turns measurements into SVG path strings; the cornered outlines place their corners through
 * Around and join them in Polygon. Circle, Ellipse, Rectangle and Glint run clockwise, so their
 * strings can be concatenated into one path whose overlaps stay filled.
 */
namespace Vantorel.Content;

/// <summary>SVG path data for the common outlines. Angles are degrees, clockwise from twelve o'clock.</summary>
public static class Paths
{
    public static string Circle(float x, float y, float radius) => Ellipse(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, over the top and back underneath, because an SVG arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static string Ellipse(float x, float y, float radiusX, float radiusY) =>
        $"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 1 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 1 {-2 * radiusX} 0Z";

    public static string Rectangle(float left, float top, float width, float height, float radius = 0)
    {
        // Twice the radius must fit into both sides: 84 by 61 with radius 14 leaves straight runs
        // of 56 and 33.
        var (across, down, arc) = (width - 2 * radius, height - 2 * radius, $"a{radius} {radius} 0 0 1");
        return radius == 0
            ? $"M{left} {top}h{width}v{height}h{-width}Z"
            : $"M{left + radius} {top}h{across}{arc} {radius} {radius}v{down}{arc} {-radius} {radius}"
              + $"h{-across}{arc} {-radius} {-radius}v{-down}{arc} {radius} {-radius}Z";
    }

    public static string Polygon(IEnumerable<Vector2> corners) => $"M{string.Join('L', corners.Select(at => $"{at.X:0.##} {at.Y:0.##}"))}Z";

    public static string Regular(float x, float y, float radius, int sides, float turn = 0) =>
        Polygon(Enumerable.Range(0, sides).Select(i => Around(x, y, radius, turn + 360f * i / sides)));

    public static string Star(float x, float y, float outer, float inner, int points = 5, float turn = 0) =>
        Polygon(Enumerable.Range(0, 2 * points).Select(i => Around(x, y, i % 2 == 0 ? outer : inner, turn + 180f * i / points)));

    public static string Gear(float x, float y, float outer, float inner, int teeth)
    {
        (float Radius, float At)[] tooth = [(inner, -0.3f), (outer, -0.19f), (outer, 0.19f), (inner, 0.3f)];
        // With 8 teeth, each has 45 degrees: number 0 runs from -13.5 to 13.5 and number 1 starts
        // at 31.5, which leaves a gap of 18.
        return Polygon(Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(corner => Around(x, y, corner.Radius, 360 * (i + corner.At) / teeth))));
    }

    /// <summary>A four-pointed glint.</summary>
    public static string Glint(float x, float y, float radius) =>
        $"M{x} {y - radius}Q{x} {y} {x + radius} {y}Q{x} {y} {x} {y + radius}Q{x} {y} {x - radius} {y}Q{x} {y} {x} {y - radius}Z";

    public static Vector2 Around(float x, float y, float radius, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        // As y grows downwards, 0 degrees gives (x, y - radius) and 90 gives (x + radius, y).
        return new Vector2(x + radius * sin, y - radius * cos);
    }
}
