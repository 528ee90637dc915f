namespace KerrowinEssencesSystem;

/// <summary>Each thread's scratch memory for compression: LZ4's worst case for 300,000 and for 80,000 bytes.</summary>
public static class LZ4MemoryBuffer
{
    [ThreadStatic] private static byte[]? _big;
    [ThreadStatic] private static byte[]? _small;

    public static byte[] GetBig() => _big ??= new byte[WorstCase(300_000)];
    public static byte[] Get() => _small ??= new byte[WorstCase(80_000)];

    internal static int WorstCase(int rawLength) => rawLength + rawLength / 255 + 16;
}
