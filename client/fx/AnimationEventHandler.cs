namespace Vantorel.Runtime.FX;

/// <summary>How a model's clips call its animation-event handler, and what a wait for a state can come to.</summary>
public static class AnimationEvents
{
    /// <summary>The wait is over: the event came, or the reserve delay ran out.</summary>
    public const int Over = -1;

    public const int TimedOut = 1;

    public const int NoSuchState = -2;

    /// <summary>The function that a clip event names to announce a state: "ult_out" gives "OnUlt_out_CalledFromAnimation".</summary>
    public static string CallbackOf(string state) => $"On{char.ToUpperInvariant(state[0])}{state[1..]}_CalledFromAnimation";
}

/// <summary>Hears a model's clip events, one for each member of <typeparamref name="TState"/>, and lets effects wait for them.</summary>
public abstract class AnimationEventHandler<TState> : Component, IClipEventReceiver where TState : struct, Enum
{
    private static readonly Dictionary<string, TState> StatesByCallback =
        Enum.GetValues<TState>().ToDictionary(state => AnimationEvents.CallbackOf(state.ToString()));

    private readonly Dictionary<TState, GameTaskSource> _pending = [];
    private Subject<TState>? _onEventSbj;

    public Observable<TState> OnEvent => _onEventSbj ??= new Subject<TState>();

    /// <summary>Gives <see cref="AnimationEvents.Over"/>, or at once <see cref="AnimationEvents.NoSuchState"/>.</summary>
    public async GameTask<int> AwaitState(TState toAwait, float reservableDelay)
    {
        if (!Enum.IsDefined(toAwait)) return AnimationEvents.NoSuchState;
        await Await(toAwait, reservableDelay);
        return AnimationEvents.Over;
    }

    /// <summary>Gives 0 if the event comes first, 1 if the delay does. Waits for one event share it.</summary>
    public async GameTask<int> Await(TState state, float reservableDelay)
    {
        if (!_pending.TryGetValue(state, out var source)) _pending[state] = source = new GameTaskSource();
        var first = await GameTask.WhenAny(source.Task, Wait.Seconds(reservableDelay));
        if (_pending.GetValueOrDefault(state) == source) _pending.Remove(state);
        return first;
    }

    /// <summary>An event that finds nobody waiting is lost.</summary>
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (!StatesByCallback.TryGetValue(clipEvent.Function, out var state)) return;
        _onEventSbj?.OnNext(state);
        _pending.GetValueOrDefault(state)?.TrySetResult();
    }

    protected override void OnDestroyed() => _onEventSbj?.Dispose();
}
