using Microsoft.Extensions.Time.Testing;

namespace Vantorel.Tests.Backend;

/// <summary>
/// A fake clock that counts the timers made on it: a wait that reads the clock and then sets its timer would have the timer set
/// late by any step that the test takes in between, so the test steps once the timer is set.
/// </summary>
internal sealed class WatchedClock : FakeTimeProvider
{
    private int _timers;

    public int Timers => Volatile.Read(ref _timers);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = base.CreateTimer(callback, state, dueTime, period);
        Interlocked.Increment(ref _timers);
        return timer;
    }
}
