/*
 * Shows one team place as filled or empty and turns a click into a selection in the inventory
 * panel. The team panel calls Initialize once, then SetHero or SetEmpty at each refresh.
 */
namespace Vantorel.Client;

/// <summary>One place in the chosen team. A click selects its hero.</summary>
public sealed class TeamPanelSlot(Image icon, Label levelText, TwoLooks looks) : Component
{
    private MetaCollectionInventoryPanel _heroesBlock = null!;
    /// <summary>
    /// The hero standing in this place, not the collection's selection; -1 while it is empty.
    /// </summary>
    private int _selectedHeroId = -1;

    public void Initialize(MetaCollectionInventoryPanel heroesBlock) => _heroesBlock = heroesBlock;

    public void SetHero(int heroId)
    {
        _selectedHeroId = heroId;
        SetIsActive(true);
        // Requires the panel's hero data to be filled already, or the lookup throws.
        levelText.Text = $"{_heroesBlock.VisualHeroData[heroId].Level}";
        icon.Picture = AssetService.GetHeroSpritesData(heroId).HeroCollection;
    }

    public void SetEmpty()
    {
        // Stops clicks from selecting the hero that stood here before.
        _selectedHeroId = -1;
        SetIsActive(false);
    }

    public void SetIsActive(bool on) => looks.Set(on);

    public void U_Click()
    {
        if (_selectedHeroId != -1) _heroesBlock.SetSelectedHero(_selectedHeroId);
    }
}

/// <summary>The tab of one of the three teams.</summary>
public sealed class TeamPanelSlotSwitcher(TwoLooks looks) : Component
{
    public void SetIsActive(bool on) => looks.Set(on);
}
