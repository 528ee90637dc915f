/*
 * Names the states that Capitan's effects can be keyed by, and closes the handler and the settings
 * types over them for CapitanFxController.
 */
using static Vantorel.Runtime.FX.Generated.CapitanAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Capitan.</summary>
public sealed class CapitanAnimationEventHandler : AnimationEventHandler<CapitanAnimState>
{
    /// <summary>
    /// Capitan has no fall, so Preview("fall") throws ArgumentException here, though it works for
    /// Ashton.
    /// </summary>
    public enum CapitanAnimState { walk, ult, push, pull, N2, N1, L2, L1, idle, hit, drag, death }
}

public sealed class CapitanFXSettings : OneFXSettings<CapitanAnimState>;
public sealed class CapitanEventFXSettings : EventFXSettings<CapitanAnimState>;
public sealed class CapitanSoundFXSettings : SoundFXSettings<CapitanAnimState>;
public sealed class CapitanEventSoundFXSettings : EventSoundFXSettings<CapitanAnimState>;
