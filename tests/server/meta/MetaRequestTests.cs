/*
 * Sends menu requests from one client and compares its mirrored profile before and after. Ask
 * waits for the unlock that answers a request, and Settle then makes sure that nothing more is on
 * its way, so lists of unlocks can be compared exactly. Logins with an arrange step edit the
 * stored profile first, which puts gold, cards and boxes right at the limit that a test is about.
 */
namespace Vantorel.Tests.Server;

public sealed class MetaRequestTests : ServerTest
{
    /// <summary>
    /// The keys are both the names of the cases and an input: the test looks for "nickname" or
    /// "avatar" in them to know which region is unlocked, so a new entry must be worded to match.
    /// </summary>
    private static readonly Dictionary<string, Action<ClientSenderRpcManager>> Refusals = new()
    {
        ["a nickname with a blank"] = send => send.SendChangeNickname("no way"),
        ["an empty nickname"] = send => send.SendChangeNickname(""),
        ["a negative avatar"] = send => send.SendChangeAvatar(-1),
        ["a fourth hero in a team"] = send => send.SendAddOrRemoveHeroFromSlot(Ashton),
        ["a team slot that is not there"] = send => send.SendSelectSlotIdx(3),
        ["a waiting box without the gems"] = send => send.SendTryToOpenLootBox(0),
        ["a box that is not there"] = send => send.SendTryToOpenLootBox(-1),
        ["an upgrade without the cards"] = send => send.SendTryToUpgradeHero(Petal),
        ["an upgrade without the gold"] = send => send.SendTryToUpgradeHero(Ashton),
        ["an upgrade past the last level"] = send => send.SendTryToUpgradeHero(Blink),
        ["an upgrade of no hero"] = send => send.SendTryToUpgradeHero(99),
    };

    /// <summary>
    /// Hands over the names rather than the delegates, so the runner can show each case by its
    /// name.
    /// </summary>
    public static TheoryData<string> RefusalNames => [.. Refusals.Keys];

    [Theory]
    [MemberData(nameof(RefusalNames))]
    public void A_refused_request_changes_nothing_and_still_lifts_the_lock(string refusal)
    {
        // Each refusal needs its own shortage. Petal has 1 card where the upgrade takes 2, Ashton
        // has cards but only 49 gold, Blink has cards in plenty but stands at level 14, and 17
        // gems are too few for the waiting box. Ashton is owned, so only the full team keeps it
        // out.
        var client = LogIn(inventory =>
        {
            (inventory.Gold, inventory.Gems) = (49, 17);
            inventory.Heroes.Add(new() { Id = Ashton, Level = 3 });
            inventory.Heroes.Single(hero => hero.Id == Blink).Level = 14;
            inventory.Cards = new() { [Petal] = 1, [Ashton] = 2, [Blink] = 9999 };
            inventory.LootBoxes =
                [new LootBox { LootBoxType = LootBoxType.Silver, OpenTime = Clock.GetUtcNow().AddHours(1).ToUnixTimeMilliseconds() }];
        });
        var before = Json.Write(client.Profile.Serialize(false));

        Ask(client, Refusals[refusal]);
        // A second unlock or a box that came late would be missed without this.
        Settle(client);

        var isPublicInfo = refusal.Contains("nickname") || refusal.Contains("avatar");
        Assert.Equal([isPublicInfo ? ScreenLockerRegion.MinimalInfo : ScreenLockerRegion.Inventory], client.Unlocks);
        Assert.Equal(before, Json.Write(client.Profile.Serialize(false)));
        Assert.Empty(client.OpenedBoxes);
    }

    [Fact]
    public void A_batch_of_requests_is_answered_with_one_record_a_region_and_survives_a_restart()
    {
        // Exactly the price of Petal's upgrade: 5 gold and 2 cards, so both stand at 0 afterwards.
        var client = LogIn(inventory => (inventory.Gold, inventory.Cards[Petal], inventory.TutorialStep) = (5, 2, 1));

        Ask(client, send =>
        {
            send.SendChangeNickname("Wren");
            send.SendChangeAvatar(3);
            send.SendTryToUpgradeHero(Petal);
            // Has to come before the hero request, which changes whichever team is selected.
            send.SendSelectSlotIdx(2);
            send.SendAddOrRemoveHeroFromSlot(Blink);
            send.SendRestartTutorial();
        });
        Settle(client);

        var inventory = client.Inventory;
        // Six requests, but two unlocks: four of them touch the inventory and two the public info.
        Assert.Equal([ScreenLockerRegion.Inventory, ScreenLockerRegion.MinimalInfo], client.Unlocks);
        Assert.Equal(("Wren", 3), (client.Profile.MinimalInfo.Nickname, client.Profile.MinimalInfo.Avatar));
        Assert.Equal((2, 0, 0), (client.Profile.GetHero(Petal)!.Level, inventory.Gold, inventory.Cards[Petal]));
        Assert.Equal((2, 0), (inventory.SelectedSlotIdx, inventory.TutorialStep));
        Assert.Equal([Petal, Regulus], inventory.Slots[2].Heroes);

        Stop();
        // The left side is what the client was told before the restart, the right side what a new
        // server reads from the folder.
        Assert.Equal(Json.Write(client.Profile.Serialize(false)), Json.Write(LogIn().Profile.Serialize(false)));
    }

    [Fact]
    public void A_team_takes_only_owned_heroes_and_is_completed_when_the_collection_closes()
    {
        var client = LogIn(inventory => inventory.Heroes.Add(new() { Id = Ashton, Level = 3 }));

        // The request is a toggle: Blink and Petal are in the team and leave it, Ashton is owned
        // and joins, and Morkus is not owned, so nothing happens.
        foreach (var hero in new[] { Blink, Petal, Morkus, Ashton }) Ask(client, send => send.SendAddOrRemoveHeroFromSlot(hero));
        Assert.Equal([Regulus, Ashton], client.Profile.GetCurrentSlot().Heroes);

        Ask(client, send => send.SendSelectSlotIdx(0));
        // Choosing a slot, even the one already chosen, fills the team back up to three.
        Assert.Equal([Regulus, Ashton, Blink], client.Profile.GetCurrentSlot().Heroes);
    }

    [Theory]
    [InlineData(119_999, 18)]
    [InlineData(120_000, 0)]
    public void A_box_costs_gems_until_its_time_is_up(int waitedMs, int price)
    {
        var opensAt = Clock.GetUtcNow().AddMinutes(2).ToUnixTimeMilliseconds();
        var client = LogIn(inventory => inventory.LootBoxes = [new LootBox { LootBoxType = LootBoxType.Silver, OpenTime = opensAt }]);
        var (gold, gems) = (client.Inventory.Gold, client.Inventory.Gems);
        // The box opens after 120,000 ms: one millisecond earlier it still costs 18 gems, and at
        // that very moment it is free.
        Clock.Advance(TimeSpan.FromMilliseconds(waitedMs));

        client.Sender.SendTryToOpenLootBox(0);
        // Waits for the box itself rather than for an unlock, since its rewards are checked next.
        RunUntil(() => client.OpenedBoxes.Count > 0);

        var coins = client.OpenedBoxes[0].Rewards[0].VCurrencyData!;
        Assert.Equal((gold, client.Inventory.Gold), (coins.OldValue, coins.CurrentValue));
        Assert.Equal(gems - price, client.Inventory.Gems);
        Assert.Empty(client.Inventory.LootBoxes);
        Assert.NotEmpty(client.Inventory.Cards);
    }
}
