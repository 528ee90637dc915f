namespace Vantorel.Client;

/// <summary>The file in the data folder to which the local analytics services add their events, one JSON object a line.</summary>
public sealed class AnalyticsJournal(string path, TimeProvider clock)
{
    public const string FileName = "analytics.jsonl";

    private const long LargestSize = 4 << 20;

    private readonly OptionalFile _file = new(path, FileWriting.Appended, "Analytics events");

    /// <summary>Gives the game local stand-ins for all three outside services. Nothing leaves the machine.</summary>
    public static void StandIn(GameLoop loop)
    {
        var journal = new AnalyticsJournal(DataFolder.Current.PathOf(FileName), loop.Clock);
        loop.Provide<IAttributionService>(new LocalAttributionService(journal));
        loop.Provide<IProductAnalytics>(new LocalProductAnalytics(journal));
        loop.Provide<IMetricsService>(new LocalMetricsService(journal));
    }

    public void Add(string service, string? user, string name, object data)
    {
        if (!_file.IsKept) return;
        var line = Json.Write(new { time = clock.GetUtcNow(), service, user, name, data });
        _file.Write(journal =>
        {
            if (new FileInfo(journal) is { Exists: true, Length: > LargestSize } full) full.MoveTo(journal + ".old", overwrite: true);
            File.AppendAllLines(journal, [line]);
        });
    }
}
