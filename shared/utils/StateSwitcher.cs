/*
 * Tracks the current and the previous state as indexes into the enumeration's values and runs
 * callbacks on a switch. SwitchState records the new state, then runs the handler for that pair of
 * states and then the entry handler of the new state. Process runs the current state's processor
 * and is left to the caller to invoke, as often as it needs. Callbacks run synchronously on the
 * calling thread, and nothing here locks.
 */
namespace Utils;

/// <summary>A state machine over an enumeration numbered from 0 without gaps, with an entry handler and a processor per state.</summary>
public sealed class StateSwitcher<T>(T startState, bool notFoundProcessorLog = false, bool notFoundHandlerLog = false)
    where T : struct, Enum
{
    /// <summary>
    /// The index in this array stands for the state throughout the class, including in the array
    /// slots and the pair keys.
    /// </summary>
    private static readonly T[] States = Enum.GetValues<T>();

    private readonly Dictionary<int, HandlerData> _handlers = [];
    private readonly Action?[] _processors = new Action?[States.Length];
    private readonly Action?[] _singleHandlers = new Action?[States.Length];
    /// <summary>
    /// Both start at the same state, so LastState equals CurrentState until the first switch.
    /// </summary>
    private int _lastState = ValueOf(startState);
    private int _currentState = ValueOf(startState);

    public T LastState => States[_lastState];

    public T CurrentState => States[_currentState];

    /// <summary>
    /// Gives each ordered pair of non-negative indexes its own key: those whose larger index is m
    /// fill m² to m² + 2m. From 1 to 2 gives 4 + 1 = 5, from 2 to 1 gives 4 + 2 + 1 = 7, so
    /// direction matters.
    /// </summary>
    public static int GetKey(int from, int to) => from < to ? to * to + from : from * from + from + to;

    /// <summary>
    /// Switching to the current state only logs a warning and runs no handler; SwitchStateIfAnother
    /// skips it silently. Both states are updated before the handlers run, so a handler sees the
    /// new state, and one that throws leaves the switch in place.
    /// </summary>
    public void SwitchState(T s)
    {
        var state = ValueOf(s);
        if (state == _currentState)
        {
            LogSystem.Warn($"Current state already is {state}");
            return;
        }

        (_lastState, _currentState) = (_currentState, state);
        ProcessHandler();
        ProcessSingleHandler();
    }

    public void SwitchStateIfAnother(T s)
    {
        if (ValueOf(s) != _currentState) SwitchState(s);
    }

    /// <summary>Sets what runs on entering a state; for the current state it also runs at once.</summary>
    public void SetHandler(T switchingTo, Action? method)
    {
        _singleHandlers[ValueOf(switchingTo)] = method;
        if (ValueOf(switchingTo) == _currentState) method?.Invoke();
    }

    /// <summary>
    /// Unlike SetHandler, does not run the method at once, even for the current state. Null removes
    /// the processor.
    /// </summary>
    public void SetProcessor(T processingState, Action? method) => _processors[ValueOf(processingState)] = method;

    public void Process()
    {
        if (_processors[_currentState] is { } processor) processor();
        else if (notFoundProcessorLog) LogSystem.Dbg($"Processor not found. Current: {CurrentState}.");
    }

    public void ProcessHandler()
    {
        var key = GetKey(_lastState, _currentState);
        if (_handlers.TryGetValue(key, out var handler)) handler.Method();
        else if (notFoundHandlerLog) LogSystem.Dbg($"Handler not found. Last: {LastState}, Current: {CurrentState}. Key: {key}");
    }

    public void ProcessSingleHandler()
    {
        if (_singleHandlers[_currentState] is { } handler) handler();
        else if (notFoundHandlerLog) LogSystem.Dbg($"Handler not found. Current: {CurrentState}.");
    }

    /// <summary>
    /// A value that the enumeration does not define throws here, before a caller has changed
    /// anything.
    /// </summary>
    private static int ValueOf(T state) =>
        Array.IndexOf(States, state) is >= 0 and var value ? value : throw new ArgumentOutOfRangeException(nameof(state), state, null);
}

/// <summary>What runs on the switch from one state to another.</summary>
public readonly record struct HandlerData(int From, int To, Action Method);
