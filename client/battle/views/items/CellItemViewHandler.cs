/*
 * Turns changes of a replicated cell item into queued view events, and later plays them on the
 * item's view. The change callbacks only schedule events with the battle's visual state;
 * PlayViewEvent is where an event reaches the view. CreateView has to come first, and leaves the
 * view hidden until a spawn event or ShowLinkedView shows it. Playing an action can lead to
 * reactions on other objects, whose single step is PlayEventReaction. Because a finished view
 * stays referenced, playing goes by Exists() and not by null.
 */
using static Vantorel.Shared.CellItemType;

namespace Vantorel.Runtime.Battle.Views;

/// <summary>Makes a cell item's view, queues the item's replicated changes as view events, and plays them.</summary>
public sealed class CellItemViewHandler(
    bool itsMe, CellItem model, Selectors selectors, FieldNavigation fieldNavigation, BattleVisualState battleVisualState)
    : ICellItemHandler, IPlayableView, IPlayHeroReaction
{
    private readonly OutlineColorSettings _outlineColors = OutlineColorSettings.Load();

    /// <summary>Null until <see cref="CreateView"/>. A view destroys itself at its end, and stays here.</summary>
    public CellItemView? View { get; private set; }

    public sbyte OwnerPeerId => model.OwnerPeerId;

    /// <summary>
    /// Boosters differ twice: they get no side outline, and their Live status schedules a Spawn
    /// event. For other types this handler schedules no spawn, so their view waits for
    /// ShowLinkedView.
    /// </summary>
    private bool IsBooster => model.Type is CellItemType.HealBooster or CellItemType.ArmourBooster or CellItemType.PowerUpBooster;

    /// <summary>The view stays hidden until the event that spawned the item is played.</summary>
    public void CreateView()
    {
        // A second view would replace the reference to the first and leave that one in the scene.
        // A destroyed view still counts here, so a handler makes one view in its life.
        if (View != null) throw new InvalidOperationException("CellItemViewHandler. View already created");
        // The enum member's name is the asset key, so renaming a member means renaming its bundled
        // view too.
        View = AssetService.LoadFromBundles<Template<CellItemView>>(ResourceType.CellItemView, model.Type.ToString()).Instantiate();
        View.Initialize(model, selectors, fieldNavigation, battleVisualState);
        if (!IsBooster) View.SetOutline(_outlineColors.OfSide(itsMe));
        View.Object.Position = fieldNavigation.WorldPositionOf(model.Position);
        View.Object.Active = false;
    }

    public GameTask ShowLinkedView()
    {
        // A view that has ended is skipped without a warning. The task is already complete, so
        // nobody waits for the show animation.
        if (View.Exists()) View.PlayShowAndEnable();
        return GameTask.Completed;
    }

    /// <summary>Plays the item's own ability, which another one set off.</summary>
    public GameTask PlayLinkedAction() => DetachedAction.Play(source: null, model.AppliedAbility, model.Position,
        action => PlayViewEvent(new ViewEvent(this, CellItemAction.PlayActionAnimation, action)));

    public void OnStatusChanged(CellItemStatus status)
    {
        // Checked first, so an undefined value throws instead of passing as a status that needs no
        // event.
        if (!Enum.IsDefined(status)) throw new ArgumentOutOfRangeException(nameof(status), status, null);
        if (status == CellItemStatus.Live && IsBooster) Schedule(CellItemAction.Spawn);
        // Both ends share one event and differ by its flag: Fallen gives isFall true and Expired
        // gives false, which PlayDestroy reads to choose the animation.
        if (status is CellItemStatus.Fallen or CellItemStatus.Expired) Schedule(new DestroyAction(isFall: status == CellItemStatus.Fallen));
    }

    public void OnActionDataChanged(ActionData? value)
    {
        // These two types play nothing when their action data changes, and null carries no action
        // to play. They leave before the type check below.
        if (value == null || model.Type is PetalRoots or AshtonPowder) return;
        // None is a defined member, so IsDefined alone would let it through.
        if (model.Type == None || !Enum.IsDefined(model.Type)) throw new ArgumentOutOfRangeException(nameof(model.Type), model.Type, null);
        Schedule(CellItemAction.PlayActionAnimation, value);
    }

    public void OnPositionChanged(Vector3Int value)
    {
        if (model.Type == MorkusSpiderMine)
        {
            // The world position is worked out now and travels with the event, so a later move of
            // the model does not change where this hop ends.
            Schedule(CellItemAction.MoveToPosition, new PositionData(fieldNavigation.WorldPositionOf(value)));
        }
    }

    public Type GetInnerType() => View?.GetType() ?? typeof(CellItemView);

    /// <summary>
    /// An event is matched by its action and its payload together: PlayActionAnimation without
    /// ActionData, or MoveToPosition without PositionData, ends in the exception. A move for a view
    /// that is gone logs a warning and completes at once.
    /// </summary>
    public GameTask PlayViewEvent(ViewEvent viewEvent) => (viewEvent.ActionType, viewEvent.CustomData) switch
    {
        (DestroyAction destroy, _) => PlayDestroy(destroy.IsFall),
        (CellItemAction.Spawn, _) => ShowLinkedView(),
        (CellItemAction.PlayActionAnimation, ActionData action) => PlayAction(viewEvent, action),
        (CellItemAction.MoveToPosition, PositionData target) =>
            ViewOrWarn("MoveToPosition", "Continue.")?.PlayMoveToPosition(target.Position) ?? GameTask.Completed,
        _ => throw new ArgumentOutOfRangeException(nameof(viewEvent), viewEvent.ActionType, null),
    };

    public async GameTask PlayEventReaction(float delay, FXControlHelper.FxAffectedInfo info)
    {
        // A linked cell item is handled apart because the target below is a hero. Its handler
        // plays its own ability, and this task lasts until that is over.
        if (info is { E.Type: AbilityEventType.PlayLinkedCellItemAbility, TargetCellItem: { } linkedItem })
        {
            await Wait.Seconds(delay);
            await battleVisualState.HandlerOf(linkedItem).PlayLinkedAction();
            return;
        }

        // The target is looked up before the wait, so a reaction without one ends at once and does
        // not spend its delay.
        if (info.TargetOrWarn() is not { } target) return;
        await Wait.Seconds(delay);
        // Other event types have no reaction here and cost only the delay.
        await (info.E.Type switch
        {
            AbilityEventType.Damaged or AbilityEventType.Healed => target.PlayHpChangeReaction(info.E.IntValue, info.E.EventSource),
            AbilityEventType.StatusesAdded => target.ShowAndPlayStatus(info.AddedStatus!, info.E.IntValue),
            AbilityEventType.PlayLinkedHeroAbility => target.View!.PlayHeroAbilityFromAbilityEvent(info.E),
            _ => GameTask.Completed,
        });
    }

    private GameTask PlayDestroy(bool isFall)
    {
        if (ViewOrWarn(nameof(DestroyAction), "Continue.") is not { } view) return GameTask.Completed;
        // An expiring item returns its animation's task, so whoever plays the event can wait for
        // it.
        if (!isFall) return view.PlayExpireAnimation();

        // Hung under the cell's falling root, the view follows that root's movement; keeping the
        // world pose stops it from jumping when the parent changes.
        view.Object.SetParent(fieldNavigation.FieldCells[model.Position].Handler.FallingRoot, keepWorldPose: true);
        // The fall is left to run by itself, so the replay goes on while the item drops.
        view.PlayFallingAnimation().Forget();
        return GameTask.Completed;
    }

    private GameTask PlayAction(ViewEvent viewEvent, ActionData action)
    {
        var view = ViewOrWarn("Action", "Play only event reaction.");
        // Without a view the reactions are played directly, so heroes still show the action's
        // results.
        return view?.PlayTurnEvent(viewEvent, PlayReactions) ?? PlayReactions();

        // With no view the settings are null, and the reactions get no timings of this item's own.
        GameTask PlayReactions() => FXControlHelper.PlayReactionsAsync(this, battleVisualState, action, view?.CellItemEventFxSettings);
    }

    private CellItemView? ViewOrWarn(string eventName, string consequence)
    {
        // Exists() is asked instead of comparing with null, since a view that destroyed itself is
        // still referenced.
        if (View.Exists()) return View;
        Log.Warning($"There's no view for played {eventName} event of {nameof(CellItemType)}.{(int)model.Type}. {consequence}");
        return null;
    }

    private void Schedule(object action, object? data = null) => battleVisualState.ScheduleViewEvent(new ViewEvent(this, action, data));
}
