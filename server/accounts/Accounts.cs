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
        Save(account);
    }

    public void Save(Account account)
    {
        if (!account.IsUnsaved) return;
        store.Save(account);
        account.IsUnsaved = false;
    }

    /// <summary>Whether any saved profile has been granted this store transaction.</summary>
    public bool HasGranted(string transactionId) => store.HasTransaction(transactionId);

    private Account Register(string guestHash)
    {
        var id = ids?.GetString(IdLetters, IdLength) ?? RandomNumberGenerator.GetString(IdLetters, IdLength);

        // Saved even if nothing changes, so that the guest comes back to the same id.
        return new Account(guestHash, new Profile(id, world.Configs, world.Clock)) { IsNew = true, IsUnsaved = true };
    }
}
