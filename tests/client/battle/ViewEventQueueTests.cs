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

        var replay = queue.Play(CancellationToken.None);
        Assert.Equal(3, cell.Playing.Count);

        // Only the last of the run is waited for, and an event that comes late is played too.
        queue.Add(new ViewEvent(cell, BCellAction.Fall));
        foreach (var (ending, started) in ((int, int)[])[(2, 4), (3, 5), (4, 5)])
        {
            Assert.False(replay.IsCompleted);
            cell.Playing[ending].TrySetResult();
            Assert.Equal(started, cell.Playing.Count);
        }

        Assert.True(replay.IsCompleted);
        Assert.True(queue.Play(CancellationToken.None).IsCompleted);
    }

    private sealed class SlowCell : BaseFieldView
    {
        public List<GameTaskSource> Playing { get; } = [];

        public override SceneObject? FallingRoot => null;

        public override GameTask PlayViewEvent(ViewEvent viewEvent)
        {
            Playing.Add(new GameTaskSource());
            return Playing[^1].Task;
        }

        public override void Select(BCellSelectVisualType visualType) { }
    }
}
