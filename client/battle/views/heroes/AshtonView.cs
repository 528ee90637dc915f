namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Ashton on the field.</summary>
public sealed class AshtonView() : HeroView<AshtonAnimatorWrapper>(
    "Ashton", AbilityType.AshtonL1, AbilityType.AshtonL2, AbilityType.AshtonN1,
    AbilityType.AshtonN2, AbilityType.AshtonUlt, passive: null);
