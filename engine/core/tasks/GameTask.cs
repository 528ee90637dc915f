using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Vantorel.Engine;

/// <summary>
/// An awaitable of the game thread. Its waiters resume inline, in the order in which they came. A failure that nobody has awaited by
/// the end of the frame is logged, unless it is a cancellation.
/// </summary>
[AsyncMethodBuilder(typeof(GameTaskBuilder))]
public partial class GameTask
{
    private Action? _waiters;
    private ExceptionDispatchInfo? _failure;

    internal GameTask() { }

    public static GameTask Completed { get; } = new() { IsCompleted = true };

    /// <summary>True once the task has ended, in whichever way.</summary>
    public bool IsCompleted { get; private set; }

    internal bool IsObserved { get; private set; }

    internal Exception? Failure => _failure?.SourceException;

    public static GameTask<T> FromResult<T>(T result)
    {
        var task = new GameTask<T>();
        task.TrySetResult(result);
        return task;
    }

    public Awaiter GetAwaiter() => new(this);

    /// <summary>Says that the task is meant to run on unawaited.</summary>
    public void Forget() { }

    internal bool TryEnd(Exception? failure = null)
    {
        if (IsCompleted) return false;
        IsCompleted = true;
        if (failure != null) _failure = ExceptionDispatchInfo.Capture(failure);

        var waiters = _waiters;
        _waiters = null;
        foreach (var waiter in Delegate.EnumerateInvocationList(waiters)) Log.Guard(waiter);
        if (!IsObserved && failure is not (null or OperationCanceledException)) GameLoop.Current.Tasks.WatchFailure(this);
        return true;
    }

    internal void WhenEnded(Action waiter)
    {
        if (IsCompleted) waiter();
        else _waiters += waiter;
    }

    private protected void ThrowIfFailed()
    {
        if (!IsCompleted) throw new InvalidOperationException("A game task cannot be waited for by blocking.");
        if (_failure == null) return;
        IsObserved = true;
        _failure.Throw();
    }

    public readonly struct Awaiter(GameTask task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.WhenEnded(continuation);

        public void GetResult() => task.ThrowIfFailed();
    }
}

/// <summary>A <see cref="GameTask"/> with a result.</summary>
[AsyncMethodBuilder(typeof(GameTaskBuilder<>))]
public sealed class GameTask<T> : GameTask
{
    private T _result = default!;

    internal GameTask() { }

    /// <summary>The result of a task that has ended; throws its failure, if it had one.</summary>
    public T Result
    {
        get
        {
            ThrowIfFailed();
            return _result;
        }
    }

    public new Awaiter GetAwaiter() => new(this);

    internal bool TrySetResult(T result)
    {
        if (IsCompleted) return false;
        _result = result;
        return TryEnd();
    }

    public new readonly struct Awaiter(GameTask<T> task) : INotifyCompletion
    {
        public bool IsCompleted => task.IsCompleted;

        public void OnCompleted(Action continuation) => task.WhenEnded(continuation);

        public T GetResult() => task.Result;
    }
}
