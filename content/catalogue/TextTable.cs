namespace Vantorel.Content;

/// <summary>Every text of the game in both languages, gathered from the features that show them.</summary>
public sealed class TextTable
{
    private readonly Dictionary<(Area Area, string Key), (string English, string Russian)> _rows = [];

    public IReadOnlyDictionary<(Area Area, string Key), (string English, string Russian)> Rows => _rows;

    /// <summary>A key belongs to one feature: giving it again throws.</summary>
    public void Add(Area area, ReadOnlySpan<(string Key, string English, string Russian)> rows)
    {
        foreach (var (key, english, russian) in rows) _rows.Add((area, key), (english, russian));
    }

    /// <summary>The localisation file of one language.</summary>
    public string ToJson(Language language) => Json.Write(new LocJson
    {
        Areas = _rows.GroupBy(row => row.Key.Area).ToDictionary(
            area => area.Key.ToString(),
            area => area.ToDictionary(row => row.Key.Key, row => language == Language.RU ? row.Value.Russian : row.Value.English)),
    });
}
