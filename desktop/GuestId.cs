using System.Security.Cryptography;

namespace Vantorel.Desktop;

/// <summary>The random secret by which a server knows this player. It is made at the first start and kept in the data folder.</summary>
internal static class GuestId
{
    private const int Length = 32;

    public static string Of(DataFolder folder)
    {
        var path = folder.PathOf("guest-id");
        if (!File.Exists(path)) AtomicFile.Write(path, RandomNumberGenerator.GetHexString(Length, lowercase: true));

        // Making a new one would quietly part the player from their profile.
        var id = File.ReadAllText(path).Trim();
        return id.Length == Length && id.All(char.IsAsciiHexDigit)
            ? id
            : throw new HostException($"{path} is damaged. Restore it, or delete it to start as a new player.");
    }
}
