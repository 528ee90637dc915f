/*
 * Builds the row of hero cells and keeps the info block, team panel and abilities in step with the
 * selected hero. A profile update rebuilds the hero data and cells, then refreshes the team panel,
 * then redraws the selection. A click on a cell or a team slot arrives at SetSelectedHero, which
 * informs the team panel and redraws. Initialize must come before Show, and Dispose ends the
 * subscription to updates.
 */
namespace Vantorel.Client;

/// <summary>The row of all heroes, and the owner of the selection.</summary>
public sealed class MetaCollectionInventoryPanel : Component, IDisposable
{
    /// <summary>
    /// A cell's index equals its hero's id; ShowSelected relies on that to mark the right one.
    /// </summary>
    private readonly List<MetaCollectionHeroCell> _cells = [];
    /// <summary>
    /// -1 until Initialize makes the first selection.
    /// </summary>
    private int _selectedId = -1;
    private BackendCore _backendCore = null!;
    private IConfigsContainer _configs = null!;
    private SubscriptionHandlers? _inventoryUpdates;

    /// <summary>Cells become children of this panel's object.</summary>
    public required Template<MetaCollectionHeroCell> CellTemplate { get; init; }

    public required MetaCollectionTeamPanel TeamPanel { get; init; }

    public required HeroFullInfoBlock HeroInfo { get; init; }

    public required MetaCollectionSpellsPanels SpellsPanels { get; init; }

    /// <summary>
    /// Keyed by hero id and rewritten on each update. The team panel and its slots read it, so it
    /// must be filled before they refresh.
    /// </summary>
    public Dictionary<int, VisualHeroData> VisualHeroData { get; } = [];

    /// <summary>From the screen's showing on, the selected hero stands on the platform. A panel that is only filled leaves it alone.</summary>
    public bool IsShown { get; private set; }

    /// <summary>The hero that the collection opens on: the team's first, or else the first owned.</summary>
    public static int FirstHero(Profile profile) =>
        profile.GetCurrentSlot().Heroes.Concat(profile.Data.Inventory.Heroes.Select(hero => hero.Id)).FirstOrDefault();

    public void Initialize(BackendCore backendCore, IConfigsContainer configs, PopupService popupService, MetaHud metaHud)
    {
        (_backendCore, _configs) = (backendCore, configs);
        TeamPanel.Initialize(this, popupService, backendCore);
        // Kept so that Dispose unsubscribes from the very object subscribed to here.
        _inventoryUpdates = backendCore.Meta?.OnUpdateInventoryHandlers;
        _inventoryUpdates?.Subscribe(OnUpdateProfile);
        // Nothing is selected yet, so this fills the cells and the team but skips ShowSelected,
        // which needs the abilities panel initialised below.
        OnUpdateProfile();
        SpellsPanels.Initialize(configs, metaHud);

        // A player with neither team nor heroes gets id 0, the default of FirstHero, which is the
        // first hero in the row.
        SetSelectedHero(FirstHero(backendCore.Profile));
    }

    public void OnUpdateProfile()
    {
        // Goes first, because the team panel takes levels, costs and card counts from the data
        // refreshed here.
        InitializeHeroCells();
        TeamPanel.UpdateTeamPanelData();
        // The rebuilt cells have lost their mark, and the hero's level may have changed.
        if (_selectedId != -1) ShowSelected();
    }

    public void InitializeHeroCells()
    {
        // Hidden before they are destroyed, so old cells can't show beside the new ones.
        foreach (var cell in _cells) cell.Object.Active = false;
        _cells.ClearAndDestroy();
        var count = SharedConstants.Heroes.IntIdToString.Length;
        for (var heroId = 0; heroId < count; heroId++)
        {
            // The Client prefix is needed, as the bare name would mean this class's dictionary.
            var hero = VisualHeroData[heroId] = Client.VisualHeroData.Of(heroId, _backendCore.Profile, _configs);
            var cell = CellTemplate.Instantiate(Object);
            cell.Initialize(this, heroId);
            cell.SetCardsCount(hero.CurrentCards, hero.CardsToUpgrade);
            if (_backendCore.Profile.GetHero(heroId) != null) cell.SetHeroAvailable(hero.LevelIsMax);
            else cell.SetHeroUnavailable(_configs.HeroesConfigs[hero.HeroStrId].HeroInfo.UnlockLeague, hasCards: hero.CurrentCards > 0);
            // Separators stand between cells only: with five heroes, cells 0 to 3 have one.
            cell.SetActiveSeparator(heroId < count - 1);
            _cells.Add(cell);
        }
    }

    public void SetSelectedHero(int heroId)
    {
        // A second click on the same hero does nothing; its changed data is redrawn through
        // OnUpdateProfile instead.
        if (heroId == _selectedId) return;
        _selectedId = heroId;
        TeamPanel.SetSelectedHero(heroId);
        ShowSelected();
    }

    public void Show()
    {
        IsShown = true;
        // Makes up for the selection made by Initialize, which left the platform alone because
        // IsShown was still false.
        HeroInfo.PutOnPlatform(_selectedId);
    }

    public void Dispose() => _inventoryUpdates?.Unsubscribe(OnUpdateProfile);

    private void ShowSelected()
    {
        var hero = VisualHeroData[_selectedId];
        HeroInfo.Initialize(hero.HeroId, hero.Level, _configs, _backendCore.Profile);
        if (IsShown) HeroInfo.PutOnPlatform(hero.HeroId);
        SpellsPanels.SetHero(hero.HeroStrId, hero.Level);
        foreach (var (heroId, cell) in _cells.Index()) cell.Selection.Active = heroId == _selectedId;
    }
}
