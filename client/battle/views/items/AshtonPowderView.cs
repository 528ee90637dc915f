namespace Vantorel.Runtime.Battle.Views;

/// <summary>The powder that Ashton leaves behind. Its one turn is to burn away.</summary>
public sealed class AshtonPowderView : CellItemView
{
    /// <summary>The heap is poured out as it comes, and slumps as it goes, if its model has clips.</summary>
    public override void PlayShowAndEnable()
    {
        base.PlayShowAndEnable();
        PlayClip(CellItemAnimatorWrapper.SpawnKey);
    }

    public override GameTask PlayExpireAnimation()
    {
        PlayClip(CellItemAnimatorWrapper.DeathKey);
        return base.PlayExpireAnimation();
    }

    public override GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction)
    {
        FxDisabler?.StopEmission();
        Object.Destroy(ExpireDuration);
        return GameTask.Completed;
    }
}
