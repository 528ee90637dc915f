/*
 * Pins the JSON that profiles and purchase records are stored and sent in. Expected texts are
 * compared character by character, so renaming a key, reordering members or changing a default
 * fails here. Reading is tested separately from hand-written text, so that matching mistakes in
 * writing and reading cannot hide each other.
 */
namespace Vantorel.Tests.Shared;

public sealed class WireFormTests : ProfileTest
{
    [Fact]
    public void A_new_profile_is_written_with_its_short_keys()
    {
        var written = Profile.Serialize(serializeIsOnline: false);

        // The number is the stopped clock's start in milliseconds.
        Assert.Equal("""{"id":"p1","lo":1000000000,"n":"Player","a":0,"r":0}""", written.minimalInfo);
        Assert.Equal("""{"w":0,"d":0,"e":0,"l":0,"r":0,"n":true}""", written.playerStatistics);
        Assert.Equal("""{"dt":{},"ft":{}}""", written.billingData);
        // The text is split for reading only; removing the line ends restores the single line that
        // is written, whichever line ends the source has.
        Assert.Equal("""
            {"c":100,"d":20,"g":0,"lg":0,"h":[{"i":1,"l":1},{"i":0,"l":1},{"i":3,"l":1}],
            "s":[{"s":[1,0,3]},{"s":[1,0,3]},{"s":[1,0,3]}],"sd":0,"l":[],"sl":0,"cd":{},"ts":0,"tr":{"a":[]}}
            """.ReplaceLineEndings(""), written.inventory);
        // The online flag appears under its full name, and only on request.
        Assert.StartsWith("""{"IsOnline":false,""", Profile.Serialize(serializeIsOnline: true).minimalInfo);
    }

    [Fact]
    public void A_profile_is_read_from_its_short_keys()
    {
        // Unquoted keys and single quotes are accepted. Missing values get defaults: the hero
        // without a level has level 1, an absent card count is 0, and the absent minimalInfo stays
        // null.
        var read = new Profile(new SerializedProfile
        {
            inventory = "{ h: [{ i: 3 }], cd: { '3': 12 }, l: [{ t: 2, o: 5 }]," +
                "tr: { a: [{ l: 1, s: 2, flb: { rew: [{ t: 1, c: 9 }] } }] } }",
        });

        Assert.Equal((1, 12, 0), (read.GetHero(Ashton)!.Level, read.GetCardsCount(Ashton), read.GetCardsCount(Regulus)));
        Assert.Equivalent(new LootBox { LootBoxType = LootBoxType.Golden, OpenTime = 5 }, read.Data.Inventory.LootBoxes.Single());
        var step = read.Data.Inventory.TrophyRoad.AvailableRewards.Single();
        Assert.Equal((LeagueType.Challenger, 2, 9), (step.League, step.RewardIdx, step.FreeLootBoxReward!.Rewards.Single().Count));
        Assert.Null(read.MinimalInfo);
    }

    [Fact]
    public void Purchase_records_travel_without_the_servers_own_message()
    {
        // The second message must not appear in the JSON under any key.
        Assert.Equal("""{"s":false,"m":"no"}""", Json.Write(TransactionResult.Failure("no", "secret")));
        Assert.Equal("""{"s":true,"id":"gold","m":""}""", Json.Write(ShopBuyingResult.Success("gold")));
        // An absent message is read as null, whereas a success is written with an empty one.
        Assert.Equal(new TransactionResult(true, null, null), Json.Read<TransactionResult>("{ s: true }"));
        Assert.Equal(ShopBuyingResult.Failure("gold", "no"), Json.Read<ShopBuyingResult>("{ s: false, id: 'gold', m: 'no' }"));
        // Unset members are written as null rather than left out, and the price is a number, not a
        // string.
        Assert.Equal(
            """{"pl":null,"Pid":"gems","sPid":null,"sTid":null,"sR":null,"Pr":4.99,"Cc":null,"AdditionalPurchaseData":null}""",
            Json.Write(new PurchaseValidationData { ProductId = "gems", Price = 4.99m }));
    }

    [Fact]
    public void The_device_description_does_not_give_away_the_guest_id() =>
        Assert.DoesNotContain("secret", new UserDeviceInfo { DeviceUniqueIdentifier = "secret" }.ToString());
}
