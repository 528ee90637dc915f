namespace Vantorel.Engine;

/// <summary>Replaces a file whole or not at all. Only its owner may read it.</summary>
public static class AtomicFile
{
    public static void Write(string path, string text) => Write(path, System.Text.Encoding.UTF8.GetBytes(text));

    /// <summary>Does all that <see cref="Write"/> would, the replacing too, and leaves the same bytes; throws what that throws.</summary>
    internal static void TryReplace(string path)
    {
        if (File.Exists(path))
        {
            Write(path, File.ReadAllBytes(path));
            return;
        }

        Write(path, []);
        File.Delete(path);
    }

    private static void Write(string path, byte[] bytes)
    {
        var draft = path + ".new";
        try
        {
            using (var stream = OpenDraft(draft))
            {
                stream.Write(bytes);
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

    private static FileStream OpenDraft(string draft)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows()) options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        return new FileStream(draft, options);
    }
}
