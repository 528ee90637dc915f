/*
 * Defines the states of the flower's model, and the handler and settings types that
 * PetalFlowersFxController builds on.
 */
using static Vantorel.Runtime.FX.Generated.VFXPetalL1AnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Petal's flower.</summary>
public sealed class VFXPetalL1AnimationEventHandler : AnimationEventHandler<VFXPetalL1AnimState>
{
    /// <summary>
    /// The flower idles in two states, open and closed, so a plain "idle" does not parse here.
    /// </summary>
    public enum VFXPetalL1AnimState { spell, spawn, open, idle_open, idle_closed }
}

public sealed class VFXPetalL1FXSettings : OneFXSettings<VFXPetalL1AnimState>;
public sealed class VFXPetalL1EventFXSettings : EventFXSettings<VFXPetalL1AnimState>;
public sealed class VFXPetalL1SoundFXSettings : SoundFXSettings<VFXPetalL1AnimState>;
public sealed class VFXPetalL1EventSoundFXSettings : EventSoundFXSettings<VFXPetalL1AnimState>;
