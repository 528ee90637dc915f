/*
 * Tests how the server sells goods in two ways: shop purchases paid with the player's gold or
 * gems, through Buy, and store purchases proved by a receipt, through Redeem. A test usually logs
 * a guest in with an edited inventory, sends its requests and then compares balances. Logging the
 * same guest in again shows what the server has kept rather than what the client believes. Redeem
 * sends a receipt and Result reads its one answer; the two are separate so that a test can have
 * several receipts waiting before any is handled.
 */
using Microsoft.Data.Sqlite;

namespace Vantorel.Tests.Server;

public sealed class ShopTests : ServerTest
{
    /// <summary>
    /// Has to equal the server's own limit: with a higher one "one-too-many" would be granted, with
    /// a lower one "the-last" would be refused.
    /// </summary>
    private const int MostTransactions = 1000;

    [Fact]
    public void A_purchase_takes_its_price_and_gives_its_goods()
    {
        var client = LogIn(inventory => (inventory.Gold, inventory.Gems) = (0, 65));

        // The order matters: the guest starts without gold, and pack_soft_1 turns gems into it.
        // The three together use up all 65 gems and leave 420 gold.
        foreach (var product in new[] { "pack_soft_1", "daily_cards_petal", "crate_golden" }) Assert.True(Buy(client, product).IsSuccess);

        Assert.Equal((420, 0, 10), (client.Inventory.Gold, client.Inventory.Gems, client.Inventory.Cards[Petal]));
        Assert.Equal((LootBoxType.Golden, 0), (client.Inventory.LootBoxes[^1].LootBoxType, client.Inventory.LootBoxes[^1].OpenTime));
    }

    [Theory]
    [InlineData("pack_soft_1", "Not enough gems")]
    [InlineData("daily_gems", "Not enough gold")]
    [InlineData("crate_silver", "no free slot")]
    [InlineData("daily_cards_ashton", "not unlocked")]
    [InlineData("pack_hard_1", "no such product")]
    public void A_refused_purchase_costs_nothing(string product, string reason)
    {
        // Each balance is just too small for its case: pack_soft_1 costs more than 24 gems and
        // daily_gems more than 399 gold. The full slots are there for crate_silver.
        var client = LogIn(inventory =>
        {
            (inventory.Gold, inventory.Gems) = (399, 24);
            FillBoxSlots(inventory);
        });
        var before = Json.Write(client.Inventory);

        var result = Buy(client, product);

        Assert.False(result.IsSuccess);
        Assert.Contains(reason, result.ClientMessage);
        // Compared as JSON, so a change anywhere in the inventory fails the test, not only one in
        // the balances.
        Assert.Equal(before, Json.Write(LogIn().Inventory));
    }

    [Fact]
    public void Every_product_of_both_catalogues_can_be_delivered()
    {
        var client = LogIn(inventory =>
        {
            (inventory.Gold, inventory.Gems) = (100_000, 100_000);
            // Cards of a hero that the player lacks are refused as "not unlocked", so the guest
            // owns every hero.
            inventory.Heroes = [.. SharedConstants.Heroes.StringIdToInt.Values.Select(id => new PlayerProfile.Types.Hero { Id = id })];
        });

        foreach (var product in client.Core.Configs.ShopCatalogItems.Keys)
        {
            // Opening the first box before each purchase keeps a slot free, or the crates would in
            // time be refused. The answer is ignored, as there may be no box yet.
            Ask(client, send => send.SendTryToOpenLootBox(0));
            Assert.True(Buy(client, product).IsSuccess, product);
        }

        // The product id doubles as the transaction id, so each receipt is a new transaction and
        // not a repeat that succeeds without giving anything.
        foreach (var product in client.Core.Configs.IapCatalogItems.Keys) Assert.True(Redeem(client, product, Receipt(product, product)));
    }

    [Fact]
    public void A_store_transaction_is_granted_once_whoever_sends_it_and_however_often()
    {
        var client = LogIn(inventory => inventory.Gems = 0);
        var receipt = Receipt("pack_hard_1", "order-1");

        Assert.True(Redeem(client, "pack_hard_1", receipt));
        Assert.True(Redeem(client, "pack_hard_1", receipt));
        // The restart makes the next answers depend on what was saved, not on what the server held
        // in memory.
        Stop();
        Assert.True(Redeem(LogIn(), "pack_hard_1", receipt));
        Assert.False(Redeem(LogIn("someone else"), "pack_hard_1", receipt));

        Assert.Equal(80, client.Inventory.Gems);
        Assert.Equal(80, LogIn().Inventory.Gems);
    }

    [Fact]
    public void A_store_transaction_sent_by_two_players_in_one_update_is_granted_to_one_of_them()
    {
        ScreenlessClient[] players = [LogIn(inventory => inventory.Gems = 0), LogIn(inventory => inventory.Gems = 0, "someone else")];
        var receipt = Receipt("pack_hard_1", "order-1");

        // Both receipts reach the server before its next update, which handles them and saves their profiles together.
        foreach (var player in players)
        {
            var received = Server.BytesReceived;
            player.Sender.SendIapValidate("pack_hard_1", receipt);
            player.Tick();
            Assert.True(
                SpinWait.SpinUntil(() => Server.BytesReceived > received, TimeSpan.FromSeconds(30)), "A receipt never reached the server.");
        }

        // Either player may win, so only the number of grants is checked. The sum of gems then
        // tells one grant, 80, from two, 160, or none.
        bool[] granted = [.. players.Select(player => Result(player, "pack_hard_1"))];

        Assert.Equal(1, granted.Count(isGranted => isGranted));
        Assert.Equal(80, LogIn().Inventory.Gems + LogIn("someone else").Inventory.Gems);
    }

