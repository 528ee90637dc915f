namespace Vantorel.Client;

/// <summary>Asks the server for another avatar, and locks the screen until the profile has it.</summary>
public sealed class ChangeAvatarPopupController(PopupService popupService, BackendCore backendCore) : BasePopupController(popupService)
{
    public Profile PlayerProfile => backendCore.Profile;

    public void ChangeAvatar(int id)
    {
        if (backendCore.Meta is not { } meta) return;
        meta.ChangeAvatar(id);
        ScreenLocker.I.Lock(ScreenLockerRegion.MinimalInfo);
    }
}
