/*
 * Gives a hero two separate sources of effects and sound. PlayFx waits on the handler that
 * OnCreated added, then passes the outcome on with the sheet. Body sounds are played by direct
 * calls or, for steps, by string events of the animator wrapper, which are heard only after
 * Initialize.
 */
namespace Vantorel.Runtime.FX.Control;

/// <summary>A hero's effect controller, which also has the sounds of the hero's body.</summary>
public abstract class HeroFxController : FXController
{
    /// <summary>
    /// Compared exactly and by case with the ids that the animator wrapper sends, so a renamed clip
    /// event silences the step.
    /// </summary>
    public const string LeftStepEvent = "step_l";
    public const string RightStepEvent = "step_r";

    public NeededSoundEventReference HitSound { get; set; }
    public NeededSoundEventReference FallSound { get; set; }
    public NeededSoundEventReference DeathSound { get; set; }
    public NeededSoundEventReference StepLSound { get; set; }
    public NeededSoundEventReference StepRSound { get; set; }

    public override void Initialize(IGameDataView view, AnimatorWrapper animatorWrapper)
    {
        base.Initialize(view, animatorWrapper);
        // Each call adds a subscription, so a second Initialize with the same wrapper would play
        // every step twice.
        animatorWrapper.OnAnimationEvent.Subscribe(OnAnimationEvent);
    }

    public void PlayHitSFX() => HitSound.PlayIfNeed();

    public void PlayFallSFX() => FallSound.PlayIfNeed();

    public void PlayDeathSFX() => DeathSound.PlayIfNeed();

    public void PlayStepLSFX() => StepLSound.PlayIfNeed();

    public void PlayStepRSFX() => StepRSound.PlayIfNeed();

    /// <summary>
    /// Ids other than the two steps are ignored here.
    /// </summary>
    private void OnAnimationEvent(string eventId)
    {
        if (eventId == LeftStepEvent) PlayStepLSFX();
        else if (eventId == RightStepEvent) PlayStepRSFX();
    }
}

/// <summary>A hero's controller, given by its handler and its sheet.</summary>
public abstract class HeroFxController<THandler, TState>(FXHandlerID handlerID, FxSheet<TState> sheet) : HeroFxController, IFxPlayer<TState>
    where THandler : AnimationEventHandler<TState>, new() where TState : struct, Enum
{
    private THandler? _animationEventHandler;

    public sealed override FXHandlerID HandlerID => handlerID;

    public sealed override FxSheet Sheet => sheet;

    public GameTask PlayFx(TState state, FxEventData? data) => PlayState(_animationEventHandler, sheet, state, data);

    public sealed override GameTask Preview(string state) => PlayFx(Enum.Parse<TState>(state), null);

    /// <summary>
    /// Throws unless HandlerID maps to THandler, so a mismatched pair fails here and not at the
    /// first effect.
    /// </summary>
    protected override void OnCreated() => _animationEventHandler = AddAnimationEventHandler<THandler>(HandlerID);
}
