using System.Collections.Concurrent;

namespace Vantorel.Engine;

/// <summary>One running game: its clocks, its services and its frame. A host steps it; a process runs one at a time.</summary>
public sealed class GameLoop : IDisposable
{
    public const float FixedStepSeconds = 0.02f;
    private const float LongestDelta = 1 / 3f;

    private static GameLoop? _current;

    private readonly List<Action>[] _phases = [.. Enum.GetValues<FramePhase>().Select(_ => new List<Action>())];
    private readonly ConcurrentQueue<Action> _posted = new();
    private readonly Dictionary<Type, object> _services = [];
    private readonly Stack<IDisposable> _owned = new();
    private float _fixedStepDebt;

    public GameLoop(TimeProvider clock, int seed = 0)
    {
        if (_current != null) throw new InvalidOperationException("Another game is still running in this process.");
        _current = this;
        Clock = clock;
        Random = new Random(seed);
        On(FramePhase.Continuations, RunPosted);
        Tasks = new TaskQueue(this);
        Scenes = new Scenes(this);
        Streams.RunIn(this);
    }

    public static bool IsRunning => _current != null;

    public static GameLoop Current => _current ?? throw new InvalidOperationException("No game is running.");

    /// <summary>The calendar clock. Durations are measured with <see cref="Time"/> instead.</summary>
    public TimeProvider Clock { get; }

    public Scenes Scenes { get; }

    /// <summary>The rate that the game asks its host for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    internal TaskQueue Tasks { get; }
    internal Random Random { get; set; }
    internal float Delta { get; private set; }
    internal float RealDelta { get; private set; }
    internal double GameSeconds { get; private set; }
    internal double RealSeconds { get; private set; }
    internal long Frame { get; private set; }

    /// <summary>Runs <paramref name="step"/> in that phase of every frame from now on.</summary>
    public void On(FramePhase phase, Action step) => _phases[(int)phase].Add(step);

    /// <summary>Runs <paramref name="action"/> on the game thread in the next frame. Any thread may call this.</summary>
    public void Post(Action action) => _posted.Enqueue(action);

    /// <summary>Hands the game a service of its host's, who keeps owning it.</summary>
    public void Provide<T>(T service) where T : class => _services[typeof(T)] = service;

    /// <summary>A service that was handed in with <see cref="Provide{T}"/>.</summary>
    public T Service<T>() where T : class => _services.TryGetValue(typeof(T), out var service)
        ? (T)service
        : throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>This game's one <typeparamref name="T"/>, made on first use and disposed with the game.</summary>
    public T Single<T>() where T : class, new()
    {
        if (_services.TryGetValue(typeof(T), out var known)) return (T)known;
        var created = new T();
        Provide(created);
        if (created is IDisposable disposable) _owned.Push(disposable);
        return created;
    }

    /// <summary>Runs one frame, <paramref name="realSeconds"/> after the last.</summary>
    public void Step(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        RealSeconds += realSeconds;
        Delta = MathF.Min(realSeconds, LongestDelta);
        GameSeconds += Delta;

        Run(FramePhase.Input);
        Run(FramePhase.Continuations);
        Run(FramePhase.Timers);
        for (_fixedStepDebt += Delta; _fixedStepDebt >= FixedStepSeconds; _fixedStepDebt -= FixedStepSeconds) Run(FramePhase.FixedStep);
        for (var phase = FramePhase.Update; phase <= FramePhase.Layout; phase++) Run(phase);
    }

    public void Dispose()
    {
        if (_current != this) return;
        Scenes.DestroyAll();
        while (_owned.TryPop(out var service)) Log.Guard(service.Dispose);
        Tasks.ReportUnobserved();
        _current = null;
    }

    private void Run(FramePhase phase)
    {
        // A step may add further steps.
        var steps = _phases[(int)phase];
        for (var i = 0; i < steps.Count; i++) Log.Guard(steps[i]);
    }

    private void RunPosted()
    {
        for (var left = _posted.Count; left > 0 && _posted.TryDequeue(out var action); left--) Log.Guard(action);
    }
}
