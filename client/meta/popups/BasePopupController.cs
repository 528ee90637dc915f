namespace Vantorel.Client;

/// <summary>The controller of a popup.</summary>
public interface IPopupController
{
    void ClosePopup(BasePopup popup);
}

/// <summary>The controller of a popup that needs no services, and the base of those that do.</summary>
public class BasePopupController(PopupService popupService) : IPopupController
{
    public PopupService PopupService { get; } = popupService;

    public void ClosePopup(BasePopup popup) => PopupService.ClosePopup(popup).Forget();
}
