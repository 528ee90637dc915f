namespace Vantorel.Shared;

/// <summary>Integer helpers of the field geometry.</summary>
public static class Mathf
{
    public const float TAU = MathF.Tau;

    /// <summary>Unlike <see cref="Math.Abs(int)"/>, returns the most negative value unchanged.</summary>
    public static int Abs(int value) => value < 0 ? -value : value;

    public static int Min(int a, int b) => Math.Min(a, b);

    public static int Max(int a, int b) => Math.Max(a, b);
}
