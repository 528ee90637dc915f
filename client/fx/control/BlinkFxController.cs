using static Vantorel.Runtime.FX.Generated.BlinkAnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Blink;

/// <summary>Blink's effects.</summary>
public sealed class BlinkFxController() : HeroFxController<BlinkAnimationEventHandler, BlinkAnimState>(
    FXHandlerID.Blink,
    new FxSheet<BlinkAnimState, BlinkFXSettings, BlinkEventFXSettings, BlinkSoundFXSettings, BlinkEventSoundFXSettings>());
