/*
 * Checks how profile updates and loot boxes reach the Meta state's listeners. The constructor
 * loads a profile without a login, enters Meta and subscribes handlers that write a note to the
 * shell, so the order of notes tells the order of events. An update is a list of regions, each
 * with its own JSON text, and is applied as a whole or refused as a whole. A refusal closes the
 * connection, keeps the old profile and leads to Loader.
 */
using Region = Vantorel.Shared.PlayerProfileUpdatingRegions;

namespace Vantorel.Tests.Backend;

public sealed class MetaStateTests : BackendTest
{
    /// <summary>
    /// Holds one empty team, as the profile of Welcome does, so that a refusal comes from the
    /// region after it and not from this one.
    /// </summary>
    private static readonly PlayerProfileRegionData Gold = Part(Region.Inventory, """{"c":777,"s":[{}]}""");
    private static readonly PlayerProfileRegionData Name = Part(Region.MinimalInfo, """{"n":"Ann"}""");
    private static readonly PlayerProfileRegionData Wins = Part(Region.PlayerStatistics, """{"w":3}""");

    // Each refused for its last region, after good ones; with the cause that its refusal gives.
    private static readonly Dictionary<string, (PlayerProfileRegionData?[] Regions, string Cause)> RefusedUpdates = new()
    {
        ["gold, then no name at all"] = ([Gold, Part(Region.MinimalInfo, "null")], "A profile update left a region empty."),
        ["gold and a name, then statistics of the wrong shape"] =
            ([Gold, Name, Part(Region.PlayerStatistics, "[1]")], "Cannot deserialize the current JSON array"),
        ["gold, a name and wins, then no billing"] =
            ([Gold, Name, Wins, Part(Region.BillingData, "")], "A profile update left a region empty."),
        ["a name and wins, then an inventory that breaks a rule"] = ([Name, Wins, Part(Region.Inventory, """{"sl":9}""")],
            "The server sent an inventory that breaks a rule (Error: incorrect slot idx)."),
        ["gold, then a region that the client has not"] = ([Gold, Part(Region.Friends, "{}")], "The client has no profile region Friends."),
        ["gold, then an empty region"] = ([Gold, null], "A profile update holds an empty region."),
    };

    public MetaStateTests()
    {
        // The handlers below read the profile, and no login has filled it here.
        Core.DeserializeProfile(Welcome().Profile);
        Enter(ClientStateType.Meta);
        // Subscribed after Enter has taken the notes, and just once per test, so a note that comes
        // after other states shows that the listener outlived them.
        Core.Meta!.OnUpdateInventoryHandlers.Subscribe(() => Shell.Note($"gold {Core.Profile.Data.Inventory.Gold}"));
        Core.Meta.OnUpdateMinimalInfoHandlers.Subscribe(() => Shell.Note($"name {Core.Profile.MinimalInfo.Nickname}"));
        Core.Meta.OnReceiveLootBoxVData = box => Shell.Note($"box of {box.Rewards.Count}");
    }

    [Fact]
    public void Updates_and_boxes_that_arrive_together_are_all_applied_in_order()
    {
        TickWith(
            Box(rewards: 1),
            Update((Region.Inventory, """{"c":5,"s":[{}]}"""), (Region.All, ""), (Region.MinimalInfo, """{"n":"Ann"}""")),
            Update((Region.PlayerStatistics, """{"w":3}"""), (Region.Inventory, """{"c":9,"s":[{}]}""")),
            Box(rewards: 2));

        // Both updates are told before either box, though the first box came first. The region
        // All, with its empty text, leaves no note and does not stop the name after it.
        Assert.Equal(
            ["gold 5", "unlock Inventory", "name Ann", "unlock MinimalInfo", "gold 9", "unlock Inventory", "box of 1", "box of 2"],
            Shell.TakeNotes());
        // Statistics have no listener here, so the profile itself is asked.
        Assert.Equal(3, Core.Profile.PlayerStatistics.WinBattles);
    }

