namespace Vantorel.Runtime.Battle.Views;

/// <summary>The powder that Ashton leaves behind. Its one turn is to burn away.</summary>
public sealed class AshtonPowderView : CellItemView
{
    public override GameTask PlayTurnEvent(ViewEvent viewEvent, Func<GameTask>? reaction)
    {
        FxDisabler?.StopEmission();
        Object.Destroy(ExpireDuration);
        return GameTask.Completed;
    }
}
