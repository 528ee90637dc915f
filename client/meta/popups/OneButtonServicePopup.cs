/*
 * Shows a message with a single button and runs the data's action only after the close has been
 * awaited, so the action finds this popup already off the stack.
 */
namespace Vantorel.Client;

/// <summary>A message with one way on, whose action runs once the popup has gone.</summary>
public sealed class OneButtonServicePopup : ServicePopup<OneButtonServicePopup.Data>
{
    public required Label ButtonText { get; init; }

    public bool IsConfirmed { get; private set; }

    public override bool StaysInSight => true;

    public void U_Confirm()
    {
        // Clicks that arrive while the popup waits or fades are dropped, so the action runs at
        // most once.
        if (IsConfirmed) return;
        IsConfirmed = true;
        CloseThenAct().Forget();
    }

    protected override void InternalInit() => (Description.Text, ButtonText.Text) = (PopupData?.Msg, PopupData?.ButtonText);

    private async GameTask CloseThenAct()
    {
        // Goes to the service directly, because the popup's own ClosePopup gives no task to await.
        await Controller.PopupService.ClosePopup(this);
        PopupData?.OnConfirmClicked();
    }

    public sealed record Data(string Msg, string ButtonText, Action OnConfirmClicked) : IData;
}
