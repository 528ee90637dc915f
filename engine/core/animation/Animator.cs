namespace Vantorel.Engine;

/// <summary>Plays clips on named objects at and below its own. Each clip is a state, called by its name's <see cref="Hash"/>.</summary>
public sealed class Animator(params IReadOnlyList<Clip> clips) : Component
{
    /// <summary>Even a cross-fade of no length eases the pose over this long, so that a change of state never pops.</summary>
    private const float ShortestBlendSeconds = 0.07f;

    private readonly List<(int State, IStateBehaviour Behaviour)> _behaviours = [];
    private Puppet? _puppet;
    private Clip? _clip;
    private int _fadingFrom;
    private float _time;
    private float _sinceEntry;
    private float _fadeSeconds;
    private float _blendSeconds;
    private int _nextEvent;
    private int _entries;
    private bool _awaitsDefault = true;

    public IReadOnlyList<Clip> Clips => clips;

    /// <summary>Entered whenever the animator is switched on and told nothing else: the first clip, unless set; null for none.</summary>
    public string? DefaultState { get; init; } = clips.Count > 0 ? clips[0].Name : null;

    public IReadOnlyList<Limb> Limbs { get; init; } = [];

    /// <summary>The hash of the present state, which during a cross-fade is still the one being left; 0 for none.</summary>
    public int CurrentState => _clip == null ? 0 : _sinceEntry < _fadeSeconds ? _fadingFrom : Hash(_clip.Name);

    private Puppet Puppet => _puppet ??= new Puppet(Object, clips, Limbs);

    public static int Hash(string stateName)
    {
        var hash = 2166136261;
        foreach (var letter in stateName) hash = (hash ^ letter) * 16777619;
        return (int)hash;
    }

    public Animator With(string stateName, IStateBehaviour behaviour)
    {
        _behaviours.Add((Hash(stateName), behaviour));
        return this;
    }

    /// <summary>Cuts to a state, at a fraction of its length.</summary>
    public void Play(int state, float normalizedTime = 0)
    {
        if (Find(state) is { } clip) Enter(clip, normalizedTime * clip.Length, fadeSeconds: 0, blendSeconds: 0);
    }

    /// <inheritdoc cref="Play(int, float)"/>
    public void Play(string stateName, float normalizedTime = 0) => Play(Hash(stateName), normalizedTime);

    /// <summary>Fades to a state over a fraction of the present one's length. A loop that is already playing just goes on.</summary>
    public void CrossFade(int state, float normalizedDuration)
    {
        if (Find(state) is not { } clip || (clip == _clip && clip.IsLooping)) return;
        FadeTo(clip, normalizedDuration * (_clip?.Length ?? 0));
    }

    /// <summary>Leaves the present state, and the objects as they are.</summary>
    public void Stop()
    {
        var left = _clip;
        (_clip, _awaitsDefault) = (null, false);
        _entries++;
        Notify(left, entered: false);
    }

    /// <summary>Strikes the pose of one moment without entering the state; it works outside the scene too.</summary>
    public void Sample(Clip clip, float seconds) => Puppet.Strike(clip, seconds, 1);

    internal static SceneObject Target(SceneObject model, string name) =>
        model.Find(name) ?? throw new InvalidOperationException($"\"{model}\" has no \"{name}\" to animate.");

    protected override void OnDisabled()
    {
        Stop();
        _awaitsDefault = true;
    }

    protected internal override void OnAnimate()
    {
        if (_awaitsDefault && DefaultState != null) Play(DefaultState);
        if (_clip is not { } clip) return;

        _time += Time.Delta;
        _sinceEntry += Time.Delta;
        var weight = _sinceEntry < _blendSeconds ? Ease.InOutSine.Apply(_sinceEntry / _blendSeconds) : 1;
        var loops = clip is { IsLooping: true, Length: > 0 };
        Puppet.Strike(clip, loops ? _time % clip.Length : MathF.Min(_time, clip.Length), weight);

        if (!RaiseDueEvents(clip)) return;
        while (loops && _time >= clip.Length)
        {
            (_time, _nextEvent) = (_time - clip.Length, 0);
            if (!RaiseDueEvents(clip)) return;
        }

        if (_time >= clip.Length && clip.Exit is var (state, seconds) && Find(Hash(state)) is { } next) FadeTo(next, seconds);
    }

    private Clip? Find(int state)
    {
        for (var i = 0; i < clips.Count; i++)
        {
            if (Hash(clips[i].Name) == state) return clips[i];
        }

        Log.Warning($"The animator of \"{Object}\" has no state {state}.");
        return null;
    }

    private void FadeTo(Clip clip, float seconds) => Enter(clip, 0, seconds, _clip == null ? 0 : MathF.Max(seconds, ShortestBlendSeconds));

    private void Enter(Clip clip, float time, float fadeSeconds, float blendSeconds)
    {
        _fadingFrom = CurrentState;
        Stop();
        Puppet.Remember();
        (_clip, _time, _sinceEntry, _fadeSeconds, _blendSeconds, _nextEvent) = (clip, time, 0, fadeSeconds, blendSeconds, 0);
        while (_nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time < time) _nextEvent++;
        Notify(clip, entered: true);
    }

    /// <summary>False if a receiver changed the state meanwhile.</summary>
    private bool RaiseDueEvents(Clip clip)
    {
        var entry = _entries;
        while (entry == _entries && _nextEvent < clip.Events.Count && clip.Events[_nextEvent].Time <= _time)
        {
            var due = clip.Events[_nextEvent++];
            if (due.Action != null) Log.Guard(Object, due.Action);
            for (var i = 0; due.Action == null && i < Object.Components.Length; i++)
            {
                if (Object.Components[i] is not IClipEventReceiver receiver) continue;
                Log.Guard((receiver, due), static call => call.receiver.OnClipEvent(call.due));
            }
        }

        return entry == _entries;
    }

    private void Notify(Clip? clip, bool entered)
    {
        foreach (var (state, behaviour) in _behaviours)
        {
            if (clip == null || state != Hash(clip.Name)) continue;
            if (entered) behaviour.OnStateEntered(this);
            else behaviour.OnStateExited(this);
        }
    }
}
