/*
 * Names the animation-event handlers by an enum id and maps each id to its handler class. Adding a
 * handler takes both a member and an arm in HandlerType.
 */
namespace Vantorel.Runtime.FX;

/// <summary>Which animation-event handler an effect controller listens to.</summary>
public enum FXHandlerID
{
    /// <summary>
    /// The value of an unset field, which HandlerType refuses. Members are numbered by their order,
    /// so Petal is 3; inserting one in the middle shifts all that follow and changes the meaning of
    /// any id kept as a number.
    /// </summary>
    None,
    Morkus,
    VFX_Morkus_L2,
    Petal,
    Blink,
    RegulusLeonhardt,
    Ashton,
    Azur,
    Capitan,
    Lyphia,
    VFX_Petal_L1,
    VFX_Petal_N1,
    VFX_Petal_ULT,
    VFX_Azur_Ult,
    VFX_Capitan_N2,
    VFX_Capitan_Ult,
}

/// <summary>The handler class that each id stands for.</summary>
internal static class FXHandlerTypes
{
    /// <summary>
    /// None and an unmapped id fail with different exceptions, which tells a forgotten setting from
    /// a missing arm. A member without an arm is found only when it is looked up.
    /// </summary>
    public static Type HandlerType(this FXHandlerID id) => id switch
    {
        FXHandlerID.None => throw new InvalidOperationException("Handler ID cannot be None"),
        FXHandlerID.Morkus => typeof(MorkusAnimationEventHandler),
        FXHandlerID.VFX_Morkus_L2 => typeof(VFXMorkusL2AnimationEventHandler),
        FXHandlerID.Petal => typeof(PetalAnimationEventHandler),
        FXHandlerID.Blink => typeof(BlinkAnimationEventHandler),
        FXHandlerID.RegulusLeonhardt => typeof(RegulusLeonhardtAnimationEventHandler),
        FXHandlerID.Ashton => typeof(AshtonAnimationEventHandler),
        FXHandlerID.Azur => typeof(AzurAnimationEventHandler),
        FXHandlerID.Capitan => typeof(CapitanAnimationEventHandler),
        FXHandlerID.Lyphia => typeof(LyphiaAnimationEventHandler),
        FXHandlerID.VFX_Petal_L1 => typeof(VFXPetalL1AnimationEventHandler),
        FXHandlerID.VFX_Petal_N1 => typeof(VFXPetalN1AnimationEventHandler),
        FXHandlerID.VFX_Petal_ULT => typeof(VFXPetalULTAnimationEventHandler),
        FXHandlerID.VFX_Azur_Ult => typeof(VFXAzurUltAnimationEventHandler),
        FXHandlerID.VFX_Capitan_N2 => typeof(VFXCapitanN2AnimationEventHandler),
        FXHandlerID.VFX_Capitan_Ult => typeof(VFXCapitanUltAnimationEventHandler),
        _ => throw new ArgumentOutOfRangeException($"Type {id} ", id, null),
    };
}
