/*
 * Plays a cell item's effects by its own state enum. OnCreated adds the matching event handler,
 * and Play, which each sealed controller opens to callers, waits on that handler before the
 * sheet's effects are handled.
 */
namespace Vantorel.Runtime.FX.Control;

/// <summary>A cell item's effect controller.</summary>
public abstract class CellItemFxController : FXController;

/// <summary>A cell item's controller, given by its handler and its sheet.</summary>
public abstract class CellItemFxController<THandler, TState>(FXHandlerID handlerID, FxSheet<TState> sheet)
    : CellItemFxController where THandler : AnimationEventHandler<TState>, new() where TState : struct, Enum
{
    /// <summary>
    /// Null until OnCreated runs, and PlayState throws InvalidOperationException while it is.
    /// </summary>
    private THandler? _animationEventHandler;

    public sealed override FXHandlerID HandlerID => handlerID;

    public sealed override FxSheet Sheet => sheet;

    /// <summary>
    /// The name is matched by case, and one that TState lacks throws ArgumentException.
    /// </summary>
    public sealed override GameTask Preview(string state) => Play(Enum.Parse<TState>(state), null);

    /// <inheritdoc cref="IFxPlayer{TState}.PlayFx"/>
    protected GameTask Play(TState state, FxEventData? data) => PlayState(_animationEventHandler, sheet, state, data);

    protected override void OnCreated() => _animationEventHandler = AddAnimationEventHandler<THandler>(HandlerID);
}
