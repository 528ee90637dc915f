/*
 * Pairs the clip of each ability with its effects. HeroView calls PlayL1 to PlayUlt, which hand a
 * clip key and the matching PlayFx method to PlayWithFx; the generic class answers those PlayFx
 * calls by passing the state from its constructor to the effect controller. Clips without an
 * effect state, such as walking or dying, are started directly. InitializeHeroData must run before
 * OwnerHeroView or OwnerHero is read; HeroView.Initialize does this.
 */
namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Plays a hero's states; an ability's state runs together with its effects and reactions.</summary>
public abstract class HeroAnimatorWrapper : AnimatorWrapper
{
    public const string PassiveKey = "passive";
    public const string L1Key = "L1";
    public const string L2Key = "L2";
    public const string N1Key = "N1";
    public const string N2Key = "N2";
    public const string UltKey = "ult";
    public const string DeathKey = "death";
    public const string WalkKey = "walk";
    public const string HitKey = "hit";
    public const string FallKey = "fall";
    public const string DragKey = "drag";
    public const string PullKey = "pull";
    public const string PushKey = "push";

    public abstract override HeroFxController FxController { get; }

    protected HeroView OwnerHeroView { get; private set; } = null!;

    protected Hero OwnerHero => OwnerHeroView.Model;

    public void InitializeHeroData(HeroView heroView) => OwnerHeroView = heroView;

    public void PlayIdle(float fadeDuration) => CrossFade(IdleHash, fadeDuration);

    /// <summary>
    /// Gives no length: the walk goes on until the caller starts another state, as
    /// HeroView.WalkToPoint does on arrival if asked to stop.
    /// </summary>
    public void PlayWalk() => CrossFade(Animator.Hash(WalkKey), 0);

    public void PlayPull(float fadeDuration) => CrossFade(Animator.Hash(PullKey), fadeDuration);

    public void PlayPush(float fadeDuration) => CrossFade(Animator.Hash(PushKey), fadeDuration);

    public void PlayDrag(float fadeDuration) => CrossFade(Animator.Hash(DragKey), fadeDuration);

    /// <summary>
    /// Nothing here waits for the clip; its length goes to the caller, who decides.
    /// </summary>
    public void PlayHit(out float duration)
    {
        duration = Begin(HitKey);
        FxController.PlayHitSFX();
    }

    /// <summary>
    /// HeroView.PlayDeath waits this long before it hides the object, so too short a length would
    /// cut the clip off.
    /// </summary>
    public void PlayDeath(out float duration)
    {
        duration = Restart(DeathKey);
        FxController.PlayDeathSFX();
    }

    /// <summary>
    /// HeroView.PlayFall ignores the length and times itself by its sinking tween.
    /// </summary>
    public void PlayFall(out float duration)
    {
        duration = Restart(FallKey);
        FxController.PlayFallSFX();
    }

    /// <summary>
    /// The ability methods are virtual so that a many-step ability can take over its own timing, as
    /// Ashton does for N2 and Blink for his ultimate. Such an override must start the clips,
    /// effects and waits itself.
    /// </summary>
    public virtual GameTask PlayPassive(ActionData actionData) => PlayWithFx(PassiveKey, PlayFxPassive, actionData);

    public virtual GameTask PlayL1(ActionData actionData) => PlayWithFx(L1Key, PlayFxL1, actionData);

    public virtual GameTask PlayL2(ActionData actionData) => PlayWithFx(L2Key, PlayFxL2, actionData);

    public virtual GameTask PlayN1(ActionData actionData) => PlayWithFx(N1Key, PlayFxN1, actionData);

    public virtual GameTask PlayN2(ActionData actionData) => PlayWithFx(N2Key, PlayFxN2, actionData);

    public virtual GameTask PlayUlt(ActionData actionData) => PlayWithFx(UltKey, PlayFxUlt, actionData);

    protected abstract GameTask PlayFxPassive(FxEventData? data);

    protected abstract GameTask PlayFxL1(FxEventData? data);

    protected abstract GameTask PlayFxL2(FxEventData? data);

    protected abstract GameTask PlayFxN1(FxEventData? data);

    protected abstract GameTask PlayFxN2(FxEventData? data);

    protected abstract GameTask PlayFxUlt(FxEventData? data);

    protected override void OnCreated() => StartIdleAtRandom();
}

/// <summary>A hero's wrapper, given by the effect state of each ability; one without a state plays its clip alone.</summary>
public abstract class HeroAnimatorWrapper<TController, TState>(TState l1, TState l2, TState n1, TState n2, TState? ult, TState? passive)
    : HeroAnimatorWrapper where TController : HeroFxController, IFxPlayer<TState> where TState : struct, Enum
{
    /// <summary>
    /// Looked up on the wrapper's own object at first use, then kept.
    /// </summary>
    public sealed override TController FxController => field ??= Object.Get<TController>();

    protected sealed override GameTask PlayFxPassive(FxEventData? data) => PlayFx(passive, data);

    protected sealed override GameTask PlayFxL1(FxEventData? data) => PlayFx(l1, data);

    protected sealed override GameTask PlayFxL2(FxEventData? data) => PlayFx(l2, data);

    protected sealed override GameTask PlayFxN1(FxEventData? data) => PlayFx(n1, data);

    protected sealed override GameTask PlayFxN2(FxEventData? data) => PlayFx(n2, data);

    protected sealed override GameTask PlayFxUlt(FxEventData? data) => PlayFx(ult, data);

    /// <summary>Plays a state and gives its length; the effects run on, and the replay waits for them at its end.</summary>
    protected float BeginWithFx(string key, TState state, FxEventData? data)
    {
        var duration = Begin(key);
        // Not awaited, so the caller has to wait out the returned seconds, as Azur's two N2 forms
        // do.
        RunOn(PlayFx(state, data));
        return duration;
    }

    /// <summary>
    /// Without a state the data goes unused and the task is already complete, so only the clip
    /// takes time. Blink passes null for his ultimate because his override plays three states of
    /// its own.
    /// </summary>
    private GameTask PlayFx(TState? state, FxEventData? data) => state is { } known ? FxController.PlayFx(known, data) : GameTask.Completed;
}
