/*
 * Defines the states of Petal herself, with the handler and settings typed by them; her flower has
 * an enum of its own.
 */
using static Vantorel.Runtime.FX.Generated.PetalAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Petal.</summary>
public sealed class PetalAnimationEventHandler : AnimationEventHandler<PetalAnimState>
{
    /// <summary>
    /// Because passive is 4, N2 is 5 here but 4 for Morkus: compare states across heroes by name,
    /// not by number.
    /// </summary>
    public enum PetalAnimState { walk, ult, push, pull, passive, N2, N1, L2, L1, idle, hit, fall, drag, death }
}

public sealed class PetalFXSettings : OneFXSettings<PetalAnimState>;
public sealed class PetalEventFXSettings : EventFXSettings<PetalAnimState>;
public sealed class PetalSoundFXSettings : SoundFXSettings<PetalAnimState>;
public sealed class PetalEventSoundFXSettings : EventSoundFXSettings<PetalAnimState>;
