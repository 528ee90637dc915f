/*
 * Checks which analytics events each service is given, by reading the journal file that they are
 * written to, one JSON object a line with its service, name and data. A test starts a game, fires
 * events through AnalyticsService and compares the entries. TakeJournal empties the journal as it
 * reads, so a call before the events clears away what the login wrote. Two tests make the journal
 * or a receipt unusable and check that the rest carries on.
 */
using Newtonsoft.Json.Linq;

namespace Vantorel.Tests.Client;

public sealed class AnalyticsTests
{
    /// <summary>
    /// The receipt's Payload is a string that itself holds JSON, hence the escaped quotes.
    /// </summary>
    private static readonly StoreProduct Gems = new(new("gems", "gems", SProductType.Consumable, 2.5), new(4.99m, "USD", "$4.99"))
    {
        TransactionId = "T1",
        Receipt = """{"Payload": "{\"json\": \"{}\", \"signature\": \"S\"}"}""",
    };

    /// <summary>
    /// Looked up on each use, since it follows the current data folder; read it only once a game
    /// has been launched.
    /// </summary>
    private static string JournalPath => DataFolder.Current.PathOf(AnalyticsJournal.FileName);

    [Fact]
    public void A_login_is_reported_with_the_player_and_what_came_before_it_is_dropped()
    {
        using var game = Game.Launch();
        game.Run(0).RunUntil(() => game.Backend.Auth != null);
        // Signed in but not yet in the menus, this event comes too early and must be missing from
        // the journal.
        AnalyticsService.FireEvent("early");
        game.RunUntilMeta();

        // This must read the file before TakeJournal deletes it.
        Assert.DoesNotContain(game.Backend.UserDeviceInfo.DeviceUniqueIdentifier!, File.ReadAllText(JournalPath));
        var entries = TakeJournal();
        Assert.Equal(["product login", "metrics login"], entries.Select(Title));
        Assert.All(entries, entry =>
            Assert.Equal($$"""{"user_id":"{{game.Profile.Id}}","is_developer":"False"}""", Json.Write(entry["data"])));
    }

    /// <summary>
    /// With the switches off, the purchase still reaches attribution, while the round and the
    /// tutorial reach no service.
    /// </summary>
    [Theory]
    [InlineData(true, "attribution round, product round, metrics round, attribution af_tutorial_completion, product tutorial_complete, " +
        "metrics tutorial_completion_event, attribution af_purchase, metrics revenue")]
    [InlineData(false, "attribution af_purchase")]
    public void Each_service_gets_what_its_switch_allows_once_even_after_a_reconnect(bool isOn, string expected)
    {
        // A service registered again on reconnect would show up here as a doubled entry.
        using var game = Game.Start().CutConnection().Reconnect().RunUntilMeta();
        var switches = game.Backend.Configs.ConfigConstants.Analytic;
        switches.IsAppsFlyerEnabledForAndroid = switches.IsFirebaseAnalyticEnabledForAndroid =
            switches.IsAppMetricaEnabledForAndroid = isOn;
        TakeJournal();

        AnalyticsService.FireEvent("round");
        AnalyticsService.FireMarketingEvent(FunnelEventType.TutorialCompletion);
        AnalyticsService.CreateRevenueEvent(Gems);

        Assert.Equal(expected, string.Join(", ", TakeJournal().Select(Title)));
    }

    [Fact]
    public void An_event_carries_its_values_as_json_and_the_common_parameters_behind_them()
    {
        using var game = Game.Start();
        AnalyticsService.FireEvent("round", new Dictionary<string, object?> { ["hero"] = "Petal", ["count"] = 5 });
        game.Resolve<AttributionTracker>().OnConversionDataFail("offline");
        AnalyticsService.FireErrorEvent(7, "oops", stackTrace: null);

        // The login's entries are still in the journal, so events are picked by title rather than
        // by position.
        var sent = TakeJournal().ToLookup(Title, entry => entry["data"]!.ToObject<Dictionary<string, string>>()!);
        var round = sent["product round"].Single();
        // The event's own values come first, in the order given, then the common ones. The round,
        // fired before the conversion failure, has af_params; the error, fired after it, has not.
        Assert.Equal(["hero", "count", "version", "user_id", "is_developer", "af_params"], round.Keys);
        // Values are written as JSON, so a text keeps its quotes and a number has none.
        Assert.Equal(("\"Petal\"", "5"), (round["hero"], round["count"]));
        Assert.Equal(["error_id", "error_msg", "version", "user_id", "is_developer"], sent["product error"].Single().Keys);
    }

    [Fact]
    public void A_journal_that_cannot_be_written_is_named_once_and_aborts_neither_a_login_nor_a_purchase()
    {
        using var game = Game.Launch();
        // A directory at the journal's path makes writing the file fail. It has to be there before
        // the login, which is the first to report.
        Directory.CreateDirectory(JournalPath);
        game.RunUntilMeta();
        AnalyticsService.CreateRevenueEvent(Gems);

        Assert.Contains(JournalPath, Assert.Single(game.Log.Warnings, warning => warning.Contains("Analytics events")));
        Assert.Empty(Directory.GetFileSystemEntries(JournalPath));
    }

    [Fact]
    public void A_service_that_fails_keeps_no_other_from_reporting_a_purchase()
    {
        using var game = Game.Start();
        game.Log.Expect("[ANALYTIC]");
        TakeJournal();

        // A receipt that is not JSON gives one logged exception, and the attribution entry must
        // still be written.
        AnalyticsService.CreateRevenueEvent(Gems with { Receipt = "not a receipt" });
        game.Log.Check();
        Assert.Contains("JsonReaderException", Assert.Single(game.Log.Errors));
        Assert.Equal(["attribution af_purchase"], TakeJournal().Select(Title));
    }

    [Fact]
    public void A_phone_reports_the_battery_used_since_it_was_last_charging()
    {
        var phone = new FakeDevice { Platform = DevicePlatform.Android, BatteryStatus = BatteryStatus.Charging, BatteryLevel = 0.5f };
        using var game = Game.Start(new GameSetup { Device = phone });
        phone.BatteryLevel = 0.8f;
        // Time enough for the level of 0.8 to be noticed while the phone still charges.
        game.Run(31);
        (phone.BatteryStatus, phone.BatteryLevel) = (BatteryStatus.Discharging, 0.75f);
        game.Run(30);

        var report = Assert.Single(TakeJournal(), entry => Title(entry) == "product battery_info")["data"]!;
        string[] keys = ["total_battery_consumption", "state_battery_consumption", "app_state"];
        // The total counts from the last charging level, 0.8 - 0.75 = 0.05. The state's figure
        // counts from the 0.5 at the start, 0.5 - 0.75 = -0.25, negative because the battery
        // gained.
        Assert.Equal(["\"0.05\"", "\"-0.25\"", "\"MetaState\""], keys.Select(key => (string)report[key]!));
    }

    private static string Title(JObject entry) => $"{entry["service"]} {entry["name"]}";

    private static List<JObject> TakeJournal()
    {
        // ToList reads to the end and closes the file before it is deleted. With no journal there,
        // ReadLines throws, so call this only after something has been reported.
        var entries = File.ReadLines(JournalPath).Select(line => JObject.Parse(line)).ToList();
        File.Delete(JournalPath);
        return entries;
    }
}
