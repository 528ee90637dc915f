namespace Vantorel.Tests.Backend;

/// <summary>Whose turn it is to have room, in crowds that ask at once, again and again, or as new connections.</summary>
public sealed class FrameBudgetTurnTests : FrameBudgetTest
{
    // Three times the room and more, so that in the order asked alone a newcomer would wait two rounds at least.
    [Theory]
    [InlineData(384)]
    [InlineData(1000)]
    public async Task A_newcomer_waits_one_round_of_stopped_frames_at_most_however_large_the_crowd_that_asked_before_it(int crowd)
    {
        // Room for 128 of the largest frames; each of the crowd sends all but the last 6 bytes of its frame once it has room.
        const int largest = 262_144;
        var budget = new FrameBudget(128L * largest, Clock);
        var holders = Enumerable.Range(0, crowd).Select(index => Open(budget, $"holder {index}")).ToList();
        var asks = holders.Select(holder => holder.Reserve(largest, out _)).ToList();
        var started = new bool[crowd];
        SendWhatIsGranted();

        Clock.Advance(TimeSpan.FromSeconds(1));
        var newcomer = Open(budget, "newcomer").Reserve(largest, out _)!;
        var asked = Clock.GetUtcNow();
        // Nobody sweeps but the budget itself.
        while (!newcomer.IsCompleted && Clock.GetUtcNow() - asked < TimeSpan.FromMinutes(1))
        {
            Clock.Advance(TimeSpan.FromMilliseconds(50));
            SendWhatIsGranted();
        }

        Assert.InRange(Clock.GetUtcNow() - asked, TimeSpan.Zero, TimeSpan.FromSeconds(1.5));
        Assert.True(await newcomer);

        void SendWhatIsGranted()
        {
            for (var index = 0; index < crowd; index++)
            {
                if (started[index] || asks[index] is { IsCompleted: false }) continue;
                started[index] = true;
                holders[index].Progress(largest, largest - 6, Clock.GetTimestamp());
            }
        }
    }

    // Each: how many frames of the crowd are handled before the newcomer asks, so that its ask meets each of the four turns.
    [Theory]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    [InlineData(8)]
    public void A_newcomer_has_one_of_the_next_four_turns_while_a_crowd_asks_again_as_soon_as_each_of_its_frames_is_whole(int before)
    {
        // Room for two of the largest frames, and ten senders whose frames come whole at once, and which then ask for the next
        // while the last waits to be handled, as a connection's receive loop does.
        const int largest = 262_144;
        var budget = new FrameBudget(2L * largest, Clock);
        var senders = Enumerable.Range(0, 10).Select(index => Open(budget, $"sender {index}")).ToList();
        var asks = senders.Select(sender => sender.Reserve(largest, out _)).ToList();
        var handling = new Queue<int>();
        Task<bool>? newcomer = null;
        var grantsToOthers = 0;
        AskAgainIfGranted();
        for (var handled = 0; handled < 50 && newcomer is not { IsCompleted: true }; handled++)
        {
            if (handled == before) newcomer = Open(budget, "newcomer").Reserve(largest, out _);
            senders[handling.Dequeue()].Return(largest);
            AskAgainIfGranted();
        }

        Assert.True(newcomer?.IsCompleted, "The newcomer never had room while the crowd asked again and again.");
        Assert.InRange(grantsToOthers, 0, 3);
        Assert.Empty(Evictions);

        void AskAgainIfGranted()
        {
            for (var index = 0; index < senders.Count; index++)
            {
                if (asks[index] is { IsCompleted: false }) continue;
                grantsToOthers += newcomer is null ? 0 : 1;
                senders[index].Arrived();
                handling.Enqueue(index);
                asks[index] = senders[index].Reserve(largest, out _);
            }
        }
    }

    // Each: how many large frames the player has sent, one a second, before the crowd came; each of the crowd's connections asks
    // a moment after it opens, and holds its room a moment once granted.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void A_player_behind_a_crowd_that_comes_back_as_new_connections_has_room_within_a_few_grants(int frames)
    {
        // Room for two of the largest frames, and a line of forty: each that has room leaves, and comes back as a new connection
        // that asks at once, after the player.
        const int largest = 262_144;
        var budget = new FrameBudget(2L * largest, Clock);
        var player = Open(budget, "player");
        Clock.Advance(TimeSpan.FromSeconds(1));
        for (var frame = 0; frame < frames; frame++)
        {
            Clock.Advance(TimeSpan.FromSeconds(1));
            Assert.Null(player.Reserve(largest, out _));
            player.Arrived();
            player.Return(largest);
        }

        var asks = Enumerable.Range(0, 40).Select(index => Open(budget, $"crowd {index}"))
            .Select(room => (Room: room, Ask: room.Reserve(largest, out _))).ToList();
        var asked = player.Reserve(largest, out _)!;
        var grants = 0;
        while (!asked.IsCompleted && grants < 200)
        {
            Clock.Advance(TimeSpan.FromMilliseconds(10));
            var back = Open(budget, $"back {grants}");
            asks.Add((back, back.Reserve(largest, out _)));
            var leaver = asks.First(ask => ask.Ask is null or { IsCompleted: true });
            asks.Remove(leaver);
            leaver.Room.Close();
            grants++;
        }

        Assert.InRange(grants, 1, 4);
        Assert.True(asked.IsCompleted, "The player never had room while the crowd came back.");
    }

    [Fact]
    public async Task A_frame_that_would_fit_waits_behind_those_that_asked_before_and_a_closed_asker_gives_its_turn_away()
    {
        var budget = new FrameBudget(24_576, Clock);
        var (holder, large, gone, small) = (Open(budget, "holder"), Open(budget, "large"), Open(budget, "gone"), Open(budget, "small"));
        Assert.Null(holder.Reserve(16_384, out _));

        // The last two would fit now, but wait behind the one that asked first.
        var asks = new[] { large.Reserve(16_384, out _)!, gone.Reserve(8192, out _)!, small.Reserve(4096, out _)! };
        gone.Close();
        Assert.Equal([false, true, false], asks.Select(ask => ask.IsCompleted));

        holder.Arrived();
        holder.Return(16_384);
        var answers = await Task.WhenAll(asks);
        Assert.Equal([true, false, true], answers);
        Assert.Equal(24_576 - 16_384 - 4096, budget.Left);
    }
}
