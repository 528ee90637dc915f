namespace Vantorel.Client;

public enum IapPageType { SpecialOffers, DailyDeals, Crates, Gems, Gold }

/// <summary>The shop: a row of tabs, and a page for each. The pages are filled once, when it opens.</summary>
public sealed class IapScreen : BasePopupWithController<IapScreen.Data, IapScreenController>
{
    private IDisposable? _subscription;

    public required IReadOnlyList<IapScreenTab> Tabs { get; init; }

    /// <summary>In the order of the tabs.</summary>
    public required List<IapScreenPage> Pages { get; init; }

    public required EventReference PurchaseSound { get; init; }

    public required EventReference RefusalSound { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public void SelectPage(IapPageType page) => SelectTab(Pages.FindIndex(candidate => candidate.Page == page));

    public void SelectTab(int index)
    {
        index = Math.Clamp(index, 0, Tabs.Count - 1);
        foreach (var (i, tab) in Tabs.Index()) tab.SetSelected(i == index);
        foreach (var (i, page) in Pages.Index()) page.Object.Active = i == index;
        Pages[index].ResetView();
    }

    /// <summary>The main screen brings the profile back: over any other screen it would cover the way back.</summary>
    public override GameTask Show()
    {
        Controller.MetaHud.MetaView.SetActiveProfileView(false);
        return base.Show();
    }

    public override void Dispose()
    {
        _subscription?.Dispose();
        ScreenLocker.I.Unlock(ScreenLockerRegion.Shop);
    }

    protected override void InternalInit()
    {
        if (PopupData == null) SelectTab(0);
        else SelectPage(PopupData.FirstPage);

        var (assets, profile) = (IapProductsAssets.Load(), Controller.BackendCore.Profile);
        foreach (var page in Pages)
            page.Initialize(Controller.IapService, Controller.ShopService, assets, Controller.Configs, profile, Controller.ShopTimer);
        _subscription = Controller.ShopService.OnBuingProduct.Subscribe(ShopBuingResult);
    }

    protected override void OnStarted() => SetupTabs();

    /// <summary>A tab's width grows with the square root of its label's length, so that short labels still get room.</summary>
    private void SetupTabs()
    {
        var total = 2f * Tabs.Sum(tab => tab.LabelLength);
        foreach (var (index, tab) in Tabs.Index())
        {
            tab.Button.OnClick(() => SelectTab(index));
            tab.FlexibleWidth = 100 * MathF.Sqrt(tab.LabelLength / total);
        }
    }

    private void ShopBuingResult(ShopBuyingStatus status)
    {
        ScreenLocker.I.Unlock(ScreenLockerRegion.Shop);
        (status.IsSuccess ? PurchaseSound : RefusalSound).PlayAsSFX();
        if (status.IsSuccess) return;
        var message = new InfoServicePopup.Data(PurchaseFailureText.For(status.RefusalReason));
        Controller.PopupService.OpenPopup<InfoServicePopup>(message, hidePrev: false).Forget();
    }

    public sealed record Data(IapPageType FirstPage) : IData;
}
