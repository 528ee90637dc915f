/*
 * Subscribes to the purchase news of IapService from Load until Dispose, and turns each status
 * into a text for an info popup.
 */
using System.Runtime.CompilerServices;

namespace Vantorel.Client;

/// <summary>Answers all news of a store purchase with a message, wherever the player is by then.</summary>
public sealed class IapPurchaseObserverUnit(IapService iapService, PopupService popupService) : IDisposableLoadUnit
{
    private IDisposable? _subscription;

    public GameTask Load()
    {
        _subscription = iapService.OnPurchase.Subscribe(OnPurchase);
        return GameTask.Completed;
    }

    public void Dispose() => _subscription?.Dispose();

    private void OnPurchase(BasePurchaseStatus status)
    {
        // Done before the text is chosen, so that every status gives the shop back to the player,
        // even one that still awaits the store.
        ScreenLocker.I.Unlock(ScreenLockerRegion.Shop);
        var message = status switch
        {
            AwaitForStoreReply => Localization.Get(Area.IapScreen, "purchase_await_completions"),
            FailurePurchase failure => PurchaseFailureText.For(failure.GetFailReasonText()),
            SuccessPurchase => Localization.Get(Area.IapScreen, "purchase_completed_successfully"),
            _ => throw new SwitchExpressionException(status),
        };
        // The popup is not awaited, so the handler returns without waiting for it.
        popupService.OpenPopup<InfoServicePopup>(new InfoServicePopup.Data(message)).Forget();
    }
}
