namespace Vantorel.Engine;

/// <summary>
/// A file of the data folder that the game can play without. When it cannot be written, at the start or later, the player is
/// told once, in one line, what will not be kept, and the file is left alone for the rest of the run.
/// </summary>
/// <param name="loss">What goes unkept, as the start of a sentence: "Settings".</param>
public sealed class OptionalFile(string path, FileWriting writing, string loss)
{
    public bool IsKept { get; private set; } = Check(path, writing, loss);

    /// <summary>Calls <paramref name="write"/> with the file's path, unless the file is given up. A failing disk gives it up.</summary>
    public void Write(Action<string> write)
    {
        if (!IsKept) return;
        try
        {
            write(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            IsKept = false;
            GiveUp(path, loss, exception.Message);
        }
    }

    private static bool Check(string path, FileWriting writing, string loss)
    {
        if (WriteCheck.Refusal(path, writing) is not { } reason) return true;
        GiveUp(path, loss, reason);
        return false;
    }

    // A failure of the disk is no fault of the game's, so it gets a warning and no trace.
    private static void GiveUp(string path, string loss, string reason) =>
        Log.Warning($"{loss} will not be kept this run: {path} cannot be written. {reason}");
}
