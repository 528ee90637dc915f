using static Vantorel.Runtime.FX.Generated.LyphiaAnimationEventHandler;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Lyphia on the field.</summary>
public sealed class LyphiaView() : HeroView<LyphiaAnimatorWrapper>(
    "Lyphia", AbilityType.LyphyaL1, AbilityType.LyphyaL2, AbilityType.LyphyaN1,
    AbilityType.LyphyaN2, AbilityType.LyphyaUlt, AbilityType.LyphyaPassive);

/// <summary>Lyphia's animations; her passive has no effects.</summary>
public sealed class LyphiaAnimatorWrapper() : HeroAnimatorWrapper<LyphiaFxController, LyphiaAnimState>(
    LyphiaAnimState.L1, LyphiaAnimState.L2, LyphiaAnimState.N1, LyphiaAnimState.N2, LyphiaAnimState.ult, passive: null);
