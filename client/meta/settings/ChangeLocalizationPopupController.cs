namespace Vantorel.Client;

/// <summary>Switches the language and stores it. Texts on the screen stay as they are, so the player is asked to restart.</summary>
public sealed class ChangeLocalizationPopupController(PopupService popupService) : BasePopupController(popupService)
{
    public void ChangeLocalization(Language language)
    {
        Localization.I.LoadAndSetLanguage(language);
        var message = Localization.Get(Area.SettingsScreen, "restart_to_locset");
        PopupService.OpenPopup<InfoServicePopup>(new InfoServicePopup.Data(message), hidePrev: false).Forget();
    }
}
