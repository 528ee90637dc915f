/*
 * Gives Azur's states as one enum, which types both the event handler and the settings that
 * AzurFxController puts in its sheet.
 */
using static Vantorel.Runtime.FX.Generated.AzurAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Azur.</summary>
public sealed class AzurAnimationEventHandler : AnimationEventHandler<AzurAnimState>
{
    /// <summary>
    /// N2 stands beside N2enemy and N2ally as a state of its own, so each is awaited separately.
    /// </summary>
    public enum AzurAnimState { walk, ult, push, pull, N2enemy, N2ally, N2, N1, L2, L1, idle, hit, fall, drag, death }
}

public sealed class AzurFXSettings : OneFXSettings<AzurAnimState>;
public sealed class AzurEventFXSettings : EventFXSettings<AzurAnimState>;
public sealed class AzurSoundFXSettings : SoundFXSettings<AzurAnimState>;
public sealed class AzurEventSoundFXSettings : EventSoundFXSettings<AzurAnimState>;
