/*
 * Binds Regulus to the types named RegulusLeonhardt, and adds one sound that callers play
 * directly, without naming a state.
 */
using static Vantorel.Runtime.FX.Generated.RegulusLeonhardtAnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Regulus;

/// <summary>Regulus's effects.</summary>
public sealed class RegulusFxController() : HeroFxController<RegulusLeonhardtAnimationEventHandler, RegulusLeonhardtAnimState>(
    FXHandlerID.RegulusLeonhardt,
    new FxSheet<RegulusLeonhardtAnimState, RegulusLeonhardtFXSettings, RegulusLeonhardtEventFXSettings,
        RegulusLeonhardtSoundFXSettings, RegulusLeonhardtEventSoundFXSettings>())
{
    /// <summary>
    /// Set only while the controller is being built, unlike the body sounds of the base class,
    /// which can be replaced later.
    /// </summary>
    public NeededSoundEventReference N2BackSound { get; init; }

    public void PlayN2BackSound() => N2BackSound.PlayIfNeed();
}
