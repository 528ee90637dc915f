namespace Vantorel.Tests.Backend;

public sealed class StallWatchTests
{
    // Each step is what the send queue tells the watch, at a time of the clock, and the mark that it must hold afterwards.
    public static TheoryData<string, (string Step, long Size, long Now, long Since)[]> Stories => new()
    {
        {
            "an answer that goes whole, and another queued before the first send has told that it ended, still waits from the last part that the system took",
            [("queued", 100, 10, 10), ("taken", 100, 11, 11), ("queued", 50, 20, 11), ("drained", 0, 0, 11)]
        },
        {
            "an answer queued after the last send ended waits from when it came",
            [("queued", 100, 10, 10), ("taken", 100, 11, 11), ("drained", 0, 0, 0), ("queued", 50, 20, 20), ("drained", 0, 0, 20)]
        },
        {
            "a peer that reads part of a batch has waited only since the last part",
            [("queued", 100, 10, 10), ("queued", 100, 12, 10), ("taken", 60, 15, 15), ("taken", 140, 18, 18), ("drained", 0, 0, 0)]
        },
        {
            "a closed connection has nothing waiting",
            [("queued", 100, 10, 10), ("dropped", 0, 0, 0), ("drained", 0, 0, 0), ("queued", 5, 30, 30)]
        },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Bytes_that_wait_keep_their_mark_until_none_wait(string story, (string Step, long Size, long Now, long Since)[] steps)
    {
        var watch = new StallWatch();
        foreach (var (step, size, now, since) in steps)
        {
            switch (step)
            {
                case "queued": watch.Queued(size, now); break;
                case "taken": watch.Taken(size, now); break;
                case "drained": watch.Drained(); break;
                case "dropped": watch.Dropped(); break;
                default: throw new ArgumentOutOfRangeException(nameof(steps), step, story);
            }

            Assert.True(since == watch.Since, $"{story}: after {step} at {now}, the mark is {watch.Since}, not {since}.");
        }
    }
}
