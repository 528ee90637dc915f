/*
 * Carries out what the main screen's controls ask for. Requests go to the server through
 * BackendCore, while other screens are opened through the popup service without waiting for them.
 * Loot boxes take both ways: a request goes out by index, and the box that comes back opens its
 * own screen.
 */
namespace Vantorel.Client;

/// <summary>Starts and stops the search for a battle, opens loot boxes, and leads to the other screens.</summary>
public sealed class MetaMainScreenController : BasePopupController
{
    private readonly MetaHud _metaHud;

    public MetaMainScreenController(PopupService popupService, BackendCore backendCore, MetaHud metaHud) : base(popupService)
    {
        (BackendCore, _metaHud) = (backendCore, metaHud);
        // Wired only if Meta exists when the controller is made; this is an assignment, not one
        // subscription among several.
        backendCore.Meta?.OnReceiveLootBoxVData =
            box => popupService.OpenPopup<MetaLootBoxScreen>(new MetaLootBoxScreen.Data(box)).Forget();
    }

    public BackendCore BackendCore { get; }

    public MetaView TopBar => _metaHud.MetaView;

    /// <summary>Whether it has started a search.</summary>
    public bool SwitchPlayState()
    {
        // A state that is null is skipped, so the call starts a search, stops one, or does
        // nothing.
        BackendCore.Meta?.SearchGame();
        BackendCore.MM?.StopSearch();
        return BackendCore.Meta != null;
    }

    public void OpenShop(IapPageType? page = null) =>
        PopupService.OpenPopup<IapScreen>(page is { } first ? new IapScreen.Data(first) : null).Forget();

    public void OpenCollectionScreen() => PopupService.OpenPopup<MetaCollectionScreen>().Forget();

    public void OpenTrophyRoad() => PopupService.OpenPopup<TrophyRoadScreen>().Forget();

    public void TryToOpenLootBox(int idx)
    {
        BackendCore.Sender.SendTryToOpenLootBox(idx);
        // The region is still locked when this returns.
        ScreenLocker.I.Lock(ScreenLockerRegion.Inventory);
    }
}
