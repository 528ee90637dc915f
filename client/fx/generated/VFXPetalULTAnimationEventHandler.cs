/*
 * Closes the generic settings bases over the three states spell, spawn and idle, giving the
 * pipeline concrete record types for them. Renaming a state breaks the records that carry the old
 * name.
 */
using static Vantorel.Runtime.FX.Generated.VFXPetalULTAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Petal's tree.</summary>
public sealed class VFXPetalULTAnimationEventHandler : AnimationEventHandler<VFXPetalULTAnimState>
{
    public enum VFXPetalULTAnimState { spell, spawn, idle }
}

public sealed class VFXPetalULTFXSettings : OneFXSettings<VFXPetalULTAnimState>;
public sealed class VFXPetalULTEventFXSettings : EventFXSettings<VFXPetalULTAnimState>;
public sealed class VFXPetalULTSoundFXSettings : SoundFXSettings<VFXPetalULTAnimState>;
public sealed class VFXPetalULTEventSoundFXSettings : EventSoundFXSettings<VFXPetalULTAnimState>;
