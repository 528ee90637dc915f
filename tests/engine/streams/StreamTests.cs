/*
 * Checks that an interval stream fires at most once a frame and stops with its owner.
 */
using R3;

namespace Vantorel.Tests.Engine;

public sealed class StreamTests : EngineTest
{
    [Fact]
    public void An_interval_does_not_catch_up_survives_an_error_and_ends_with_its_object()
    {
        var owner = new SceneObject();
        var frames = new List<long>();
        Streams.Interval(0.1f).Subscribe(_ =>
        {
            frames.Add(Time.Frame);
            if (frames.Count == 1) throw new InvalidOperationException("first");
        }).AddTo(owner);

        Step(6);
        // One long frame spans several intervals, yet only frame 7 is recorded; the next call
        // comes three frames later.
        Loop.Step(5);
        Step(3);
        owner.DestroyNow();
        Step(10);

        Assert.Equal([3, 6, 7, 10], frames);
        ExpectErrors("first");
    }
}
