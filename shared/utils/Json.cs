using System.Globalization;

namespace Vantorel.Shared;

/// <summary>The JSON form of configurations, profiles and purchase records.</summary>
public static class Json
{
    private static readonly JsonSerializerSettings ReadSettings = new() { Converters = [new CheckedEnumConverter()] };

    public static string Write(object? value) => JsonConvert.SerializeObject(value);

    /// <summary>An empty text and the text <c>null</c> give no object; whoever needs the object fails on using it.</summary>
    /// <exception cref="JsonException">The text is not JSON of a <typeparamref name="T"/>, or escapes half of a character.</exception>
    public static T Read<T>(string? text)
    {
        RequireWholeCharacters(text ?? "");
        return JsonConvert.DeserializeObject<T>(text ?? "", ReadSettings)!;
    }

    // The reader turns an escaped surrogate without its other half into U+FFFD, so that texts which differ would read alike: a
    // receipt "order-\ud800" and a receipt "order-\udc00" would be one transaction.
    private static void RequireWholeCharacters(string text)
    {
        for (var at = text.IndexOf('\\'); at >= 0; at = at < text.Length ? text.IndexOf('\\', at) : -1)
        {
            if (EscapedUnit(text, at) is not { } unit || !char.IsSurrogate(unit)) at += 2;
            else if (char.IsHighSurrogate(unit) && EscapedUnit(text, at + 6) is { } low && char.IsLowSurrogate(low)) at += 12;
            else throw new JsonReaderException($"The text escapes half of a character, \\u{(int)unit:x4}, at {at}.");
        }
    }

    /// <summary>The code unit of the <c>\uXXXX</c> escape at the index, if there is one.</summary>
    private static char? EscapedUnit(string text, int at) =>
        at + 6 <= text.Length && text[at] == '\\' && text[at + 1] == 'u'
        && ushort.TryParse(text.AsSpan(at + 2, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out var unit)
            ? (char)unit
            : null;
}
