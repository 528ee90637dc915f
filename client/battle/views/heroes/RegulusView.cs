/*
 * Slides the heroes that Regulus moves, using one duration and easing whichever ability caused it.
 */
namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Regulus on the field. Those whom he moves are pushed, and keep their facing.</summary>
public sealed class RegulusView() : HeroView<RegulusAnimatorWrapper>(
    "Regulus", AbilityType.RegulusL1, AbilityType.RegulusL2, AbilityType.RegulusN1,
    AbilityType.RegulusN2, AbilityType.RegulusUlt, AbilityType.RegulusPassive)
{
    public required float PassiveMoveDuration { get; init; }

    public required Ease PassiveEasing { get; init; }

    public override GameTask PlayLinkedHeroMoving(HeroView targetView, Vector3 targetPosition, AbilityType abilityType)
    {
        // The push clip starts first and is not waited for. The caller waits on the slide alone,
        // and no turn is made before it.
        targetView.AnimatorWrapper.PlayPush(0);
        return targetView.SlideAndRecover(targetPosition, PassiveMoveDuration, PassiveEasing);
    }
}
