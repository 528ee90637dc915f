namespace Vantorel.Runtime.FX.Control;

/// <summary>Sits beside a model's animator, and gives the states that it plays their effects, sounds and reactions.</summary>
public abstract class FXController : Component
{
    /// <summary>The longest that effects wait for their state's clip event, in seconds.</summary>
    public const float ReserveDelay = 0.3f;

    public abstract FXHandlerID HandlerID { get; }

    public abstract FxSheet Sheet { get; }

    public FieldNavigation FieldNavigation { get; private set; } = null!;

    public Selectors Selectors { get; private set; } = null!;

    public BattleVisualState BattleVisualState { get; private set; } = null!;

    public virtual void Initialize(IGameDataView view, AnimatorWrapper animatorWrapper) =>
        (Selectors, FieldNavigation, BattleVisualState) = (view.Selectors, view.FieldNavigation, view.BattleVisualState);

    /// <summary>Plays the effects of the state of that name without a battle, on the scene's <see cref="DebugFieldState"/>.</summary>
    public abstract GameTask Preview(string state);

    public T AddAnimationEventHandler<T>(FXHandlerID id) where T : Component, new() => id.HandlerType() == typeof(T)
        ? Object.Add(new T())
        : throw new InvalidOperationException($"Type T must be {id.HandlerType().Name}");

    /// <summary>Whether the wait for a state ended so that its effects may be spawned.</summary>
    public bool ValidateAwaitResult<T>(int resultCode, T enumValue) where T : struct, Enum
    {
        if (resultCode == AnimationEvents.Over) return true;
        var awaited = $"{typeof(T).Name} with value {enumValue}";
        Log.Warning(Object.Name + resultCode switch
        {
            AnimationEvents.TimedOut => $" didn't await animation event of type {awaited} and terminated by timeout",
            AnimationEvents.NoSuchState =>
                $" you try to await animation event {awaited} which doesn't exist. Please regenerate animation events",
            _ => $" unknown code {resultCode} with value {enumValue}",
        });
        return false;
    }

    /// <inheritdoc cref="FXControlHelper.PlayFxLogic"/>
    public GameTask PlayFxLogic((SceneObject Emitter, SceneObject Receiver) pair, BaseFxSettings settings) =>
        FXControlHelper.PlayFxLogic(pair, settings);

    /// <summary>Waits, and then shows what one ability event did.</summary>
    public async GameTask PlayEventFxLogic(float delay, FXControlHelper.FxAffectedInfo info)
    {
        await Wait.Seconds(delay);
        Log.Info($"Play {info.TargetHeroHandler?.View?.Object.Name} ability - {info.E.Type}, delay {delay}");
        switch (info.E.Type)
        {
            case AbilityEventType.SpawnCellItem:
                await BattleVisualState.HandlerOf(info.TargetCellItem!).ShowLinkedView();
                break;
            case AbilityEventType.PlayLinkedCellItemAbility:
                await BattleVisualState.HandlerOf(info.TargetCellItem!).PlayLinkedAction();
                break;
            case AbilityEventType.BreakCell:
                var cell = FieldNavigation.FieldCells[info.E.TargetPosition].Handler;
                cell.PlayViewEvent(new ViewEvent(cell, BCellAction.Broke)).Forget();
                break;
            default:
                if (info.TargetOrWarn() is { } target) await PlayHeroReaction(target, info);
                break;
        }
    }

    private protected async GameTask PlayState<TState>(
        AnimationEventHandler<TState>? handler, FxSheet<TState> sheet, TState state, FxEventData? data) where TState : struct, Enum
    {
        if (handler == null) throw new InvalidOperationException($"\"{Object}\" has never been in the scene.");
        await FXControlHelper.ValidateAndProcessFxLogic(this, state, await handler.AwaitState(state, ReserveDelay), sheet, data);
    }

    private GameTask PlayHeroReaction(HeroViewHandler target, FXControlHelper.FxAffectedInfo info)
    {
        var (e, view) = (info.E, target.View!);

        // Without a source, the moved hero's own view shows the move.
        var source = info.SourceHeroHandler?.View ?? view;
        if (e.Type == AbilityEventType.PositionChanged) view.Cell = e.TargetPosition;
        return e.Type switch
        {
            AbilityEventType.Damaged or AbilityEventType.Healed => target.PlayHpChangeReaction(e.IntValue, e.EventSource),
            AbilityEventType.StatusesAdded => target.ShowAndPlayStatus(info.AddedStatus!, e.IntValue),
            AbilityEventType.PositionChanged =>
                source.PlayLinkedHeroMoving(view, FieldNavigation.WorldPositionOf(view.Cell), info.AbilityType),
            AbilityEventType.Hidden => source.DragAndHideHero(view),
            AbilityEventType.Shown => GameTask.Completed,
            AbilityEventType.PlayLinkedHeroAbility => view.PlayHeroAbilityFromAbilityEvent(e),
            _ => throw new ArgumentOutOfRangeException(nameof(info), e.Type, null),
        };
    }
}

/// <summary>A controller's entry into the pipeline, typed by its model's states.</summary>
public interface IFxPlayer<in TState>
{
    /// <summary>Waits for the state's clip event, and ends when its effects are spawned and its reactions are over.</summary>
    GameTask PlayFx(TState state, FxEventData? data);
}
