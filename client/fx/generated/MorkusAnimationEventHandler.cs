/*
 * Defines the states of Morkus himself, with the handler and settings typed by them; his spider's
 * states are a separate enum.
 */
using static Vantorel.Runtime.FX.Generated.MorkusAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Morkus.</summary>
public sealed class MorkusAnimationEventHandler : AnimationEventHandler<MorkusAnimState>
{
    /// <summary>
    /// Values follow position, from walk at 0 to death at 12, so a name put in the middle renumbers
    /// those after it.
    /// </summary>
    public enum MorkusAnimState { walk, ult, push, pull, N2, N1, L2, L1, idle, hit, fall, drag, death }
}

public sealed class MorkusFXSettings : OneFXSettings<MorkusAnimState>;
public sealed class MorkusEventFXSettings : EventFXSettings<MorkusAnimState>;
public sealed class MorkusSoundFXSettings : SoundFXSettings<MorkusAnimState>;
public sealed class MorkusEventSoundFXSettings : EventSoundFXSettings<MorkusAnimState>;
