namespace Vantorel.Engine;

/// <summary>A task that its owner ends by hand. Only the first outcome counts.</summary>
public sealed class GameTaskSource
{
    public GameTask Task { get; } = new();

    public bool TrySetResult() => Task.TryEnd();

    public bool TrySetException(Exception exception) => Task.TryEnd(exception);
}

/// <inheritdoc cref="GameTaskSource"/>
public sealed class GameTaskSource<T>
{
    public GameTask<T> Task { get; } = new();

    public bool TrySetResult(T result) => Task.TrySetResult(result);
}
