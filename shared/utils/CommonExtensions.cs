using System.Diagnostics.CodeAnalysis;

namespace Vantorel.Shared;

/// <summary>Shorthands on the base types.</summary>
public static class CommonExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? str) => string.IsNullOrEmpty(str);
}
