namespace Vantorel.Engine;

/// <summary>A named run of key poses with events, and the animator state of that name. Once built it can be shared.</summary>
public sealed class Clip(string name)
{
    private readonly List<(float Time, Pose Pose, Ease Ease)> _keys = [];
    private readonly List<(Pose Crest, int Cycles, float Lag)> _waves = [];
    private readonly List<ClipEvent> _events = [];
    private Dictionary<string, ClipTrack>? _tracks;

    public string Name => name;

    /// <summary>Seconds up to the last key.</summary>
    public float Length => _keys.Count == 0 ? 0 : _keys[^1].Time;

    public bool IsLooping { get; private set; }

    /// <summary>In order of time.</summary>
    public IReadOnlyList<ClipEvent> Events => _events;

    internal (string State, float Seconds)? Exit { get; private set; }

    internal Dictionary<string, ClipTrack> Tracks => _tracks ??= _keys.Select(key => key.Pose).Concat(_waves.Select(wave => wave.Crest))
        .SelectMany(pose => pose.Targets).Distinct().ToDictionary(target => target, target => new ClipTrack(
            [.. _keys.Select(key => (key.Time, key.Pose[target], key.Ease))],
            [.. _waves.Where(wave => wave.Crest[target] != Shift.None).Select(wave => (wave.Crest[target], wave.Cycles, wave.Lag))]));

    /// <summary>The whole pose at a time in seconds, reached from the key before with <paramref name="ease"/>.</summary>
    public Clip Key(float time, Pose pose, Ease ease = Ease.InOutSine)
    {
        if (time < Length) throw new ArgumentException($"The keys of \"{name}\" are out of order at {time} s.", nameof(time));
        _keys.Add((time, pose, ease));
        return this;
    }

    /// <summary>Keeps the last pose until <paramref name="time"/>.</summary>
    public Clip Hold(float time) => Key(time, _keys.Count == 0 ? Pose.Rest : _keys[^1].Pose);

    /// <summary>Swings to <paramref name="crest"/> and its opposite on top of the keys; the lag is a fraction of one cycle.</summary>
    public Clip Wave(Pose crest, int cycles = 1, float lag = 0)
    {
        _waves.Add((crest, cycles, lag));
        return this;
    }

    public Clip Loop()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>Goes on to another state at the end. Without this or <see cref="Loop"/>, the last pose stays.</summary>
    public Clip Then(string state, float fadeSeconds = 0.15f)
    {
        Exit = (state, fadeSeconds);
        return this;
    }

    /// <summary>An event for each <see cref="IClipEventReceiver"/> on the animator's object.</summary>
    public Clip Event(float time, string function, string argument = "") => Add(new ClipEvent(time, function, argument));

    /// <summary>Runs an action on the animator's object at that time.</summary>
    public Clip Do(float time, Action<SceneObject> action) => Add(new ClipEvent(time, "", "") { Action = action });

    /// <summary>Switches an object below the animator on or off at that time.</summary>
    public Clip Switch(float time, string target, bool active) => Do(time, owner => Animator.Target(owner, target).Active = active);

    private Clip Add(ClipEvent clipEvent)
    {
        _events.Insert(_events.FindLastIndex(other => other.Time <= clipEvent.Time) + 1, clipEvent);
        return this;
    }
}
