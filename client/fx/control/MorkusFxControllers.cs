/*
 * Binds Morkus and his spider to separate handler, state and settings types, so that neither can
 * be played with the other's states. The hero's PlayFx is inherited, while the spider has to
 * publish its own.
 */
using static Vantorel.Runtime.FX.Generated.MorkusAnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.VFXMorkusL2AnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Morkus;

/// <summary>Morkus's effects.</summary>
public sealed class MorkusFxController() : HeroFxController<MorkusAnimationEventHandler, MorkusAnimState>(
    FXHandlerID.Morkus,
    new FxSheet<MorkusAnimState, MorkusFXSettings, MorkusEventFXSettings, MorkusSoundFXSettings, MorkusEventSoundFXSettings>());

/// <summary>The effects of his spider.</summary>
public sealed class MorkusSpiderFxController() : CellItemFxController<VFXMorkusL2AnimationEventHandler, VFXMorkusL2AnimState>(
    FXHandlerID.VFX_Morkus_L2,
    new FxSheet<VFXMorkusL2AnimState, VFXMorkusL2FXSettings, VFXMorkusL2EventFXSettings,
        VFXMorkusL2SoundFXSettings, VFXMorkusL2EventSoundFXSettings>())
{
    /// <summary>
    /// Play is protected, so this is the way in for outside callers; Preview goes straight to Play
    /// with null data.
    /// </summary>
    public GameTask PlayFx(VFXMorkusL2AnimState state, FxEventData? data) => Play(state, data);
}
