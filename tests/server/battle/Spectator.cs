/*
 * Changes to the receiving world arrive through handlers and are queued as actions in the order
 * they come. When the battle enters its PlayingTurns phase a replay falls due, and EndTick, called
 * after each packet, runs the queue. The replay builds its own picture of living heroes, statuses
 * and items, and asserts at each step that the picture allows it. Afterwards the picture must
 * equal the world's real state. Handlers are attached from the top down: the battle info and
 * heroes on creation, then their lists, then the entries of those lists.
 */
namespace Vantorel.Tests.Server;

/// <summary>Queues and replays a battle's changes as a client does, and fails on anything that a client could not show.</summary>
internal sealed class Spectator : IBattleInfoCreateHandler, IHeroCreateHandler, IBattleInfoHandler, IMListCellItemHandler, IGameOverHandler
{
    private readonly GameDataCreator _world;
    private readonly Queue<Action> _queue = [];
    /// <summary>
    /// Heroes who have not fallen in the replay yet, with the health and cell shown so far. This
    /// lags behind the real heroes until the queue has run.
    /// </summary>
    private readonly Dictionary<Hero, Figure> _alive = [];
    private readonly HashSet<HeroStatus> _shownStatuses = [];
    private readonly HashSet<CellItem> _shownItems = [];
    private bool _isReplayDue;

    public Spectator(GameDataCreator world)
    {
        // The handlers must be set before the first packet is read, or the creation of the battle
        // info and heroes would be missed.
        _world = world;
        (world.BattleInfoCreateHandler, world.HeroCreateHandler, world.GameOverHandler) = (this, this, this);
    }

    public BattleInfo Info { get; private set; } = null!;

    /// <summary>The kinds of ability, event, status and item that have been played.</summary>
    public HashSet<Enum> Seen { get; } = [];

    public List<AbilityType> Actions { get; } = [];

    public List<sbyte> Winners { get; } = [];

    /// <summary>
    /// Call this only after a packet has been read completely, because the queued actions look at
    /// the essences as they are now.
    /// </summary>
    public void EndTick()
    {
        // Without a due replay the queue is kept, so changes from earlier packets are played
        // together with the next turns.
        if (!_isReplayDue) return;

        _isReplayDue = false;
        while (_queue.TryDequeue(out var view)) view();

        // The replay has to end where the server did: the same living heroes with the same health
        // and cells, no two on one cell, and the same statuses.
        Assert.Equal(Info.AliveHeroes.ToHashSet(), [.. _alive.Keys]);
        Assert.All(_alive, hero => Assert.Equal((hero.Key.HP, hero.Key.Position), (hero.Value.Hp, hero.Value.Cell)));
        Assert.Distinct(_alive.Keys.Select(hero => hero.Position));
        Assert.Equal(Info.AllRefHeroes.SelectMany(hero => hero.Statuses).ToHashSet(), _shownStatuses);
    }

    void IGameOverHandler.GameOver(sbyte peerId) => Winners.Add(peerId);

    void IBattleInfoCreateHandler.OnCreateBattleInfo(BattleInfo essence) => (Info = essence).Handler = this;

    void IHeroCreateHandler.OnCreateHero(Hero essence) => essence.Handler = _alive[essence] = new Figure(this, essence);

    void IBattleInfoHandler.OnCellItemsChanged(MListCellItem? value) => value!.Handler = this;

    void IBattleInfoHandler.OnCurrentBattlePhaseChanged(BattlePhase value)
    {
        // The last phase in a packet decides; if the battle has already moved on, the replay is
        // not due.
        _isReplayDue = value == BattlePhase.PlayingTurns;
        if (value != BattlePhase.MakingPlayerTurnDecisions) return;

        // When players decide again, nothing may be left over from the last round: events and
        // action data are gone, and the world holds just as many items and statuses as are shown.
        // Essences that were never released fail here.
        Assert.Equal(Info.CellItems.ToHashSet(), _shownItems);
        Assert.Empty(_world.All<AbilityEvent>());
        Assert.Empty(_world.All<ActionData>());
        Assert.Equal(Info.CellItems.Count, _world.All<CellItem>().Count);
        Assert.Equal(_shownStatuses.Count, _world.All<HeroStatus>().Count);
    }

