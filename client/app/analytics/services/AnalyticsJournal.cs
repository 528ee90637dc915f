namespace Vantorel.Client;

/// <summary>The file in the data folder to which the local analytics services add their events, one JSON object a line.</summary>
public sealed class AnalyticsJournal(string path, TimeProvider clock)
{
    public const string FileName = "analytics.jsonl";

    private const long LargestSize = 4 << 20;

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
        if (new FileInfo(path) is { Exists: true, Length: > LargestSize } full) full.MoveTo(path + ".old", overwrite: true);
        File.AppendAllLines(path, [Json.Write(new { time = clock.GetUtcNow(), service, user, name, data })]);
    }
}
