using static Vantorel.Runtime.FX.Generated.LyphiaAnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Lyphia;

/// <summary>Lyphia's effects.</summary>
public sealed class LyphiaFxController() : HeroFxController<LyphiaAnimationEventHandler, LyphiaAnimState>(
    FXHandlerID.Lyphia,
    new FxSheet<LyphiaAnimState, LyphiaFXSettings, LyphiaEventFXSettings, LyphiaSoundFXSettings, LyphiaEventSoundFXSettings>());
