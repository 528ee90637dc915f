namespace Vantorel.Client;

/// <summary>The changes of a round in the order in which they came, and their replay.</summary>
public sealed class ViewEventQueue
{
    /// <summary>Seconds that the end of a replay waits at most for what its events left running.</summary>
    private const float LongestRunOn = 10;

    private readonly List<ViewEvent> _events = [];
    private readonly List<GameTask> _runningOn = [];

    public void Add(ViewEvent viewEvent) => _events.Add(viewEvent);

    /// <summary>
    /// Keeps the replay from ending before the task has: a death or a blast that an event set off and left to run on. Its failure is
    /// for whoever started it to report.
    /// </summary>
    public void Outlast(GameTask task)
    {
        if (!task.IsCompleted) _runningOn.Add(task);
    }

    /// <summary>
    /// Events that are added meanwhile are played too. One that fails is logged, and the rest go on. It ends when all that the events
    /// set going has ended, so that the round's last blows have landed before the server hears of it.
    /// </summary>
    public async GameTask Play(CancellationToken cancellation)
    {
        if (_events.Count == 0) return;

        try
        {
            for (var i = 0; i < _events.Count - 1; i++) _events[i].IsNeedToAwait = IsAwaited(_events[i], _events[i + 1]);
            if (Log.Filter <= LogSeverity.Info) Log.Info("ViewEvents: " + DebugViewEventInfo.SerializeEvents(_events));

            for (var i = 0; i < _events.Count; i++)
            {
                Log.Info($"Playing {i} event");
                var playing = PlayGuarded(_events[i]);
                if (_events[i].IsNeedToAwait) await playing;
                else Outlast(playing);
                cancellation.ThrowIfCancellationRequested();
                if (i == _events.Count - 1) await AllRunningOn(cancellation);
            }
        }
        finally
        {
            _events.Clear();
            _runningOn.Clear();
        }
    }

    /// <summary>
    /// What is waited for may set off more, and may queue events, which the replay then plays. Something that never ends would keep
    /// the server waiting until it gave up on the player, so the wait has a limit.
    /// </summary>
    private async GameTask AllRunningOn(CancellationToken cancellation)
    {
        var patience = GameTask.Delay(LongestRunOn, cancellation);
        while (_runningOn.Count > 0)
        {
            var task = _runningOn[^1];
            _runningOn.RemoveAt(_runningOn.Count - 1);
            if (await GameTask.WhenAny(Settled(task), patience) == 1)
            {
                Log.Warning($"The replay went on after {LongestRunOn} s with {_runningOn.Count + 1} of its effects still running.");
                return;
            }

            cancellation.ThrowIfCancellationRequested();
        }
    }

    private static async GameTask Settled(GameTask task)
    {
        try
        {
            await task;
        }
        catch (Exception)
        {
            // Reported where it was started.
        }
    }

    /// <summary>A run of like events of cells or of one side's items starts together; boosters hold up only a change of stage.</summary>
    private static bool IsAwaited(ViewEvent current, ViewEvent next) => current.Source switch
    {
        CellItemViewHandler { View: { } view } when view.GetType().InheritsFrom(typeof(BoosterView)) => next.Source is BattleInfoDispatcher,
        CellItemViewHandler item =>
            Differ(current, next) || (next.Source is CellItemViewHandler other && other.OwnerPeerId != item.OwnerPeerId),
        BaseFieldView => Differ(current, next),
        _ => true,
    };

    private static bool Differ(ViewEvent a, ViewEvent b) =>
        a.Source.GetInnerType() != b.Source.GetInnerType() || !a.ActionType.Equals(b.ActionType);

    private static async GameTask PlayGuarded(ViewEvent viewEvent)
    {
        try
        {
            await viewEvent.Source.PlayViewEvent(viewEvent);
        }
        catch (OperationCanceledException)
        {
            // The view was destroyed while it played, so there is nothing left to wait for.
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
