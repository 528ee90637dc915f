/*
 * Adds an ally and an enemy form of N2 to the usual abilities. AzurView picks the form by the
 * ability's AnimationVariationKey: 0 plays the inherited N2, 1 the enemy form and 2 the ally form.
 */
using static Vantorel.Runtime.FX.Generated.AzurAnimationEventHandler;
using static Vantorel.Runtime.FX.Generated.AzurAnimationEventHandler.AzurAnimState;

namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Azur's animations, with two more forms of N2, which wait for their clip alone.</summary>
public sealed class AzurAnimatorWrapper() : HeroAnimatorWrapper<AzurFxController, AzurAnimState>(L1, L2, N1, N2, ult, passive: null)
{
    public const string N2AllyKey = "N2ally";
    public const string N2EnemyKey = "N2enemy";

    public GameTask PlayN2Ally(ActionData actionData) => Wait.Seconds(BeginWithFx(N2AllyKey, N2ally, FxEventData.Create(actionData)));

    public GameTask PlayN2Enemy(ActionData actionData) => Wait.Seconds(BeginWithFx(N2EnemyKey, N2enemy, FxEventData.Create(actionData)));
}
