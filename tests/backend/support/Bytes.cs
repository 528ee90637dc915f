namespace Vantorel.Tests.Backend;

/// <summary>Bytes written out by hand.</summary>
internal static class Bytes
{
    public static byte[] Hex(string text) => Convert.FromHexString(text.Replace(" ", ""));

    /// <summary>Puts the length in front of a frame's content.</summary>
    public static byte[] Frame(byte[] content) => [.. Hex($"{content.Length + 4:x8}"), .. content];

    public static byte[] Frame(string content) => Frame(Hex(content));
}
