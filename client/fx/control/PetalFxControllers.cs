/*
 * Binds Petal and her flower, roots and tree to four separate sets of handler, states and
 * settings. The hero is played through the inherited PlayFx, the cell items through a PlayFX of
 * their own that forwards to the protected Play. Each FXHandlerID must map to the handler type
 * named beside it, or OnCreated throws.
 */
using static Vantorel.Runtime.FX.Generated.PetalAnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.VFXPetalL1AnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.VFXPetalN1AnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.VFXPetalULTAnimationEventHandler;

namespace Vantorel.Runtime.FX.Control.Petal;

/// <summary>Petal's effects.</summary>
public sealed class PetalFxController() : HeroFxController<PetalAnimationEventHandler, PetalAnimState>(
    FXHandlerID.Petal,
    new FxSheet<PetalAnimState, PetalFXSettings, PetalEventFXSettings, PetalSoundFXSettings, PetalEventSoundFXSettings>());

/// <summary>The effects of her flower.</summary>
public sealed class PetalFlowersFxController() : CellItemFxController<VFXPetalL1AnimationEventHandler, VFXPetalL1AnimState>(
    FXHandlerID.VFX_Petal_L1,
    new FxSheet<VFXPetalL1AnimState, VFXPetalL1FXSettings, VFXPetalL1EventFXSettings,
        VFXPetalL1SoundFXSettings, VFXPetalL1EventSoundFXSettings>())
{
    /// <summary>
    /// For the state open, this waits on the clip event of open with a limit of 0.3 seconds, which
    /// is ReserveDelay.
    /// </summary>
    public GameTask PlayFX(VFXPetalL1AnimState state, FxEventData? data) => Play(state, data);
}

/// <summary>The effects of her roots.</summary>
public sealed class PetalRootsFxController() : CellItemFxController<VFXPetalN1AnimationEventHandler, VFXPetalN1AnimState>(
    FXHandlerID.VFX_Petal_N1,
    new FxSheet<VFXPetalN1AnimState, VFXPetalN1FXSettings, VFXPetalN1EventFXSettings,
        VFXPetalN1SoundFXSettings, VFXPetalN1EventSoundFXSettings>())
{
    /// <summary>
    /// Ends in InvalidOperationException if OnCreated has not yet added the handler.
    /// </summary>
    public GameTask PlayFX(VFXPetalN1AnimState state, FxEventData? data) => Play(state, data);
}

/// <summary>The effects of her tree.</summary>
public sealed class PetalTreeFxController() : CellItemFxController<VFXPetalULTAnimationEventHandler, VFXPetalULTAnimState>(
    FXHandlerID.VFX_Petal_ULT,
    new FxSheet<VFXPetalULTAnimState, VFXPetalULTFXSettings, VFXPetalULTEventFXSettings,
        VFXPetalULTSoundFXSettings, VFXPetalULTEventSoundFXSettings>())
{
    /// <summary>
    /// The data may be null, as it is when Preview plays a state.
    /// </summary>
    public GameTask PlayFX(VFXPetalULTAnimState state, FxEventData? data) => Play(state, data);
}
