using System.Security.Cryptography;
using System.Text;

namespace Vantorel.Server;

/// <summary>Hands out the guests' accounts, each to one holder at a time, and makes one for a guest who is new.</summary>
/// <param name="ids">Draws new guests' ids so that they repeat from run to run; by default they cannot be foretold.</param>
internal sealed class Accounts(ProfileStore store, World world, Random? ids = null)
{
    // A player reads the id off the screen, so it is short and has no letters that look like digits. Nothing is looked up by it.
    private const string IdLetters = "23456789ABCDEFGHJKLMNPQRSTUVWXYZ";
    private const int IdLength = 10;

    private readonly Dictionary<string, Action> _evictions = [];

    // Store transactions granted to accounts that are not saved yet: saves wait for the update's end, and no other player may be
    // granted one of them meanwhile.
    private readonly Dictionary<string, Account> _unsavedGrants = [];

    /// <summary>When the same guest logs in again, <paramref name="evict"/> is called and must log this holder out.</summary>
    public Account LogIn(string guestId, Action evict)
    {
        // The guest id is a credential: only its hash goes any further.
        var guestHash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(guestId)));
        _evictions.GetValueOrDefault(guestHash)?.Invoke();

        var account = store.Find(guestHash, world.Clock) ?? Register(guestHash);
        _evictions[guestHash] = evict;
        return account;
    }

    public void LogOut(Account account)
    {
        _evictions.Remove(account.GuestHash);
        try
        {
            Save(account);
        }
        finally
        {
            // Saved or lost, the account's grants are in the store's hands now.
            ForgetGrants(of: account);
        }
    }

    public void Save(Account account)
    {
        if (!account.IsUnsaved) return;
        store.Save([account]);
        account.IsUnsaved = false;
        ForgetGrants(of: account);
    }

    /// <summary>
    /// Saves these accounts in one transaction, with one wait for the disk for all. When that fails, the failure is logged and
    /// they stay unsaved, so that each is saved alone and fails alone.
    /// </summary>
    public void SaveTogether(IReadOnlyList<Account> accounts)
    {
        if (accounts.Count < 2) return;
        try
        {
            store.Save(accounts);
        }
        catch (Exception error)
        {
            LogSystem.Warn($"The update's {accounts.Count} saves together failed, and each is tried alone: {error.Message}");
            return;
        }

        foreach (var account in accounts) account.IsUnsaved = false;
        ForgetGrants(of: null);
    }

    /// <summary>Whether any profile, saved or to be saved, has been granted this store transaction.</summary>
    public bool HasGranted(string transactionId) => _unsavedGrants.ContainsKey(transactionId) || store.HasTransaction(transactionId);

    /// <summary>Holds a store transaction just granted to an account for it alone, until the account is saved.</summary>
    public void Granted(Account account, string transactionId) => _unsavedGrants[transactionId] = account;

    // Forgets the grants of this account, or of every account that has been saved.
    private void ForgetGrants(Account? of)
    {
        foreach (var (transactionId, account) in _unsavedGrants)
        {
            if (account == of || (of is null && !account.IsUnsaved)) _unsavedGrants.Remove(transactionId);
        }
    }

    private Account Register(string guestHash)
    {
        var id = ids?.GetString(IdLetters, IdLength) ?? RandomNumberGenerator.GetString(IdLetters, IdLength);

        // Saved even if nothing changes, so that the guest comes back to the same id.
        return new Account(guestHash, new Profile(id, world.Configs, world.Clock)) { IsNew = true, IsUnsaved = true };
    }
}
