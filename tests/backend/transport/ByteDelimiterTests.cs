/*
 * Feeds byte streams to a ByteDelimiter and acts as its sink: the frames it delivers land in
 * _contents and the causes of refusals in _refusals. Feed runs a fresh delimiter without a budget,
 * for tests of framing alone. Delimiter with a FrameBudget also opens a room for the connection,
 * and Stream then stops as soon as the delimiter asks for room, so that tests can step several
 * connections through a shared budget.
 */
using CsCheck;
using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

public sealed class ByteDelimiterTests : IReadPacketCallback
{
    private readonly CapturedLog _log = new();
    private readonly List<byte[]> _contents = [];
    private readonly List<string> _refusals = [];
    private readonly List<FrameRoom> _rooms = [];
    private readonly FakeTimeProvider _clock = new();

    [Fact]
    public void A_stream_cut_anywhere_gives_the_same_frames()
    {
        // Each length counts its own four bytes: 7 is the header and three bytes of content.
        var stream = Hex("00000007 03AABB  00000005 04  00000008 01020304");
        // One thread, because the samples share _contents.
        Gen.Int[0, stream.Length].Array[0, 25].Sample(threads: 1, iter: 300, assert: cuts =>
        {
            _contents.Clear();
            int[] bounds = [0, .. cuts.Order(), stream.Length];
            // Pairs each bound with the next: cuts 9 and 3 give bounds 0, 3, 9, 20 and so reads of
            // 3, 6 and 11 bytes. Equal cuts give empty reads, which must change nothing.
            Feed([.. bounds.Zip(bounds[1..], (from, to) => stream[from..to])]);
            Assert.Equal([Hex("03AABB"), Hex("04"), Hex("01020304")], _contents);
        });
    }

    [Fact]
    public void The_largest_frame_is_delivered()
    {
        // With its header this frame has 262144 bytes, exactly the limit.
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
        // The good frame comes in a read of its own, so the delimiter must remember the refusal
        // between reads.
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

        // The text "at " comes from the stack trace, so a log of the message alone would fail
        // here.
        Assert.Contains("at ", Assert.Single(_log.Errors));
        Assert.Equal(["its frame met a fault of this end (InvalidOperationException)"], _refusals);
        Assert.Empty(_contents);
    }

    [Fact]
    public async Task A_large_frame_takes_its_room_once_its_bytes_prove_it_large_and_waits_its_turn_when_none_is_left()
    {
        // Room for two of the largest frames, not three: 600000 - 2 * 262144 leaves 75712.
        var budget = new FrameBudget(600_000);
        var (first, second, third, small) = (Delimiter(budget), Delimiter(budget), Delimiter(budget), Delimiter(budget));
        byte[] largest = Frame(new byte[262140]);

        // A length alone, and the bytes that a small frame holds, take nothing; one byte more takes the pool's array for all of it.
        Assert.Equal(4100, Stream(first, largest[..4100]));
        Assert.Equal(600_000, budget.Left);
        Stream(first, largest[4100..100_000]);
        Assert.Equal(600_000 - 262_144, budget.Left);

        // The third finds too little left, and reads no further until the first's room comes back.
        Stream(second, largest[..100_000]);
        // Only the header is taken; the rest of the read is left to the caller, which is why the
        // third stream later resumes at byte 4.
        Assert.Equal(4, Stream(third, largest[..100_000]));
        Assert.False(third.Asked!.IsCompleted);
        Assert.Equal(1, budget.Waiting);

        // This small frame needs no room, so it is delivered while the third still waits. The
        // first then finishes and gives back the room that the third is waiting for.
        Stream(small, Frame(new byte[4095]));
        Stream(first, largest[100_000..]);
        Assert.True(await third.Asked.WaitAsync(TimeSpan.FromSeconds(10), TestContext.Current.CancellationToken));
        Stream(third, largest[4..]);
        Assert.Equal([4095, 262140, 262140], _contents.Select(content => content.Length));
        Assert.Equal(600_000 - 262_144, budget.Left);

        // A connection that ends with its frame unfinished gives its room back, and one that closes while it waits ends its wait.
        Stream(first, largest[..150_000]);
        first.Release();
        Assert.Equal(600_000 - 262_144, budget.Left);
        Stream(first, largest[..150_000]);
        Assert.Equal(4, Stream(third, largest[..150_000]));
        // Rooms are listed in the order in which the delimiters were made, so index 2 is the
        // third's.
        _rooms[2].Close();
        Assert.False(await third.Asked!);
        second.Release();
        first.Release();
        Assert.Equal(600_000, budget.Left);
        Assert.Empty(_refusals);
    }

    [Fact]
    public void A_second_large_frame_is_judged_by_its_own_bytes_and_not_against_the_first()
    {
        // One largest frame leaves 37856, so the asker has to wait while the holder's second frame
        // is under way.
        var budget = new FrameBudget(300_000, _clock);
        var (holder, asker) = (Delimiter(budget), Delimiter(budget));
        byte[] largest = Frame(new byte[262140]);
        Stream(holder, largest);

        // Its second frame comes at about 100 KiB a second while another waits for room, well above the least rate.
        Stream(holder, largest[..20_000]);
        Stream(asker, largest[..20_000]);
        Assert.Equal(1, budget.Waiting);
        var (start, sent) = (_clock.GetUtcNow(), 20_000);
        foreach (var (seconds, upTo) in new[] { (1.0, 120_000), (2.0, 220_000), (2.5, 250_000) })
        {
            _clock.SetUtcNow(start + TimeSpan.FromSeconds(seconds));
            // The start of the range is read before sent is assigned, so the slices join up: 20000
            // to 120000, then to 220000, then to 250000.
            Stream(holder, largest[sent..(sent = upTo)]);
            budget.Sweep();
        }

        Assert.Empty(_refusals);
        Stream(holder, largest[sent..]);
        Assert.Equal([262140, 262140], _contents.Select(content => content.Length));
        Assert.True(asker.Asked!.IsCompleted);
    }

    /// <summary>
    /// The first byte of the content picks the outcome. A throw comes before Add, so a failed frame
    /// leaves nothing in _contents, and the slice copies just the frame's bytes out of a buffer
    /// that may be longer.
    /// </summary>
    void IReadPacketCallback.ReadPacket(byte[] buf, int size) => _contents.Add(buf[0] switch
    {
        0xFE => throw new InvalidDataException("Unwelcome"),
        0xFF => throw new InvalidOperationException("Broken"),
        _ => buf[..size],
    });

    void IReadPacketCallback.Refuse(string cause) => _refusals.Add(cause);

    private ByteDelimiter Delimiter(FrameBudget? budget = null)
    {
        if (budget is null) return new(this);

        _rooms.Add(budget.Open(_refusals.Add));
        return new(this, room: _rooms[^1], clock: _clock);
    }

    /// <summary>Feeds the bytes in reads of 16 KiB, as a connection receives them, and returns how many were taken.</summary>
    private static int Stream(ByteDelimiter delimiter, byte[] bytes)
    {
        // When the loop stops early, the bytes past the returned count were not taken, and the
        // caller has to send them again from there.
        var taken = 0;
        foreach (var read in bytes.Chunk(16 << 10))
        {
            taken += delimiter.ProcessRead(read, 0, read.Length);
            if (delimiter.Asked is not null) break;
        }

        return taken;
    }

    private void Feed(params byte[][] reads)
    {
        // One delimiter serves all the reads of a call, so a frame may span them, and nothing
        // carries over to the next call.
        var delimiter = Delimiter();
        foreach (var read in reads) delimiter.ProcessRead(read, read.Length);
    }
}
