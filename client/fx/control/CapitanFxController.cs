using static Vantorel.Runtime.FX.Generated.CapitanAnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Capitan;

/// <summary>Capitan's effects.</summary>
public sealed class CapitanFxController() : HeroFxController<CapitanAnimationEventHandler, CapitanAnimState>(
    FXHandlerID.Capitan,
    new FxSheet<CapitanAnimState, CapitanFXSettings, CapitanEventFXSettings, CapitanSoundFXSettings, CapitanEventSoundFXSettings>());
