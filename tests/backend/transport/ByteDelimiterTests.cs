using CsCheck;

namespace Vantorel.Tests.Backend;

public sealed class ByteDelimiterTests : IReadPacketCallback
{
    private readonly CapturedLog _log = new();
    private readonly List<byte[]> _contents = [];
    private readonly List<string> _refusals = [];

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
    [InlineData("00000000", "a frame of 0 bytes has no room for its type")]
    [InlineData("00000004", "a frame of 4 bytes has no room for its type")]
    [InlineData("00040001", "a frame of 262145 bytes is larger than 262144")]
    [InlineData("FFFFFFFF", "a frame of 4294967295 bytes is larger than 262144")]
    public void A_bad_length_is_refused_at_the_header_and_nothing_follows_it(string header, string cause)
    {
        Feed(Hex(header), Frame("03"));

        Assert.Equal([cause], _refusals);
        Assert.Empty(_contents);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_frame_that_the_sink_cannot_read_is_refused_and_ends_the_stream()
    {
        Feed([.. Frame("FE"), .. Frame("01")]);

        Assert.Equal(["Unwelcome"], _refusals);
        Assert.Empty(_contents);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_fault_of_the_sink_is_logged_whole_and_refuses_the_stream()
    {
        Feed([.. Frame("FF"), .. Frame("01")]);

        Assert.Contains("at ", Assert.Single(_log.Errors));
        Assert.Equal(["its frame met a fault of this end (InvalidOperationException)"], _refusals);
        Assert.Empty(_contents);
    }

    void IReadPacketCallback.ReadPacket(byte[] buf, int size) => _contents.Add(buf[0] switch
    {
        0xFE => throw new InvalidDataException("Unwelcome"),
        0xFF => throw new InvalidOperationException("Broken"),
        _ => buf[..size],
    });

    void IReadPacketCallback.Refuse(string cause) => _refusals.Add(cause);

    private void Feed(params byte[][] reads)
    {
        var delimiter = new ByteDelimiter(this);
        foreach (var read in reads) delimiter.ProcessRead(read, read.Length);
    }
}
