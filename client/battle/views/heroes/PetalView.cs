using static Vantorel.Runtime.FX.Generated.PetalAnimationEventHandler;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Petal on the field.</summary>
public sealed class PetalView() : HeroView<PetalAnimatorWrapper>(
    "Petal", AbilityType.PetalL1, AbilityType.PetalL2, AbilityType.PetalN1,
    AbilityType.PetalN2, AbilityType.PetalUlt, AbilityType.PetalPassive);

/// <summary>Petal's animations.</summary>
public sealed class PetalAnimatorWrapper() : HeroAnimatorWrapper<PetalFxController, PetalAnimState>(
    PetalAnimState.L1, PetalAnimState.L2, PetalAnimState.N1, PetalAnimState.N2, PetalAnimState.ult, PetalAnimState.passive);
