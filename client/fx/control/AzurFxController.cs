using static Vantorel.Runtime.FX.Generated.AzurAnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Azur;

/// <summary>Azur's effects.</summary>
public sealed class AzurFxController() : HeroFxController<AzurAnimationEventHandler, AzurAnimState>(
    FXHandlerID.Azur,
    new FxSheet<AzurAnimState, AzurFXSettings, AzurEventFXSettings, AzurSoundFXSettings, AzurEventSoundFXSettings>());
