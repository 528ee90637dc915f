using static Vantorel.Runtime.FX.Generated.VFXCapitanAnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of Capitan's further effect.</summary>
public sealed class VFXCapitanAnimationEventHandler : AnimationEventHandler<VFXCapitanAnimState>
{
    public enum VFXCapitanAnimState { ult }
}
