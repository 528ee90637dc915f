/*
 * Carries out what the settings screen and its tabs ask for: it writes sound values to the shared
 * sound manager, opens the popups for language, nickname and avatar, and sends the player to the
 * documents or to a prepared mail. The screen and the tabs read IsNotMetaState while they
 * initialize to decide which buttons work.
 */
namespace Vantorel.Client;

/// <summary>What the controls of the settings do. Sound changes are applied and stored at once.</summary>
public sealed class SettingsScreenController(PopupService popupService, BackendCore backendCore) : BasePopupController(popupService)
{
    private readonly HelpAddresses _addresses = GameLoop.Current.Service<LaunchSettings>().Help;

    /// <summary>
    /// Read from the backend on each access, so callers get the profile it holds at that moment.
    /// </summary>
    public Profile PlayerProfile => backendCore.Profile;

    /// <summary>Null outside the meta state.</summary>
    public SubscriptionHandlers? OnUpdateMinimalInfo => backendCore.Meta?.OnUpdateMinimalInfoHandlers;

    public bool IsNotMetaState => backendCore.IsNotMetaState;

    private static SoundManager Sound => SoundManager.I;

    public void MuteSound(bool isMute) => Sound.SFXMute = Sound.MusicMute = Sound.UIMute = isMute;

    public void ChangeMusicVolume(float value) => Sound.MusicVolume = value;

    /// <summary>
    /// The effects slider drives the interface sounds too; they have no slider of their own.
    /// </summary>
    public void ChangeSfxVolume(float value) => Sound.SFXVolume = Sound.UIVolume = value;

    public void ResetTutorial()
    {
        // Checked again at the click, as the button's state was set once, when its tab was
        // initialized.
        if (IsNotMetaState) return;
        backendCore.Sender.SendRestartTutorial();
        ScreenLocker.I.Lock(ScreenLockerRegion.Inventory);
    }

    public void OpenTermsOfUse() => IDevice.Current.OpenAddress(_addresses.TERMS_URL);

    public void OpenPrivacyPolicy() => IDevice.Current.OpenAddress(_addresses.PRIVACY_URL);

    public void OpenSupportMail() => OpenMail($"Ticket from {PlayerProfile.MinimalInfo.Nickname}");

    /// <summary>Only writes to the support desk: the client deletes nothing.</summary>
    public void DeleteAccount() => OpenMail("Delete account request");

    public void OpenLocalizationPopup() => OpenAbove<ChangeLocalizationPopup>();

    public void OpenChangeNicknamePopup() => OpenAbove<ChangeNicknamePopup>();

    public void OpenChangeAvatarPopup() => OpenAbove<ChangeAvatarPopup>();

    /// <summary>
    /// With hidePrev false, the settings stay in place beneath the new popup.
    /// </summary>
    private void OpenAbove<T>() where T : BasePopup => PopupService.OpenPopup<T>(hidePrev: false).Forget();

    private void OpenMail(string subject)
    {
        // Escaped because a space or an ampersand, as a nickname may hold, would break the address
        // or start another field: "PlayerID = 42" becomes "PlayerID%20%3D%2042".
        var body = Uri.EscapeDataString($"PlayerID = {PlayerProfile.Id}");
        IDevice.Current.OpenAddress(new Uri($"mailto:{_addresses.SUPPORT_MAIL}?subject=ID:{Uri.EscapeDataString(subject)}&body={body}"));
    }
}
