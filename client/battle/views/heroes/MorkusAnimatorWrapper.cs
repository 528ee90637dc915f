using static Vantorel.Runtime.FX.Generated.MorkusAnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.MorkusAnimationEventHandler.MorkusAnimState;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Morkus's animations. His passive is the death clip with its effects.</summary>
public sealed class MorkusAnimatorWrapper() : HeroAnimatorWrapper<MorkusFxController, MorkusAnimState>(L1, L2, N1, N2, ult, passive: death)
{
    public override GameTask PlayPassive(ActionData actionData) =>
        Wait.Seconds(BeginWithFx(DeathKey, death, FxEventData.Create(actionData)));
}
