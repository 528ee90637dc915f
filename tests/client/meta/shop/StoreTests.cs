/*
 * Tests purchases for real money, from the checkout dialog to the goods in the profile. A paid
 * transaction is kept in a local file until it has been granted, and the tests read that file next
 * to the purse: after each mishap the goods must have come exactly once and the file must be empty
 * again. Some tests write the file themselves and restart the game to have it read.
 */
namespace Vantorel.Tests.Client;

public sealed class StoreTests
{
    private const string Pack = "pack_hard_2";
    private const int PackGems = 500;

    /// <summary>From the payment to past the verdict: some ticks of the backend.</summary>
    private const int FramesOfAPurchase = 12;

    public enum Mishap { CutConnection, StopServer, StopClient }

    /// <summary>
    /// The raw text of the file; "[]" means that no transaction is open.
    /// </summary>
    private static string OpenTransactions => File.ReadAllText(DataFolder.Current.PathOf(LocalStore.FileName));

    [Fact]
    public void A_bundle_gives_all_its_goods_each_time_it_is_paid_for()
    {
        using var game = Game.Start().OpenShop(IapPageType.SpecialOffers);
        var (gold, gems) = game.Purse;
        for (var times = 1; times <= 2; times++)
        {
            game.Pay("bundle_2");
            Assert.Equal(Localization.Get(Area.IapScreen, "purchase_completed_successfully"), game.ReadMessage());
            // Both goods of the bundle are added on each round: 3000 gold and 200 gems after the
            // second.
            Assert.Equal((gold + 1500 * times, gems + 100 * times), game.Purse);
        }

        Assert.Equal(("[]", false), (OpenTransactions, ScreenLocker.I.IsShown));
    }

    [Fact]
    public void A_cancelled_payment_gives_nothing_and_can_be_made_after_all()
    {
        using var game = Game.Start().OpenShop(IapPageType.Gems);
        var gems = game.Purse.Gems;
        game.Log.Expect(nameof(PurchaseFailureReason.UserCancelled));

        game.Buy(Pack).Click("CheckoutDialog/Cancel");
        // The reason goes to the log under its technical name, which the player must not see.
        Assert.DoesNotContain(nameof(PurchaseFailureReason.UserCancelled), game.ReadMessage());
        Assert.Equal((gems, false), (game.Purse.Gems, ScreenLocker.I.IsShown));

        // The wait is the check: it ends only when the gems have arrived.
        game.Pay(Pack).RunUntil(() => game.Purse.Gems == gems + PackGems);
    }

    [Theory]
    [InlineData(Mishap.CutConnection)]
    [InlineData(Mishap.StopServer)]
    [InlineData(Mishap.StopClient)]
    public void A_paid_purchase_is_granted_once_whenever_it_is_interrupted(Mishap mishap)
    {
        using var game = Game.Start();
        var gems = game.Purse.Gems;
        var wasOpen = new List<bool>();
        // Thirteen purchases in one game, each interrupted one frame later than the last, from 0
        // to 12 frames after paying.
        for (var frames = 0; frames <= FramesOfAPurchase; frames++)
        {
            game.OpenShop(IapPageType.Gems).Pay(Pack);
            for (var frame = 0; frame < frames; frame++) game.Run(0);
            wasOpen.Add(OpenTransactions != "[]");

            Recover(game, mishap).RunUntilMeta().Run(2);
            Assert.Equal((gems += PackGems, "[]", false), (game.Purse.Gems, OpenTransactions, ScreenLocker.I.IsShown));
            // A transaction that was open at the mishap is finished after the recovery and
            // announced then, so its message has to be closed before the next round.
            if (wasOpen[^1]) game.ReadMessage();
        }

        // Proves that the rounds span the whole purchase: the first was cut off with its
        // transaction open, the last after it was closed.
        Assert.Equal((true, false), (wasOpen[0], wasOpen[^1]));
    }

    [Fact]
    public void A_payment_made_while_the_server_is_away_is_granted_and_announced_on_its_return()
    {
        using var game = Game.Start().OpenShop(IapPageType.Gems);
        var gems = game.Purse.Gems;
        // The dialog must be up before the server stops, since only the payment is to happen
        // without it.
        game.Buy(Pack).Locate("CheckoutDialog/Pay");
        game.StopServer().Run(1).Click("CheckoutDialog/Pay");

        // Long enough for the news that the purchase is slow, which must not take the offer to reconnect away.
        game.Reconnect().Run(60);
        game.StartServer().Reconnect().RunUntilMeta();

        game.ReadMessage();
        Assert.Equal(gems + PackGems, game.Purse.Gems);
    }

    [Fact]
    public void Open_transactions_of_one_product_take_turns_and_a_declined_one_is_closed_too()
    {
        using var game = Game.Start();
        var gems = game.Purse.Gems;
        // Four transactions, two grants: the repeated "first" gives nothing more, and the overlong
        // id is the one declined. That makes 2 × 500 gems, and all four leave the file.
        string[] ids = ["first", new('x', 200), "second", "first"];
        File.WriteAllText(DataFolder.Current.PathOf(LocalStore.FileName), Json.Write(ids.Select(id => new { Id = id, ProductId = Pack })));
        game.Log.Expect("is declined by server");

        game.Restart().RunUntilMeta().Run(3);
        Assert.Equal((gems + 2 * PackGems, "[]"), (game.Purse.Gems, OpenTransactions));
        Assert.Single(game.Log.Errors);
    }

    [Fact]
    public void With_a_damaged_store_the_shop_still_sells_for_gems()
    {
        using var game = Game.Start(Profiles.Rich);
        File.WriteAllText(DataFolder.Current.PathOf(LocalStore.FileName), "[{");
        game.Log.Expect("[IAP]");

        game.Restart().RunUntilMeta();
        Assert.Empty(game.OpenShop(IapPageType.Gems).ShownProducts);

        var gold = game.Purse.Gold;
        game.Click("MetaView/Gold");
        game.Buy("pack_soft_1").RunUntil(() => game.Purse.Gold > gold);
        // The unreadable file is left as it was, not overwritten with an empty list.
        Assert.Equal("[{", OpenTransactions);
    }

    /// <summary>
    /// Each way back ends before the main screen is reached, so the caller still has to run until
    /// then.
    /// </summary>
    private static Game Recover(Game game, Mishap mishap) => mishap switch
    {
        Mishap.CutConnection => game.CutConnection().Reconnect(),
        Mishap.StopServer => game.StopServer().StartServer().Reconnect(),
        _ => game.Restart(),
    };
}
