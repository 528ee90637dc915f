namespace Vantorel.Desktop;

/// <summary>
/// Keeps the data folder for this copy of the game, also when it plays on another server, and makes sure that it can save there:
/// finding out at the first save would cost the player a setting, or a purchase.
/// </summary>
internal static class DataFolderClaim
{
    /// <summary>
    /// In bytes: the room that a few evenings of play take, with the database's log at its fullest. A save that finds the disk full
    /// is lost, and so are the player's progress and every later login of the same run.
    /// </summary>
    private const long LeastRoom = 16 << 20;

    /// <summary>Held until the game ends.</summary>
    /// <exception cref="HostException">Another copy has the folder, or the game cannot write a file that it cannot do without.</exception>
    /// <exception cref="IOException">Nothing can be written there.</exception>
    public static FileStream Take(DataFolder folder)
    {
        var claim = FolderLock.TryTake(folder.PathOf("game.lock"))
            ?? throw new HostException($"Another copy of Vantorel is already using the data folder {folder.Path}.");
        try
        {
            // Every save writes a new file beside the old one. Tried first, a folder that cannot be written is named for what it is,
            // rather than for the room that a read-only disk reports.
            var probe = folder.PathOf("game.probe");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);

            var room = new DriveInfo(folder.Path).AvailableFreeSpace;
            if (room < LeastRoom)
            {
                throw new HostException($"The disk of the data folder {folder.Path} has only {room >> 10} KB free, and the game needs " +
                    $"{LeastRoom >> 20} MB to keep the player's progress. Make room, or choose another folder with --data-dir.");
            }

            // A purchase is written down before it is delivered, so that a paid one outlives a crash: without the file, every
            // checkout would fail after the player chose to pay. The guest id is written once, when it is made, and settings
            // and analytics, which the game can do without, check themselves.
            var store = folder.PathOf(LocalStore.FileName);
            if (WriteCheck.Refusal(store, FileWriting.Replaced) is { } reason)
                throw new HostException($"Cannot write {store}, where the store keeps the purchases it has not yet delivered. {reason}");
            return claim;
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }
}
