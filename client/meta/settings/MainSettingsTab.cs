/*
 * Wires the controls of the main settings page to the controller. Initialization first copies the
 * stored sound state into the toggle and sliders, then subscribes to their changes, so from there
 * on the player's input flows to the sound manager. The subscriptions are tied to this tab.
 */
namespace Vantorel.Client;

/// <summary>Sound, language, the documents, and the mails to the support desk.</summary>
public sealed class MainSettingsTab : BaseSettingsTab
{
    public required Button DeleteAccountButton { get; init; }

    public required DeleteAccountView DeleteAccountView { get; init; }

    public required Button TermsOfUseButton { get; init; }

    public required Button PrivacyPolicyButton { get; init; }

    public required Button SupportButton { get; init; }

    /// <summary>On is muted.</summary>
    public required SpriteSwapToggle MuteToggle { get; init; }

    public required Slider MusicSlider { get; init; }

    public required Slider SfxSlider { get; init; }

    public required Label CurrentLanguageText { get; init; }

    public required Button LocalizationButton { get; init; }

    public void UpdateVolumeSettings()
    {
        // One flag stands for all three, since MuteSound sets effects, music and interface
        // together. Set silently, so that showing the state does not raise a change.
        MuteToggle.SetStateSilent(SoundManager.I.SFXMute);
        MusicSlider.SetSilently(SoundManager.I.MusicVolume);
        SfxSlider.SetSilently(SoundManager.I.SFXVolume);
    }

    public override GameTask Hide()
    {
        // Takes the delete question down with the tab, so that it is not still open when the
        // player comes back.
        DeleteAccountView.Hide().Forget();
        return base.Hide();
    }

    protected override void InternalInitialize(SettingsScreenController controller)
    {
        DeleteAccountView.Init(controller);
        // Outside the meta state the button stays in place but takes no clicks.
        DeleteAccountButton.OnClick(() => DeleteAccountView.Show().Forget()).Interactable = !controller.IsNotMetaState;
        TermsOfUseButton.OnClick(controller.OpenTermsOfUse);
        PrivacyPolicyButton.OnClick(controller.OpenPrivacyPolicy);
        SupportButton.OnClick(controller.OpenSupportMail);
        CurrentLanguageText.Text = Localization.DispatchLanguageText(Localization.I.CurrentLanguage);
        LocalizationButton.OnClick(controller.OpenLocalizationPopup).Interactable = !controller.IsNotMetaState;

        UpdateVolumeSettings();
        MuteToggle.OnSwitchState.Subscribe(controller.MuteSound).AddTo(this);
        MusicSlider.Changed.Subscribe(controller.ChangeMusicVolume).AddTo(this);
        SfxSlider.Changed.Subscribe(controller.ChangeSfxVolume).AddTo(this);
    }
}
