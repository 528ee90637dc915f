/*
 * Connects a server's world to a client's mirror through byte arrays and offers the helpers that
 * the stream tests are written with. SendEvents and SendSnapshot write on the server, read on the
 * client and return the bytes for inspection.
 */
namespace Vantorel.Tests.Essences;

/// <summary>A server and a client joined by nothing but the bytes that one writes and the other reads.</summary>
internal sealed class Link
{
    public delegate void Writer(ref byte[] bytes, ref int offset);

    public delegate void Reader(ReadOnlySpan<byte> bytes, ref int offset);

    public ServerGameDataSender Server { get; } = new();
    public GameEventsManager Client { get; } = new(isOfflineMode: false);
    public GameDataCreator World => Server.Sender;
    public GameDataCreator Mirror => Client.Receiver;

    /// <summary>
    /// Everything but hex digits is dropped, so spaces and line breaks may group the bytes freely.
    /// </summary>
    public static byte[] Hex(string text) => Convert.FromHexString(string.Concat(text.Where(char.IsAsciiHexDigit)));

    public static byte[] Written(Writer write)
    {
        // Starting from an empty array forces the writer to grow the buffer; the spare room at its
        // end is cut off below.
        byte[] bytes = [];
        var offset = 0;
        write(ref bytes, ref offset);
        return bytes[..offset];
    }

    public static void ReadWhole(Reader read, byte[] bytes)
    {
        var offset = 0;
        read(bytes, ref offset);
        // A reader that stops early or runs on would misread whatever follows in a longer stream.
        Assert.Equal(bytes.Length, offset);
    }

    public static byte[] SnapshotOf(GameDataCreator creator) =>
        Written((ref bytes, ref offset) => new SerializerController().SerializeState(creator, ref bytes, ref offset));

    public static void AssertSameState(GameDataCreator expected, GameDataCreator actual)
    {
        // Equal snapshots cover the contents. Reference counts are compared separately, by id,
        // since a wrong one would show only later, when an essence is pooled too early or too
        // late.
        Assert.Equal(SnapshotOf(expected), SnapshotOf(actual));
        foreach (var (id, essence) in expected.EssencesTable)
            Assert.Equal(essence.EssenceMetaInfo.RefsCount, actual.EssencesTable[id].EssenceMetaInfo.RefsCount);
    }

    public byte[] SendEvents()
    {
        var stream = Written(Server.ProcessSerializeEvents);
        ReadWhole(Client.DeserializeEvents, stream);
        return stream;
    }

    public byte[] SendSnapshot()
    {
        var snapshot = Written(Server.ProcessSerializeState);
        ReadWhole(Client.DeserializeState, snapshot);
        return snapshot;
    }
}
