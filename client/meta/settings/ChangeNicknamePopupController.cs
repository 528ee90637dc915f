namespace Vantorel.Client;

/// <summary>Asks the server for another nickname, and locks the screen until the profile has it.</summary>
public sealed class ChangeNicknamePopupController(PopupService popupService, BackendCore backendCore) : BasePopupController(popupService)
{
    public Profile PlayerProfile => backendCore.Profile;

    public void ChangeNickname(string nickname)
    {
        if (backendCore.Meta is not { } meta) return;
        meta.ChangeNickName(nickname);
        ScreenLocker.I.Lock(ScreenLockerRegion.MinimalInfo);
    }
}
