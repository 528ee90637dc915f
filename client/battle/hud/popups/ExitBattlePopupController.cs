namespace Vantorel.Client;

/// <summary>Clears the screen for the result, and asks the server to leave the battle.</summary>
public sealed class ExitBattlePopupController(PopupService popupService, BackendCore backendCore, BattleHud battleHud)
    : BasePopupController(popupService)
{
    public void SendExitBattle() => backendCore.Sender.SendExitBattle();

    public void HideBattleHud() => battleHud.Hide();
}
