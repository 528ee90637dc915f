using static Vantorel.Runtime.FX.Generated.AshtonAnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Ashton;

/// <summary>Ashton's effects.</summary>
public sealed class AshtonFxController() : HeroFxController<AshtonAnimationEventHandler, AshtonAnimState>(
    FXHandlerID.Ashton,
    new FxSheet<AshtonAnimState, AshtonFXSettings, AshtonEventFXSettings, AshtonSoundFXSettings, AshtonEventSoundFXSettings>());
