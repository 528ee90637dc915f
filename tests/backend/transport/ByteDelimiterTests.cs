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

    [Fact]
    public void Unfinished_frames_share_a_budget_that_small_frames_never_need()
    {
        var budget = new FrameBudget(300_000);
        var (first, second, small) = (Delimiter(budget), Delimiter(budget), Delimiter(budget));
        byte[] largest = Frame(new byte[262140]);

        // A frame's room grows as its bytes come, at most doubling, and never past the frame. Only room beyond 4 KiB is taken.
        Stream(first, largest[..200_004]);
        var held = 300_000 - budget.Left;
        Assert.InRange(held, 200_000 - 4096, 262_140 - 4096);

        // The second finds too little left, and gives back what it took.
        Stream(second, largest[..100_004]);
        Assert.Equal(["no room is left for unfinished frames, and this one has 262140 bytes"], _refusals);
        Assert.Equal(300_000 - held, budget.Left);

        Stream(small, Frame(new byte[4095]));
        Stream(first, largest[200_004..]);
        Assert.Equal([4095, 262140], _contents.Select(content => content.Length));
        Assert.Equal(300_000, budget.Left);

        // A connection that ends with its frame unfinished gives its room back too.
        Stream(first, largest[..150_000]);
        first.Release();
        Assert.Equal(300_000, budget.Left);
    }

    void IReadPacketCallback.ReadPacket(byte[] buf, int size) => _contents.Add(buf[0] switch
    {
        0xFE => throw new InvalidDataException("Unwelcome"),
        0xFF => throw new InvalidOperationException("Broken"),
        _ => buf[..size],
    });

    void IReadPacketCallback.Refuse(string cause) => _refusals.Add(cause);

    private ByteDelimiter Delimiter(FrameBudget? budget = null) => new(this, budget: budget);

    /// <summary>Feeds the bytes in reads of 16 KiB, as a connection receives them.</summary>
    private static void Stream(ByteDelimiter delimiter, byte[] bytes)
    {
        foreach (var read in bytes.Chunk(16 << 10)) delimiter.ProcessRead(read, read.Length);
    }

    private void Feed(params byte[][] reads)
    {
        var delimiter = Delimiter();
        foreach (var read in reads) delimiter.ProcessRead(read, read.Length);
    }
}
