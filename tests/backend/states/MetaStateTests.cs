using Region = Vantorel.Shared.PlayerProfileUpdatingRegions;

namespace Vantorel.Tests.Backend;

public sealed class MetaStateTests : BackendTest
{
    public MetaStateTests()
    {
        Core.DeserializeProfile(Welcome().Profile);
        Enter(ClientStateType.Meta);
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

        Assert.Equal(
            ["gold 5", "unlock Inventory", "name Ann", "unlock MinimalInfo", "gold 9", "unlock Inventory", "box of 1", "box of 2"],
            Shell.TakeNotes());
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

        Assert.Equal(notes.Split(','), Shell.TakeNotes());
    }

    private static byte[] Update(params (Region Type, string Data)[] regions) => Requests(new UpdateProfileDataRpcRequest
    {
        Data = Json.Write(regions.Select(region => new PlayerProfileRegionData { Type = region.Type, Data = region.Data })),
    });

    private static byte[] Box(int rewards) => RpcBatch.Pack(PackType.RpcResponses, new TryToOpenLootBoxRpcResponse
    {
        Result = Json.Write(new LootBoxVData { Rewards = [.. Enumerable.Repeat(new VRewardData(), rewards)] }),
    });
}
