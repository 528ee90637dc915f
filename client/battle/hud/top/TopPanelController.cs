namespace Vantorel.Client;

/// <summary>Gives the top panel the server's clock and the way to the battle menu.</summary>
public sealed class TopPanelController(BackendCore backendCore, PopupService popupService) : IViewController
{
    public BackendCore BackendCore => backendCore;

    public void OpenMenu() => popupService.OpenPopup<BattleMenuPopup>().Forget();
}
