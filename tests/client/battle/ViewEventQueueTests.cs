/*
 * Checks the order in which queued view events are replayed and when the replay as a whole counts
 * as ended. SlowCell stands in for a field cell and returns a task that stays open until the test
 * ends it, so each step can be followed by hand. Play starts events, Add may extend a running
 * replay, and Outlast hands it further tasks to wait for.
 */
namespace Vantorel.Tests.Client;

public sealed class ViewEventQueueTests
{
    [Fact]
    public void Like_cell_events_start_together_and_all_else_waits_its_turn()
    {
        using var game = Game.Start();
        var (queue, cell) = (new ViewEventQueue(), new SlowCell());
        foreach (var action in (BCellAction[])[BCellAction.Broke, BCellAction.Broke, BCellAction.Broke, BCellAction.Fall])
            queue.Add(new ViewEvent(cell, action));

        // The three Broke events start within this call, while the Fall behind them is held back.
        var replay = queue.Play(CancellationToken.None);
        Assert.Equal(3, cell.Playing.Count);

        // Only the last of the run is waited for, and an event that comes late is played too.
        queue.Add(new ViewEvent(cell, BCellAction.Fall));
        // Each pair gives the event to end and the number started by then. Ending the last Broke,
        // index 2, starts the first Fall; ending that starts the late one; ending index 4 finds
        // nothing left to start.
        foreach (var (ending, started) in ((int, int)[])[(2, 4), (3, 5), (4, 5)])
        {
            Assert.False(replay.IsCompleted);
            cell.Playing[ending].TrySetResult();
            Assert.Equal(started, cell.Playing.Count);
        }

        // The replay ends with the last of those that it did not wait for.
        Assert.False(replay.IsCompleted);
        cell.Playing[0].TrySetResult();
        cell.Playing[1].TrySetResult();
        Assert.True(replay.IsCompleted);
        // An empty queue gives a replay that is complete at once.
        Assert.True(queue.Play(CancellationToken.None).IsCompleted);
    }

    [Fact]
    public void The_replay_ends_only_when_all_that_its_events_set_going_has_ended()
    {
        using var game = Game.Start();
        var (queue, cell, blast) = (new ViewEventQueue(), new SlowCell(), new GameTaskSource());
        queue.Add(new ViewEvent(cell, BCellAction.Broke));
        queue.Add(new ViewEvent(cell, BCellAction.Broke));

        var replay = queue.Play(CancellationToken.None);
        queue.Outlast(blast.Task);
        // The last of the run ends first and the other after it; with both done, the task given to
        // Outlast still holds the replay.
        foreach (var end in (Action[])[() => cell.Playing[1].TrySetResult(), () => cell.Playing[0].TrySetResult()])
        {
            end();
            Assert.False(replay.IsCompleted);
        }

        // A task that fails counts as ended too, so its exception does not keep the replay open.
        blast.TrySetException(new InvalidOperationException("reported by its own caller"));
        Assert.True(replay.IsCompleted);

        // What never ends holds the replay up for a while, not for good.
        queue.Add(new ViewEvent(cell, BCellAction.Fall));
        replay = queue.Play(CancellationToken.None);
        queue.Outlast(new GameTaskSource().Task);
        // The event itself is over, so from here the task that never ends is all that holds the
        // replay.
        cell.Playing[^1].TrySetResult();
        // Still waiting after 9 s and finished after 11 s: the limit lies between the two, and
        // giving up leaves a warning in the log.
        game.Run(9);
        Assert.False(replay.IsCompleted);
        game.Run(2);
        Assert.True(replay.IsCompleted);
        Assert.Contains(game.Log.Warnings, warning => warning.Contains("still running"));
    }

    private sealed class SlowCell : BaseFieldView
    {
        public List<GameTaskSource> Playing { get; } = [];

        public override SceneObject? FallingRoot => null;

        /// <summary>
        /// Adds one open task per event, so an index in Playing is the place in the starting order
        /// and the count tells how many have started.
        /// </summary>
        public override GameTask PlayViewEvent(ViewEvent viewEvent)
        {
            Playing.Add(new GameTaskSource());
            return Playing[^1].Task;
        }

        public override void Select(BCellSelectVisualType visualType) { }
    }
}
