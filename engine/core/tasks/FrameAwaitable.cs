/*
 * Lets await park a continuation in the loop's Tasks until the next frame.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Engine;

/// <summary>What <see cref="GameTask.NextFrame"/> returns.</summary>
public readonly struct FrameAwaitable(CancellationToken cancellation) : INotifyCompletion
{
    public bool IsCompleted => false;

    public FrameAwaitable GetAwaiter() => this;

    public void OnCompleted(Action continuation) => GameLoop.Current.Tasks.ResumeNextFrame(continuation);

    /// <summary>
    /// Cancellation surfaces only here, on resumption, not when the token is cancelled.
    /// </summary>
    public void GetResult() => cancellation.ThrowIfCancellationRequested();
}