    void IMListHandler<CellItem>.OnAddList(CellItem value) => value.Handler = new ItemWatch(this, value);

    /// <summary>
    /// This relies on the order of the enum: boosters have to stay at its end, from HealBooster on.
    /// </summary>
    private static bool IsBooster(CellItem item) => item.Type >= CellItemType.HealBooster;

    /// <summary>Queues the play of an essence, which must not have gone back to its pool by then.</summary>
    private void Schedule(Essence essence, Action play)
    {
        // The id is read now, while the essence is surely in use. If it has been released or
        // replaced by the time of the play, the world no longer finds the same object under this
        // id.
        var id = essence.EssenceId;
        _queue.Enqueue(() =>
        {
            Assert.Same(essence, _world.Find<Essence>(id));
            play();
        });
    }

    private void Show(CellItem item)
    {
        // The item must still be listed in the battle when it is shown, and it must not have been
        // shown before.
        Assert.Contains(item, Info.CellItems);
        Assert.True(_shownItems.Add(item));
        Seen.Add(item.Type);
    }

    private void PlayAction(Hero hero, Ability ability)
    {
        Assert.Contains(hero, _alive.Keys);
        Actions.Add(ability.Type);
        Play(ability);
        // A hero must survive its own action in the replay, so an ability that kills its user
        // fails here.
        Assert.Contains(hero, _alive.Keys);

        var steps = ability.AbilityEvents.GroupBy(report => report.EventGroupId).ToList();
        // The events of this ability come in at least two groups, and each must begin with a
        // change of position; those of AshtonN2 must each begin with damage.
        if (ability.Type == AbilityType.BlinkUlt) Assert.True(steps.Count >= 2);
        foreach (var step in steps)
        {
            if (ability.Type == AbilityType.BlinkUlt) Assert.Equal(AbilityEventType.PositionChanged, step.First().Type);
            if (ability.Type == AbilityType.AshtonN2) Assert.Equal(AbilityEventType.Damaged, step.First().Type);
        }
    }

    private void Play(Ability ability)
    {
        Seen.Add(ability.Type);
        foreach (var report in ability.AbilityEvents) React(report);
    }

    private void PlayTurn(ActionData action, params AbilityEventType[] playable)
    {
        // The allowed types apply to the ability's events if there is an ability, and otherwise to
        // the status events.
        Assert.All(action.Ability?.AbilityEvents ?? action.StatusEvents, report => Assert.Contains(report.Type, playable));
        if (action.Ability is { } ability) Play(ability);
        foreach (var report in action.StatusEvents) React(report);
    }

    private void React(AbilityEvent report)
    {
        Seen.Add(report.Type);
        var hero = report.Hero!;
        // An event for a hero who has already fallen in the replay fails here.
        var figure = Assert.Contains(hero, _alive);
        switch (report.Type)
        {
            case AbilityEventType.Damaged or AbilityEventType.Healed:
                Assert.NotEqual(AbilityEventSource.None, report.EventSource);
                Assert.Equal(report.Type == AbilityEventType.Healed, report.IntValue > 0);
                // Damage is a negative number and is simply added: 70 health and -30 give 40. A
                // blow of -80 would give -10 and fail, so the server has to cut damage and healing
                // to what the hero can take.
                Assert.InRange(figure.Hp += report.IntValue, 0, hero.MaxHP);
                if (figure.Hp > 0) break;

                // The hero is removed before the passive ability is played, so none of that
                // ability's events may name him.
                _alive.Remove(hero);
                if (hero.Id == "Morkus") Play(hero.Passive!.LinkedAbility!);
                break;
            case AbilityEventType.StatusesAdded:
                Assert.True(_shownStatuses.Add(report.AddedStatus!));
                Seen.Add(report.AddedStatus!.Type);
                break;
            case AbilityEventType.PositionChanged:
                figure.Cell = report.TargetPosition;
                break;
            case AbilityEventType.SpawnCellItem:
                Show(report.TargetCellItem!);
                break;
            case AbilityEventType.PlayLinkedCellItemAbility:
                Assert.True(_shownItems.Remove(report.TargetCellItem!));
                break;
            case AbilityEventType.PlayLinkedHeroAbility:
                // The linked ability's own events are played at once, before the remaining events
                // of the current one.
                Play(report.Ability!);
                break;
        }
    }

