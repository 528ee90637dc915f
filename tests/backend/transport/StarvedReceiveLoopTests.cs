using Microsoft.Extensions.Time.Testing;

using static Vantorel.Tests.Backend.Unread;

namespace Vantorel.Tests.Backend;

public sealed class StarvedReceiveLoopTests
{
    [Fact]
    public void A_large_frame_whose_bytes_have_come_keeps_its_room_while_its_receive_loop_is_held_up_and_another_waits()
    {
        var log = new CapturedLog();
        using var clock = new StarvingClock();

        // Room for one frame of 8 KiB: the second asks for it and waits.
        var budget = new FrameBudget(8192, clock);
        using var peer = new Peer(clock: clock, frameBudget: budget);
        var (holder, waiter) = (Connect(peer), Connect(peer));
        try
        {
            var frame = Frame(new byte[8192]);
            holder.Client.Send(frame.AsSpan(0, 5000));
            Wait.Until(() => budget.Left == 0, () => $"The first frame never had its room: {budget.Left} bytes are left.");
            waiter.Client.Send(frame.AsSpan(0, 5000));
            Wait.Until(() => budget.Waiting == 1, () => "The second frame never asked for room.");

            // The holder's receive loop is held up as it counts the next bytes, and the bytes after them wait in the system.
            clock.Starve();
            holder.Client.Send(frame.AsSpan(5000, 100));
            Wait.Until(() => clock.IsStarving, () => "The holder's receive loop never read its next bytes.");
            holder.Client.Send(frame.AsSpan(5100, 100));
            Wait.Until(() => holder.Session.Socket is { Available: > 0 }, () => "The holder's last bytes never reached the server.");
            clock.Advance(TimeSpan.FromSeconds(1.5));

            Assert.True(
                holder.Session.IsConnected,
                $"The holder was closed while its bytes waited for its receive loop: {string.Join('\n', log.Warnings)}");

            // Once the loop goes on, the frame comes whole, and its room goes to the one that waited.
            clock.Feed();
            holder.Client.Send(frame.AsSpan(5200));
            Assert.Equal(8192, holder.Session.Hear().Length);
            waiter.Client.Send(frame.AsSpan(5000));
            Assert.Equal(8192, waiter.Session.Hear().Length);
            Assert.Empty(log.Warnings);
        }
        finally
        {
            holder.Client.Dispose();
            waiter.Client.Dispose();
        }
    }

    /// <summary>
    /// A fake clock that can hold up the next socket thread that reads it, as a busy machine holds up a receive loop that it starves,
    /// until it is fed.
    /// </summary>
    private sealed class StarvingClock : FakeTimeProvider, IDisposable
    {
        private readonly ManualResetEventSlim _fed = new(initialState: true);
        private readonly ManualResetEventSlim _starving = new(initialState: false);
        private int _starver;
        private int _isDue;

        public bool IsStarving => _starving.IsSet;

        /// <summary>Holds up the next thread other than the caller's that reads the clock.</summary>
        public void Starve()
        {
            _starver = Environment.CurrentManagedThreadId;
            _fed.Reset();
            Volatile.Write(ref _isDue, 1);
        }

        public void Feed() => _fed.Set();

        public override long GetTimestamp()
        {
            if (Environment.CurrentManagedThreadId != _starver && Interlocked.CompareExchange(ref _isDue, 0, 1) == 1)
            {
                _starving.Set();
                _fed.Wait();
            }

            return base.GetTimestamp();
        }

        public void Dispose() => Feed();
    }
}
