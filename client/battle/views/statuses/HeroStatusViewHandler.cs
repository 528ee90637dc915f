/*
 * Links a status model to its look on the hero. A change of action data is queued as a view event,
 * and PlayViewEvent later plays it or the removal. RespawnView makes the look, and may be called
 * again: it keeps a view of the right type and replaces one of another type. A type without a
 * bundled view is allowed, so turns and removal also work with View null.
 */
namespace Vantorel.Runtime.Battle.Views.HeroStatuses;

/// <summary>Shows a status from the moment its adding is replayed, and plays its turns and its removal.</summary>
public sealed class HeroStatusViewHandler : IHeroStatusHandler, IPlayableView, IPlayHeroReaction
{
    private readonly HeroStatus _model;
    private readonly HeroViewHandler _targetHeroHandler;
    private readonly BattleVisualState _battleVisualState;

    public HeroStatusViewHandler(bool itsMe, HeroStatus model, HeroViewHandler targetHeroHandler, BattleVisualState battleVisualState)
    {
        (ItsMe, _model, _targetHeroHandler, _battleVisualState) = (itsMe, model, targetHeroHandler, battleVisualState);
        // From here on the model can reach this handler, so the fields are assigned first.
        model.Handler = this;
    }

    /// <summary>Whether the status is on a hero of the local player.</summary>
    public bool ItsMe { get; }

    /// <summary>Null until the status is shown, and for a type that has no look.</summary>
    public HeroStatusView? View { get; private set; }

    public void OnActionDataChanged(ActionData? value)
    {
        if (value != null) _battleVisualState.ScheduleViewEvent(new ViewEvent(this, HeroStatusAction.PlayStatus, value));
    }

    public void RespawnView()
    {
        // With no view yet the left side is null and never equals the type, so the first call goes
        // on to make one.
        if (View?.Type == _model.Type) return;
        View?.Object.Destroy();
        // Cleared before the lookup, so that a type without a look does not leave the destroyed
        // view referenced.
        View = null;

        var key = _model.Type.ToString();
        if (!AssetService.ContainsInBundles<Template<HeroStatusView>>(ResourceType.HeroStatusView, key))
        {
            LogSystem.Warn($"There's no view for {nameof(HeroStatusType)}.{key}");
            return;
        }

        // The hero's own view must exist by now, as its position and placeholder are used below.
        var hero = _targetHeroHandler.View!;
        View = AssetService.LoadFromBundles<Template<HeroStatusView>>(ResourceType.HeroStatusView, key)();
        // Must precede PlaySpawn, which may use these references: the vampire beam reads the
        // model's linked hero there.
        View.Initialize(_model, _battleVisualState, _targetHeroHandler);

        // Azur's ultimate hides its victim, and whatever hangs on the victim with it.
        var standsApart = _model.Type == HeroStatusType.AzurUlt;
        // Without a parent, local position is world position, so the hero's place is copied once
        // and not followed.
        View.Object.LocalPosition = standsApart ? hero.Object.Position : Vector3.Zero;
        View.Object.LocalRotation = Quaternion.Identity;
        View.Object.SetParent(standsApart ? null : hero.HeroStatusPlaceholder);
        View.PlaySpawn();
    }

    public Type GetInnerType() => View?.GetType() ?? GetType();

    public GameTask PlayViewEvent(ViewEvent viewEvent)
    {
        if (viewEvent.ActionType is DestroyAction)
        {
            // Done whether or not there is a view, so a status without a look also leaves its
            // hero.
            _targetHeroHandler.RemoveHeroStatus(_model);
            return View?.PlayDestroy() ?? GameTask.Completed;
        }

        if (viewEvent is not { ActionType: HeroStatusAction.PlayStatus, CustomData: ActionData action })
        {
            throw new ArgumentOutOfRangeException(nameof(viewEvent), viewEvent.ActionType, null);
        }

        // The view receives the reactions as a callback, to fit them into its turn.
        if (View != null) return View.PlayTurn(PlayReactions);
        Log.Info($"There's no view for played Ability event of {nameof(HeroStatusType)}.{(int)_model.Type} on Hero {_model.OwnerHero?.Id} "
            + "Play only event reaction with default delays");
        return PlayReactions();

        GameTask PlayReactions() => FXControlHelper.PlayReactionsAsync(this, _battleVisualState, action, View?.HeroStatusEventFxSettings);
    }

    public async GameTask PlayEventReaction(float delay, FXControlHelper.FxAffectedInfo info)
    {
        // Checked before the delay, so a missing target costs no time.
        if (info.TargetOrWarn() is not { } target) return;
        await Wait.Seconds(delay);
        await (info.E.Type switch
        {
            AbilityEventType.Damaged or AbilityEventType.Healed => target.PlayHpChangeReaction(info.E.IntValue, info.E.EventSource),
            AbilityEventType.Shown => target.View!.FallAndShowHero(),
            AbilityEventType.PlayLinkedHeroAbility => target.View!.PlayHeroAbilityFromAbilityEvent(info.E),
            _ => GameTask.Completed,
        });
    }
}