    /// <summary>A hero as the replay has shown it so far.</summary>
    private sealed class Figure(Spectator view, Hero hero) : IHeroHandler, IMListHeroStatusHandler, IMListActionDataHandler,
        IMListMovePointDataHandler
    {
        public int Hp { get; set; }

        public Vector3Int Cell { get; set; }

        /// <summary>
        /// The starting values are copied from the hero once its id is known; after that only
        /// replayed events and moves change them.
        /// </summary>
        public void OnIdChanged(string? value) => (Hp, Cell) = (hero.HP, hero.Position);

        public void OnStatusesChanged(MListHeroStatus? value) => value!.Handler = this;

        public void OnActionsDataChanged(MListActionData? value) => value!.Handler = this;

        public void OnMovesDataChanged(MListMovePointData? value) => value!.Handler = this;

        public void OnLifeStatusChanged(byte value)
        {
            // This removes the hero without a damage event, so it must still be alive in the
            // replay at that point.
            if (value == 1) view.Schedule(hero, () => Assert.True(view._alive.Remove(hero)));
        }

        public void OnAddList(HeroStatus value) => value.Handler = new StatusWatch(view);

        public void OnRemoveList(ushort idx, HeroStatus value) =>
            view.Schedule(value, () => Assert.True(view._shownStatuses.Remove(value)));

        public void OnAddList(ActionData value) => view.Schedule(value, () => view.PlayAction(value.SourceHero!, value.Ability!));

        public void OnAddList(MovePointData value) => view.Schedule(value, () =>
        {
            // Each step leads to a neighbouring cell, except for a point that only carries an
            // ability event, which must lie on the cell already reached.
            Assert.Equal(value.IsOnlyAbilityEventData ? 0 : 1, Pathfinding.GetEstimatedPathCost(Cell, value.Point));
            // The check runs during the replay, when the list of moves is complete and its last
            // entry is known.
            Assert.Equal(value == hero.MovesData[^1], value.IsLastPoint);
            Cell = value.Point;
            if (value.AbilityEvent is not { } trail) return;

            view.Seen.Add(trail.TargetCellItem!.AppliedAbility!.Type);
            view.Show(trail.TargetCellItem);
        });
    }

    private sealed class StatusWatch(Spectator view) : IHeroStatusHandler
    {
        public void OnActionDataChanged(ActionData? value)
        {
            if (value is null) return;

            view.Schedule(value, () => view.PlayTurn(value,
                AbilityEventType.Damaged, AbilityEventType.Healed, AbilityEventType.Shown, AbilityEventType.PlayLinkedHeroAbility));
        }
    }

    private sealed class ItemWatch(Spectator view, CellItem item) : ICellItemHandler
    {
        public void OnStatusChanged(CellItemStatus value) => view.Schedule(item, () =>
        {
            view.Seen.Add(value);
            // An item that leaves the Live status must have been shown before. Going live shows
            // only boosters, because other items appear through a spawn event or a hero's trail.
            if (value != CellItemStatus.Live) Assert.True(view._shownItems.Remove(item));
            else if (IsBooster(item)) view.Show(item);
        });

        public void OnActionDataChanged(ActionData? value)
        {
            if (value is null) return;

            view.Schedule(value, () =>
            {
                Assert.Contains(item, view._shownItems);
                view.PlayTurn(value, AbilityEventType.Damaged, AbilityEventType.Healed, AbilityEventType.StatusesAdded,
                    AbilityEventType.PlayLinkedHeroAbility);
                // A booster is used up by its action, while other items stay until their status
                // changes or their linked ability is played.
                if (IsBooster(item)) view._shownItems.Remove(item);
            });
        }
    }
}
