/*
 * Pins down how text is laid out in a packet and how the write buffer grows, using the Link
 * helpers to turn hex into bytes and to check that a read ends exactly at the last byte.
 */
using static Vantorel.Essences.BinaryUtil;

namespace Vantorel.Tests.Essences;

public sealed class BinaryUtilTests
{
    [Theory]
    [InlineData(null, "00000000", null)]
    [InlineData("", "00000000", null)]
    [InlineData("é", "00000002 C3A9", "é")]
    public void A_text_travels_as_a_byte_count_and_utf8(string? text, string hex, string? readBack)
    {
        // WriteString returns the number of bytes it wrote and leaves the offset to its caller.
        // Null and empty text give the same four zero bytes, so both come back as null.
        var written = Link.Written((ref bytes, ref offset) => offset += WriteString(ref bytes, offset, text));

        Assert.Equal(Link.Hex(hex), written);
        Link.ReadWhole((bytes, ref offset) => Assert.Equal(readBack, ReadString(bytes, ref offset)), written);
    }

    [Theory]
    [InlineData(null, 10, 10)]
    [InlineData(100, 100, 100)]
    [InlineData(100, 101, 256)]
    [InlineData(256, 300, 512)]
    [InlineData(1000, 5000, 5000)]
    public void A_buffer_grows_geometrically(int? length, int need, int grown)
    {
        var bytes = length is null ? null : new byte[length.Value];
        // The need is split into offset and size to show that the two are added. A buffer that is
        // large enough stays as it is, and a need far beyond it, such as 5000 for 1000, is met
        // exactly.
        EnsureCapacity(ref bytes, 1, need - 1);
        Assert.Equal(grown, bytes.Length);
    }

    /// <summary>
    /// The first three counts exceed the bytes that follow; 7FFFFFFF would also overflow an int
    /// once added to the offset. The rest are invalid UTF-8: bytes that cannot occur in it, a
    /// cut-off sequence and an encoded surrogate.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFF 41")]
    [InlineData("7FFFFFFF 41")]
    [InlineData("00000002 41")]
    [InlineData("00000002 FFFE")]
    [InlineData("00000002 FEFF")]
    [InlineData("00000001 C3")]
    [InlineData("00000003 EDA080")]
    public void A_text_that_claims_more_than_the_packet_holds_or_is_not_utf8_is_refused(string hex) =>
        Assert.Throws<InvalidDataException>(() =>
            Link.ReadWhole((bytes, ref offset) => ReadString(bytes, ref offset), Link.Hex(hex)));
}