    [Fact]
    public void A_profile_keeps_as_many_store_transactions_as_the_store_allows_and_a_repeated_one_still_succeeds()
    {
        Server.EditProfile(Guest, profile =>
        {
            profile.Data.Inventory.Gems = 0;
            // Fills 999 of the 1000 places, order-1 to order-999. "the-last" takes the final one,
            // "one-too-many" finds none, and order-1 succeeds as a repeat that adds no gems.
            for (var order = 1; order < MostTransactions; order++) profile.BillingData.DoneTransactions[$"order-{order}"] = null;
        });
        var client = LogIn();

        Assert.True(Redeem(client, "pack_hard_1", Receipt("pack_hard_1", "the-last")));
        Assert.False(Redeem(client, "pack_hard_1", Receipt("pack_hard_1", "one-too-many")));
        Assert.True(Redeem(client, "pack_hard_1", Receipt("pack_hard_1", "order-1")));

        Assert.Equal(80, LogIn().Inventory.Gems);
    }

    [Fact]
    public void A_receipt_granted_before_the_database_was_upgraded_still_belongs_to_its_player()
    {
        Assert.True(Redeem(LogIn(), "pack_hard_1", Receipt("pack_hard_1", "order-1")));
        Stop();

        // The first version of the database kept the store transactions in the profiles' text alone.
        using (var database = new SqliteConnection($"Data Source={Path.Combine(DataDir, "profiles.db")};Pooling=False"))
        {
            // The server has been stopped by now, and without pooling the file is really closed on
            // disposal, before the server opens it again.
            database.Open();
            using var downgrade = database.CreateCommand();
            downgrade.CommandText = "DROP TABLE granted; PRAGMA user_version = 1";
            downgrade.ExecuteNonQuery();
        }

        // The stranger asks first: had the upgrade not recovered the owner from the profiles, this
        // receipt would be granted here.
        Assert.False(Redeem(LogIn("someone else"), "pack_hard_1", Receipt("pack_hard_1", "order-1")));
        Assert.True(Redeem(LogIn(), "pack_hard_1", Receipt("pack_hard_1", "order-1")));
    }

    [Fact]
    public void A_bad_receipt_is_declined_and_gives_nothing()
    {
        var client = LogIn(inventory => inventory.Gems = 0);
        // Besides malformed JSON, the list has a well-formed receipt for pack_hard_2, which must
        // not pay for the pack_hard_1 that is asked for.
        string[] receipts =
        [
            "", "{", "[1]", """{"Pr":1e99}""", Receipt("pack_hard_1", ""), Receipt("pack_hard_2", "order-1"),

            // Read leniently, these two would be one transaction, "order-\uFFFD".
            """{"Pid":"pack_hard_1","sTid":"order-\ud800"}""", """{"Pid":"pack_hard_1","sTid":"order-\udc00"}""",
        ];

        Assert.All(receipts, receipt => Assert.False(Redeem(client, "pack_hard_1", receipt)));
        // pack_soft_1 is sold for gems in the shop, so even a well-formed receipt cannot claim it.
        Assert.False(Redeem(client, "pack_soft_1", Receipt("pack_soft_1", "order-2")));
        Assert.Equal(0, LogIn().Inventory.Gems);
    }

    [Fact]
    public void A_paid_box_that_finds_no_slot_is_opened_instead_of_lost()
    {
        var client = LogIn(FillBoxSlots);

        Assert.True(Redeem(client, "bundle_5", Receipt("bundle_5", "order-1")));

        // The count shows that the box was not added past the limit, and the cards that its
        // contents were still given.
        Assert.Equal(PlayerInventory.MaxLootBoxes, client.Inventory.LootBoxes.Count);
        Assert.NotEmpty(client.Inventory.Cards);
    }

    private static void FillBoxSlots(PlayerInventory inventory) =>
        inventory.LootBoxes = [.. Enumerable.Repeat(new LootBox { LootBoxType = LootBoxType.Silver }, PlayerInventory.MaxLootBoxes)];

    private static string Receipt(string productId, string transactionId) =>
        Json.Write(new PurchaseValidationData { ProductId = productId, StoreTransactionId = transactionId });

    /// <summary>
    /// True means that the receipt was accepted, not that goods were given: a player's repeat also
    /// returns true. Tests therefore check the gems as well.
    /// </summary>
    private bool Redeem(ScreenlessClient client, string productId, string receipt)
    {
        client.Sender.SendIapValidate(productId, receipt);
        return Result(client, productId);
    }

    // The answer to the receipt that the client has sent.
    private bool Result(ScreenlessClient client, string productId)
    {
        List<(string ProductId, string Result)> answers = [];
        Settle(client);
        // Answers are collected in a list so that a missing or a second one fails the test, as
        // does one for another product.
        client.Core.Receiver.HandleIapValidationResultRpc((id, result) => answers.Add((id, result)), RpcCount.Any);

        Assert.Equal(productId, Assert.Single(answers).ProductId);
        return Json.Read<TransactionResult>(answers[0].Result).IsSuccess;
    }
}
