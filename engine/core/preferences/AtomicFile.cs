namespace Vantorel.Engine;

/// <summary>Replaces a file whole or not at all. Only its owner may read it.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text)
    {
        var draft = DraftOf(path);
        try
        {
            using (var stream = OpenDraft(draft))
            {
                stream.Write(System.Text.Encoding.UTF8.GetBytes(text));
                stream.Flush(flushToDisk: true);
            }

            File.Move(draft, path, overwrite: true);
        }
        catch
        {
            // A draft left behind would keep a secret, or half a file, that nothing reads.
            if (File.Exists(draft)) File.Delete(draft);
            throw;
        }
    }

    /// <summary>Makes and removes the draft that <see cref="Write"/> would, and throws what that throws.</summary>
    internal static void TryDraft(string path)
    {
        var draft = DraftOf(path);
        OpenDraft(draft).Dispose();
        File.Delete(draft);
    }

    private static string DraftOf(string path) => path + ".new";

    private static FileStream OpenDraft(string draft)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(draft, options);
    }
}
