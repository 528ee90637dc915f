namespace Vantorel.Runtime.Battle;

/// <summary>The vocabulary in which a battle view talks to the animator on the same object.</summary>
public abstract class AnimatorWrapper : Component, IClipEventReceiver
{
    public const string IdleKey = "idle";

    protected static readonly int IdleHash = Animator.Hash(IdleKey);

    /// <summary>What a missing clip or clip event counts as, so that no wait depends on the content being whole.</summary>
    private const float MissingSeconds = 1;

    private Subject<string>? _onAnimationEvent;

    public Animator Animator { get => field ??= Object.Get<Animator>(); init; }

    public IReadOnlyList<Clip> Clips => Animator.Clips;

    /// <summary>The ids that the clips pass to <see cref="CallAnimationEvent"/>. Those raised before the first read are lost.</summary>
    public Observable<string> OnAnimationEvent => _onAnimationEvent ??= new Subject<string>();

    public abstract FXController? FxController { get; }

    public void InitializeFXData(IGameDataView view) => FxController?.Initialize(view, this);

    /// <summary>Effects that run on past their clip, with the blows that they deal: the replay's end waits for them.</summary>
    protected void RunOn(GameTask effects)
    {
        if (FxController?.BattleVisualState is { } battleVisualState) battleVisualState.OutlastInReplay(effects);
    }

    public void CallAnimationEvent(string eventId) => _onAnimationEvent?.OnNext(eventId);

    public bool IsInIdle() => Animator.CurrentState == IdleHash;

    public Clip? GetClip(string key) => Clips.FirstOrDefault(clip => clip.Name.Equals(key, StringComparison.OrdinalIgnoreCase));

    public float GetDuration(string key)
    {
        if (GetClip(key) is { } clip) return clip.Length;
        Log.Error("get null clip duration");
        return MissingSeconds;
    }

    public float GetEventTime(string key, string eventId) =>
        GetClip(key)?.Events.FirstOrDefault(each => each.Function == nameof(CallAnimationEvent) && each.Argument == eventId)?.Time
        ?? MissingSeconds;

    public float GetFirstEventTime(string key) => GetClip(key) is { } clip ? clip.Events.FirstOrDefault()?.Time ?? 0 : MissingSeconds;

    /// <summary><paramref name="fadeDuration"/> is a fraction of the present state's length. An inactive view ignores the call.</summary>
    public void CrossFade(int hash, float fadeDuration)
    {
        if (Animator.IsRunning) Animator.CrossFade(hash, fadeDuration);
    }

    /// <summary>Cuts to the start of a state. An inactive view ignores the call.</summary>
    public void Play(int hash)
    {
        if (Animator.IsRunning) Animator.Play(hash);
    }

    void IClipEventReceiver.OnClipEvent(ClipEvent clipEvent)
    {
        if (clipEvent.Function == nameof(CallAnimationEvent)) CallAnimationEvent(clipEvent.Argument);
    }

    /// <summary>Fades to a state at once and gives its length.</summary>
    protected float Begin(string key)
    {
        CrossFade(Animator.Hash(key), 0);
        return GetDuration(key);
    }

    /// <summary>Cuts to a state and gives its length.</summary>
    protected float Restart(string key)
    {
        Play(Animator.Hash(key));
        return GetDuration(key);
    }

    /// <summary>Plays a state with its effects, and lasts as long as the longer of the two.</summary>
    protected GameTask PlayWithFx(string key, Func<FxEventData?, GameTask> playFx, ActionData? actionData)
    {
        var duration = Begin(key);
        return GameTask.WhenAll(playFx(FxEventData.Create(actionData)), Wait.Seconds(duration));
    }

    /// <summary>Keeps neighbours from breathing in step.</summary>
    protected void StartIdleAtRandom() => Animator.Play(IdleHash, GameRandom.Value);

    protected override void OnDestroyed() => _onAnimationEvent?.Dispose();
}
