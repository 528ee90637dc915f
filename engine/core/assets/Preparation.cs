namespace Vantorel.Engine;

/// <summary>One piece of a label's work. It runs once, or again after a failure.</summary>
internal sealed class Preparation(long bytes, Action work)
{
    // Leaves one processor to the game and one to its sockets.
    private static readonly TaskScheduler Workers =
        new ConcurrentExclusiveSchedulerPair(TaskScheduler.Default, Math.Max(1, Environment.ProcessorCount - 2)).ConcurrentScheduler;

    private Task? _task;

    public long Bytes => bytes;

    public bool IsDone => _task is { IsCompleted: true };

    public Exception? Failure => _task?.Exception?.InnerException;

    public void Start(CancellationToken cancellation = default)
    {
        if (_task is null or { IsFaulted: true }) _task = Task.Factory.StartNew(work, cancellation, TaskCreationOptions.None, Workers);
    }
}
