namespace Vantorel.Engine;

/// <summary>Smooth curves through given points, and the number of segments that a curve deserves.</summary>
internal static class Spline
{
    /// <summary>The segments of a full circle.</summary>
    public static int Sides(float radius, float detail) =>
        Math.Min(64, (int)MathF.Round(float.Hypot(3.6f, 21 * detail * MathF.Sqrt(radius))));

    /// <summary>Cuts a list wherever a point is given twice.</summary>
    public static IEnumerable<Vector4[]> SplitAtCorners(Vector4[] points)
    {
        var start = 0;
        for (var i = 1; i <= points.Length; i++)
        {
            if (i < points.Length && points[i] != points[i - 1]) continue;
            if (i - start > 1) yield return points[start..i];
            start = i;
        }
    }

    /// <summary>Points of a curve from the first point to the last; a loop must end on its first point.</summary>
    public static Vector4[] Through(Vector4[] points, float detail, bool isLoop = false)
    {
        if (points.Length < 3) return points;
        var beforeFirst = isLoop ? points[^2] : 2 * points[0] - points[1];
        var afterLast = isLoop ? points[1] : 2 * points[^1] - points[^2];
        Vector4[] padded = [beforeFirst, .. points, afterLast];

        List<Vector4> curve = [points[0]];
        for (var i = 1; i < points.Length; i++)
        {
            var (before, from, to, after) = (padded[i - 1], padded[i], padded[i + 1], padded[i + 2]);
            var span = Vector4.Distance(from, to);

            // Tangents are scaled to the span, so that a short one between long ones does not overshoot.
            var leave = (to - before) * span / (span + Vector4.Distance(before, from));
            var arrive = (after - from) * span / (span + Vector4.Distance(to, after));
            var steps = Math.Clamp((int)MathF.Round(4 * detail * MathF.Sqrt(span)), 1, 12);
            for (var step = 1; step < steps; step++)
            {
                var t = step / (float)steps;
                curve.Add(Vector4.Lerp(from, to, t * t * (3 - 2 * t)) + leave * t * (1 - t) * (1 - t) - arrive * t * t * (1 - t));
            }

            curve.Add(to);
        }

        return [.. curve];
    }
}