    [Theory]
    [InlineData(ClientStateType.MatchMaking, "gold 5,unlock Inventory,name Ann,unlock MinimalInfo,box of 1")]
    [InlineData(ClientStateType.Battle, "unlock Inventory,unlock MinimalInfo")]
    public void Listeners_outlive_a_cancelled_search_but_not_a_battle(ClientStateType absence, string notes)
    {
        Enter(ClientStateType.MatchMaking);
        Enter(absence);
        Enter(ClientStateType.Meta);

        TickWith(Update((Region.Inventory, """{"c":5,"s":[{}]}"""), (Region.MinimalInfo, """{"n":"Ann"}""")), Box(rewards: 1));

        // After a battle the handlers and the box callback are silent, while the unlock notes
        // still come, since the shell writes those as the screen locker and not as a listener.
        Assert.Equal(notes.Split(','), Shell.TakeNotes());
    }

    public static TheoryData<string> RefusedUpdateNames => [.. RefusedUpdates.Keys];

    [Fact]
    public void An_update_is_applied_whole_before_any_screen_hears_of_it()
    {
        // Reads the name and the wins inside the inventory's handler. Both regions stand after the
        // inventory in the update, so "Ann sees 3 wins" can come only if they were applied before
        // the first handler ran.
        Core.Meta!.OnUpdateInventoryHandlers.Subscribe(() =>
            Shell.Note($"{Core.Profile.MinimalInfo.Nickname} sees {Core.Profile.PlayerStatistics.WinBattles} wins"));

        TickWith(Update(Gold, Name, Wins, Part(Region.BillingData, """{"dt":{"order-1":null}}""")));

        Assert.Equal(["gold 777", "Ann sees 3 wins", "unlock Inventory", "name Ann", "unlock MinimalInfo"], Shell.TakeNotes());
        Assert.Equal(["order-1"], Core.Profile.BillingData.DoneTransactions.Keys);
    }

    [Theory]
    [MemberData(nameof(RefusedUpdateNames))]
    public void A_refused_update_changes_nothing_and_no_screen_hears_of_it(string update)
    {
        var (regions, cause) = RefusedUpdates[update];
        // Kept as text, because a reference to the profile would change along with it and hide a
        // partly applied update.
        var before = Json.Write(Core.Profile.Serialize(false));

        TickWith(Update(regions));
        Tick();

        Assert.Equal(before, Json.Write(Core.Profile.Serialize(false)));
        Assert.Equal(["enter Loader", "connection lost"], Shell.TakeNotes());
        var server = Core.ServicesAddresses.Addresses[0];
        // The cause may be just the beginning of a longer message, as with the JSON errors, hence
        // the comparison by start.
        Assert.StartsWith($"[TRANSPORT] Game server {server} is closed: refused: {cause}", Assert.Single(Log.Errors));
    }

    private static PlayerProfileRegionData Part(Region type, string data) => new() { Type = type, Data = data };

    /// <summary>
    /// Takes whole regions, null among them, so that a test can send an empty entry.
    /// </summary>
    private static byte[] Update(params PlayerProfileRegionData?[] regions) =>
        Requests(new UpdateProfileDataRpcRequest { Data = Json.Write(regions) });

    private static byte[] Update(params (Region Type, string Data)[] regions) => Requests(new UpdateProfileDataRpcRequest
    {
        Data = Json.Write(regions.Select(region => new PlayerProfileRegionData { Type = region.Type, Data = region.Data })),
    });

    /// <summary>
    /// A box travels as a response, unlike the updates, which are packed as requests. Its rewards
    /// are blank because the listener notes their count alone.
    /// </summary>
    private static byte[] Box(int rewards) => RpcBatch.Pack(PackType.RpcResponses, new TryToOpenLootBoxRpcResponse
    {
        Result = Json.Write(new LootBoxVData { Rewards = [.. Enumerable.Repeat(new VRewardData(), rewards)] }),
    });
}
