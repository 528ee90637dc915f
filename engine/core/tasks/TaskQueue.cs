namespace Vantorel.Engine;

/// <summary>The continuations that wait for the next frame, and the failed tasks that wait for someone to notice.</summary>
internal sealed class TaskQueue
{
    private readonly Queue<(Action Continuation, long Frame)> _waiting = new();
    private readonly Queue<GameTask> _failed = new();

    public TaskQueue(GameLoop loop)
    {
        loop.On(FramePhase.Continuations, Resume);
        loop.On(FramePhase.Cleanup, ReportUnobserved);
    }

    public void ResumeNextFrame(Action continuation) => _waiting.Enqueue((continuation, Time.Frame));

    public void WatchFailure(GameTask task) => _failed.Enqueue(task);

    public void ReportUnobserved()
    {
        while (_failed.TryDequeue(out var task))
        {
            if (!task.IsObserved) Log.Exception(task.Failure!);
        }
    }

    private void Resume()
    {
        while (_waiting.TryPeek(out var next) && next.Frame < Time.Frame) Log.Guard(_waiting.Dequeue().Continuation);
    }
}
