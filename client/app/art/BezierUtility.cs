namespace Vantorel.Client;

/// <summary>Points of quadratic and cubic Bezier curves; t is not clamped.</summary>
public static class BezierUtility
{
    public static Vector3 GetPoint(Vector3 a, Vector3 b, Vector3 c, float t) =>
        Vector3.Lerp(Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t), t);

    public static Vector3 GetPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        Vector3.Lerp(GetPoint(a, b, c, t), GetPoint(b, c, d, t), t);
}
