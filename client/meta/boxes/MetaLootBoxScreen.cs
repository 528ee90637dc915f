namespace Vantorel.Client;

/// <summary>The details of each reward, over the platform that reveals them.</summary>
public sealed class MetaLootBoxScreen : BasePopupWithController<MetaLootBoxScreen.Data, MetaChestScreenController>
{
    /// <summary>Names the box that is opening.</summary>
    public required Label Title { get; init; }

    public required UiGroup InnerGroup { get; init; }
    public required TweenAnimation Animation { get; init; }

    /// <summary>How many rewards are still to come.</summary>
    public required Label RewardsCount { get; init; }
    public required SceneObject CurrencyBlock { get; init; }
    public required Label CurrencyTitle { get; init; }
    public required Label CurrencyValue { get; init; }
    public required SceneObject CardsBlock { get; init; }
    public required Label CardHeroName { get; init; }
    public required Label CardRarity { get; init; }
    public required Label CardsCount { get; init; }
    public required ProgressStripAnimator UpgStrip { get; init; }
    public required Label HeroLevel { get; init; }
    public required SceneObject UpgAvailableBlock { get; init; }
    public required EventReference CoinsSound { get; init; }
    public required EventReference GemsSound { get; init; }

    public override bool IsUnclosable => false;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => false;

    /// <summary>A message that comes meanwhile, such as news of a store purchase, waits over it: hidden, the reveal would be lost.</summary>
    public override bool StaysInSight => true;

    public override GameTask Show()
    {
        // A screen opened over the reveal would make it start again on its return.
        Controller.TopBar.Controls.Interactable = false;
        Controller.CameraAnimWrapper.FromMainToChest();
        Controller.LootBoxPlatform.Object.Active = true;
        Controller.LootBoxPlatform.OpenChest(PopupData!.LootBoxVData);
        Title.Text = PopupData.LootBoxVData.Type.GetName();
        return base.Show();
    }

    public override GameTask Hide()
    {
        Controller.TopBar.Controls.Interactable = true;
        Controller.CameraAnimWrapper.FromChestToMain();
        Controller.LootBoxPlatform.Object.Active = false;
        return base.Hide();
    }

    public void U_Click() => Controller.LootBoxPlatform.TryToGoToNextReward();

    public void ResetCanvasGroup()
    {
        Animation.Rewind();
        InnerGroup.Alpha = 0;
    }

    public override void Dispose() { }

    protected override void InternalInit() => Controller.LootBoxPlatform.SetScreen(this, Controller);

    public sealed record Data(LootBoxVData LootBoxVData) : IData;
}

/// <summary>The services of the reveal.</summary>
public sealed class MetaChestScreenController(
    BackendCore backendCore, MetaCameraAnimetorWrapper cameraAnimWrapper, MetaLootBoxPlatform lootBoxPlatform, PopupService popupService,
    MetaHud metaHud)
    : BasePopupController(popupService)
{
    public BackendCore BackendCore => backendCore;

    public MetaCameraAnimetorWrapper CameraAnimWrapper => cameraAnimWrapper;

    public MetaLootBoxPlatform LootBoxPlatform => lootBoxPlatform;

    public MetaView TopBar => metaHud.MetaView;
}
