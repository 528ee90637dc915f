/*
 * Compares two integers for the smaller or larger, and holds tau as a float.
 */
namespace Vantorel.Essences;

/// <summary>The essence framework's integer helpers.</summary>
internal static class Mathf
{
    public const float TAU = MathF.Tau;

    public static int Min(int a, int b) => a < b ? a : b;

    public static int Max(int a, int b) => a > b ? a : b;
}
