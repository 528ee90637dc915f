/*
 * Shows the current team and offers to add, remove or upgrade the selected hero. The inventory
 * panel drives it: UpdateTeamPanelData redraws after a profile change, and SetSelectedHero after a
 * new selection. Clicks on the add, remove and tab buttons don't touch the profile; they send a
 * request, lock the inventory, and leave the redraw to the next profile update. An upgrade goes
 * through its own popup.
 */
namespace Vantorel.Client;

/// <summary>The chosen one of the three teams, and what can be done with the selected hero. The server makes every change.</summary>
public sealed class MetaCollectionTeamPanel : Component
{
    /// <summary>
    /// Limits the heroes within a team; the bounds in U_SelectSlotIdx concern the team tabs
    /// instead.
    /// </summary>
    private const int TeamSize = 3;

    private MetaCollectionInventoryPanel _heroesBlock = null!;
    private PopupService _popupService = null!;
    private BackendCore _backendCore = null!;
    /// <summary>
    /// -1 until the inventory panel makes its first selection.
    /// </summary>
    private int _selectedHeroId = -1;

    public required IReadOnlyList<TeamPanelSlot> SlotEntries { get; init; }
    public required IReadOnlyList<TeamPanelSlotSwitcher> SlotSwitchers { get; init; }
    public required ManageSlotButton ManageSlotButton { get; init; }
    public required UpgradeButton UpgradeButton { get; init; }
    public required EventReference AddStage1 { get; init; }
    public required EventReference RemoveStage1 { get; init; }

    private Profile Profile => _backendCore.Profile;

    /// <summary>
    /// Taken from the panel's dictionary on each read, so it reflects the last update. It needs a
    /// selection, as -1 is no key there.
    /// </summary>
    private VisualHeroData SelectedHero => _heroesBlock.VisualHeroData[_selectedHeroId];

    public void Initialize(MetaCollectionInventoryPanel heroesBlock, PopupService popupService, BackendCore backendCore)
    {
        (_heroesBlock, _popupService, _backendCore) = (heroesBlock, popupService, backendCore);
        foreach (var entry in SlotEntries) entry.Initialize(heroesBlock);
    }

    /// <summary>
    /// Runs after the inventory panel has renewed its hero data, from which the slots read levels.
    /// </summary>
    public void UpdateTeamPanelData()
    {
        var team = Profile.GetCurrentSlot().Heroes;
        foreach (var (index, entry) in SlotEntries.Index())
        {
            // A team of two fills places 0 and 1 and empties place 2.
            if (index < team.Count) entry.SetHero(team[index]);
            else entry.SetEmpty();
        }

        foreach (var (index, switcher) in SlotSwitchers.Index()) switcher.SetIsActive(index == Profile.Data.Inventory.SelectedSlotIdx);
        // The first update arrives before a selection exists, and then there is no hero to draw
        // buttons for.
        if (_selectedHeroId != -1) UpdateVisual();
    }

    public void SetSelectedHero(int heroId)
    {
        _selectedHeroId = heroId;
        UpdateVisual();
    }

    public void UpdateVisual()
    {
        var (hero, isOwned, inSlot) = (SelectedHero, Profile.GetHero(_selectedHeroId) != null, Profile.HeroIsInSlot(_selectedHeroId));
        // A member can be taken out of a full team, but with three heroes in it an outsider can't
        // be added.
        ManageSlotButton.SetIsInteractable(inSlot || Profile.GetCurrentSlot().Heroes.Count < TeamSize);
        ManageSlotButton.SetIsHeroInSlot(inSlot);
        ManageSlotButton.Object.Active = isOwned;

        // Both conditions count: enough gold with 8 of 10 cards still gives false. This only sets
        // the button's look, and a press is checked again in U_TryToOpenUpgradePopup.
        var canUpgrade = Profile.IsEnoughCurrency(hero.UpgradeCost, isGold: true) && hero.CurrentCards >= hero.CardsToUpgrade;
        UpgradeButton.Initialize(canUpgrade, hero.UpgradeCost, hero.CurrentCards, hero.CardsToUpgrade);
        // A hero at the top level, or not owned, has no upgrade to offer.
        UpgradeButton.Object.Active = isOwned && !hero.LevelIsMax;
    }

    public void U_AddOrRemoveFromSlot()
    {
        if (_selectedHeroId == -1)
        {
            Log.Error("SelectedHeroPanel: _selectedHeroId == -1");
            return;
        }

        (Profile.HeroIsInSlot(_selectedHeroId) ? RemoveStage1 : AddStage1).PlayAsSFX();
        // One message serves both directions and carries only the id; the sound above is chosen
        // from the profile as it stands before the change.
        _backendCore.Sender.SendAddOrRemoveHeroFromSlot(_selectedHeroId);
        ScreenLocker.I.Lock(ScreenLockerRegion.Inventory);
    }

    public void U_SelectSlotIdx(int idx)
    {
        // A click on the tab already chosen sends nothing and takes no lock.
        if (idx == Profile.Data.Inventory.SelectedSlotIdx) return;
        if (idx is < 0 or > 2)
        {
            Log.Error("Bad slot idx");
            return;
        }

        _backendCore.Sender.SendSelectSlotIdx(idx);
        ScreenLocker.I.Lock(ScreenLockerRegion.Inventory);
    }

    public void U_TryToOpenUpgradePopup()
    {
        var hero = SelectedHero;
        // Cards are tested before gold, so a player short of both is told about the cards only.
        if (hero.CurrentCards < hero.CardsToUpgrade)
        {
            var message = new InfoServicePopup.Data(Localization.Get(Area.Common, "notEnoughCards"));
            _popupService.OpenPopup<InfoServicePopup>(message, hidePrev: false).Forget();
        }
        else if (VisCurrency.SmartCheckIsEnough(_backendCore, _popupService, hero.UpgradeCost, isGold: true))
        {
            // Reached with enough cards and gold. The popup works on the hero data read at the
            // click.
            _popupService.OpenPopup<HeroUpgradePopup>(new HeroUpgradePopup.Data(hero), hidePrev: false).Forget();
        }
    }
}
