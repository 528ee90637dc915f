/*
 * Initializes the store with a catalogue built from the server's configs, which must therefore be
 * loaded first.
 */
namespace Vantorel.Client;

/// <summary>Starts the store, unless an earlier login has. The game goes on without one.</summary>
public sealed class IapServiceLoadUnit(IapService iapService, PopupService popupService, IConfigsContainer configs) : ILoadUnit
{
    public async GameTask Load()
    {
        // The service outlives a connection, while this unit runs again for each login.
        if (iapService.Initialized) return;
        if (!configs.ConfigConstants.Iap.IsIapAvailableForAndroid)
        {
            LogSystem.Warn("IAP system initialization skipped because it is turned off in config or it's not available on this platform");
            return;
        }

        if (await iapService.Initialize(StoreIapCatalog.Create(configs))) return;
        // A refusal only shows a popup; Load still ends normally, so the login continues.
        var message = new InfoServicePopup.Data("IAP not initialized or not available for your platform.");
        popupService.OpenPopup<InfoServicePopup>(message, hidePrev: false).Forget();
    }
}
