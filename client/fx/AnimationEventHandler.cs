using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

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

/// <summary>
/// Hears a model's clip events, one for each of its states, and lets effects wait for them. The waiting goes by the state's number,
/// since code written for each model's own states is compiled at the model's first effect, in the frame that shows it.
/// </summary>
public abstract class AnimationEventHandler : Component, IClipEventReceiver
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, int>> StatesByCallbackOf = new();

    private readonly Dictionary<string, int> _statesByCallback;
    private readonly Dictionary<int, GameTaskSource> _pending = [];

    private protected AnimationEventHandler(Type states) => _statesByCallback = StatesByCallbackOf.GetOrAdd(states, CallbacksOf);

    /// <summary>Gives <see cref="AnimationEvents.Over"/>, or at once <see cref="AnimationEvents.NoSuchState"/>.</summary>
    private protected async GameTask<int> AwaitState(int toAwait, float reservableDelay)
    {
        if (!_statesByCallback.ContainsValue(toAwait)) return AnimationEvents.NoSuchState;
        await Await(toAwait, reservableDelay);
        return AnimationEvents.Over;
    }

    /// <summary>Gives 0 if the event comes first, 1 if the delay does. Waits for one event share it.</summary>
    private protected async GameTask<int> Await(int state, float reservableDelay)
    {
        if (!_pending.TryGetValue(state, out var source)) _pending[state] = source = new GameTaskSource();
        var first = await GameTask.WhenAny(source.Task, Wait.Seconds(reservableDelay));
        if (_pending.GetValueOrDefault(state) == source) _pending.Remove(state);
        return first;
    }

    /// <summary>An event that finds nobody waiting is lost.</summary>
    public void OnClipEvent(ClipEvent clipEvent)
    {
        if (!_statesByCallback.TryGetValue(clipEvent.Function, out var state)) return;
        Heard(state);
        _pending.GetValueOrDefault(state)?.TrySetResult();
    }

    private protected abstract void Heard(int state);

    /// <summary>The states' numbers are those of an enumeration of <see cref="int"/>, which the generic handler reads in place.</summary>
    private static Dictionary<string, int> CallbacksOf(Type states)
    {
        if (Enum.GetUnderlyingType(states) != typeof(int)) throw new ArgumentException($"{states.Name} is not an enumeration of int.");
        return Enum.GetNames(states).Zip((int[])Enum.GetValuesAsUnderlyingType(states))
            .ToDictionary(state => AnimationEvents.CallbackOf(state.First), state => state.Second);
    }
}

/// <summary>A model's handler, given by its states.</summary>
public abstract class AnimationEventHandler<TState>() : AnimationEventHandler(typeof(TState)) where TState : struct, Enum
{
    private Subject<TState>? _onEventSbj;

    public Observable<TState> OnEvent => _onEventSbj ??= new Subject<TState>();

    /// <inheritdoc cref="AnimationEventHandler.AwaitState(int, float)"/>
    public GameTask<int> AwaitState(TState toAwait, float reservableDelay) => AwaitState(Unsafe.As<TState, int>(ref toAwait), reservableDelay);

    /// <inheritdoc cref="AnimationEventHandler.Await(int, float)"/>
    public GameTask<int> Await(TState state, float reservableDelay) => Await(Unsafe.As<TState, int>(ref state), reservableDelay);

    private protected sealed override void Heard(int state) => _onEventSbj?.OnNext(Unsafe.As<int, TState>(ref state));

    protected override void OnDestroyed() => _onEventSbj?.Dispose();
}
