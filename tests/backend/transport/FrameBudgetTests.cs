namespace Vantorel.Tests.Backend;

public sealed class FrameBudgetTests : FrameBudgetTest
{
    // Each: what the holder has sent of its frame by the times given, in seconds after its room was granted, and why the sweep at
    // the last time closes it because another waits, if it does.
    [Theory]
    [InlineData(new[] { 0.9 }, new[] { 0 }, null)]
    [InlineData(new[] { 0.5, 1.6 }, new[] { 60_000, 60_000 }, "has stopped for more than a second")]
    [InlineData(new[] { 2.5 }, new[] { 1000 }, "comes slower than 65536 bytes a second")]
    [InlineData(new[] { 2.5 }, new[] { 40_000 }, null)]
    [InlineData(new[] { 2.5, 4.0 }, new[] { 40_000, 100_000 }, "comes slower than 65536 bytes a second")]
    [InlineData(new[] { 2.5, 4.0 }, new[] { 40_000, 140_000 }, null)]
    public void A_frame_that_holds_room_is_closed_when_it_stops_or_comes_slower_than_the_least_rate_while_another_waits(
        double[] seconds, int[] sent, string? cause)
    {
        var budget = new FrameBudget(300_000, Clock);
        var (holder, asker) = (Open(budget, "holder"), Open(budget, "asker"));
        Assert.Null(holder.Reserve(262_144, out var granted));
        Assert.True(granted);
        var asked = asker.Reserve(262_144, out _)!;

        // The bytes of each time are in before the clock reaches it, and the budget's own sweep with it.
        var (start, startStamp, arrived) = (Clock.GetUtcNow(), Clock.GetTimestamp(), 0);
        foreach (var (time, bytes) in seconds.Zip(sent))
        {
            var at = TimeSpan.FromSeconds(time);
            if (bytes > arrived) holder.Progress(262_144, arrived = bytes, startStamp + at.Ticks);
            Clock.SetUtcNow(start + at);
            budget.Sweep();
        }

        Assert.Equal(cause is null ? [] : [$"holder: its frame of 262144 bytes {cause} while others wait for room"], Evictions);
        Assert.Equal(cause is not null, asked.IsCompleted);
    }

    // Each: how many frames of the crowd are handled before the newcomer asks.
    [Theory]
    [InlineData(40)]
    [InlineData(41)]
    public void A_newcomer_granted_room_waits_behind_no_more_whole_frames_than_the_queue_holds(int before)
    {
        // Room for 32 of the largest frames and a queue of 4; twenty senders whose frames come whole at once, and which ask for the
        // next as soon as each is whole, while a handler takes one whole frame at a time, in the order they came.
        const int largest = 262_144;
        var budget = new FrameBudget(32L * largest, Clock) { Queued = 4L * largest };
        var senders = Enumerable.Range(0, 20).Select(index => Open(budget, $"sender {index}")).ToList();
        var newcomer = Open(budget, "newcomer");
        var asks = senders.Select(sender => sender.Reserve(largest, out _)).ToList();
        var handling = new Queue<FrameRoom>();
        Task<bool>? asked = null;
        var (handled, handledAfterAsk) = (0, 0);
        ComeWhole();
        while (handling.TryDequeue(out var next) && next != newcomer && handled < 200)
        {
            next.Return(largest);
            handled++;
            handledAfterAsk += asked is null ? 0 : 1;
            if (handled == before) asked = newcomer.Reserve(largest, out _) ?? Task.FromResult(true);
            ComeWhole();
        }

        Assert.True(asked?.IsCompleted, "The newcomer never had room.");
        Assert.InRange(handledAfterAsk, 0, 5);

        void ComeWhole()
        {
            for (var index = 0; index < senders.Count; index++)
            {
                if (asks[index] is { IsCompleted: false }) continue;
                senders[index].Arrived();
                handling.Enqueue(senders[index]);
                asks[index] = senders[index].Reserve(largest, out _);
            }

            if (asked is { IsCompleted: true } && !handling.Contains(newcomer))
            {
                newcomer.Arrived();
                handling.Enqueue(newcomer);
            }
        }
    }

    // Each: how long after their grant four frames still arrive, and whether another is granted room at once.
    [Theory]
    [InlineData(0, false)]
    [InlineData(99, false)]
    [InlineData(100, true)]
    public void Frames_that_arrive_count_in_the_queue_only_while_they_may_still_come_whole_at_once(int milliseconds, bool granted)
    {
        var budget = new FrameBudget(32L * 262_144, Clock) { Queued = 4L * 262_144 };
        foreach (var index in Enumerable.Range(0, 4)) Assert.Null(Open(budget, $"holder {index}").Reserve(262_144, out _));

        Clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
        var asked = Open(budget, "asker").Reserve(262_144, out var isGranted);

        Assert.Equal(granted, isGranted);
        if (granted) return;

        // The budget's own sweep grants it once they have aged.
        Clock.Advance(TimeSpan.FromMilliseconds(100));
        Assert.True(asked!.IsCompleted);
        Assert.Empty(Evictions);
    }

