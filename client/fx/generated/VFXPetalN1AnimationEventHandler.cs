/*
 * Closes the generic settings bases over the two states spawn and idle, so that the pipeline gets
 * concrete record types for them. Records match a state by its exact name, case included.
 */
using static Vantorel.Runtime.FX.Generated.VFXPetalN1AnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Petal's roots.</summary>
public sealed class VFXPetalN1AnimationEventHandler : AnimationEventHandler<VFXPetalN1AnimState>
{
    public enum VFXPetalN1AnimState { spawn, idle }
}

public sealed class VFXPetalN1FXSettings : OneFXSettings<VFXPetalN1AnimState>;
public sealed class VFXPetalN1EventFXSettings : EventFXSettings<VFXPetalN1AnimState>;
public sealed class VFXPetalN1SoundFXSettings : SoundFXSettings<VFXPetalN1AnimState>;
public sealed class VFXPetalN1EventSoundFXSettings : EventSoundFXSettings<VFXPetalN1AnimState>;
