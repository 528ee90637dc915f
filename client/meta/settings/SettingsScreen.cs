namespace Vantorel.Client;

/// <summary>The player's card, and the tabs of settings below it. Outside the meta state, whatever changes the profile is off.</summary>
public sealed class SettingsScreen : BasePopupWithController<SettingsScreen.Data, SettingsScreenController>
{
    private Button? _currentTabButtonKey;
    private SubscriptionHandlers? _profileUpdates;

    public required PlayerInfoBlock PlayerInfoBlock { get; init; }

    /// <summary>The image on a button's own object is tinted to show which tab is chosen.</summary>
    public required IReadOnlyDictionary<Button, BaseSettingsTab> Tabs { get; init; }

    public required Button StartButtonTab { get; init; }

    public Color EnabledButtonTabColor { get; init; } = Color.White;

    public Color DisabledButtonTabColor { get; init; } = new(0.5f, 0.5f, 0.5f);

    public required Button ChangeNicknameButton { get; init; }

    public required Button ChangeAvatarButton { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public void SwitchTab(Button pressed)
    {
        if (pressed == _currentTabButtonKey) return;
        foreach (var (button, tab) in Tabs)
        {
            button.Object.Get<Image>().Color = DisabledButtonTabColor;
            tab.Hide().Forget();
        }

        pressed.Object.Get<Image>().Color = EnabledButtonTabColor;
        Tabs[pressed].Show().Forget();
        _currentTabButtonKey = pressed;
    }

    public void UpdatePlayerInfo() => PlayerInfoBlock.UpdateInfo(Controller.PlayerProfile);

    // The handlers outlive a search, so they are left whichever state the backend is in by now.
    public override void Dispose() => _profileUpdates?.Unsubscribe(UpdatePlayerInfo);

    protected override void InternalInit()
    {
        foreach (var (button, tab) in Tabs)
        {
            tab.Initialize(Controller);
            button.OnClick(() => SwitchTab(button));
        }

        ChangeNicknameButton.OnClick(Controller.OpenChangeNicknamePopup).Interactable = !Controller.IsNotMetaState;
        ChangeAvatarButton.OnClick(Controller.OpenChangeAvatarPopup).Interactable = !Controller.IsNotMetaState;
        UpdatePlayerInfo();
        SwitchTab(StartButtonTab);
        _profileUpdates = Controller.OnUpdateMinimalInfo;
        _profileUpdates?.Subscribe(UpdatePlayerInfo);
    }

    public sealed record Data : IData;
}
