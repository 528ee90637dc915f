/*
 * Carries the shop screen's services: the constructor's parameters are handed out through
 * read-only properties, while popupService goes only to the base class. It adds no logic of its
 * own.
 */
namespace Vantorel.Client;

/// <summary>The services of the shop and its pages.</summary>
public sealed class IapScreenController(
    MetaHud metaHud,
    PopupService popupService,
    IapService iapService,
    ShopService shopService,
    IConfigsContainer configs,
    BackendCore backendCore,
    ShopRotationTimer shopTimer) : BasePopupController(popupService)
{
    public MetaHud MetaHud => metaHud;

    public IapService IapService => iapService;

    public ShopService ShopService => shopService;

    public IConfigsContainer Configs => configs;

    public BackendCore BackendCore => backendCore;

    public ShopRotationTimer ShopTimer => shopTimer;
}
