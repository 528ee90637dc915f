namespace Vantorel.Engine;

/// <summary>
/// A change over game time. It plays from the moment it is made, also while its object is inactive, and kills itself at its end.
/// Awaiting it waits until it is complete or killed. One that throws is logged and killed.
/// </summary>
public abstract partial class Tween
{
    private Action? _onPlay;
    private Action? _onUpdate;
    private Action? _onComplete;
    private Action? _onKill;
    private GameTaskSource? _ended;
    private SceneObject? _link;
    private float _delay;
    private float _elapsed;
    private bool _autoKill = true;
    private bool _hasAnnouncedPlay;

    private protected Tween() => GameLoop.Current.Single<RunningTweens>().Add(this);

    /// <summary>True until the tween is killed.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying { get; private set; } = true;

    public bool IsComplete { get; private set; }

    /// <summary>Seconds, without the delay.</summary>
    public float Duration { get; private protected set; }

    /// <summary>A nested tween is moved by its sequence, not by the frame.</summary>
    internal bool IsNested { get; set; }

    internal float FullDuration => _delay + Duration;

    private protected bool HasBegun { get; private set; }

    private protected Func<float, float> Easing { get; private set; } = static t => Ease.OutQuad.Apply(t);

    /// <summary>Replaces the default, <see cref="Ease.OutQuad"/>. A sequence has no ease of its own.</summary>
    public Tween SetEase(Ease ease) => Set(() => Easing = t => ease.Apply(t));

    /// <inheritdoc cref="SetEase(Ease)"/>
    public Tween SetEase(Curve curve) => Set(() => Easing = curve.Evaluate);

    public Tween SetDelay(float seconds) => Set(() => _delay = seconds);

    /// <summary>A tween that does not kill itself can be rewound and played again.</summary>
    public Tween SetAutoKill(bool autoKill) => Set(() => _autoKill = autoKill);

    /// <summary>Kills the tween once that object is destroyed.</summary>
    public Tween SetLink(SceneObject owner) => Set(() => _link = owner);

    /// <summary>Called before the first step, and before the first step after each pause. Callbacks add up, here and below.</summary>
    public Tween OnPlay(Action callback) => Set(() => _onPlay += callback);

    public Tween OnUpdate(Action callback) => Set(() => _onUpdate += callback);

    public Tween OnComplete(Action callback) => Set(() => _onComplete += callback);

    public Tween OnKill(Action callback) => Set(() => _onKill += callback);

    /// <summary>Goes on from where the tween stands.</summary>
    public Tween Play() => Set(() => IsPlaying = IsAlive && !IsComplete);

    public Tween Pause() => Set(() => IsPlaying = _hasAnnouncedPlay = false);

    /// <summary>Goes back to the start, and waits there for <see cref="Play"/>.</summary>
    public Tween Rewind()
    {
        if (!IsAlive) return this;
        if (HasBegun) ShowStart();
        (_elapsed, IsComplete) = (0, false);
        return Pause();
    }

    /// <summary>Jumps to the end, with all the callbacks on the way.</summary>
    public void Complete() => MoveTo(FullDuration);

    public void Kill(bool complete = false)
    {
        if (complete) Complete();
        if (!IsAlive) return;
        IsAlive = IsPlaying = false;
        Release();
        Raise(_onKill);
        EndWait();
    }

    public GameTask ToTask() => IsAlive && !IsComplete ? (_ended ??= new GameTaskSource()).Task : GameTask.Completed;

    public GameTask.Awaiter GetAwaiter() => ToTask().GetAwaiter();

    internal void Advance(float seconds)
    {
        if (_link is { IsDestroyed: true }) Kill();
        else if (IsPlaying) MoveTo(_elapsed + seconds);
    }

    internal void MoveTo(float elapsed)
    {
        if (!IsAlive || IsComplete) return;
        _elapsed = elapsed;
        if (elapsed < _delay) return;

        var isAtEnd = elapsed >= FullDuration;
        try
        {
            Step(isAtEnd ? Duration : elapsed - _delay);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }

        if (isAtEnd && IsAlive && !IsComplete) Finish();
    }

    /// <summary>Reads the start values, once.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Show(float seconds);

    private protected abstract void ShowStart();

    private protected virtual void Release() { }

    private static void Raise(Action? callbacks)
    {
        foreach (var callback in Delegate.EnumerateInvocationList(callbacks)) Log.Guard(callback);
    }

    private void Step(float seconds)
    {
        if (!_hasAnnouncedPlay)
        {
            _hasAnnouncedPlay = true;
            _onPlay?.Invoke();
        }

        if (!HasBegun)
        {
            HasBegun = true;
            Begin();
        }

        if (IsAlive) Show(seconds);
        if (IsAlive) _onUpdate?.Invoke();
    }

    private void Finish()
    {
        (IsComplete, IsPlaying) = (true, false);
        Raise(_onComplete);
        if (_autoKill && !IsNested) Kill();
        else EndWait();
    }

    private void EndWait()
    {
        var ended = _ended;
        _ended = null;
        ended?.TrySetResult();
    }

    private Tween Set(Action change)
    {
        change();
        return this;
    }
}
