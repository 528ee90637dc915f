namespace Vantorel.Client;

/// <summary>Copies of a vector with one component replaced.</summary>
public static class VectorsExtensions
{
    public static Vector3 SetX(this Vector3 vector, float x) => vector with { X = x };

    public static Vector3 SetY(this Vector3 vector, float y) => vector with { Y = y };

    public static Vector3 SetZ(this Vector3 vector, float z) => vector with { Z = z };

    public static Vector2 SetX(this Vector2 vector, float x) => vector with { X = x };
}

/// <summary>A copy of a colour with its alpha replaced.</summary>
public static class ColorExtentions
{
    public static Color SetAlpha(this Color color, float alpha) => color.WithAlpha(alpha);
}
