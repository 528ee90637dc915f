/*
 * Turns the loop's GameSeconds into a clock and timers, which Streams makes the default for R3.
 * CreateTimer arms and lists a timer; the Timers phase fires those due, then drops the disposed.
 */
namespace Vantorel.Engine;

/// <summary>Game time as a <see cref="TimeProvider"/>. Its timers fire on the game thread, at most once a frame.</summary>
internal sealed class FrameTimeProvider : TimeProvider
{
    // Frame times are single precision: three thirtieths must count as a tenth.
    private const double Tolerance = 1e-5;

    private readonly GameLoop _loop;
    private readonly List<FrameTimer> _timers = [];

    public FrameTimeProvider(GameLoop loop)
    {
        _loop = loop;
        loop.On(FramePhase.Timers, FireDue);
    }

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override long GetTimestamp() => (long)(_loop.GameSeconds * TimeSpan.TicksPerSecond);

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var timer = new FrameTimer(_loop, () => callback(state));
        timer.Change(dueTime, period);
        _timers.Add(timer);
        return timer;
    }

    private void FireDue()
    {
        // Dispose only marks a timer, so indices hold during callbacks; timers created meanwhile
        // wait for the next pass.
        for (int i = 0, count = _timers.Count; i < count; i++) _timers[i].FireIfDue();
        _timers.RemoveAll(static timer => timer.IsDisposed);
    }

    private sealed class FrameTimer(GameLoop loop, Action callback) : ITimer
    {
        private double _due;
        private double _period;

        public bool IsDisposed { get; private set; }

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            // A negative due time, such as Timeout.InfiniteTimeSpan, never comes due; zero fires
            // in the next pass.
            _due = dueTime < TimeSpan.Zero ? double.PositiveInfinity : loop.GameSeconds + dueTime.TotalSeconds;
            _period = period <= TimeSpan.Zero ? double.PositiveInfinity : period.TotalSeconds;
            return !IsDisposed;
        }

        public void FireIfDue()
        {
            if (IsDisposed || loop.GameSeconds < _due - Tolerance) return;
            // Set before the callback, so that a Change made there stands. Counting from now skips
            // missed periods: with a period of 0.1, firing at 1.25 gives 1.35. An infinite period
            // never fires again.
            _due = loop.GameSeconds + _period;
            Log.Guard(callback);
        }

        public void Dispose() => IsDisposed = true;

        public ValueTask DisposeAsync()
        {
            Dispose();
            return default;
        }
    }
}
