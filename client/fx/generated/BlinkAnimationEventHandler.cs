/*
 * Supplies the enum, handler and settings types that BlinkFxController combines; sharing one enum
 * keeps another hero's settings out of the sheet.
 */
using static Vantorel.Runtime.FX.Generated.BlinkAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Blink.</summary>
public sealed class BlinkAnimationEventHandler : AnimationEventHandler<BlinkAnimState>
{
    /// <summary>
    /// There is no plain ult: Preview("ult") throws, while ult_in, ult_damage and ult_out each
    /// parse.
    /// </summary>
    public enum BlinkAnimState { walk, ult_out, ult_in, ult_damage, push, pull, passive, N2, N1, L2, L1, idle, hit, fall, drag, death }
}

public sealed class BlinkFXSettings : OneFXSettings<BlinkAnimState>;
public sealed class BlinkEventFXSettings : EventFXSettings<BlinkAnimState>;
public sealed class BlinkSoundFXSettings : SoundFXSettings<BlinkAnimState>;
public sealed class BlinkEventSoundFXSettings : EventSoundFXSettings<BlinkAnimState>;
