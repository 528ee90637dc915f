namespace Vantorel.Client;

/// <summary>A question, whose action runs as soon as the player confirms.</summary>
public sealed class ConfirmationServicePopup : ServicePopup<ConfirmationServicePopup.Data>
{
    private bool _isConfirmed;

    public void U_Confirm()
    {
        // The button takes clicks until the close has passed the gate, and the action may spend money.
        if (_isConfirmed) return;
        _isConfirmed = true;
        ClosePopup();
        PopupData?.OnConfirmClicked();
    }

    protected override void InternalInit() => Description.Text = PopupData?.Msg;

    public sealed record Data(string Msg, Action OnConfirmClicked) : IData;
}
