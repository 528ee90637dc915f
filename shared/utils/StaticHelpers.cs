using System.Diagnostics.CodeAnalysis;

namespace Utils;

/// <summary>Formatting, nickname and chunking helpers.</summary>
public static class StaticHelpers
{
    private const double UnitStep = 1024;

    private static readonly string[] SizeSuffixes = ["B", "KB", "MB", "GB", "TB", "PB", "EB"];

    /// <summary>Formats a text that may be malformed, such as a translation; a failure is logged and leaves the text as it is.</summary>
    public static string SafeFormat(this string str, params object?[] args)
    {
        try
        {
            return string.Format(str, args);
        }
        catch (Exception ex)
        {
            LogSystem.Err($"Cannot format string: {str} \n{ex}");
            return str;
        }
    }

    public static bool ValidateNickName([NotNullWhen(true)] string? nickName) =>
        nickName is { Length: >= 3 and <= 10 } && nickName.All(char.IsAsciiLetterOrDigit);

    public static string SToPrettyVal(this int val) => $"{val:N0}";

    public static string SizeSuffix(long byteCount)
    {
        if (byteCount == 0) return "0" + SizeSuffixes[0];

        var magnitude = Math.Abs((double)byteCount);
        var unit = (int)Math.Floor(Math.Log(magnitude, UnitStep));
        return Math.Sign(byteCount) * Math.Round(magnitude / Math.Pow(UnitStep, unit), 1) + SizeSuffixes[unit];
    }

    /// <summary>Buffered groups of consecutive items; a capacity of 0 gives one group.</summary>
    public static IEnumerable<IEnumerable<T>> Split<T>(this IEnumerable<T> source, int capacity) =>
        source.Index().GroupBy(entry => capacity == 0 ? 0 : entry.Index / capacity, entry => entry.Item);

    /// <summary>Unbuffered chunks over one shared enumerator: read each in full before asking for the next.</summary>
    public static IEnumerable<IEnumerable<T>> SplitByChunks<T>(this IEnumerable<T> source, int len)
    {
        if (len == 0) throw new ArgumentNullException();

        var items = source.GetEnumerator();
        while (items.MoveNext()) yield return Take(items.Current, items, len);
    }

    public static IEnumerable<T> Take<T>(T head, IEnumerator<T> tail, int len)
    {
        yield return head;
        while (--len != 0 && tail.MoveNext()) yield return tail.Current;
    }
}
