using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Vantorel.Server;

/// <summary>The profiles of one data folder, in SQLite. A save is on disk when it returns.</summary>
internal sealed class ProfileStore(FileStream folderLock, SqliteConnection database) : IDisposable
{
    private const int SqliteBusy = 5;
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    /// <summary>
    /// In seconds: how long the start waits for a database that another program holds, enough for a backup to pass, and short
    /// enough that the player soon learns why the game does not start.
    /// </summary>
    private const int StartPatience = 5;

    private SqliteCommand? _grantedQuery;

    /// <summary>Takes the folder for this server alone, or throws <see cref="ServerStartException"/>.</summary>
    public static ProfileStore Open(string dataDir)
    {
        var folderLock = Lock(dataDir);
        var path = Path.GetFullPath(Path.Combine(dataDir, "profiles.db"));
        var source = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false };
        var store = new ProfileStore(folderLock, new SqliteConnection(source.ToString()));
        try
        {
            store.Prepare();
            return store;
        }
        catch (SqliteException error)
        {
            store.Dispose();
            throw new ServerStartException(error.SqliteErrorCode switch
            {
                SqliteCorrupt or SqliteNotADatabase =>
                    $"The database {path} is damaged. Restore it from a backup, or move it away to start afresh.",
                SqliteBusy => $"The database {path} is in use by another program. Close that program, and start the game again.",
                _ => $"Cannot use the database {path}: {error.Message}",
            }, error);
        }
    }

    public Account? Find(string guestHash, TimeProvider clock)
    {
        using var query = Command(
            "SELECT id, minimal_info, inventory, statistics, billing, road_steps FROM profiles WHERE guest_hash = $1", guestHash);
        using var row = query.ExecuteReader();
        if (!row.Read()) return null;

        var saved = new SerializedProfile
        {
            id = row.GetString(0),
            minimalInfo = row.GetString(1),
            inventory = row.GetString(2),
            playerStatistics = row.GetString(3),
            billingData = row.GetString(4),
        };
        return new Account(guestHash, new Profile(saved, clock)) { RoadSteps = row.GetInt32(5) };
    }

    /// <summary>
    /// Saves the profiles and the store transactions granted to them, all together or not at all: one wait for the disk, however
    /// many they are.
    /// </summary>
    public void Save(IReadOnlyList<Account> accounts)
    {
        Run("BEGIN");
        try
        {
            foreach (var account in accounts)
            {
                var profile = account.Profile.Serialize(serializeIsOnline: false);
                Run(
                    "INSERT OR REPLACE INTO profiles VALUES ($1, $2, $3, $4, $5, $6, $7)",
                    account.GuestHash, profile.id, profile.minimalInfo, profile.inventory, profile.playerStatistics,
                    profile.billingData, account.RoadSteps);
                Run(GrantedOf("json_each($1, '$.dt')"), profile.billingData);
            }

            Run("COMMIT");
        }
        catch
        {
            // A full disk or a failing sync may have rolled the transaction back already.
            if (raw.sqlite3_get_autocommit(database.Handle) == 0) Run("ROLLBACK");
            throw;
        }
    }

    /// <summary>Whether any saved profile has been granted this store transaction: a look-up, whatever the number of profiles.</summary>
    public bool HasTransaction(string transactionId)
    {
        // Asked once for every store receipt, so its statement is prepared once.
        _grantedQuery ??= Command("SELECT 1 FROM granted WHERE id = $1", transactionId);
        _grantedQuery.Parameters[0].Value = transactionId;
        return _grantedQuery.ExecuteScalar() is not null;
    }

    public void Dispose()
    {
        _grantedQuery?.Dispose();
        database.Dispose();
        folderLock.Dispose();
    }

    private static FileStream Lock(string dataDir)
    {
        var path = Path.Combine(dataDir, "server.lock");
        try
        {
            Directory.CreateDirectory(dataDir);
            return FolderLock.TryTake(path)
                ?? throw new ServerStartException($"Another copy of Vantorel is already using the data folder {dataDir}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"Cannot write to the data folder '{dataDir}': {error.Message}", error);
        }
    }

    private void Prepare()
    {
        // Checked before anything is written, so that a damaged file stays as it was found.
        var patience = database.DefaultTimeout;
        database.DefaultTimeout = StartPatience;
        database.Open();
        if (Run("PRAGMA quick_check") is not "ok") throw new SqliteException("The integrity check failed.", SqliteCorrupt);

        // The version is written at every start, so that a read-only file fails here and not at the first save.
        Run("""
            CREATE TABLE IF NOT EXISTS profiles (
                guest_hash TEXT PRIMARY KEY,
                id TEXT NOT NULL,
                minimal_info TEXT NOT NULL,
                inventory TEXT NOT NULL,
                statistics TEXT NOT NULL,
                billing TEXT NOT NULL,
                road_steps INTEGER NOT NULL)
            """);
        Run("PRAGMA journal_mode = WAL");

        // The store transactions of every profile, each once: the profiles hold them in their text, which no index reaches. A
        // database of the first version has its transactions only there.
        var isFirstVersion = Run("PRAGMA user_version") is 1L;
        Run("CREATE TABLE IF NOT EXISTS granted (id TEXT PRIMARY KEY) WITHOUT ROWID");
        if (isFirstVersion) Run(GrantedOf("profiles, json_each(profiles.billing, '$.dt')"));
        Run("PRAGMA user_version = 2");
        database.DefaultTimeout = patience;
    }

    private static string GrantedOf(string transactions) => $"INSERT OR IGNORE INTO granted SELECT json_each.key FROM {transactions}";

    private object? Run(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql, params object?[] values)
    {
        var command = new SqliteCommand(sql, database);
        foreach (var (index, value) in values.Index()) command.Parameters.AddWithValue($"${index + 1}", value);
        return command;
    }
}
