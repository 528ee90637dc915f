namespace Vantorel.Desktop;

/// <summary>
/// Keeps the data folder for this copy of the game, also when it plays on another server, and makes sure that it can save there:
/// finding out at the first save would cost the player a setting.
/// </summary>
internal static class DataFolderClaim
{
    /// <summary>Held until the game ends.</summary>
    /// <exception cref="HostException">Another copy has the folder.</exception>
    /// <exception cref="IOException">Nothing can be written there.</exception>
    public static FileStream Take(DataFolder folder)
    {
        var claim = FolderLock.TryTake(folder.PathOf("game.lock"))
            ?? throw new HostException($"Another copy of Vantorel is already using the data folder {folder.Path}.");
        try
        {
            // Every save writes a new file beside the old one.
            var probe = folder.PathOf("game.probe");
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
            return claim;
        }
        catch
        {
            claim.Dispose();
            throw;
        }
    }
}
