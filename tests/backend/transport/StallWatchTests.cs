namespace Vantorel.Tests.Backend;

public sealed class StallWatchTests
{
    // Each step is what the send queue tells the watch, at a time of the clock, and the mark that it must hold afterwards. The
    // queue tells it that it has drained only once nothing waits.
    public static TheoryData<string, (string Step, long Now, long Since)[]> Stories => new()
    {
        {
            "an answer that goes whole, and another queued before the first send has told that it ended, still waits from the last part that the system took",
            [("queued", 10, 10), ("taken", 11, 11), ("queued", 20, 11)]
        },
        {
            "an answer queued after the last send ended waits from when it came",
            [("queued", 10, 10), ("taken", 11, 11), ("drained", 0, 0), ("queued", 20, 20)]
        },
        {
            "a peer that reads part of a batch has waited only since the last part",
            [("queued", 10, 10), ("queued", 12, 10), ("taken", 15, 15), ("taken", 18, 18), ("drained", 0, 0)]
        },
        {
            "a closed connection has nothing waiting",
            [("queued", 10, 10), ("dropped", 0, 0), ("drained", 0, 0), ("queued", 30, 30)]
        },
    };

    [Theory]
    [MemberData(nameof(Stories))]
    public void Bytes_that_wait_keep_their_mark_until_none_wait(string story, (string Step, long Now, long Since)[] steps)
    {
        var watch = new StallWatch();
        foreach (var (step, now, since) in steps)
        {
            switch (step)
            {
                case "queued": watch.Queued(now); break;
                case "taken": watch.Taken(now); break;
                case "drained": watch.Drained(); break;
                case "dropped": watch.Dropped(); break;
                default: throw new ArgumentOutOfRangeException(nameof(steps), step, story);
            }

            Assert.True(since == watch.Since, $"{story}: after {step} at {now}, the mark is {watch.Since}, not {since}.");
        }
    }
}
