/*
 * Defines the states that RegulusFxController plays, and the handler and settings types that it
 * must name together.
 */
using static Vantorel.Runtime.FX.Generated.RegulusLeonhardtAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Regulus.</summary>
public sealed class RegulusLeonhardtAnimationEventHandler : AnimationEventHandler<RegulusLeonhardtAnimState>
{
    /// <summary>
    /// N2_back and N2 are separate states, numbered 5 and 6, and the underscore is part of the name
    /// that Preview parses.
    /// </summary>
    public enum RegulusLeonhardtAnimState { walk, ult, push, pull, passive, N2_back, N2, N1, L2, L1, idle, hit, fall, drag, death }
}

/// <summary>
/// The controller's FxSheet takes these four types in this order, after the enum.
/// </summary>
public sealed class RegulusLeonhardtFXSettings : OneFXSettings<RegulusLeonhardtAnimState>;
public sealed class RegulusLeonhardtEventFXSettings : EventFXSettings<RegulusLeonhardtAnimState>;
public sealed class RegulusLeonhardtSoundFXSettings : SoundFXSettings<RegulusLeonhardtAnimState>;
public sealed class RegulusLeonhardtEventSoundFXSettings : EventSoundFXSettings<RegulusLeonhardtAnimState>;
