/*
 * Defines Ashton's animation states, and types a handler and four settings classes by them. The
 * static using is needed because the enum is nested in the handler but named outside its body.
 */
using static Vantorel.Runtime.FX.Generated.AshtonAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Ashton.</summary>
public sealed class AshtonAnimationEventHandler : AnimationEventHandler<AshtonAnimState>
{
    /// <summary>
    /// Preview parses these names by case: "N2" is a state, but "n2" throws.
    /// </summary>
    public enum AshtonAnimState { walk, ult, push, pull, N2, N1, L2, L1, idle, hit, fall, drag, death }
}

public sealed class AshtonFXSettings : OneFXSettings<AshtonAnimState>;
public sealed class AshtonEventFXSettings : EventFXSettings<AshtonAnimState>;
public sealed class AshtonSoundFXSettings : SoundFXSettings<AshtonAnimState>;
public sealed class AshtonEventSoundFXSettings : EventSoundFXSettings<AshtonAnimState>;
