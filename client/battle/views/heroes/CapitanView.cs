using static Vantorel.Runtime.FX.Generated.CapitanAnimationEventHandler;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Capitan on the field.</summary>
public sealed class CapitanView() : HeroView<CapitanAnimatorWrapper>(
    "Capitan", AbilityType.CapitanL1, AbilityType.CapitanL2, AbilityType.CapitanN1,
    AbilityType.CapitanN2, AbilityType.CapitanUlt, AbilityType.CapitanPassive);

/// <summary>Capitan's animations; his passive has no effects.</summary>
public sealed class CapitanAnimatorWrapper() : HeroAnimatorWrapper<CapitanFxController, CapitanAnimState>(
    CapitanAnimState.L1, CapitanAnimState.L2, CapitanAnimState.N1, CapitanAnimState.N2, CapitanAnimState.ult, passive: null);
