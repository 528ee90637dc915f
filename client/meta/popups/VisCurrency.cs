namespace Vantorel.Client;

/// <summary>Turns a lack of gold or gems into a way to the shop.</summary>
public static class VisCurrency
{
    /// <summary>Whether the player can pay. If not, a dialog names what is missing and offers the shop's page for it.</summary>
    public static bool SmartCheckIsEnough(BackendCore backendCore, PopupService popupService, int cost, bool isGold)
    {
        var inventory = backendCore.Profile.Data.Inventory;
        var shortfall = cost - (isGold ? inventory.Gold : inventory.Gems);
        if (shortfall <= 0) return true;

        var message = Localization.Get(Area.MetaScreen, isGold ? "not_enough_gold" : "not_enough_gems").SafeFormat(shortfall);
        popupService.OpenPopup<ConfirmationServicePopup>(new ConfirmationServicePopup.Data(message, OpenShop), hidePrev: false).Forget();
        return false;

        void OpenShop() => popupService.OpenPopup<IapScreen>(new IapScreen.Data(isGold ? IapPageType.Gold : IapPageType.Gems)).Forget();
    }
}
