/*
 * Collects the effect, delay and sound records of one model. Code that knows only state names
 * fills a sheet through the untyped base, the pipeline reads the typed lists of the middle class,
 * and the sealed class joins the two by creating the model's own record types. Within a list, the
 * order of adding decides which record is used.
 */
namespace Vantorel.Runtime.FX;

/// <summary>What a model's states spawn, sound like and wait for, as a template writes it down.</summary>
public abstract class FxSheet
{
    public abstract IReadOnlyList<string> States { get; }

    /// <summary>
    /// The state is not checked on adding. A name missing from States makes IsFor throw only when
    /// the record is read.
    /// </summary>
    public abstract void AddEffect(string state, BaseFxSettings effect);

    public abstract void AddReactionDelay(string state, AbilityEventType eventType, float delay);

    public abstract void AddSound(string state, EventReference sound);

    public abstract void AddEventSound(string state, AbilityEventType eventType, float delay, EventReference sound);
}

/// <summary>The four lists of a controller, as the pipeline reads them.</summary>
public abstract class FxSheet<TState> : FxSheet where TState : struct, Enum
{
    public List<OneFXSettings<TState>> FxSettings { get; } = [];

    public List<EventFXSettings<TState>> EventFxSettings { get; } = [];

    public List<SoundFXSettings<TState>> SoundFxSettings { get; } = [];

    public List<EventSoundFXSettings<TState>> EventSoundFxSettings { get; } = [];

    public sealed override IReadOnlyList<string> States => IStateSettings<TState>.enums;
}

/// <summary>A sheet that holds one model's own record types.</summary>
public sealed class FxSheet<TState, TFx, TEvent, TSound, TEventSound> : FxSheet<TState>
    where TState : struct, Enum
    where TFx : OneFXSettings<TState>, new()
    where TEvent : EventFXSettings<TState>, new()
    where TSound : SoundFXSettings<TState>, new()
    where TEventSound : EventSoundFXSettings<TState>, new()
{
    /// <summary>
    /// Copies field by field because the list needs a TFx, so a property added to BaseFxSettings
    /// must be added here too.
    /// </summary>
    public override void AddEffect(string state, BaseFxSettings effect) => FxSettings.Add(new TFx
    {
        AnimState = state,
        Delay = effect.Delay,
        Lifetime = effect.Lifetime,
        LifetimeTime = effect.LifetimeTime,
        Emitter = effect.Emitter,
        Receiver = effect.Receiver,
        FXAsset = effect.FXAsset,
    });

    /// <summary>
    /// With delays 0.2 and then 0.5 added for Damaged, the first such event waits 0.2 and the
    /// second and later ones 0.5.
    /// </summary>
    public override void AddReactionDelay(string state, AbilityEventType eventType, float delay) =>
        EventFxSettings.Add(new TEvent { AnimState = state, EventType = eventType, Delay = delay });

    /// <summary>
    /// A second sound for the same state stays silent, since PlaySoundFx takes the first match.
    /// </summary>
    public override void AddSound(string state, EventReference sound) =>
        SoundFxSettings.Add(new TSound { AnimState = state, EventReference = sound });

    public override void AddEventSound(string state, AbilityEventType eventType, float delay, EventReference sound) =>
        EventSoundFxSettings.Add(new TEventSound { AnimState = state, EventType = eventType, Delay = delay, EventReference = sound });
}
