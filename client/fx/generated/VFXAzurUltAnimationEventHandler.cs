/*
 * Gives the portal a state enum apart from Azur's own, with a handler and settings typed by it.
 */
using static Vantorel.Runtime.FX.Generated.VFXAzurUltAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of the portal of Azur's ultimate.</summary>
public sealed class VFXAzurUltAnimationEventHandler : AnimationEventHandler<VFXAzurUltAnimState>
{
    /// <summary>
    /// This ult and AzurAnimState.ult share a name but not a type, so settings for one do not
    /// compile in place of the other.
    /// </summary>
    public enum VFXAzurUltAnimState { ult }
}

public sealed class VFXAzurUltFXSettings : OneFXSettings<VFXAzurUltAnimState>;
public sealed class VFXAzurUltEventFXSettings : EventFXSettings<VFXAzurUltAnimState>;
public sealed class VFXAzurUltSoundFXSettings : SoundFXSettings<VFXAzurUltAnimState>;
public sealed class VFXAzurUltEventSoundFXSettings : EventSoundFXSettings<VFXAzurUltAnimState>;
