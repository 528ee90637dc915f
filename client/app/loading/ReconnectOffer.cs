namespace Vantorel.Client;

/// <summary>Tells the player why the game cannot go on, with a button that loads it anew.</summary>
public static class ReconnectOffer
{
    /// <summary>The offer is the only way on, so it comes back when a scene that was still starting clears the popups.</summary>
    public static async GameTask Show(PopupService popupService, string message)
    {
        var buttonText = Localization.Get(Area.Common, "reconnect_btn_text");
        var data = new OneButtonServicePopup.Data(message, buttonText, LoadingFlow.BeginLoadingGame);
        OneButtonServicePopup? popup;
        do
        {
            await popupService.OpenPopup<OneButtonServicePopup>(data, hidePrev: false);
            popupService.TryFindLastPopup(out popup);
            await GameTask.WaitUntil(() => !popup.Exists());
        }
        while (popup is not { IsConfirmed: true });
    }
}
