namespace Vantorel.Engine;

// A wait that is given a token ends with an OperationCanceledException when it would next have been looked at.
public partial class GameTask
{
    /// <summary>Resumes in the next frame. Awaiting it allocates nothing.</summary>
    public static FrameAwaitable NextFrame(CancellationToken cancellation = default) => new(cancellation);

    /// <summary>Waits for that much game time, and at least until the next frame.</summary>
    public static GameTask Delay(float seconds, CancellationToken cancellation = default)
    {
        var end = Time.Now + seconds;
        var began = Time.Frame;
        return WaitUntil(() => Time.Frame > began && Time.Now >= end, cancellation);
    }

    /// <summary>Tests the condition now, and then once a frame.</summary>
    public static async GameTask WaitUntil(Func<bool> condition, CancellationToken cancellation = default)
    {
        while (!condition()) await NextFrame(cancellation);
    }

    /// <summary>Ends when all the tasks have, or fails with the first of them that fails.</summary>
    public static GameTask WhenAll(params IEnumerable<GameTask> tasks)
    {
        var all = new GameTask();
        var left = 1;
        foreach (var task in tasks)
        {
            left++;
            task.WhenEnded(() =>
            {
                if (!task.PassFailureTo(all) && --left == 0) all.TryEnd();
            });
        }

        if (--left == 0) all.TryEnd();
        return all;
    }

    /// <summary>Ends as the first of the tasks does, with its index. The others run on.</summary>
    public static GameTask<int> WhenAny(params IEnumerable<GameTask> tasks)
    {
        var any = new GameTask<int>();
        foreach (var (index, task) in tasks.Index())
        {
            task.WhenEnded(() =>
            {
                if (!task.PassFailureTo(any)) any.TrySetResult(index);
            });
        }

        return any;
    }

    /// <summary>Does <paramref name="work"/> on a worker thread, and ends on the game thread.</summary>
    public static GameTask<T> OnWorker<T>(Func<T> work)
    {
        var loop = GameLoop.Current;
        var task = new GameTask<T>();
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                var result = work();
                loop.Post(() => task.TrySetResult(result));
            }
            catch (Exception exception)
            {
                loop.Post(() => task.TryEnd(exception));
            }
        });
        return task;
    }

    /// <summary>Whether this task failed. A failure too late for <paramref name="other"/> stays unobserved, to be logged.</summary>
    private bool PassFailureTo(GameTask other)
    {
        if (Failure == null) return false;
        IsObserved |= !other.IsCompleted;
        other.TryEnd(Failure);
        return true;
    }
}
