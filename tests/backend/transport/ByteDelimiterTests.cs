using CsCheck;

namespace Vantorel.Tests.Backend;

public sealed class ByteDelimiterTests : IReadPacketCallback
{
    private readonly CapturedLog _log = new();
    private readonly List<byte[]> _contents = [];
    private int _failures;

    [Fact]
    public void A_stream_cut_anywhere_gives_the_same_frames()
    {
        var stream = Hex("00000007 03AABB  00000005 04  00000008 01020304");
        Gen.Int[0, stream.Length].Array[0, 25].Sample(threads: 1, iter: 300, assert: cuts =>
        {
            _contents.Clear();
            int[] bounds = [0, .. cuts.Order(), stream.Length];
            Feed([.. bounds.Zip(bounds[1..], (from, to) => stream[from..to])]);
            Assert.Equal([Hex("03AABB"), Hex("04"), Hex("01020304")], _contents);
        });
    }

    [Fact]
    public void The_largest_frame_is_delivered()
    {
        Feed(Frame(new byte[262140]));
        Assert.Equal(262140, Assert.Single(_contents).Length);
    }

    [Theory]
    [InlineData("00000000", "A frame of 0 bytes has no room for its type")]
    [InlineData("00000004", "A frame of 4 bytes has no room for its type")]
    [InlineData("00040001", "size > Constants.BUFFER_SIZE: 262141 bytes")]
    [InlineData("FFFFFFFF", "size > Constants.BUFFER_SIZE: 4294967291 bytes")]
    public void A_bad_length_is_refused_at_the_header_and_nothing_follows_it(string header, string error)
    {
        Feed(Hex(header), Frame("03"));

        Assert.Equal([$"[TRANSPORT] {error}"], _log.Errors);
        Assert.Equal(1, _failures);
        Assert.Empty(_contents);
    }

    [Fact]
    public void A_failing_sink_is_reported_and_the_next_frame_still_arrives()
    {
        Feed([.. Frame("FF"), .. Frame("01")]);

        Assert.Contains("Unwelcome", Assert.Single(_log.Errors));
        Assert.Equal(1, _failures);
        Assert.Equal([Hex("01")], _contents);
    }

    void IReadPacketCallback.ReadPacket(byte[] buf, int size) =>
        _contents.Add(buf[0] == 0xFF ? throw new InvalidDataException("Unwelcome") : buf[..size]);

    void IReadPacketCallback.ExceptionOnReadPacket() => _failures++;

    private void Feed(params byte[][] reads)
    {
        var delimiter = new ByteDelimiter(this);
        foreach (var read in reads) delimiter.ProcessRead(read, read.Length);
    }
}
