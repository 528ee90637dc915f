namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Azur on the field. His N2 depends on what it hits, and he can drag a hero out of sight.</summary>
public sealed class AzurView() : HeroView<AzurAnimatorWrapper>(
    "Azur", AbilityType.AzurL1, AbilityType.AzurL2, AbilityType.AzurN1,
    AbilityType.AzurN2, AbilityType.AzurUlt, AbilityType.AzurPassive)
{
    public float MoveInDuration { get; init; } = 0.1f;

    public Ease MoveInEasing { get; init; }

    /// <summary>How far a hero is dragged before it vanishes, along Azur's own axes.</summary>
    public required Vector3 EnemyPortalInOffset { get; init; }

    public override async GameTask DragAndHideHero(HeroView targetView)
    {
        targetView.AnimatorWrapper.PlayDrag(0);
        targetView.LookAtHorizontal(Object.Position);
        var end = targetView.Object.Position + Vector3.Transform(EnemyPortalInOffset, Object.Rotation);
        await targetView.MoveLerp(end, MoveInDuration, MoveInEasing);
        targetView.Object.Active = false;
    }

    protected override GameTask PlayN2(ActionData actionData) => actionData.Ability?.AnimationVariationKey switch
    {
        0 => AnimatorWrapper.PlayN2(actionData),
        1 => AnimatorWrapper.PlayN2Enemy(actionData),
        2 => AnimatorWrapper.PlayN2Ally(actionData),
        _ => GameTask.Completed,
    };
}
