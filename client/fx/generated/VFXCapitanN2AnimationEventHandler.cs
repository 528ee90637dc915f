using static Vantorel.Runtime.FX.Generated.VFXCapitanN2AnimationEventHandler;

namespace Vantorel.Runtime.FX.Generated;

/// <summary>The clip events of the effect of Capitan's N2.</summary>
public sealed class VFXCapitanN2AnimationEventHandler : AnimationEventHandler<VFXCapitanN2AnimState>
{
    public enum VFXCapitanN2AnimState { N2 }
}
