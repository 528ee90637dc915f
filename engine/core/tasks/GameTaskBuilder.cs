/*
 * Connects async methods that return GameTask to the game loop. A compiled method gets its builder
 * from Create, runs inside Start until its first unfinished await, and ends its Task through
 * SetResult or SetException. At each suspension the shared base class supplies the callback that
 * calls MoveNext again, either directly or by way of the loop.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>Lets the compiler build <c>async GameTask</c> methods.</summary>
public sealed class GameTaskBuilder : GameTaskBuilderBase
{
    public GameTask Task { get; } = new();

    public static GameTaskBuilder Create() => new();

    public void SetResult() => Task.TryEnd();

    public void SetException(Exception exception) => Task.TryEnd(exception);

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Resumption(ref machine));

    /// <summary>
    /// The compiler picks this for awaiters that implement ICriticalNotifyCompletion, as the
    /// runtime's own do. An awaiter with only INotifyCompletion takes the overload above and
    /// resumes on whichever thread calls it back.
    /// </summary>
    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(OnGameThread(ref machine));
}

/// <summary>Lets the compiler build <c>async GameTask&lt;T&gt;</c> methods. It looks for every member on the type itself.</summary>
public sealed class GameTaskBuilder<T> : GameTaskBuilderBase
{
    public GameTask<T> Task { get; } = new();

    public static GameTaskBuilder<T> Create() => new();

    public void SetResult(T result) => Task.TrySetResult(result);

    public void SetException(Exception exception) => Task.TryEnd(exception);

    public void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine => machine.MoveNext();

    public void SetStateMachine(IAsyncStateMachine machine) { }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(Resumption(ref machine));

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine => awaiter.OnCompleted(OnGameThread(ref machine));
}

/// <summary>Keeps a suspended method's state on the heap, so that only its first suspension allocates.</summary>
public abstract class GameTaskBuilderBase
{
    private Action? _resume;

    /// <summary>
    /// The cast boxes a struct machine, and the delegate holds on to that box. Later suspensions
    /// happen inside the box, so boxing again would split the state between two copies. The builder
    /// is a class, so the box and the stack copy share one _resume.
    /// </summary>
    private protected Action Resumption<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine =>
        _resume ??= ((IAsyncStateMachine)machine).MoveNext;

    /// <summary>For the runtime's own awaitables, which may end on any thread.</summary>
    private protected Action OnGameThread<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine
    {
        // Read while suspending, because the callback below may run on another thread.
        var loop = GameLoop.Current;
        var resume = Resumption(ref machine);
        return () => loop.Post(resume);
    }
}
