namespace Vantorel.Engine;

/// <summary>How the game writes a file of the data folder.</summary>
public enum FileWriting
{
    /// <summary>Whole, by <see cref="AtomicFile"/>.</summary>
    Replaced,

    /// <summary>A line at a time, at its end.</summary>
    Appended,
}

/// <summary>Finds out at the start whether the game will be able to write a file, and leaves the bytes of the file as they were.</summary>
public static class WriteCheck
{
    /// <summary>Why the file cannot be written, in a sentence, or null if it can.</summary>
    public static string? Refusal(string path, FileWriting writing)
    {
        if (Directory.Exists(path)) return "It is a folder.";
        try
        {
            // Replaced as a save would replace it, since a draft can often be written beside a file that cannot be replaced.
            if (writing == FileWriting.Replaced) AtomicFile.TryReplace(path);
            else TryAppend(path);
            return null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return exception.Message;
        }
    }

    private static void TryAppend(string path)
    {
        var isNew = !File.Exists(path);
        using (new FileStream(path, FileMode.Append, FileAccess.Write)) { }
        if (isNew) File.Delete(path);
    }
}