    // Each: room for how many of the largest frames, and whether the one who asks then needs the stopped frame's.
    [Theory]
    [InlineData(3, false)]
    [InlineData(2, true)]
    public void A_stopped_frame_is_closed_only_while_the_line_waits_for_the_room_that_it_holds(int frames, bool isClosed)
    {
        // A queue of one, which a whole frame fills.
        const int largest = 262_144;
        var budget = new FrameBudget(frames * largest, Clock) { Queued = largest };
        var (stopped, whole) = (Open(budget, "stopped"), Open(budget, "whole"));
        Assert.Null(stopped.Reserve(largest, out _));
        stopped.Progress(largest, 100_000, Clock.GetTimestamp());
        Clock.Advance(TimeSpan.FromMilliseconds(100));
        Assert.Null(whole.Reserve(largest, out _));
        whole.Arrived();

        var asked = Open(budget, "asker").Reserve(largest, out _)!;
        Clock.Advance(TimeSpan.FromSeconds(5));
        const string closed = "stopped: its frame of 262144 bytes has stopped for more than a second while others wait for room";
        Assert.Equal(isClosed ? [closed] : [], Evictions);

        // It waits for the queue all the same, and has room once the whole frame is handled.
        Assert.False(asked.IsCompleted);
        whole.Return(largest);
        Assert.True(asked.IsCompleted);
    }

    [Fact]
    public void A_frame_whose_bytes_have_come_but_wait_for_a_late_receive_loop_has_not_stopped()
    {
        var budget = new FrameBudget(300_000, Clock);
        var unread = true;
        var (holder, asker) = (Open(budget, "holder", () => unread), Open(budget, "asker"));
        holder.Reserve(262_144, out _);
        holder.Progress(262_144, 4096, Clock.GetTimestamp());
        var asked = asker.Reserve(262_144, out _)!;

        Clock.Advance(TimeSpan.FromSeconds(5));
        budget.Sweep();
        Assert.Empty(Evictions);

        unread = false;
        budget.Sweep();
        Assert.Equal(["holder: its frame of 262144 bytes has stopped for more than a second while others wait for room"], Evictions);
        Assert.True(asked.IsCompleted);
    }

    [Fact]
    public void A_stopped_frame_that_comes_whole_as_it_is_found_late_is_kept()
    {
        var budget = new FrameBudget(300_000, Clock);
        FrameRoom? holder = null;

        // Its last bytes come just after the sweep has found it late, as the budget looks at its socket.
        holder = Open(budget, "holder", () =>
        {
            holder!.Arrived();
            return false;
        });
        holder.Reserve(262_144, out _);
        holder.Progress(262_144, 4096, Clock.GetTimestamp());
        var asked = Open(budget, "asker").Reserve(262_144, out _)!;

        Clock.Advance(TimeSpan.FromSeconds(5));
        budget.Sweep();

        Assert.Empty(Evictions);
        Assert.False(asked.IsCompleted);
        holder.Return(262_144);
        Assert.True(asked.IsCompleted);
    }

    [Fact]
    public void A_slow_frame_is_left_alone_while_nobody_waits()
    {
        var budget = new FrameBudget(300_000, Clock);
        Open(budget, "holder").Reserve(262_144, out _);

        Clock.Advance(TimeSpan.FromMinutes(1));
        budget.Sweep();

        Assert.Empty(Evictions);
    }

    [Fact]
    public async Task A_small_take_is_never_refused_because_a_large_one_fails_on_another_thread()
    {
        var budget = new FrameBudget(1 << 20, Clock);
        var (large, small) = (Open(budget, "large"), Open(budget, "small"));
        using var stop = new CancellationTokenSource();

        // Larger than the whole budget, so it is refused at once and never waits.
        var failing = Task.Run(() =>
        {
            while (!stop.IsCancellationRequested) Assert.Null(large.Reserve(2 << 20, out _));
        }, TestContext.Current.CancellationToken);
        var refused = 0;
        for (var take = 0; take < 200_000; take++)
        {
            if (small.Reserve(1 << 20, out var granted) is not null || !granted) refused++;
            else
            {
                small.Arrived();
                small.Return(1 << 20);
            }
        }

        stop.Cancel();
        await failing;
        Assert.Equal(0, refused);
    }

    // A flood's rooms close without the budget's lock as long as they have never asked: each must still be closed to the ask that
    // comes after, and give back what it was granted when the ask came first.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_room_closed_before_its_first_ask_is_granted_nothing_and_one_closed_after_gives_back_its_room(bool closesFirst)
    {
        var budget = new FrameBudget(1 << 20, Clock);
        var room = Open(budget, "room");
        if (closesFirst) room.Close();

        Assert.Null(room.Reserve(1 << 10, out var granted));
        room.Close();

        Assert.Equal((!closesFirst, true, budget.Bytes), (granted, room.IsClosed, budget.Left));
    }

    [Fact]
    public async Task Rooms_that_close_while_they_first_ask_for_room_on_another_thread_hold_nothing_once_closed()
    {
        // Room for a tenth of them, so that most asks wait in the line when they are not closed first.
        const int rooms = 20_000;
        var budget = new FrameBudget(rooms / 10 << 10, Clock);
        var all = Enumerable.Range(0, rooms).Select(index => Open(budget, $"room {index}")).ToList();
        using var start = new Barrier(2);
        var asking = Task.Run(() => Walk(room => room.Reserve(1 << 10, out _)), TestContext.Current.CancellationToken);
        var closing = Task.Run(() => Walk(room => room.Close()), TestContext.Current.CancellationToken);
        await Task.WhenAll(asking, closing);

        Assert.Equal((budget.Bytes, 0), (budget.Left, budget.Waiting));

        void Walk(Action<FrameRoom> act)
        {
            start.SignalAndWait();
            all.ForEach(act);
        }
    }
}
