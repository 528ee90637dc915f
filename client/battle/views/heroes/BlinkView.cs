namespace Vantorel.Runtime.Battle.Views.Heroes;

/// <summary>Blink on the field. He moves in no time, and sends others through a pair of portals.</summary>
public sealed class BlinkView() : HeroView<BlinkAnimatorWrapper>(
    "Blink", AbilityType.BlinkL1, AbilityType.BlinkL2, AbilityType.BlinkN1,
    AbilityType.BlinkN2, AbilityType.BlinkUlt, AbilityType.BlinkPassive)
{
    /// <summary>From an enemy to the portal that swallows it, along Blink's own axes.</summary>
    public required Vector3 EnemyPortalInOffset { get; init; }

    public float EnemyDurationIn { get; init; } = 0.4f;

    public float EnemyDurationOut { get; init; } = 0.5f;

    public float EnemyStartMovingDelay { get; init; } = 0.2f;

    public Ease InEasing { get; init; }

    /// <summary>The portal on the enemy's new cell, who comes out at its help position. It must remove itself.</summary>
    public required FXAsset EnemyOutPortalFX { get; init; }

    public override GameTask PlayLinkedHeroMoving(HeroView targetView, Vector3 targetPosition, AbilityType abilityType) =>
        abilityType switch
        {
            AbilityType.BlinkL1 when targetView != this => SendThroughPortals(targetView, targetPosition),
            AbilityType.BlinkL1 or AbilityType.BlinkN2 or AbilityType.BlinkUlt =>
                base.PlayLinkedHeroMoving(targetView, targetPosition, abilityType),
            _ => GameTask.Completed,
        };

    private async GameTask SendThroughPortals(HeroView enemy, Vector3 targetPosition)
    {
        var entry = enemy.Object.Position + Vector3.Transform(EnemyPortalInOffset, Object.Rotation);
        var exitCell = FieldNavigation.ObjectOf(enemy.Cell);
        enemy.LookAtHorizontal(entry);
        enemy.AnimatorWrapper.PlayPull(0);
        await Wait.Seconds(EnemyStartMovingDelay);

        var exit = EnemyOutPortalFX.SpawnFX(exitCell, exitCell).GetHelpPosition();
        await enemy.MoveLerp(entry, EnemyDurationIn, InEasing);
        enemy.Object.Position = exit;
        enemy.LookAtHorizontal(targetPosition);
        await enemy.MoveLerp(targetPosition, EnemyDurationOut, Ease.Linear);
    }
}
