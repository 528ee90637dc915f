/*
 * Plays Morkus's passive in place of an ordinary death, and drags the heroes he moves with a
 * duration and easing set on the view.
 */
namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Morkus on the field. He pulls those whom he moves, and his death is his passive: a blast.</summary>
public sealed class MorkusView() : HeroView<MorkusAnimatorWrapper>(
    "Morkus", AbilityType.MorkusL1, AbilityType.MorkusL2, AbilityType.MorkusN1,
    AbilityType.MorkusN2, AbilityType.MorkusUlt, passive: null)
{
    public required float N1MoveDuration { get; init; }

    public required Ease N1Easing { get; init; }

    public override async GameTask PlayDeath()
    {
        // The model is hidden only after this wait, since the passive's clip plays on the same
        // hero.
        await DetachedAction.Play(source: null, Model.Passive?.LinkedAbility, Cell, AnimatorWrapper.PlayPassive);
        Object.Active = false;
    }

    public override GameTask PlayLinkedHeroMoving(HeroView targetView, Vector3 targetPosition, AbilityType abilityType)
    {
        targetView.AnimatorWrapper.PlayPull(0.2f);
        // Turns the target towards its destination before the slide begins. The returned task
        // covers the slide, which abilityType does not affect.
        targetView.LookAtHorizontal(targetPosition);
        return targetView.SlideAndRecover(targetPosition, N1MoveDuration, N1Easing);
    }
}
