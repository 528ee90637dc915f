namespace Vantorel.Runtime.Battle.Views.HeroStatuses.Base;

/// <summary>A status that dies down when it ends, while the replay goes on.</summary>
public abstract class HeroStatusWithDisable(HeroStatusType type) : HeroStatusView(type)
{
    public FXDisabler? FxDisabler { get; init; }

    public float DestroyTimeAfterStopFX { get; init; } = 1.5f;

    public override GameTask PlayDestroy()
    {
        if (FxDisabler == null)
        {
            Log.Warning($"{Object.Name} prevab has no FxDisabler ref.");
            return base.PlayDestroy();
        }

        FxDisabler.StopEmission();
        Object.Destroy(DestroyTimeAfterStopFX);
        return GameTask.Completed;
    }
}
