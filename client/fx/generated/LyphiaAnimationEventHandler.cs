/*
 * Names the states that Lyphia's controller can wait for, and ties her handler and settings types
 * to that one enum.
 */
using static Vantorel.Runtime.FX.Generated.LyphiaAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Lyphia.</summary>
public sealed class LyphiaAnimationEventHandler : AnimationEventHandler<LyphiaAnimState>
{
    /// <summary>
    /// Lyphia has no idle, so a state name taken from another hero may not parse here.
    /// </summary>
    public enum LyphiaAnimState { walk, ult, push, pull, N2, N1, L2, L1, hit, fall, drag, death }
}

public sealed class LyphiaFXSettings : OneFXSettings<LyphiaAnimState>;
public sealed class LyphiaEventFXSettings : EventFXSettings<LyphiaAnimState>;
public sealed class LyphiaSoundFXSettings : SoundFXSettings<LyphiaAnimState>;
public sealed class LyphiaEventSoundFXSettings : EventSoundFXSettings<LyphiaAnimState>;
