/*
 * Checks the game's own task type: the order of continuations, combined failures, delays in game
 * time and the return from other threads. Tasks that wait for time or another thread advance only
 * while the test steps the loop.
 */
namespace Vantorel.Tests.Engine;

public sealed class GameTaskTests : EngineTest
{
    [Fact]
    public void Waiters_resume_inline_and_in_order()
    {
        var source = new GameTaskSource<int>();
        var order = new List<int>();
        async GameTask Wait(int add) => order.Add(await source.Task + add);
        var all = GameTask.WhenAll(Wait(1), Wait(2), Wait(3));

        source.TrySetResult(10);

        // No Step is needed, since TrySetResult runs the waiters itself in the order they began to
        // wait.
        Assert.Equal([11, 12, 13], order);
        Assert.True(all.IsCompleted);
    }

    [Fact]
    public void When_all_fails_at_its_first_failure_and_no_failure_is_lost()
    {
        GameTaskSource first = new(), second = new();
        var all = GameTask.WhenAll(second.Task, first.Task);

        first.TrySetException(new InvalidOperationException("first"));
        // The combined task ends while the second is still pending, so that later failure has to
        // be reported separately.
        Assert.True(all.IsCompleted);
        second.TrySetException(new InvalidOperationException("second"));
        Step();

        ExpectErrors("first", "second");
    }

    [Fact]
    public void A_delay_counts_game_time_and_ends_its_task_quietly_with_its_object()
    {
        var owner = new SceneObject();
        var laps = 0;
        async GameTask Run()
        {
            for (; ; laps++) await GameTask.Delay(0.49f, owner.Lifetime);
        }

        var task = Run();
        Step(30);
        Loop.Step(60);
        // Delays of 0.49 end at frames 15 and 30. The single frame of 60 must move game time by
        // less than a third delay, so the count stays at 2.
        Assert.Equal(2, laps);

        owner.DestroyNow();
        Step();
        Assert.True(task.IsCompleted);
    }

    [Fact]
    public void Work_done_elsewhere_resumes_on_the_game_thread()
    {
        static async GameTask<int> Run()
        {
            await GameTask.OnWorker(() => 0);
            await Task.Delay(1);
            return Environment.CurrentManagedThreadId;
        }

        var task = Run();
        // The continuation runs inside Step on this thread, so the test has to keep stepping;
        // merely waiting for the task would not finish it.
        Assert.True(SpinWait.SpinUntil(() => { Step(); return task.IsCompleted; }, TimeSpan.FromMinutes(1)));
        Assert.Equal(Environment.CurrentManagedThreadId, task.Result);
    }
}
