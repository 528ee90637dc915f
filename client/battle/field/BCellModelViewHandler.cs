namespace Vantorel.Client;

/// <summary>A cell with its view. It queues the cell's cracking and falling for the replay.</summary>
public sealed class BCellModelViewHandler(BCellModel model, BaseFieldView handler, BattleVisualState battleVisualState)
    : ModelViewHandler<BCellModel, BaseFieldView>(model, handler), IBCellModelHandler
{
    public void OnStatusChanged(BCellStatus value)
    {
        BCellAction? action = value switch
        {
            BCellStatus.Normal => null,
            BCellStatus.Broken => BCellAction.Broke,
            BCellStatus.Fallen => BCellAction.Fall,
            _ => throw new ArgumentOutOfRangeException(nameof(value), value, null),
        };
        if (action != null) battleVisualState.ScheduleViewEvent(new ViewEvent(Handler, action));
    }
}
