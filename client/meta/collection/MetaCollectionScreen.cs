namespace Vantorel.Client;

/// <summary>Every hero of the game, the player's teams and the way to an upgrade, over the hero's platform.</summary>
public sealed class MetaCollectionScreen : BasePopupWithController<MetaCollectionScreen.Data, MetaCollectionScreenController>
{
    public required MetaCollectionInventoryPanel Inventory { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public override GameTask Show()
    {
        Inventory.Show();
        Controller.CameraAnimWrapper.FromMainToHero();
        return base.Show();
    }

    // A team changed here shows at the next opening too.
    public override GameTask Hide()
    {
        Controller.Photographs.Keep(this);
        Controller.CameraAnimWrapper.FromHeroToMain();
        return base.Hide();
    }

    public override void Dispose()
    {
        // After a lost connection there is nobody to tell, and a screen that was never shown has changed nothing.
        var backendCore = Controller.BackendCore;
        if (Inventory.IsShown && !backendCore.IsNotMetaState) backendCore.Sender.SendSelectSlotIdx(backendCore.Profile.Data.Inventory.SelectedSlotIdx);
        Inventory.Dispose();
    }

    protected override void InternalInit() => Controller.InitializePanel(Inventory);

    public sealed record Data : IData;
}

/// <summary>The services of the collection.</summary>
public sealed class MetaCollectionScreenController(
    PopupService popupService, BackendCore backendCore, ServerConfigsContainer configs, MetaHud metaHud,
    MetaCameraAnimetorWrapper cameraAnimWrapper, PhotographsAhead photographs)
    : BasePopupController(popupService)
{
    public BackendCore BackendCore => backendCore;

    public ServerConfigsContainer Configs => configs;

    public MetaCameraAnimetorWrapper CameraAnimWrapper => cameraAnimWrapper;

    public PhotographsAhead Photographs => photographs;

    public void InitializePanel(MetaCollectionInventoryPanel panel) => panel.Initialize(backendCore, configs, PopupService, metaHud);
}
