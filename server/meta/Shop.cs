using Newtonsoft.Json;

namespace Vantorel.Server;

/// <summary>Sells the shop's items for gold and gems, and hands out what was paid for in the store.</summary>
internal sealed class Shop(Account account, Accounts accounts, World world)
{
    private const int MaxTransactionIdLength = 128;

    /// <summary>
    /// The store transactions that a profile keeps. Each is kept for good, so that a repeated one gives nothing, and a profile of
    /// every receipt that the local store would grant would make each save and each login of its player larger without end.
    /// </summary>
    private const int MaxTransactions = 1000;
    private const string UnknownProduct = "There is no such product.";
    private const string NotDelivered = "The purchase could not be delivered.";

    private readonly Profile _profile = account.Profile;

    public ShopBuyingResult Sell(string productId)
    {
        if (!world.Configs.ShopCatalogItems.TryGetValue(productId, out var item)) return Refuse(UnknownProduct);

        var isGold = item.Currency == SCurrencyType.Soft;
        var boxes = item.BoughtItems.Where(line => line.ResourceType == SResourceType.LootBox).Sum(line => line.Amount);
        if (item.BoughtItems.Any(IsCardOfALockedHero)) return Refuse("This hero is not unlocked yet.");
        if (account.Inventory.LootBoxes.Count + boxes > PlayerInventory.MaxLootBoxes) return Refuse("There is no free slot for a crate.");
        if (!_profile.IsEnoughCurrency(item.Price, isGold)) return Refuse(isGold ? "Not enough gold." : "Not enough gems.");

        var isSold = account.Modify(inventory =>
        {
            inventory.WithdrawCurrency(item.Price, isGold);
            Deliver(item.BoughtItems, inventory);
        });
        return isSold ? ShopBuyingResult.Success(productId) : Refuse(NotDelivered);

        ShopBuyingResult Refuse(string reason) => ShopBuyingResult.Failure(productId, reason);
    }

    /// <summary>The local store takes no money and signs nothing, so a receipt is checked for its form and for being new.</summary>
    public TransactionResult Redeem(string productId, string? validationData)
    {
        if (!world.Configs.IapCatalogItems.TryGetValue(productId, out var item)) return TransactionResult.Failure(UnknownProduct);
        if (ReadPurchase(validationData) is not { StoreTransactionId: { Length: > 0 and <= MaxTransactionIdLength } id } purchase
            || purchase.ProductId != productId)
        {
            return TransactionResult.Failure("The receipt is not valid.");
        }

        // The store repeats a transaction whose answer got lost: it has succeeded, and gives nothing more.
        var done = _profile.BillingData.DoneTransactions;
        if (done.ContainsKey(id)) return TransactionResult.Success();
        if (done.Count >= MaxTransactions) return TransactionResult.Failure($"The store keeps {MaxTransactions} purchases a player at most.");
        if (accounts.HasGranted(id)) return TransactionResult.Failure("The receipt belongs to another player.");
        if (!account.Modify(inventory => Deliver(item.BoughtItems, inventory))) return TransactionResult.Failure(NotDelivered);

        // Saved with the profiles of the sessions handled about the same time, before any answer leaves; until then the check above
        // finds it among the grants to be saved.
        done.Add(id, purchase.AdditionalPurchaseData);
        account.MarkChanged(PlayerProfileUpdatingRegions.BillingData);
        accounts.Granted(account, id);
        return TransactionResult.Success();
    }

    private static PurchaseValidationData? ReadPurchase(string? json)
    {
        try
        {
            return Json.Read<PurchaseValidationData>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private bool IsCardOfALockedHero(PackItem line) =>
        line.ResourceType == SResourceType.Card && _profile.GetHero(SharedConstants.Heroes.StringIdToInt[line.Additional!]) is null;

    private void Deliver(List<PackItem> lines, PlayerInventoryManager inventory)
    {
        var goods = new Goods(_profile, inventory, world);
        foreach (var line in lines) goods.Give(line);
    }
}
