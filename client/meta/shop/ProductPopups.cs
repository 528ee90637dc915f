/*
 * Gives three product popups a common base that answers the popup framework with fixed values and
 * does nothing on init or dispose. A popup closes the generic base over its own empty Data record
 * and its own controller, so those type arguments are the main thing that sets one apart.
 */
namespace Vantorel.Client;

/// <summary>A popup about a single product. These have no behaviour of their own, and nothing opens them.</summary>
public abstract class ProductPopup<TData, TController> : BasePopupWithController<TData, TController>
    where TData : class, IData
    where TController : class, IPopupController
{
    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => false;

    public override bool IsOnlyOne => false;

    public override void Dispose() { }

    protected override void InternalInit() { }
}

public sealed class IapChestWindow : ProductPopup<IapChestWindow.Data, IapChestWindowController>
{
    /// <summary>
    /// Overrides the base's false, which the other two popups keep.
    /// </summary>
    public override bool NeedFitInSaveArea => true;

    public sealed record Data : IData;
}

public sealed class IapLootBoxPopup : ProductPopup<IapLootBoxPopup.Data, IapLootBoxPopupController>
{
    public sealed record Data : IData;
}

public sealed class IapSpecialOfferPopup : ProductPopup<IapSpecialOfferPopup.Data, IapSpecialOfferPopupController>
{
    public sealed record Data : IData;
}

public sealed class IapChestWindowController(PopupService popupService) : BasePopupController(popupService);

/// <summary>
/// The service goes to no base class; it is only held here for the popup to read.
/// </summary>
public sealed class IapLootBoxPopupController(PopupService popupService, IapService iap) : BasePopupController(popupService)
{
    public IapService Iap => iap;
}

public sealed class IapSpecialOfferPopupController(PopupService popupService, IapService iap) : BasePopupController(popupService)
{
    public IapService Iap => iap;
}
