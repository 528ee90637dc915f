namespace Vantorel.Shared;

/// <summary>A lock file that keeps a folder for one process. The system lets go of it however the process ends.</summary>
public static class FolderLock
{
    /// <summary>Null while another process holds the lock.</summary>
    public static FileStream? TryTake(string path)
    {
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            return null;
        }
    }

    // ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.
    private static bool IsSharingViolation(IOException error) =>
        error.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
