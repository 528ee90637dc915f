namespace Vantorel.Client;

/// <summary>The top bar: the player, the purse, and the way to the settings.</summary>
public sealed class MetaView : ViewWithController<MetaViewController>
{
    /// <summary>How long a part of the bar takes to fade out or in.</summary>
    private const float FadeSeconds = 0.25f;

    /// <summary>How far the bar fades while a search rests it, as the rest of the screen darkens.</summary>
    private const float RestingAlpha = 0.4f;

    public required Button SettingsButton { get; init; }

    public required UiGroup SettingsGroup { get; init; }

    public required Button ProfileButton { get; init; }

    public required CurrenciesBlock CurrenciesBlock { get; init; }

    public required ProfileMiniBlock ProfileMiniBlock { get; init; }

    /// <summary>Holds every control of the bar.</summary>
    public required UiGroup Controls { get; init; }

    public void Initialize()
    {
        if (Controller.BackendCore.Meta is not { } meta) return;
        meta.OnUpdateInventoryHandlers.Subscribe(OnUpdateInventoryView, callOnSub: true);
        meta.OnUpdateMinimalInfoHandlers.Subscribe(OnUpdateMinimalInfoView, callOnSub: true);
        CurrenciesBlock.SoftCurrencyButton.OnClick(() => OpenIapScreen(IapPageType.Gold));
        CurrenciesBlock.HardCurrencyButton.OnClick(() => OpenIapScreen(IapPageType.Gems));
        SettingsButton.OnClick(OpenSettings);
        ProfileButton.OnClick(OpenSettings);
    }

    public void OpenIapScreen(IapPageType page)
    {
        if (Controller.PopupService.TryFindLastPopup<IapScreen>(out var shop))
        {
            shop.SelectPage(page);
            BringForward(shop).Forget();
        }
        else
        {
            Controller.PopupService.OpenPopup<IapScreen>(new IapScreen.Data(page)).Forget();
        }
    }

    public void SetActiveProfileView(bool isActive) => ProfileMiniBlock.SetShown(isActive);

    public void SetActiveCurrenciesView(bool isActive) => CurrenciesBlock.SetShown(isActive);

    public void OnUpdateInventoryView() => CurrenciesBlock.UpdateView(Controller.BackendCore.Profile.Data.Inventory);

    public void OnUpdateMinimalInfoView() => ProfileMiniBlock.UpdateView(Controller.BackendCore.Profile);

    public override GameTask Show() => GameTask.Completed;

    public override GameTask Hide() => GameTask.Completed;

    public override void Dispose() { }

    /// <summary>
    /// Fades the settings button away while the settings are in sight, where it would lead nowhere, and the bar while it rests.
    /// </summary>
    protected override void OnFrame()
    {
        var popups = Controller.PopupService;
        var inSettings = popups.TryFindLastPopup<SettingsScreen>(out var settings) && settings.Object.Active;
        SettingsGroup.Interactable = !inSettings;
        SettingsGroup.Alpha = Toward(SettingsGroup.Alpha, inSettings ? 0 : 1);
        // A crate's reveal has the view to itself.
        var revealing = popups.TryFindLastPopup<MetaLootBoxScreen>(out var reveal) && reveal.Object.Active;
        Controls.Alpha = Toward(Controls.Alpha, revealing ? 0 : Controls.Interactable ? 1 : RestingAlpha);
    }

    private static float Toward(float value, float target) =>
        value < target ? MathF.Min(target, value + Time.Delta / FadeSeconds) : MathF.Max(target, value - Time.Delta / FadeSeconds);

    /// <summary>
    /// Closes what covers the screen, such as the shop opened over the settings or they over it, so that it is seen. It stops at a
    /// popup that is the only way on.
    /// </summary>
    private async GameTask BringForward(BasePopup screen)
    {
        var popups = Controller.PopupService;
        while (popups.TryFindLastPopup<BasePopup>(out var top) && top != screen && top.Exists()
            && top is { IsUnclosable: false, StaysInSight: false })
        {
            await popups.ClosePopup(top);
        }
    }

    private void OpenSettings()
    {
        if (Controller.PopupService.TryFindLastPopup<SettingsScreen>(out var settings)) BringForward(settings).Forget();
        else Controller.PopupService.OpenPopup<SettingsScreen>(new SettingsScreen.Data()).Forget();
    }
}

/// <summary>The services of the top bar.</summary>
public sealed class MetaViewController(BackendCore backendCore, PopupService popupService) : IViewController
{
    public BackendCore BackendCore => backendCore;

    public PopupService PopupService => popupService;
}
