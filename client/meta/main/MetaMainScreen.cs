namespace Vantorel.Client;

/// <summary>The screen at the bottom of the stack: team, league, loot boxes and the battle button.</summary>
public sealed class MetaMainScreen : BasePopupWithController<MetaMainScreen.Data, MetaMainScreenController>
{
    private bool _isSearching;

    public required MetaTeamPanel TeamPanel { get; init; }

    public required MetaPlayPanel PlayPanel { get; init; }

    public required MetaLootboxesPanel LootboxesPanel { get; init; }

    public required MetaShopPanel ShopPanel { get; init; }

    /// <summary>The controls that lead to requests, which the server takes in the meta state only.</summary>
    public required UiGroup MetaControls { get; init; }

    public override bool IsUnclosable => true;

    public override bool NeedFitInSaveArea => true;

    public override bool IsOnlyOne => true;

    public void SwitchPlayState()
    {
        _isSearching = Controller.SwitchPlayState();
        PlayPanel.SwitchSearchingState(_isSearching);
        SoundManager.I.SetMetaState(_isSearching);
    }

    public void U_OpenCollectionScreen() => Controller.OpenCollectionScreen();

    public void U_OpenShop() => Controller.OpenShop();

    // Other screens put their way back in the corner where the profile is.
    public override GameTask Show()
    {
        Controller.TopBar.SetActiveProfileView(true);
        return base.Show();
    }

    public override GameTask Hide()
    {
        Controller.TopBar.SetActiveProfileView(false);
        return base.Hide();
    }

    public override void Dispose() { }

    protected override void InternalInit()
    {
        TeamPanel.Initialize(Controller.BackendCore);
        PlayPanel.Initialize(Controller.BackendCore);
        LootboxesPanel.Initialize(Controller);
        PlayPanel.PlayButton.OnClick(SwitchPlayState);
        PlayPanel.TrophyRoadButton.OnClick(Controller.OpenTrophyRoad);
    }

    protected override void OnFrame()
    {
        // While this screen fades out, the top bar already belongs to the next.
        if (!IsOpened) return;
        MetaControls.Interactable = Controller.TopBar.Controls.Interactable = !_isSearching && !Controller.BackendCore.IsNotMetaState;
    }

    public sealed record Data : IData;
}

/// <summary>Marks the shop's place on the main screen.</summary>
public sealed class MetaShopPanel : Component;
