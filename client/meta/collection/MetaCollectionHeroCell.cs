/*
 * Draws one hero of the collection and reports clicks on it. The panel calls Initialize once, then
 * sets the card count and picks either SetHeroAvailable or SetHeroUnavailable, which both end in
 * SetLook. The cell keeps no selection of its own: a click goes to the panel, which switches the
 * Selection object of its cells.
 */
namespace Vantorel.Client;

/// <summary>One hero in the collection's row: owned, or waiting in a later league.</summary>
public sealed class MetaCollectionHeroCell : Component
{
    private MetaCollectionInventoryPanel _heroesBlock = null!;
    private int _heroId;

    public required Image HeroIconActive { get; init; }
    public required Image HeroIconInactive { get; init; }
    public required LeagueLabel League { get; init; }
    public required SceneObject Separator { get; init; }
    public required SceneObject Selection { get; init; }
    public required IReadOnlyList<Label> CardsLabels { get; init; }
    public required TwoLooks CardsCount { get; init; }
    public required SceneObject CardsCountContainer { get; init; }
    public required TwoLooks Unlocked { get; init; }

    public void Initialize(MetaCollectionInventoryPanel panel, int heroId)
    {
        (_heroesBlock, _heroId) = (panel, heroId);
        // The id serves as an index into the name table, so it must lie within that table.
        Object.Name = SharedConstants.Heroes.IntIdToString[heroId];
        var sprites = AssetService.GetHeroSpritesData(heroId);
        (HeroIconActive.Picture, HeroIconInactive.Picture) = (sprites.HeroCollection, sprites.HeroCollectionBw);
    }

    /// <summary>
    /// The value isn't capped: 12 cards where 10 are needed reads 12/10.
    /// </summary>
    public void SetCardsCount(int value, int max)
    {
        foreach (var label in CardsLabels) label.Text = $"{value}/{max}";
    }

    public void SetActiveSeparator(bool on) => Separator.Active = on;

    /// <summary>
    /// Exactly one of the two icons shows, the coloured one or the inactive one.
    /// </summary>
    public void SetActiveHeroView(bool on) => (HeroIconActive.Object.Active, HeroIconInactive.Object.Active) = (on, !on);

    public void SetActiveCardsView(bool on) => CardsCount.Set(on);

    public void SetUnlocked(bool on) => Unlocked.Set(on);

    /// <summary>
    /// At the top level the count is hidden, as there is no further upgrade to collect cards for.
    /// </summary>
    public void SetHeroAvailable(bool levelIsMax) => SetLook(isOwned: true, isColored: true, showsCards: !levelIsMax);

    /// <summary>
    /// A hero not owned but with some cards is coloured and shows its count, though it keeps the
    /// locked look. Without cards it has the inactive icon and no count.
    /// </summary>
    public void SetHeroUnavailable(LeagueType league, bool hasCards)
    {
        League.SetLeague(league, 0);
        SetLook(isOwned: false, isColored: hasCards, showsCards: hasCards);
    }

    public void U_Click() => _heroesBlock.SetSelectedHero(_heroId);

    private void SetLook(bool isOwned, bool isColored, bool showsCards)
    {
        SetUnlocked(isOwned);
        SetActiveHeroView(isColored);
        // Follows ownership, not showsCards: this picks how the count looks, while the container
        // below decides whether it is seen at all.
        SetActiveCardsView(isOwned);
        CardsCountContainer.Active = showsCards;
    }
}
