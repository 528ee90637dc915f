/*
 * Defines the states of the spider's model, and the handler and settings types that
 * MorkusSpiderFxController builds on.
 */
using static Vantorel.Runtime.FX.Generated.VFXMorkusL2AnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Morkus's spider.</summary>
public sealed class VFXMorkusL2AnimationEventHandler : AnimationEventHandler<VFXMorkusL2AnimState>
{
    /// <summary>
    /// Neither falling nor rocket_fall matches the hero's fall, so Preview("fall") works on Morkus
    /// but throws on the spider.
    /// </summary>
    public enum VFXMorkusL2AnimState { spell, rocket_fall, landing, jump, idle, falling, death }
}

public sealed class VFXMorkusL2FXSettings : OneFXSettings<VFXMorkusL2AnimState>;
public sealed class VFXMorkusL2EventFXSettings : EventFXSettings<VFXMorkusL2AnimState>;
public sealed class VFXMorkusL2SoundFXSettings : SoundFXSettings<VFXMorkusL2AnimState>;
public sealed class VFXMorkusL2EventSoundFXSettings : EventSoundFXSettings<VFXMorkusL2AnimState>;
