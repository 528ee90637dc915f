/*
 * Checks the packet format in both directions, and the statistics on compression. Pack runs
 * CreatePacket over a body and cuts out the packet: a four-byte length that counts itself, a type,
 * a flag, and then the plain body or, under flag 1, the unpacked size, the block's size and an LZ4
 * block. ReadPacket starts at the flag, so the tests hand it the bytes from there on, either
 * packed by Pack or written by hand.
 */
using K4os.Compression.LZ4;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

public sealed class PacketTests
{
    /// <summary>
    /// The cases sit on both sides of a threshold that depends on the type: 64 bytes for
    /// RpcRequests, 58 for Events.
    /// </summary>
    [Theory]
    [InlineData(PackType.RpcRequests, 63, 0)]
    [InlineData(PackType.RpcRequests, 64, 1)]
    [InlineData(PackType.Events, 57, 0)]
    [InlineData(PackType.Events, 58, 1)]
    [InlineData(PackType.State, 200_000, 1)]
    public void A_body_is_compressed_from_its_threshold_on_and_reads_back(PackType type, int size, int flag)
    {
        byte[] body = [.. Enumerable.Range(0, size).Select(i => (byte)(i % 7))];
        // The body of 200000 bytes outgrows this array, and the packet does not start at 0, so its
        // length must count from its own start.
        var packet = Pack(body, type, capacity: 1000, start: 9);

        Assert.Equal(Hex($"{packet.Length:x8} {(int)type:x2} {flag:x2}"), packet[..6]);
        Assert.Equal(body, TcpDataCompressionUtility.ReadPacket(packet.AsSpan(5)));
    }

    [Fact]
    public void An_incompressible_body_goes_compressed_unless_its_block_outgrows_the_array()
    {
        var noise = new byte[100];
        new Random(1).NextBytes(noise);

        // 0x74 is 116: 6 bytes of length, type and flag, 8 of sizes, and a block of 102 that holds
        // the 100 literals behind two bytes of its own. Plain, the packet takes 106, so an array
        // of just 106 sends it plain, with flag 0.
        Assert.Equal(Hex("00000074 03 01 00000064 00000066 F055"), Pack(noise, PackType.RpcRequests, capacity: 1000)[..16]);
        Assert.Equal(Frame([3, 0, .. noise]), Pack(noise, PackType.RpcRequests, capacity: 106));
    }

    [Fact]
    public void A_block_written_by_hand_is_unpacked()
    {
        // One literal, a match of 19 at distance 1, then five literals.
        var body = TcpDataCompressionUtility.ReadPacket(Hex("01 00000019 0000000B  1F 61 0100 00  50 6262626262"));
        Assert.Equal("aaaaaaaaaaaaaaaaaaaabbbbb"u8, body);
    }

    /// <summary>
    /// 1061 is a sound block of one literal, around which the sizes lie. In the last case FF00 is a
    /// match offset of 255, which points before the one byte unpacked so far.
    /// </summary>
    [Theory]
    [InlineData("", "Cannot read 1 bytes: the frame has 0 left.")]
    [InlineData("01 00000001 0000", "Cannot read 4 bytes: the frame has 2 left.")]
    [InlineData("01 00000001 00000003 1061", "Cannot read 3 bytes: the frame has 2 left.")]
    [InlineData("01 00000001 FFFFFFFF 1061", "Cannot read -1 bytes: the frame has 2 left.")]
    [InlineData("01 00000001 00000002 1061 00", "The packet has 1 bytes after its compressed block.")]
    [InlineData("01 00000002 00000002 1061", "The compressed block holds 1 bytes, not the 2 that it declares.")]
    [InlineData("01 00000000 00000002 1061", "The compressed block holds 1 bytes, not the 0 that it declares.")]
    [InlineData("01 FFFFFFFF 00000002 1061", "The compressed block declares -1 bytes.")]
    [InlineData("01 7FFFFFFF 00000002 1061", "The compressed block declares 2147483647 bytes, past the 301192 that a packet may hold.")]
    [InlineData("01 00000010 00000004 1061FF00", "The compressed block is damaged.")]
    public void A_block_that_lies_about_itself_is_refused_with_the_lie(string payload, string cause) =>
        Assert.Equal(cause, Assert.Throws<InvalidDataException>(() => TcpDataCompressionUtility.ReadPacket(Hex(payload))).Message);

    // Whatever the block declares, it unpacks to more than any packet may hold, and is damaged nowhere before that.
    [Theory]
    [InlineData(100, 301_193)]
    [InlineData(301_192, 301_193)]
    [InlineData(301_192, 1_000_000)]
    public void A_block_that_unpacks_past_what_a_packet_may_hold_says_so(int declared, int holds)
    {
        var block = new byte[LZ4Codec.MaximumOutputSize(holds)];
        var length = LZ4Codec.Encode(new byte[holds], block);
        var payload = (byte[])[.. Hex($"01 {declared:x8} {length:x8}"), .. block.AsSpan(0, length)];

        var refusal = Assert.Throws<InvalidDataException>(() => TcpDataCompressionUtility.ReadPacket(payload));

        Assert.Equal("The compressed block holds more than the 301192 bytes that a packet may hold.", refusal.Message);
    }

    [Fact]
    public void Statistics_are_logged_after_ten_seconds_and_then_start_over()
    {
        var (log, clock) = (new CapturedLog(), new FakeTimeProvider());
        var statistics = new CompressionStatistics(clock);

        // Raw is 1024 + 1024 = 2KB, compressed 100 + 412 = 512B, the average 512 / 2 = 256B, and
        // the ratio the part saved, 1 - 512 / 2048 = 0.750.
        statistics.LogCompressionStatistic(1024, 100);
        clock.Advance(TimeSpan.FromMilliseconds(10_001));
        statistics.LogCompressionStatistic(1024, 412);
        // Falls in the new period, so it adds nothing to the lines expected.
        statistics.LogCompressionStatistic(1, 1);

        Assert.Equal(
            [
                "Compression stats (1/2): (per 10000 ms). Packets: 2, Avg size: 256B",
                "Compression stats (2/2): Raw size: 2KB, Compressed size: 512B, Ratio: 0.750",
            ],
            log.Lines);
    }

    private static byte[] Pack(byte[] body, PackType type, int capacity, int start = 0)
    {
        var (array, end) = (new byte[capacity], start);
        TcpDataCompressionUtility.CreatePacket(ref array, ref end, WriteBody, type);
        // Both variables went by ref and may have changed, so the slice is taken only after the
        // call.
        return array[start..end];

        void WriteBody(ref byte[] bytes, ref int offset)
        {
            foreach (var value in body) offset += BinaryUtil.WriteByte(ref bytes, offset, value);
        }
    }
}
