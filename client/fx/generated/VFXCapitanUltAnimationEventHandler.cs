using static Vantorel.Runtime.FX.Generated.VFXCapitanUltAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of the effect of Capitan's ultimate.</summary>
public sealed class VFXCapitanUltAnimationEventHandler : AnimationEventHandler<VFXCapitanUltAnimState>
{
    public enum VFXCapitanUltAnimState { ult }
}
