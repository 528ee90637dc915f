/*
 * Stops the idle effect when the turn comes and plays the spell effect in its place.
 */
namespace Vantorel.Runtime.Battle.Views.HeroStatuses.Base;

/// <summary>A status that smoulders until its turn, and then goes off.</summary>
public abstract class HeroStatusIdleToSpellFX(HeroStatusType type) : HeroStatusView(type)
{
    public required FXDisabler IdleFX { get; init; }

    public required SimpleFxSettings SpellFxSettings { get; init; }

    public override GameTask PlayTurn(Func<GameTask>? eventReaction)
    {
        IdleFX.StopEmission();
        // All three run together and the longest sets the length: with a lifetime of 2 seconds and
        // reactions of 0.5, the turn takes 2.
        return GameTask.WhenAll(
            FXControlHelper.PlayFxLogic((OwnerHeroViewGO, OwnerHeroViewGO), SpellFxSettings),
            base.PlayTurn(eventReaction),
            Wait.Seconds(SpellFxSettings.LifetimeTime));
    }
}
