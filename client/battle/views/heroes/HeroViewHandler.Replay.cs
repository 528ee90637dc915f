/*
 * Replays a hero's queued events on screen, and shows hits and statuses as they land.
 * PlayViewEvent takes one event and either starts a fall or picks a walk, a cast or an action
 * point update. PlayHpChangeReaction and ShowAndPlayStatus are separate ways in, which change the
 * panel, the indicators and the view, and need View to exist by then. Falls and deaths by damage
 * meet in Die, where the _isDying flag lets the first caller alone play one.
 */
namespace Vantorel.Runtime.Battle.Views.Heroes;

// Playing the hero's own events, and its reactions to those of others. The two can overlap.
public sealed partial class HeroViewHandler
{
    private const float PauseAfterAbility = 0.5f;

    private bool _isDying;

    public Type GetInnerType() => View?.GetType() ?? typeof(HeroView);

    public async GameTask PlayViewEvent(ViewEvent viewEvent)
    {
        if (View is not { } view)
        {
            Log.Error("WalkToPoint View == null");
            return;
        }

        if (viewEvent.ActionType is DestroyAction destroy)
        {
            // A destroy action that is not a fall plays nothing. Either way the method ends here,
            // before the acting hero is highlighted.
            if (destroy.IsFall) await Die(view.PlayFall);
            return;
        }

        _battleHud.TopPanel.Sequence.OnHighlightActingHero(_model.EssenceId);
        // Both halves must match: an action that comes with data of another type plays nothing and
        // raises no error.
        switch (viewEvent.ActionType, viewEvent.CustomData)
        {
            case (HeroAction.Move, MovePointData point):
                await Walk(view, point);
                break;
            case (HeroAction.PlayAbility, ActionData action):
                SelectingAbilityState?.Reset();
                _battleVisualState.UpdateStateCellsVisual();
                await Cast(view, action);
                await Wait.Seconds(PauseAfterAbility);
                break;
            case (HeroAction.ActionPointChanged, byte actionPoints):
                UpdateActionPoints(actionPoints);
                break;
        }
    }

    private async GameTask Cast(HeroView view, ActionData action)
    {
        view.IsCasting = true;
        try
        {
            await view.PlayAbility(action, _fieldNavigation.WorldPositionOf(action.TargetPosition));
        }
        finally
        {
            // Cleared even when the ability's playback throws, or the view would go on counting as
            // casting.
            view.IsCasting = false;
        }
    }

    /// <summary>Damage is negative. Every source looks the same.</summary>
    public GameTask PlayHpChangeReaction(int changeValue, AbilityEventSource changeHpSource)
    {
        var view = View!;
        // The panel changes first, because HealthShare and ViewHp below are read from it.
        _heroHudView.ChangeHp(changeValue);
        view.ShownHealth = _heroHudView.HealthShare;
        _indicatorsService.SpawnHpChange(view, changeValue);
        // Healing stops here. A change of 0 goes on, and can still play the hit clip.
        if (changeValue > 0) return GameTask.Completed;

        // Reactions can land out of order, so an empty bar alone does not prove a death.
        if (ViewHp <= 0 && !IsHeroAlive) return Die(view.PlayDeath);
        // Hits are shown from idle only, so that one does not cut into a clip already playing.
        if (view.AnimatorWrapper.IsInIdle()) view.AnimatorWrapper.PlayHit(out _);
        return GameTask.Completed;
    }

    public GameTask ShowAndPlayStatus(HeroStatus addedStatus, int statusHpChangeValue)
    {
        if (!_battleVisualState.HeroStatuses.TryGetValue(addedStatus.EssenceId, out var status))
        {
            Log.Warning($"{_model.Id} view has no status Handler for {addedStatus.Type}");
            return GameTask.Completed;
        }

        status.Handler.RespawnView();
        var icon = HeroStatusAssetsData.StatusSpriteDict.GetValueOrDefault(addedStatus.Type);
        if (icon != null) _indicatorsService.SpawnStatus(View!, icon, statusHpChangeValue);
        else _indicatorsService.SpawnText(View!, addedStatus.Type.ToString().ToUpperInvariant());
        _heroHudView.AddStatus(icon, addedStatus);
        return GameTask.Completed;
    }

    public void RemoveHeroStatus(HeroStatus status)
    {
        _heroHudView.RemoveStatus(status);
        _battleVisualState.RemoveHeroStatus(status);
    }

    private async GameTask Walk(HeroView view, MovePointData point)
    {
        if (!point.IsOnlyAbilityEventData)
        {
            // Set before the walk is awaited, so Cell already names the destination while the hero
            // is on its way.
            view.Cell = point.Point;
            await view.WalkToPoint(_fieldNavigation.WorldPositionOf(point.Point), point.IsNeedToStopMoveAnimation);
        }

        if (point.AbilityEvent is { Type: AbilityEventType.SpawnCellItem, TargetCellItem: { } item })
        {
            // Not awaited: the walk goes on while the item appears.
            _battleVisualState.HandlerOf(item).ShowLinkedView().Forget();
        }

        // On a path of three points the planning marks stay through the first two and are cleared
        // after the third.
        if (!point.IsLastPoint) return;
        SelectingPosState?.Reset();
        _battleVisualState.UpdateStateCellsVisual();
    }

    /// <summary>
    /// Happens once, however many hits follow: a death can deal damage of its own. A blow that lands late, such as a dying hero's blast,
    /// may start it after the events of the round have played, so the replay waits for it.
    /// </summary>
    private GameTask Die(Func<GameTask> play)
    {
        if (_isDying) return GameTask.Completed;
        // Set before PlayDying is called, since that runs at once up to its first wait and could
        // lead back here. A later caller gets a completed task and does not wait for the death.
        _isDying = true;
        var dying = PlayDying(play);
        _battleVisualState.OutlastInReplay(dying);
        return dying;
    }

    private async GameTask PlayDying(Func<GameTask> play)
    {
        await play();
        _heroHudView.SetDieHud();
        // The view is looked up again after the wait, as Dispose may have cleared it meanwhile.
        View?.ShownHealth = 0;
        _battleVisualState.OnDeadHero(_model);
    }
}
